using static ThreeRounds.Content.Figures.Sculpting.Clay;
using static ThreeRounds.Engine.Geometry.Scalars;

namespace ThreeRounds.Content.Figures.Sculpting;

/// <summary>
/// The hair that stands off a head, measured from its centre: a cap and a beard that thin out until they sink under the painted
/// skin, with locks laid over them.
/// </summary>
internal sealed partial class HairSculpt
{
    /// <summary>How far under the skin the cap lies where nothing grows.</summary>
    private const float Buried = 0.35f;

    private readonly Field locks = new();
    private readonly Dice dice = new(1);
    private readonly HeadSculpt head;
    private readonly Hairlines lines;
    private readonly Hair hair;
    private readonly float beardDepth;

    public HairSculpt(Hair hair, HeadSculpt head, Hairlines lines)
    {
        (this.hair, this.head, this.lines) = (hair, head, lines);
        beardDepth = hair.Beard switch
        {
            Beard.Full or Beard.Long => 1.1f,
            Beard.Goatee or Beard.MuttonChops or Beard.Horseshoe => 0.6f,
            _ => 0,
        };
        LayLocks();
        LayBeard();
    }

    public float At(Vector3 local)
    {
        local = Fold(local, 0.1f);
        float skull = head.Skull(local), depth = -Buried;
        if (skull is > -1.5f and < 9) depth += MathF.Max(Cap(local), BeardLayer(local));
        return Join(skull - depth, hair.Cut == Haircut.FlatTop ? MathF.Min(FlatTop(local), locks.At(local)) : locks.At(local), 0.4f);
    }

    /// <summary>The distance across the lie of the hair (x) and along it (y).</summary>
    public static Vector2 Strand(Vector3 local) => IsBeard(local)
        ? new(7 * MathF.Atan2(local.X, local.Z + 1), local.Y)
        : new(9 * MathF.Atan2(local.X, local.Y + 3 - 0.9f * MathF.Min(local.Z + 2, 0)), local.Z + local.Y);

    private static bool IsBeard(Vector3 local) => local.Y < -1.5f && local.Z > -1;

    private float Cap(Vector3 local)
    {
        float top = Smooth(3.5f, 9, local.Y), grown = Smooth(-0.4f, 2, lines.Scalp(local));
        return grown * hair.Cut switch
        {
            Haircut.Fade => Smooth(3.5f, 11.5f, local.Y) * 1.5f,
            Haircut.Crop or Haircut.Quiff or Haircut.Curls or Haircut.Crew => top * 1.15f,
            Haircut.Spikes or Haircut.Mane => 0.5f + 0.9f * top,
            Haircut.TopKnot => 1.1f * Smooth(5, 7.5f, local.Y),
            Haircut.Dreadlocks => 0.6f,
            _ => 0,
        };
    }

    private float BeardLayer(Vector3 local)
    {
        if (beardDepth == 0 || local.Y > 0) return 0;
        float clearOfMouth = Smooth(1.1f, 1.9f, new Vector2(local.X / 2.7f, (local.Y + 6.8f) / 1.2f).Length());
        return Smooth(0, 2, lines.Beard(local) + 0.4f) * clearOfMouth * (Buried + beardDepth * (1.4f * Smooth(-3.5f, -12, local.Y) - 0.1f));
    }

    private void LayBeard()
    {
        if (hair.Beard is Beard.Moustache or Beard.Horseshoe or Beard.Full or Beard.Long)
        {
            Lock(new(0.45f, -5.3f, 9.1f), new(2.3f, -5.3f, 8.8f), new(3, -6.8f, 7.4f), 0.55f, 0.3f);
        }
        if (hair.Beard != Beard.Long) return;
        locks.Ball(new(0, -12.2f, 7), new(3.7f, 3.6f, 2.7f), 1);
        for (int i = 0; i < 5; i++)
        {
            Vector3 root = new(0.7f + 1.15f * i, -10.2f + 0.12f * i * i, 8.6f - 0.3f * i * i);
            Lock(root, root + new Vector3(0.3f, -3.5f, 1.2f), new(0.4f + 0.6f * i, -17.5f + 0.9f * i, 9 - 0.6f * i), 1.2f, 0.45f);
        }
    }

    /// <summary>A tapering lock that bends toward a point on its way.</summary>
    private void Lock(Vector3 root, Vector3 bend, Vector3 tip, float rootRadius, float tipRadius)
    {
        const int Pieces = 4;
        for (int i = 0; i < Pieces; i++)
        {
            float from = (float)i / Pieces, to = (i + 1f) / Pieces;
            locks.Cone(Point(from), Radius(from), Point(to), Radius(to), 0.12f);
        }

        Vector3 Point(float t) => Vector3.Lerp(Vector3.Lerp(root, bend, t), Vector3.Lerp(bend, tip, t), t);
        float Radius(float t) => float.Lerp(rootRadius, tipRadius, t * t);
    }

    /// <summary>A point over the cranium, some degrees back from the brow and outward from the midline.</summary>
    private static Vector3 OverScalp(float back, float outward, float height)
    {
        Vector3 direction = (Rotations.Euler(0, -back) * Rotations.Euler(outward)).Turn(Vector3.UnitZ);
        float forehead = 0.7f * Smooth(75, 35, back);
        return HeadSculpt.CraniumCentre + direction * (HeadSculpt.CraniumRadii + new Vector3(height + forehead));
    }

    private float Stray(float most) => dice.Between(-most, most);
}
