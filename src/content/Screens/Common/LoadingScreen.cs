using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Common;

/// <summary>What shows while a slow scene is being made.</summary>
public static class LoadingScreen
{
    public static void Build(SceneObject scene)
    {
        scene.Tag = MenuAudio.SceneTag;
        SceneObject dark = scene.AddCanvas("Loading").AddImage("Dark", Place.Fill, colour: Colour.Black).Owner;
        dark.AddHeading("Loading", Place.BottomRight(MenuScreen.Margin, MenuScreen.Margin, 160, 22), Lettering.Heading);
    }
}
