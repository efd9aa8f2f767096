using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Content.Screens.Common;

/// <summary>What shows while a slow scene is being made.</summary>
public static class LoadingScreen
{
    public static void Build(SceneObject scene)
    {
        scene.Tag = MenuAudio.SceneTag;
        SceneObject dark = scene.AddCanvas("Loading").AddImage("Dark", Place.Fill, colour: Colour.Black).Owner;
        dark.AddHeading("Loading", Place.BottomRight(MenuScreen.Margin, MenuScreen.Margin, 160, 22), Lettering.Heading);
        scene.Add(new WayOut());
    }

    /// <summary>Opened by its name, the screen has no scene to wait for.</summary>
    private sealed class WayOut : Component
    {
        protected override void OnStart() => After(1, () => Scenes.Request(SceneNames.MainMenu));
    }
}
