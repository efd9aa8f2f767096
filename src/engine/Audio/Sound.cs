namespace ThreeRounds.Engine.Audio;

/// <summary>An audio clip that is synthesised when it is first wanted, off the game's thread, and never where nobody listens.</summary>
/// <param name="synthesise">Makes one take: left and right samples in turn, at <see cref="Mixer.SampleRate"/>.</param>
/// <param name="takes">How many versions there are, so that a sound that repeats often is not heard as a recording.</param>
public sealed class Sound(string name, Func<int, float[]> synthesise, int takes = 1)
{
    private Task<Half[][]>? synthesis;

    public string Name => name;

    public int Takes => takes;

    /// <summary>The samples of one take; waits for the synthesis.</summary>
    public float[] Take(int index) => Array.ConvertAll(Prepare().Result[index], sample => (float)sample);

    /// <summary>Half precision takes half the memory, and its noise stays some 70 decibels below the sound, however soft that is.</summary>
    internal Task<Half[][]> Prepare() => synthesis ??= Task.Run(() =>
        Enumerable.Range(0, takes).Select(take => Array.ConvertAll(synthesise(take), sample => (Half)sample)).ToArray());
}
