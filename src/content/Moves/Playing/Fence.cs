using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Content.Moves.Playing;

/// <summary>Keeps bodies that lean, lie or are thrown from reaching through the fence, which a standing capsule cannot.</summary>
internal static class Fence
{
    private const float TrunkMargin = 0.12f, FootMargin = 0.07f;

    /// <summary>The move across the floor that brings a pose, given in the world, inside.</summary>
    public static Vector3 PushOn(Pose pose)
    {
        if (World.Current.Physics.Enclosure is not { } cage) return default;
        Vector3 push = Push(cage, pose.Pelvis, TrunkMargin);
        push += Push(cage, pose.ChestFrame.ToOuter(new Vector3(0, 0.43f, 0.02f)) + push, TrunkMargin);

        // A standing man's rear foot may touch the fence without shoving him off it; only a lying or flying man's legs count.
        float lying = Scalars.Smooth(0.7f, 0.5f, pose.Pelvis.Y - cage.FloorHeight), flying = pose.LeftLeg.Free * pose.RightLeg.Free;
        foreach (Side side in Sides.Both) push += Push(cage, pose.LegOn(side).Ankle + push, FootMargin) * MathF.Max(lying, flying);
        return push;
    }

    /// <summary>The nearest place to a point where a foot can stand.</summary>
    public static Vector3 Foothold(Vector3 point) =>
        World.Current.Physics.Enclosure is { } cage && cage.NearestWall(point).Distance > -0.5f
            ? point + Push(cage, point, FootMargin)
            : point;

    private static Vector3 Push(Enclosure cage, Vector3 point, float margin)
    {
        (Vector3 outward, float distance) = cage.NearestWall(point);
        return outward * MathF.Min(0, distance - margin);
    }
}
