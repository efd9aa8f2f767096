/*
 * Builds a canvas of two black bands and a heading and returns it switched off; FightCameras then
 * sets its Active each tick from whether the kill-cam is replaying.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Levels.Cameras;

/// <summary>The black bars and the label that tell a replay from the live fight.</summary>
internal static class ReplayFrame
{
    private const int BelowTheBanners = 5;
    private const float BarHeight = 48;

    public static SceneObject AddTo(SceneObject parent)
    {
        SceneObject canvas = parent.AddCanvas("Replay frame", BelowTheBanners);
        canvas.AddImage("Top bar", Place.TopBand(0, BarHeight), colour: Colour.Black);
        canvas.AddImage("Bottom bar", Place.BottomBand(0, BarHeight), colour: Colour.Black);
        // Centred in the top bar, (48 - 26) / 2 = 11, so it depends on BarHeight.
        canvas.AddHeading("Replay", Place.TopLeft(64, 11, 300, 26), Lettering.Heading);
        canvas.Active = false;
        return canvas;
    }
}
