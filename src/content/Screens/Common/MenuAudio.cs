using ThreeRounds.Content.Sounds;
using ThreeRounds.Engine.Audio;

namespace ThreeRounds.Content.Screens.Common;

/// <summary>The menus' music and click. It outlives scenes, so that neither is cut off by a change of screen.</summary>
public sealed class MenuAudio : Component
{
    /// <summary>The tag on the top of a scene that has the music.</summary>
    public const string SceneTag = "Menu";

    private MenuAudio() { }

    public SoundSource Music { get; } = new() { Channel = Mixer.Music, Clip = MenuSounds.Music, Loop = true };

    public SoundSource Effects { get; } = new();

    /// <summary>The world's one, made when it is first asked for.</summary>
    public static MenuAudio Shared => Scenes.Root.AllBelow<MenuAudio>().FirstOrDefault() ?? Create();

    public void Click() => Effects.PlayOnce(MenuSounds.Click);

    protected override void OnCreated()
    {
        Owner.KeepAcrossLoads();
        Scenes.Loaded += FollowScene;
    }

    private static MenuAudio Create()
    {
        var audio = new MenuAudio();
        Scenes.Root.AddChild("Menu audio").With(audio.Music, audio.Effects, audio);
        return audio;
    }

    private void FollowScene()
    {
        if (Scenes.Current.Tag != SceneTag) Music.Stop();
        else if (!Music.IsPlaying) Music.Play();
    }
}
