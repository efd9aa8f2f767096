namespace ThreeRounds.Engine.Physics;

/// <summary>Moves figures' roots so that their bodies stand apart, upright and inside the walls.</summary>
internal static class BodyStep
{
    /// <summary>Metres a second. Faster than two men walk into each other, yet a deep overlap opens as a step back, not a jump.</summary>
    private const float PartingSpeed = 3.6f;

    /// <summary>An overlap deeper than this was not walked into: a hold has ended, and the two ease apart.</summary>
    private const float DeepOverlap = 0.15f, DeepPartingSpeed = 2.2f;

    private const float WallSpeed = 12;

    public static void Run(List<Collider> bodies, Enclosure? enclosure, float seconds)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            for (int j = i + 1; j < bodies.Count; j++)
            {
                if (bodies[i] is CapsuleCollider a && bodies[j] is CapsuleCollider b) Part(a, b, enclosure, seconds);
            }
        }
        if (enclosure is null) return;

        foreach (Collider body in bodies)
        {
            SceneObject root = RootOf(body);
            if (IsFallen(root)) continue;
            Vector3 inward = enclosure.Correction(body.Volume).AtMost(WallSpeed * seconds);
            root.Position = (root.Position + inward) with { Y = enclosure.FloorHeight };
            if (root.Up.Y < 0.99999f) root.Rotation = Rotations.Euler(root.Rotation.Yaw());
        }
    }

    private static void Part(CapsuleCollider a, CapsuleCollider b, Enclosure? enclosure, float seconds)
    {
        SceneObject first = RootOf(a), second = RootOf(b);
        if (first == second || a.Ignored.Contains(b)) return;

        Volume one = a.Volume, other = b.Volume;
        Vector3 between = (other.Frame.Position - one.Frame.Position).Flat();
        float overlap = one.Radius + other.Radius - between.Length();
        if (overlap <= 0) return;

        float speed = overlap > DeepOverlap ? DeepPartingSpeed : PartingSpeed;
        Vector3 parting = between.UnitOr(first.Forward.Flat()) * MathF.Min(overlap, speed * seconds);

        // Each gives way by half; what a fall or a wall keeps one from giving, the other gives.
        Vector3 firstMove = Allowed(first, one, -parting / 2, enclosure);
        Vector3 secondMove = Allowed(second, other, parting + firstMove, enclosure);
        first.Position += Allowed(first, one, secondMove - parting, enclosure);
        second.Position += secondMove;
    }

    private static Vector3 Allowed(SceneObject root, in Volume body, Vector3 move, Enclosure? enclosure)
    {
        if (IsFallen(root)) return Vector3.Zero;
        if (enclosure is null) return move;
        Volume moved = body with { Frame = body.Frame with { Position = body.Frame.Position + move } };
        return move + enclosure.Correction(moved).AtMost(move.Length());
    }

    private static SceneObject RootOf(Collider body) => body.Figure ?? body.Owner;

    /// <summary>A fallen figure's root follows his hips, so nothing else moves it.</summary>
    private static bool IsFallen(SceneObject root) => root.Find<Ragdoll>() is { IsLoose: true };
}
