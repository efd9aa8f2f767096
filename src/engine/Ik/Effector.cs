using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Engine.Ik;

/// <summary>Pulls one part of a figure to an anchor. Weights and target may change at once; what shows follows them smoothly.</summary>
public sealed class Effector
{
    /// <summary>The shortest time in which leaving or entering the range changes the pull.</summary>
    private const float RangeSeconds = 0.08f;

    private float nearness = 1;

    /// <summary>The anchor, followed as it moves. Without one the effector does nothing, whatever its weights.</summary>
    public SceneObject? Target { get; set; }

    public float PositionWeight { get; set; }

    /// <summary>Only hands and feet turn to their anchors.</summary>
    public float RotationWeight { get; set; }

    /// <summary>
    /// The pull is full while the animated part is within half this distance of the anchor and gone at all of it, so that a hand
    /// which the clip takes away to punch is free.
    /// </summary>
    public float Range { get; set; } = float.PositiveInfinity;

    /// <summary>The position weight as it shows.</summary>
    internal float Pull => Position.Weight * Scalars.Smooth(0, 1, nearness);

    /// <summary>The rotation weight as it shows.</summary>
    internal float Twist => Rotation.Weight * Scalars.Smooth(0, 1, nearness);

    internal EasedGoal Position { get; } = new();

    internal EasedGoal Rotation { get; } = new();

    /// <summary>Tells whether anything of it shows.</summary>
    internal bool Advance(Skeleton skeleton, Bone part, float seconds)
    {
        bool wasIdle = Position.Weight == 0 && Rotation.Weight == 0;
        bool moves = Position.Advance(Target, PositionWeight, skeleton.Owner, seconds);
        if (!Rotation.Advance(Target, RotationWeight, skeleton.Owner, seconds) && !moves) return false;

        float distance = Vector3.Distance(skeleton[part].Position, (moves ? Position : Rotation).Frame.Position);
        float near = Scalars.Progress(1, 0.5f, distance / Range);
        nearness = wasIdle ? near : Scalars.Toward(nearness, near, seconds / RangeSeconds);
        return nearness > 0;
    }
}

/// <summary>Turns an elbow toward an anchor.</summary>
public sealed class BendGoal
{
    public SceneObject? Target { get; set; }

    public float Weight { get; set; }

    internal EasedGoal Shown { get; } = new();

    internal bool Advance(SceneObject root, float seconds) => Shown.Advance(Target, Weight, root, seconds);
}
