using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>The pause menu: its three choices, beside a sheet of the controls for each device.</summary>
internal static class PauseMenu
{
    private const float ButtonWidth = 290, ButtonHeight = 54, SheetWidth = 840, PageWidth = 1200, PageHeight = 620, ChoicesTop = 76;

    /// <summary>
    /// On a narrow page the sheet gives up its width first, then the choices narrow to leave it its room, and below that the sheet
    /// goes under them.
    /// </summary>
    private const float NarrowButton = 232, Gap = 16, Tight = ButtonWidth + Gap + ControlTabs.NarrowestSheet;

    private const float SideBySide = NarrowButton + Gap + ControlTabs.NarrowestSheet;

    public static SceneObject Fill(SceneObject canvas)
    {
        SceneObject page = canvas.AddDimmer("Dimmer").AddArea("Page", Place.Sized(PageWidth, PageHeight))
            .WhenNarrow(PageWidth + 48, Place.Inset(24, 32, 24, 24));
        page.AddHeading("Paused", Place.TopLeft(0, 0, ButtonWidth, 44));

        SceneObject choices = page.AddStack("Choices", Place.TopLeft(4, ChoicesTop, ButtonWidth, 300), Flow.Down, 12)
            .WhenNarrow(Tight, Place.TopLeft(4, ChoicesTop, NarrowButton, 300))
            .WhenNarrow(SideBySide, Place.TopLeft(4, ChoicesTop, ButtonWidth, 300));
        Choice("Resume", Icons.Play, Tone.Red, Key.Escape, PadButton.Start, () => Manager.Instance.PauseMenuDisActive());
        Choice("Restart", Icons.Restart, Tone.Dark, Key.F5, PadButton.LeftStick, () => Manager.Instance.Restart());
        Choice("Leave fight", Icons.Exit, Tone.Dark, Key.Delete, PadButton.Back, Leave);

        ControlTabs.Fill(page.AddPanel("Controls", Place.RightBand(0, SheetWidth))
            .WhenNarrow(PageWidth, Place.Inset(ButtonWidth + Gap, 0, 0, 0))
            .WhenNarrow(Tight, Place.Inset(NarrowButton + Gap, 0, 0, 0))
            .WhenNarrow(SideBySide, Place.Inset(0, ChoicesTop + 3 * (ButtonHeight + 12) + 8, 0, 0)));
        canvas.Active = false;
        return canvas;

        void Choice(string label, Icon icon, Tone tone, Key key, PadButton padButton, Action chosen)
        {
            SceneObject button = choices.AddButton(label, Place.TopBand(0, ButtonHeight), chosen, tone, icon).Owner;
            Shortcut.Bind(button, key, padButton).ShowOn(button.AddKeyCap("", Place.Right(16, 0, 50, 24)));
        }
    }

    private static void Leave()
    {
        Manager.Instance.TimeScaleNormal();
        Manager.Instance.ExitToLevelSelect();
    }
}
