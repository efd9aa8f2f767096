/*
 * Turns throws of the dice into input events and window sizes for a running world. Fidget makes
 * one throw to choose between pointing, typing, steering a pad, resizing and losing focus, and the
 * chosen method throws again for the details. What it presses may stay down over many calls, until
 * a later event or LetGo ends it. The caller sets IsTame while a bot fights, which rules out
 * pointing and a few keys and buttons.
 */
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Workbench.Reliability;

/// <summary>Works every device and the window at random. It likes what looks like a control, and understands nothing.</summary>
internal sealed class Monkey(World world, Dice dice)
{
    /// <summary>
    /// Point puts down fingers below this count and LetGo lifts the same ones, so a finger from
    /// outside the range would stay down.
    /// </summary>
    private const int Fingers = 3;

    private static readonly Key[] AnyKey = Enum.GetValues<Key>();
    private static readonly PadButton[] AnyButton = Enum.GetValues<PadButton>();
    private static readonly PadAxis[] AnyAxis = Enum.GetValues<PadAxis>();

    /// <summary>Keys that mean something on many screens, or for as long as they are held.</summary>
    private static readonly Key[] Favourites = [Key.Escape, Key.Enter, Key.LeftShift, Key.LeftControl, Key.D, Key.A, Key.W, Key.MouseLeft];

    private static readonly Resolution[] OddSizes = [new(1, 1), new(480, 270), new(480, 2000), new(3840, 270), new(3840, 2160)];

    /// <summary>Keeps it from whatever would restart or leave a paused fight.</summary>
    public bool IsTame { get; set; }

    private InputState Input => world.Input;

    /// <summary>
    /// Throws anew at each read, and reaches a twentieth of the screen past its edges: on a width
    /// of 1000, from -50 to 1050.
    /// </summary>
    private Vector2 Anywhere => world.Ui.ScreenSize * new Vector2(dice.Between(-0.05f, 1.05f), dice.Between(-0.05f, 1.05f));

    /// <summary>Does one thing.</summary>
    public void Fidget()
    {
        switch (dice.Roll(0, 100))
        {
            // A tame monkey fails this guard and falls to the next case, so a throw of 30 makes it
            // type instead.
            case < 45 when !IsTame: Point(); break;
            case < 70: Type(); break;
            case < 94: Steer(dice.Chance(0.8f) ? 0 : 1); break;
            case < 97: Resize(); break;
            default: Input.Push(InputEvent.FocusLost()); break;
        }
    }

    /// <summary>Takes its hands off everything, in one of the ways that this can come about.</summary>
    public void LetGo()
    {
        if (dice.Chance(0.4f))
        {
            Input.Push(InputEvent.FocusLost());
            return;
        }

        // The monkey keeps no record of what it holds, so it lets go of everything, down or not.
        foreach (Key key in AnyKey) Input.Push(InputEvent.KeyUp(key));
        for (int finger = 0; finger < Fingers; finger++) Input.Push(InputEvent.FingerUp(finger));
        for (int pad = 0; pad < InputState.PadCount; pad++) Input.Push(InputEvent.PadRemoved(pad));
    }

    private void Point()
    {
        Vector2 at = dice.Chance(0.75f) ? OnAControl() : Anywhere;
        int finger = dice.Roll(0, Fingers);
        switch (dice.Roll(0, 20))
        {
            case < 12: Input.Click(at); break;
            case < 15: Input.Swipe(at, (Anywhere - at) * dice.Fraction()); break;
            case 15: Input.Push(InputEvent.MouseMoved(at)); break;
            case 16: Input.Push(dice.Chance(0.5f) ? InputEvent.Wheel(dice.Between(-9, 9)) : InputEvent.FingerMoved(finger, at)); break;
            case 17: Input.Push(InputEvent.FingerDown(finger, at)); break;
            // Lifts the first touch if its number is not negative, or else a random finger, which
            // may not be down at all.
            default: Input.Push(InputEvent.FingerUp(Input.Touches is [{ Id: >= 0 and int held }, ..] ? held : finger)); break;
        }
    }

    private Vector2 OnAControl()
    {
        // The levels on the map are no controls, and are known by the names of their scenes.
        Vector2[] targets =
        [
            .. world.Scenes.Root.Tree()
                .Where(node => node.IsLive && node.Find<Area>() is not null)
                .Where(node => node.Find<IPointerHandler>() is not null ? world.Ui.CanReach(node) : world.Scenes.IndexOf(node.Name) > 0)
                .Select(node => node.ScreenRect().Centre),
            .. world.Ui.Immediate.Shown.Select(item => item.Rect.Centre),
        ];
        // There may be nothing to aim at, and then any point will do.
        return targets.Length > 0 ? dice.Pick(targets) : Anywhere;
    }

    private void Type()
    {
        Key key = dice.Pick(dice.Chance(0.5f) ? Favourites : AnyKey);
        // The turn is lost, with no second choice of key. F5 and Delete are what Rampage presses
        // to restart or leave a fight.
        if (IsTame && key is Key.F5 or Key.Delete or Key.MouseLeft) return;
        // A key that is down comes up first. Three in ten of the others stay down until they are
        // chosen again or LetGo is called.
        if (Input.Held(key)) Input.Push(InputEvent.KeyUp(key));
        else if (dice.Chance(0.3f)) Input.Push(InputEvent.KeyDown(key));
        else Input.Tap(key);
    }

    private void Steer(int pad)
    {
        PadButton button = dice.Pick(AnyButton);
        PadAxis axis = dice.Pick(AnyAxis);
        float least = axis is PadAxis.LeftTrigger or PadAxis.RightTrigger ? 0 : -1;
        switch (dice.Roll(0, 10))
        {
            case 0:
                Input.Push(InputEvent.PadRemoved(pad));
                break;
            case < 5:
                // For a trigger the least is 0, so its list holds 0 twice, while a stick's list
                // has both ends, the middle and something between.
                Input.Push(InputEvent.Pad(pad, axis, dice.Pick([least, 0, 1, dice.Between(least, 1)])));
                break;
            // When a tame monkey draws one of these two buttons no case matches, and nothing is
            // sent.
            case var _ when !(IsTame && button is PadButton.LeftStick or PadButton.Back):
                Input.Push(InputEvent.Pad(pad, button, down: true));
                if (dice.Chance(0.8f)) Input.Push(InputEvent.Pad(pad, button, down: false));
                break;
        }
    }

    /// <summary>
    /// Two of the four outcomes restore the default, so that odd sizes come up often but do not
    /// last.
    /// </summary>
    private void Resize() => world.Graphics.ScreenSize = dice.Roll(0, 4) switch
    {
        0 => dice.Pick(OddSizes),
        1 => new(dice.Roll(480, 2600), dice.Roll(270, 1500)),
        _ => GraphicsSettings.DefaultResolution,
    };
}
