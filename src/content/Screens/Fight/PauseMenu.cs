using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>The pause menu: its three choices, beside a sheet of the controls for each device.</summary>
internal static class PauseMenu
{
    private const float ButtonWidth = 290, ButtonHeight = 54, SheetWidth = 840;

    public static SceneObject Fill(SceneObject canvas)
    {
        SceneObject page = canvas.AddDimmer("Dimmer").AddArea("Page", Place.Sized(1200, 620));
        page.AddHeading("Paused", Place.TopLeft(0, 0, ButtonWidth, 44));

        SceneObject choices = page.AddStack("Choices", Place.TopLeft(4, 76, ButtonWidth, 300), Flow.Down, 12);
        Choice("Resume", Icons.Play, Tone.Red, Key.Escape, PadButton.Start, () => Manager.Instance.PauseMenuDisActive());
        Choice("Restart", Icons.Restart, Tone.Dark, Key.F5, PadButton.LeftStick, () => Manager.Instance.Restart());
        Choice("Leave fight", Icons.Exit, Tone.Dark, Key.Delete, PadButton.Back, Leave);

        ControlTabs.Fill(page.AddPanel("Controls", Place.RightBand(0, SheetWidth)));
        canvas.Active = false;
        return canvas;

        void Choice(string label, Icon icon, Tone tone, Key key, PadButton padButton, Action chosen)
        {
            SceneObject button = choices.AddButton(label, Place.Sized(ButtonWidth, ButtonHeight), chosen, tone, icon).Owner;
            Shortcut.Bind(button, key, padButton).ShowOn(button.AddKeyCap("", Place.Right(16, 0, 50, 24)));
        }
    }

    private static void Leave()
    {
        Manager.Instance.TimeScaleNormal();
        Manager.Instance.ExitToLevelSelect();
    }
}
