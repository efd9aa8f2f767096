namespace ThreeRounds.Engine.Audio;

/// <summary>An audio clip that is synthesised when it is first wanted, off the game's thread, and never where nobody listens.</summary>
/// <param name="synthesise">Makes one take: left and right samples in turn, at <see cref="Mixer.SampleRate"/>.</param>
/// <param name="takes">
/// How many versions there are, so that a sound that repeats often is not heard as a recording. A loop of several takes plays them one
/// after another in no set order, each crossing into the next.
/// </param>
public sealed class Sound(string name, Func<int, float[]> synthesise, int takes = 1)
{
    private Task<Half[][]>? synthesis;

    public string Name => name;

    public int Takes => takes;

    /// <summary>
    /// For how long from its start the loops of sources that duck sink under it, so that it is heard over the noise that it causes.
    /// </summary>
    public float DuckSeconds { get; init; }

    /// <summary>The samples of one take; waits for the synthesis.</summary>
    public float[] Take(int index) => Array.ConvertAll(Prepare().Result[index], sample => (float)sample);

    internal Task<Half[][]> Prepare() =>
        synthesis ??= Task.Run(() => Enumerable.Range(0, takes).Select(synthesise).Select(Stored).ToArray());

    /// <summary>
    /// Half precision keeps its noise some 70 decibels below the sound, however soft that is. The samples stay for good, so they are
    /// put where the collector does not move them.
    /// </summary>
    private static Half[] Stored(float[] samples)
    {
        Half[] stored = GC.AllocateUninitializedArray<Half>(samples.Length, pinned: true);
        for (int i = 0; i < samples.Length; i++) stored[i] = (Half)samples[i];
        return stored;
    }
}
