/*
 * Builds the pause menu on a canvas and returns it switched off. Fill lists the choices as data,
 * measures how narrow their buttons may be, and lays out the column and the controls panel by the
 * same two thresholds. A choice runs its action from its button, to which a key and a gamepad
 * button are bound as well.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>The pause menu: its three choices, beside a sheet of the controls for each device.</summary>
internal static class PauseMenu
{
    private const float ButtonWidth = 290, ButtonHeight = 54, SheetWidth = 840, PageWidth = 1200, PageHeight = 620, ChoicesTop = 76, Gap = 16;

    /// <summary>
    /// On a narrow page the sheet gives up its width first, then the choices narrow to what their labels and key caps need, to leave
    /// it its room, and below that the sheet goes under them.
    /// </summary>
    public static SceneObject Fill(SceneObject canvas)
    {
        (string Label, Icon Icon, Tone Tone, Key Key, PadButton Pad, Action Chosen)[] choices =
        [
            ("Resume", Icons.Play, Tone.Red, Key.Escape, PadButton.Start, () => Manager.Instance.PauseMenuDisActive()),
            ("Restart", Icons.Restart, Tone.Dark, Key.F5, PadButton.LeftStick, () => Manager.Instance.Restart()),
            ("Leave fight", Icons.Exit, Tone.Dark, Key.Delete, PadButton.Back, Leave),
        ];
        // One width for every cap, measured over the legends of both devices, so the caps line up
        // and a change of device still fits.
        float capWidth = Furniture.KeyCapWidth([.. choices.SelectMany(choice => (string[])[choice.Key.Legend(), Shortcut.Legend(choice.Pad)])]);
        float narrowButton = choices.Max(choice => Buttons.WidthFor(choice.Label, icon: true, capWidth));
        // Below tight, full buttons and the narrowest sheet no longer fit side by side; below
        // sideBySide, even the narrowed buttons do not.
        float tight = ButtonWidth + Gap + ControlTabs.NarrowestSheet, sideBySide = narrowButton + Gap + ControlTabs.NarrowestSheet;

        SceneObject page = canvas.AddDimmer("Dimmer").AddArea("Page", Place.Sized(PageWidth, PageHeight))
            .WhenNarrow(PageWidth + 48, Place.Inset(16, 32, 16, 24));
        page.AddHeading("Paused", Place.TopLeft(0, 0, ButtonWidth, 44));

        // The last step restores the full button width, since the sheet then lies below and no
        // longer competes for room.
        SceneObject column = page.AddStack("Choices", Place.TopLeft(4, ChoicesTop, ButtonWidth, 300), Flow.Down, 12)
            .WhenNarrow(tight, Place.TopLeft(4, ChoicesTop, narrowButton, 300))
            .WhenNarrow(sideBySide, Place.TopLeft(4, ChoicesTop, ButtonWidth, 300));
        foreach ((string label, Icon icon, Tone tone, Key key, PadButton pad, Action chosen) in choices)
        {
            Button button = column.AddButton(label, Place.TopBand(0, ButtonHeight), chosen, tone, icon);
            Shortcut.Bind(button.Owner, key, pad).ShowOn(button.AddKeyCap(capWidth));
        }

        // Once under the choices, the sheet starts at 76 + 3 * (54 + 12) + 8 = 282; the 12 must
        // match the column's spacing.
        ControlTabs.Fill(page.AddPanel("Controls", Place.RightBand(0, SheetWidth))
            .WhenNarrow(PageWidth, Place.Inset(ButtonWidth + Gap, 0, 0, 0))
            .WhenNarrow(tight, Place.Inset(narrowButton + Gap, 0, 0, 0))
            .WhenNarrow(sideBySide, Place.Inset(0, ChoicesTop + choices.Length * (ButtonHeight + 12) + 8, 0, 0)));
        canvas.Active = false;
        return canvas;
    }

    private static void Leave()
    {
        // The time scale is set back here because this way out does not go through Resume.
        Manager.Instance.TimeScaleNormal();
        Manager.Instance.ExitToLevelSelect();
    }
}
