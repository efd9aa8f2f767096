using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Engine.Physics;

/// <summary>A figure's pose in this tick and in the one before, from which the speeds of his parts follow.</summary>
internal sealed class PoseHistory
{
    /// <summary>Metres and radians a second. Anything faster is a cut in the animation or a teleport.</summary>
    private const float FastestPart = 5, FastestSpin = 10, TeleportDistance = 0.4f;

    private Frame[] now = new Frame[Bones.Count], before = new Frame[Bones.Count];
    private Frame rootBefore;
    private bool hasBegun;

    public Frame Root { get; private set; }

    /// <summary>In figure space.</summary>
    public ReadOnlySpan<Frame> Now => now;

    public void Advance(Skeleton skeleton)
    {
        (before, now, rootBefore, Root) = (now, before, Root, skeleton.Owner.Frame);
        skeleton.Read(now);
        if (hasBegun && Vector3.Distance(Root.Position, rootBefore.Position) < TeleportDistance) return;
        now.CopyTo(before, 0);
        (rootBefore, hasBegun) = (Root, true);
    }

    /// <summary>Through the world, but given in figure space.</summary>
    public Vector3 VelocityOf(Segment segment, float seconds)
    {
        Vector3 was = Root.ToInner(rootBefore.ToOuter(before[(int)segment.Bone].ToOuter(segment.Centre)));
        return ((now[(int)segment.Bone].ToOuter(segment.Centre) - was) / seconds).AtMost(FastestPart);
    }

    /// <summary>In figure space.</summary>
    public Vector3 SpinOf(Segment segment, float seconds)
    {
        Quaternion turn = now[(int)segment.Bone].Rotation * Quaternion.Conjugate(before[(int)segment.Bone].Rotation);
        return (turn.ToSpin() / seconds).AtMost(FastestSpin);
    }
}
