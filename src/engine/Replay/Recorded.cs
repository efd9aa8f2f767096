using System.Runtime.InteropServices;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Engine.Replay;

/// <summary>Marks something of an object for the replay: floats that are saved each tick and put back in playback.</summary>
public abstract class Recorded : Component
{
    protected internal abstract int Size { get; }

    protected internal abstract void Save(Span<float> state);

    protected internal abstract void Load(ReadOnlySpan<float> state);

    /// <summary>Makes the state that lies between two saved ones.</summary>
    protected internal virtual void Mix(ReadOnlySpan<float> from, ReadOnlySpan<float> to, float amount, Span<float> mixed)
    {
        for (int i = 0; i < mixed.Length; i++) mixed[i] = float.Lerp(from[i], to[i], amount);
    }

    protected override void OnCreated() => World.Replay.Marked.Add(this);

    protected override void OnDestroyed() => World.Replay.Marked.Remove(this);
}

/// <summary>Records one number, such as the weight of a face's shape.</summary>
public sealed class RecordedValue(Func<float> read, Action<float> write) : Recorded
{
    protected internal override int Size => 1;

    protected internal override void Save(Span<float> state) => state[0] = read();

    protected internal override void Load(ReadOnlySpan<float> state) => write(state[0]);
}

/// <summary>Records where its object is and, if that is a figure's root, the skeleton's pose and the opening of the hands.</summary>
public sealed class RecordedPose : Recorded
{
    /// <summary>A root that moves further in one tick was put there, and is not shown on the way.</summary>
    private const float TeleportDistance = 0.8f;

    private const int FloatsPerFrame = 7, Hands = 2;

    private Skeleton? skeleton;

    protected internal override int Size => Hands + FloatsPerFrame * (skeleton is null ? 1 : 1 + Bones.Count);

    protected internal override void Save(Span<float> state)
    {
        Span<Frame> frames = MemoryMarshal.Cast<float, Frame>(state[Hands..]);
        frames[0] = Owner.LocalFrame;
        if (skeleton is null) return;
        skeleton.Read(frames[1..]);
        (state[0], state[1]) = (skeleton.LeftHandOpening, skeleton.RightHandOpening);
    }

    protected internal override void Load(ReadOnlySpan<float> state)
    {
        ReadOnlySpan<Frame> frames = FramesOf(state);
        Owner.LocalFrame = frames[0];
        if (skeleton is null) return;
        skeleton.Write(frames[1..]);
        (skeleton.LeftHandOpening, skeleton.RightHandOpening) = (state[0], state[1]);
    }

    protected internal override void Mix(ReadOnlySpan<float> from, ReadOnlySpan<float> to, float amount, Span<float> mixed)
    {
        ReadOnlySpan<Frame> start = FramesOf(from), end = FramesOf(to);
        if (Vector3.Distance(start[0].Position, end[0].Position) > TeleportDistance) amount = 0;

        base.Mix(from, to, amount, mixed[..Hands]);
        Span<Frame> frames = MemoryMarshal.Cast<float, Frame>(mixed[Hands..]);
        for (int i = 0; i < frames.Length; i++) frames[i] = Frame.Lerp(start[i], end[i], amount);
    }

    protected override void OnCreated()
    {
        skeleton = Owner.Find<Skeleton>();
        base.OnCreated();
    }

    private static ReadOnlySpan<Frame> FramesOf(ReadOnlySpan<float> state) => MemoryMarshal.Cast<float, Frame>(state[Hands..]);
}
