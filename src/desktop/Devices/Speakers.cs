using System.Runtime.InteropServices;
using SDL;
using ThreeRounds.Engine.Audio;
using static SDL.SDL3;

namespace ThreeRounds.Desktop.Devices;

/// <summary>Plays a mixer through the default sound device. Where there is none, the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>The queue holds enough to outlast the next frame, and little enough that a blow is heard as it lands.</summary>
    private const float LeastQueuedSeconds = 0.05f, MostQueuedSeconds = 0.25f, FramesQueued = 2;

    private const int BytesPerFrame = Mixer.Channels * sizeof(float);

    private readonly Mixer mixer;
    private readonly SDL_AudioStream* stream;
    private readonly float[] buffer = new float[(int)(MostQueuedSeconds * Mixer.SampleRate + 1) * Mixer.Channels];

    public Speakers(Mixer mixer)
    {
        this.mixer = mixer;
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        mixer.HasSpeakers = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Tops the queue up, given how long frames are taking.</summary>
    public void Feed(float frameSeconds)
    {
        if (!mixer.HasSpeakers) return;
        float wanted = Math.Clamp(frameSeconds * FramesQueued, LeastQueuedSeconds, MostQueuedSeconds);
        int missing = (int)(wanted * Mixer.SampleRate) - SDL_GetAudioStreamQueued(stream) / BytesPerFrame;
        if (missing <= 0) return;
        mixer.Mix(buffer.AsSpan(0, missing * Mixer.Channels));
        fixed (float* samples = buffer) SDL_PutAudioStreamData(stream, (nint)samples, missing * BytesPerFrame);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>On a Linux machine without a sound card, ALSA would fill the terminal with its search for one.</summary>
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
