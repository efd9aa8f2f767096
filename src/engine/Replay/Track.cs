namespace ThreeRounds.Engine.Replay;

/// <summary>The last states of one recorded thing, in a ring indexed by the number of the recorded tick.</summary>
internal sealed class Track(Recorded source, int capacity, long firstTick)
{
    private readonly float[] ring = new float[capacity * source.Size], live = new float[source.Size], mixed = new float[source.Size];

    public Recorded Source => source;

    public void Record(long tick) => source.Save(State(tick));

    public void Show(long tick, long nextTick, float amount)
    {
        source.Mix(State(tick), State(nextTick), amount, mixed);
        source.Load(mixed);
    }

    public void KeepLive() => source.Save(live);

    public void RestoreLive() => source.Load(live);

    /// <summary>What joined the recording late stands in its first state until then.</summary>
    private Span<float> State(long tick) => ring.AsSpan((int)(Math.Max(tick, firstTick) % capacity) * live.Length, live.Length);
}
