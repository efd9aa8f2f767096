namespace ThreeRounds.Engine.Audio;

/// <summary>Plays sounds for a scene object: one <see cref="Clip"/> that may loop, and any number of one-shots over it.</summary>
public sealed class SoundSource : Component
{
    /// <summary>The mixer's named volume that this source obeys besides the master volume.</summary>
    public string Channel { get; set; } = Mixer.Effects;

    public Sound? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayWhenEnabled { get; init; }

    /// <summary>How far, in decibels, the loop sinks in the first <see cref="Sound.DuckSeconds"/> of any sound.</summary>
    public float Ducking { get; init; }

    /// <summary>A factor; changes are smoothed, so it can be moved while a sound plays.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, whether or not anybody listens.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;
        IsPlaying = true;
        World.Audio.Start(this, Clip, 1, isOneShot: false);
    }

    /// <summary>Fades <see cref="Clip"/> out quickly; one-shots ring on.</summary>
    public void Stop()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        World.Audio.Release(this);
    }

    /// <summary>Plays a sound once, over whatever is playing already. No sound is silence.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is not null && IsRunning) World.Audio.Start(this, sound, volume, isOneShot: true);
    }

    protected override void OnEnabled()
    {
        if (PlayWhenEnabled) Play();
    }

    protected override void OnDisabled() => Stop();
}
