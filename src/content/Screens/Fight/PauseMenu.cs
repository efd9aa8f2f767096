using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>The pause menu: its three choices, beside a sheet of the controls for each device.</summary>
internal static class PauseMenu
{
    private const float ButtonWidth = 290, ButtonHeight = 54, SheetWidth = 840, TabWidth = 170, TabHeight = 40;

    public static SceneObject Fill(SceneObject canvas)
    {
        SceneObject page = canvas.AddDimmer("Dimmer").AddArea("Page", Place.Sized(1200, 620));
        page.AddHeading("Paused", Place.TopLeft(0, 0, ButtonWidth, 44));

        SceneObject choices = page.AddStack("Choices", Place.TopLeft(4, 76, ButtonWidth, 300), Flow.Down, 12);
        Choice("Resume", Icons.Play, Tone.Red, Key.Escape, PadButton.Start, () => Manager.Instance.PauseMenuDisActive());
        Choice("Restart", Icons.Restart, Tone.Dark, Key.F5, PadButton.LeftStick, () => Manager.Instance.Restart());
        Choice("Leave fight", Icons.Exit, Tone.Dark, Key.Delete, PadButton.Back, Leave);

        AddSheets(page.AddPanel("Controls", Place.RightBand(0, SheetWidth)));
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

    /// <summary>The menu opens on the sheet of the device that opened it.</summary>
    private static void AddSheets(SceneObject panel)
    {
        (string Name, Icon Icon, Key Key, PadButton Button, ControlSheet Sheet)[] byDevice =
        [
            ("Mouse", Icons.Mouse, Key.LeftArrow, PadButton.Left, ControlSheet.Pointer),
            ("Keyboard", Icons.Keyboard, Key.UpArrow, PadButton.Up, ControlSheet.Keyboard()),
            ("Gamepad", Icons.Gamepad, Key.RightArrow, PadButton.Right, ControlSheet.Gamepad),
        ];
        panel.AddText("Controls", Place.TopLeft(28, 22, 200, TabHeight), Lettering.Heading, Align.Left);
        SceneObject tabs = panel.AddStack("Tabs", Place.TopRight(28, 22, 3 * TabWidth + 16, TabHeight), Flow.Right, 8);
        List<SceneObject> shownWithTab = [];
        foreach ((int index, var tab) in byDevice.Index())
        {
            SceneObject button = tabs.AddButton(tab.Name, Place.Sized(TabWidth, TabHeight), () => Show(index), icon: tab.Icon).Owner;
            button.Add(new Hotkey(tab.Key, tab.Button));
            shownWithTab.Add(button.AddImage("Chosen", Place.BottomBand(-7, 3), Plates.Gold).Owner);
            shownWithTab.Add(tab.Sheet.AddTo(panel, Place.Inset(28, 90, 28, 20)));
        }
        panel.Add(new WhenSwitchedOn(() => Show((int)World.Current.Input.LastDevice)));

        void Show(int chosen)
        {
            foreach ((int index, SceneObject part) in shownWithTab.Index()) part.Active = index / 2 == chosen;
        }
    }
}
