/*
 * Builds a column of fight buttons, all switched off at first, and a Manager that holds them in
 * its fields to show and hide. Grapple and Super each make a plate with its behaviour and pass it
 * to Dress, which adds icon, label and key cap and binds the shortcut; Strenuous goes through
 * Grapple and adds dimming. A press reaches the game through a ButtonClass carrying a kind, or for
 * Escape through a direct call to the player.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>The buttons that the fight offers only while they work: the super attack and grappling, up the left edge.</summary>
internal static class SituationButtons
{
    /// <summary>
    /// FootY leaves 10 units above the guard tiles of MoveControls, whose tops are at 186 + 72 =
    /// 258.
    /// </summary>
    private const float Margin = 22, FootY = 268, Width = 220, Height = 40, Gap = 6, SuperHeight = 52, CapWidth = 42;

    private static readonly Shape SuperPlate = Plates.Gold with { Shadow = new(Palette.Gold.Faded(0.55f), 30) };
    private static readonly Shape GrapplePlate = Plates.Dark with { Border = 1.5f, BorderColour = Palette.Gold.Faded(0.75f) };

    /// <summary>Gives the manager that shows and hides them. Buttons share a key only where they cannot be offered together.</summary>
    public static Manager AddTo(SceneObject panel, SceneObject pauseMenu)
    {
        SceneObject column = panel.AddStack("Situation", Place.BottomLeft(Margin, FootY, Width, 0), Flow.Up, Gap);
        // These four are made first, so they come first in the column. The object initialiser
        // below also runs in written order, so moving one of its lines moves that button.
        SceneObject strikeLow = Strenuous("Strike low", Icons.Knee, Key.Digit7, PadButton.B, ButtonsEnum.LowKickButton);
        SceneObject strikeHigh = Grapple("Strike high", Icons.Fist, Key.Digit6, PadButton.Y, Sends(ButtonsEnum.DoubleHook));
        // Goes into two of the manager's fields, so it has to be one object made beforehand.
        SceneObject scramble = Grapple("Scramble", Icons.Restart, Key.Digit8, PadButton.Down, Sends(ButtonsEnum.Scramble));
        SceneObject sweep = Grapple("Sweep", Icons.Kick, Key.Digit8, PadButton.Down, Sends(ButtonsEnum.TakeDown));

        return new()
        {
            panel = panel,
            pauseMenu = pauseMenu,
            TapUpperButton = strikeHigh,
            TapLowerButton = strikeLow,
            scrambleButton = scramble,
            SkillsButtons = [sweep, scramble],
            suplexButton = Strenuous("Throw", Icons.Throw, Key.Digit8, PadButton.Down, ButtonsEnum.TakeDown),
            SwipeRightButtom = Strenuous("Advance", Icons.Next, Key.Digit9, PadButton.LeftBumper, ButtonsEnum.ClassicClinch),
            SwipeLeftButtom = Grapple("Escape", Icons.Dodge, Key.Digit9, PadButton.LeftBumper, new WhilePressed(Escape)),
            armBarButton = Grapple("Arm bar", Icons.Hold, Key.Digit0, PadButton.RightBumper, Sends(ButtonsEnum.ArmBar)),
            kimuraButton = Grapple("Kimura", Icons.Hold, Key.Minus, PadButton.X, Sends(ButtonsEnum.Kimura)),
            SwipeToUpSideButtom = Grapple("Get up", Icons.Up, Key.Q, PadButton.Back, Sends(ButtonsEnum.HalfGuardVictimGetUp)),
            getUpHalfGuardVictim = Grapple("Break free", Icons.Jump, Key.Q, PadButton.Back, Sends(ButtonsEnum.HalfGuardVictimGetUp)),
            SuperAttackPlayerButtons = [.. SuperAttack.All.Select(Super)],
            armBarScrollBar = TimingBar.AddTo(panel),
        };

        SceneObject Grapple(string label, Icon icon, Key key, PadButton padButton, Component behaviour) => Dress(
            column.AddLivePlate(label, Place.Sized(Width, Height), GrapplePlate).With(behaviour), icon, Palette.White, key, padButton);

        SceneObject Strenuous(string label, Icon icon, Key key, PadButton padButton, ButtonsEnum kind) =>
            Grapple(label, icon, key, padButton, Sends(kind)).With(new DimsWhenSpent());

        // Each super button answers Enter and the gamepad's Up, so no two of them may be shown
        // together.
        SceneObject Super(SuperAttack attack) => Dress(
            column.AddLivePlate(attack.Name, Place.Sized(Width, SuperHeight), SuperPlate).With(Sends(attack.Kind)),
            attack.Icon, Palette.Night, Key.Enter, PadButton.Up);
    }

    private static ButtonClass Sends(ButtonsEnum kind) => new() { typeButton = kind };

    /// <summary>
    /// Looks the player up at the press, so he need not exist when the buttons are built.
    /// </summary>
    private static void Escape() => PlayerScript.Instance.OverCome();

    private static SceneObject Dress(SceneObject button, Icon icon, Colour ink, Key key, PadButton padButton)
    {
        button.AddImage("Icon", Place.Left(12, 0, 24, 24), icon, ink);
        // The label is the plate's own name. It has 220 - 44 - 58 = 118 units, between the icon,
        // which ends at 36, and the key cap, which starts 52 from the right.
        button.AddText(button.Name, Place.Inset(44, 0, CapWidth + 16, 0), Lettering.Action with { Size = 16, Colour = ink }, Align.Left);
        Shortcut.Bind(button, key, padButton).ShowOn(button.AddKeyCap("", Place.Right(10, 0, CapWidth, 22)));
        button.Active = false;
        return button;
    }
}
