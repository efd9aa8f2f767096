/*
 * Builds a closed window with a row for each movement key and ties it to a KeyBindScript, which
 * holds the four key labels, notes changes and saves them. A click on a row goes to the script;
 * the foot buttons ask it whether to save or to warn. The controller comes as a function because
 * it does not exist yet when the window is built.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Plexa;

namespace ThreeRounds.Content.Screens.MainMenu;

/// <summary>The window in which the four movement keys are rebound.</summary>
internal static class KeysWindow
{
    /// <summary>It goes in before the settings windows, so that their dialog, which it borrows, lies over it.</summary>
    public static SceneObject AddTo(SceneObject root, Func<MenuController> controller)
    {
        // Four rows take 208 of the 260 units, which leaves 52 for the 30-high note at the bottom.
        var window = new Window(root, "Keys", width: 600, bodyHeight: 5 * Window.RowHeight);
        SceneObject rows = window.AddColumn();
        KeyBindScript bindings = window.Root.Add(new KeyBindScript());
        bindings.Forward = AddBinding(nameof(MovementKeys.Forward), "Step in");
        bindings.Backward = AddBinding(nameof(MovementKeys.Backward), "Step back");
        bindings.Left = AddBinding(nameof(MovementKeys.Left), "Circle left");
        bindings.Right = AddBinding(nameof(MovementKeys.Right), "Circle right");
        window.Body.AddText(
            "Choose a key to change it. A fight's pause menu lists the rest.", Place.BottomBand(0, 30), Lettering.Small, Align.Left);

        window.OnBack(() =>
        {
            MenuController menu = controller();
            // Unsaved changes lead to the discard dialog instead of straight back.
            if (bindings.HasChanges) menu.GotoMenu(menu.ExitWithoutApply);
            else menu.GoBack();
        });
        window.OnConfirm(() =>
        {
            bindings.SaveKeys();
            controller().GoBack();
        });
        return window.Root;

        Text AddBinding(string action, string label)
        {
            Button button = Window.AddRow(rows, label, controlWidth: 180).AddCardButton(action, Place.Fill);
            Text key = button.Owner.AddText("", Place.Inset(10), Lettering.Label with { Colour = Palette.Gold });
            button.Clicked += () =>
            {
                // The prompt is written after ChangeKey, so it is what the label shows when the
                // click ends.
                bindings.ChangeKey(button.Owner);
                key.Value = "Press a key";
            };
            return key;
        }
    }
}
