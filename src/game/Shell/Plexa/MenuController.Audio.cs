/*
 * Moves the four volumes between the preferences, the sliders and the mixer, and starts the menu's
 * music. A slider's change is heard at once and marks changes, but is stored when
 * ApplyAudioChangesConfirmed runs. Leaving without that calls RevertChanges, which loads the
 * stored values over the sliders and the mixer. ApplyStoredAudio does the same loading for the
 * mixer alone, with no controller needed.
 */
using ThreeRounds.Engine.Audio;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Plexa;

public sealed partial class MenuController
{
    private const string MasterKey = "masterVolume", MusicKey = "musicVolume", EffectsKey = "FXVolume", VoicesKey = "voiceVolume";

    /// <summary>The mixer's names for the four volumes.</summary>
    public string masterVariable = Mixer.Master, musicVariable = Mixer.Music, FXVariable = Mixer.Effects, voiceVariable = Mixer.Voices;

    /// <summary>In decibels.</summary>
    public required Slider masterVolume, musicVolume, FXVolume, voiceVolume;

    public Sound? bgMusic, clickEffect;
    public required SoundSource backgroundMusic, effects;

    private static Mixer audioMixer => World.Audio;

    private (string Key, Slider Slider, string Variable)[] Volumes =>
    [
        (MasterKey, masterVolume, masterVariable),
        (MusicKey, musicVolume, musicVariable),
        (EffectsKey, FXVolume, FXVariable),
        (VoicesKey, voiceVolume, voiceVariable),
    ];

    public void AudioWindow(SceneObject Window)
    {
        RevertChanges();
        OpenSettings(Window);
    }

    public void SetMasterVolume(float volume) => SetVolume(masterVariable, volume);
    public void SetMusicVolume(float volume) => SetVolume(musicVariable, volume);
    public void SetFXVolume(float volume) => SetVolume(FXVariable, volume);
    public void SetVoiceVolume(float volume) => SetVolume(voiceVariable, volume);

    public void ApplyAudioChanges() => Apply(BuiltInDialog.Audio, askToConfirmAudioChanges);

    /// <summary>
    /// The mixer already has these values from SetVolume, so storing them is all that is left to
    /// do.
    /// </summary>
    public void ApplyAudioChangesConfirmed()
    {
        foreach ((string key, Slider slider, _) in Volumes) Preferences.Set(key, slider.Value);
        changes = false;
    }

    public void ExitAudioChanges() => LeaveSettings(ConfirmExitAudioChanges);

    public void ConfirmExitAudioChanges()
    {
        // The sliders have been changing the mixer directly, so leaving has to put the stored
        // volumes back.
        RevertChanges();
        CloseSettings();
    }

    public void PlayButtonClick() => effects.PlayOnce(clickEffect);

    private static void ApplyStoredAudio()
    {
        Apply(MasterKey, Mixer.Master);
        Apply(MusicKey, Mixer.Music);
        Apply(EffectsKey, Mixer.Effects);
        Apply(VoicesKey, Mixer.Voices);

        // No slider bounds the value here, so the clamp does: a stored 6 becomes 0 decibels.
        static void Apply(string key, string channel) =>
            audioMixer.SetVolume(channel, Math.Clamp(Preferences.Float(key), Mixer.SilentDecibels, 0));
    }

    private void StartAudio()
    {
        // Comes before the music starts, so that it is not first heard at another volume.
        RevertChanges();
        (backgroundMusic.Channel, effects.Channel) = (musicVariable, FXVariable);
        if (bgMusic is not null)
        {
            (backgroundMusic.Clip, backgroundMusic.Loop) = (bgMusic, true);

            // The source may have come playing from another menu screen.
            if (!backgroundMusic.IsPlaying) backgroundMusic.Play();
        }

        if (clickEffect is null) return;
        effects.Stop();
        effects.Loop = false;
    }

    private void SetVolume(string variable, float volume)
    {
        audioMixer.SetVolume(variable, volume);
        // Moving a slider from code may also end up here, which is why the callers of
        // RevertChanges clear the flag afterwards.
        changes = true;
    }

    /// <summary>Puts the stored volumes on the sliders, and from there, within their range, on the mixer.</summary>
    private void RevertChanges()
    {
        foreach ((string key, Slider slider, string variable) in Volumes)
        {
            slider.Value = Preferences.Float(key);
            audioMixer.SetVolume(variable, slider.Value);
        }
    }
}
