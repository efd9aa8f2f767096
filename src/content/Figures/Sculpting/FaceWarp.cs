using ThreeRounds.Content.Figures.Meshing;
using static ThreeRounds.Content.Figures.Sculpting.Clay;
using static ThreeRounds.Engine.Geometry.Scalars;

namespace ThreeRounds.Content.Figures.Sculpting;

/// <summary>Pulls a meshed head into one man's proportions. Paint goes by the position before the pull, so it follows by itself.</summary>
internal sealed class FaceWarp(Look look)
{
    /// <summary>Heads are a little larger than life, so that faces read from the fight camera.</summary>
    private const float Enlargement = 0.04f;

    private const float LowestHeight = 140, Step = 0.05f;

    private static readonly Vector3 Eye = new(3.15f, 0, 7.5f);

    private readonly Face face = look.Face;

    /// <summary>How far hair leans to one side for its height, so that it is not the same on both.</summary>
    private readonly float sweep = look.Hair.Cut switch { Haircut.Quiff => 0.45f, Haircut.Crop or Haircut.Spikes => -0.3f, _ => 0 };

    public FigureVertex Apply(FigureVertex vertex)
    {
        (Vector3 point, Vector3 normal) = (vertex.Position, vertex.Normal);
        if (point.Y < LowestHeight) return vertex;
        Vector3 moved = Move(point), tangent = normal.AnyPerpendicular(), bitangent = Vector3.Cross(normal, tangent);
        Vector3 across = Vector3.Cross(Move(point + Step * tangent) - moved, Move(point + Step * bitangent) - moved);
        return vertex with { Position = moved, Normal = across.UnitOr(normal) };
    }

    private Vector3 Move(Vector3 point)
    {
        Vector3 local = point - HeadCentre, right = local with { X = MathF.Abs(local.X) };
        Vector3 pull = Proportions(right) + Features(right);
        pull.X *= MathF.Sign(local.X);
        pull.X += 0.4f * face.NoseBend * Near(local, new(0, -1.6f, 9.8f), new(1.8f, 1.4f, 1.8f));
        pull.X += sweep * MathF.Max(0, local.Y + 0.3f * local.Z - 11);
        return point + pull * Smooth(-15, -7.5f, local.Y + 0.45f * local.Z);
    }

    private Vector3 Proportions(Vector3 local)
    {
        float front = Smooth(-4, 4, local.Z), low = Smooth(-2, -9, local.Y);
        return Enlargement * local + new Vector3(
            local.X * (0.08f * face.Width * Smooth(16, 0, local.Y) + 0.06f * face.Jaw * low * front),
            0.1f * face.Length * MathF.Min(local.Y, 0) * front + 0.7f * face.Crown * Smooth(2, 11, local.Y),
            0.6f * face.Chin * Smooth(-6, -10, local.Y) * front);
    }

    private Vector3 Features(Vector3 local)
    {
        float eye = Near(local, Eye, new(2.6f, 2, 4)) * Smooth(0, 1.5f, local.X);
        float nose = Near(local, new(0, -3.6f, 10), new(2.4f, 2, 2.4f)), mouth = Near(local, new(0, -6.6f, 8.5f), new(4.5f, 1.8f, 4));
        return eye * new Vector3(0.32f * face.EyeSpacing, 0.13f * face.EyeTilt * (local.X - Eye.X), 0)
            + nose * face.NoseLength * new Vector3(0, -0.55f, 0.4f)
            + mouth * (0.08f + 0.15f * face.MouthWidth) * local.X * Vector3.UnitX;
    }
}
