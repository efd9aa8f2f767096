/*
 * Builds the fight's permanent touch controls on a panel: two swipe pads, one above the other in
 * the bottom right corner, and five tiles placed by Slot. A pad move names a command of its pad's
 * SwiperButton, while a tile gets its behaviour as components: callbacks on one shared guard
 * script, or a ButtonClass that carries a kind. Hotkey components bind keys and gamepad buttons to
 * tiles, but the Shortcut texts are only captions, so a binding and its caption must be changed
 * together.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>The controls that are always there, along the screen's edges: defence on the left, strikes and clinches on the right.</summary>
internal static class MoveControls
{
    /// <summary>
    /// Two tiles and their gap, 88 + 8 + 88, come to 184, the width of a swipe pad, so the clinch
    /// tiles line up with the pads below them.
    /// </summary>
    private const float Margin = 18, Gap = 8, TileWidth = 88, TileHeight = 72;

    /// <summary>Heights above the foot of the screen: over the stick, and over both pads.</summary>
    private const float GuardsY = 186, ClinchesY = Margin + 2 * (SwipePad.Size + Gap);

    private static readonly Shortcut Slip = new("← →", "RS");

    public static void AddTo(SceneObject panel)
    {
        // The punches stand one pad and one gap above the kicks: their foot is at 18 + 184 + 8 =
        // 210.
        const float Pad = SwipePad.Size;
        SwipePad.AddTo(
            panel, "Punches", Place.BottomRight(Margin, Margin + Pad + Gap, Pad, Pad), Icons.Fist,
            tap: new("Jab", pad => pad.MethodTap, new("E  R", "X  Y")),
            up: new("Uppercut", pad => pad.UpperCutsMethod, new("U  I", "X+A")),
            left: new("Dodge", pad => pad.DodgeBack, Slip),
            down: new("Body", pad => pad.MiddleHooks, new("4  5", "LT+X")),
            right: new("Hook", pad => pad.HooksToHeadMethod, new("O  P", "LB+X")));
        SwipePad.AddTo(
            panel, "Kicks", Place.BottomRight(Margin, Margin, Pad, Pad), Icons.Kick,
            tap: new("Front", pad => pad.FrontKicksMethod, new("N  M", "RB+A")),
            up: new("High kick", pad => pad.HighKicksMethod, new("K  L", "LB+A")),
            left: new("Dodge", pad => pad.SpinKickMethod, Slip),
            down: new("Low kick", pad => pad.LowKicksMethod, new("F  G", "A  B")),
            right: new("Middle", pad => pad.MiddleKicksMethod, new("H  J", "LT+A")));

        // The mappings themselves have the keyboard's high block and Thai clinch, and the gamepad's blocks.
        BlockPlayerButtonEventScript guard = panel.Add(new BlockPlayerButtonEventScript());
        AddTile(
            panel, "Block", Icons.HighGuard, Slot(0, GuardsY), new("Shift", "RT"),
            new WhilePressed(guard.BlockStart, guard.BlockEnd), new LitWhileHeld(Key.LeftShift));
        AddTile(
            panel, "Low block", Icons.LowGuard, Slot(1, GuardsY), new("Ctrl", "LT+RT"),
            new WhilePressed(guard.BlockStartMiddle, guard.BlockEndMiddle), new Hotkey(Key.LeftControl));
        // Slot 2 starts at 18 + 2 * 96 = 210, just right of the stick's zone, which is 196 wide.
        AddTile(
            panel, "Jump", Icons.Jump, Slot(2, Margin), new("Tab", "LS"),
            new WhilePressed(guard.Jump), new Hotkey(Key.Tab, PadButton.LeftStick));
        AddTile(
            panel, "Clinch", Icons.Clinch, Slot(1, ClinchesY).Mirrored(), new("Z", "Pad ←"),
            new ButtonClass { typeButton = ButtonsEnum.ClassicClinch }, new Hotkey(Key.Z, PadButton.Left), new DimsWhenSpent());
        AddTile(
            panel, "Thai clinch", Icons.Knee, Slot(0, ClinchesY).Mirrored(), new("1", "Pad →"),
            new ButtonClass { typeButton = ButtonsEnum.Clinch }, new Hotkey(Key.None, PadButton.Right), new DimsWhenSpent());
    }

    private static Place Slot(int index, float y) => Place.BottomLeft(Margin + index * (TileWidth + Gap), y, TileWidth, TileHeight);

    private static void AddTile(SceneObject panel, string label, Icon icon, Place place, Shortcut shortcut, params Component[] behaviour)
    {
        // The image sits on the tile itself, since LitWhileHeld looks for it on its own owner.
        SceneObject tile =
            panel.AddArea(label, place).With(new Image(Glass.Tile) { Hovered = Glass.HoveredTile, Pressed = Glass.PressedTile });
        tile.With(behaviour).AddImage("Icon", Place.Top(0, 8, 28, 28), icon, Palette.White);
        // Up from the foot, the shortcut fills 7 to 19 and the label 20 to 32, under the icon,
        // which ends at 36.
        tile.AddText(label, Place.BottomBand(20, 12, margin: 4), Glass.Label with { Tracking = 0 });
        shortcut.ShowOn(tile.AddText("", Place.BottomBand(7, 12), Shortcut.Style));
    }
}
