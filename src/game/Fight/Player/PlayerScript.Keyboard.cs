/*
 * Offers two ways of playing by keyboard, which a scene calls once per tick.
 * InputSystemControllerKeyBoard sets triggers straight from PlainKeys and MapPunchKeys, while
 * PlayKeyboard leaves the strikes to StrikeKeys; both end in MapGuardKeys. Pausing is tested
 * before AbleToInput, so it works while the player may not act. The double press of the arrows
 * lives in ButtonCount and ButtonCooler, which carry over from tick to tick, so a second call
 * within a tick would run the timer down twice as fast.
 */
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight.Controls;

namespace ThreeRounds.Game.Fight.Player;

// The keyboard, for a scene to call in every tick: the plain mapping, which neither notes costs nor tests stamina, and the game's
// own, whose striking keys press the buttons' commands.
public sealed partial class PlayerScript
{
    private const float DoublePressSeconds = 0.2f;

    /// <summary>
    /// Keys whose trigger does not depend on movement. The rest, such as E, R, O, P, N and M, are
    /// mapped in code because stepping changes their clip. One trigger may have several keys, as
    /// "Spin Right Kick" has.
    /// </summary>
    private static readonly (Key Key, string Trigger)[] PlainKeys =
    [
        (Key.Digit4, "Middle Hook Left"), (Key.Digit5, "Middle Hook Right"),
        (Key.T, "OverHand L"), (Key.Y, "OverHand R"),
        (Key.U, "UpperCut Left 4"), (Key.I, "UpperCut Right"),
        (Key.Digit2, "Super Man Punch Left"), (Key.Digit3, "Super Man Punch Right"),
        (Key.LeftBracket, "Left Back Fist"), (Key.RightBracket, "Right Back Fist"),
        (Key.F, "LowKickLeft"), (Key.G, "LowKick"),
        (Key.H, "MiddleKickLeft"), (Key.J, "MiddleKickRight"),
        (Key.K, "HighKickLeft"), (Key.L, "HighKickRight 3"),
        (Key.C, "Oblique L"), (Key.X, "Oblique R"),
        (Key.Apostrophe, "Spin Right Kick"), (Key.Period, "Spin Right Kick"),
        (Key.Semicolon, "Right Ushiro"), (Key.Comma, "Axe Kick Left"),
        (Key.V, "Left Knee"), (Key.B, "Right Knee"), (Key.Space, "Flying Right Knee"),
        (Key.Digit1, "ThaiClinchAttemptTrigger"),
    ];

    public void InputSystemControllerKeyBoard()
    {
        PauseIf(Input.Held(Key.Escape));
        if (!AbleToInput) return;

        // Held, not Pressed: the trigger is set again on each tick the key stays down.
        foreach ((Key key, string trigger) in PlainKeys) TriggerIf(Input.Held(key), trigger);
        MapPunchKeys();
        // The front kicks read the D key itself, while the punches go by the smoothed forward
        // value, which may lag behind the key.
        bool stepping = Input.Held(Key.D);
        TriggerIf(Input.Held(Key.N), stepping ? "FrontKickLeft 2" : "FrontKickLeft");
        TriggerIf(Input.Held(Key.M), stepping ? "FrontKickRight 2" : "FrontKickRight");
        MapGuardKeys();
    }

    /// <summary>The keyboard as the game plays it: a striking key presses what its button presses, and pays what that pays.</summary>
    public void PlayKeyboard()
    {
        PauseIf(Input.Held(Key.Escape));
        if (!AbleToInput) return;

        StrikeKeys.Play(this, Input);
        MapGuardKeys();
    }

    public void KeyBindedSettingsForKeyboard() { }

    /// <summary>
    /// Testing the menu lets callers pass a held key: once the menu is up, the following ticks do
    /// nothing.
    /// </summary>
    private void PauseIf(bool asked)
    {
        if (asked && !pauseMenu.Active) PauseMenuActive();
    }

    private void MapPunchKeys()
    {
        // Both tests are strict, so at exactly StickPushed neither the hooks nor the right jab
        // fire.
        bool standing = smoothValueHorizontalForward < StickPushed, advancing = smoothValueHorizontalForward > StickPushed;
        TriggerIf(Input.Held(Key.O) && standing, "Hook from Left");
        TriggerIf(Input.Held(Key.O) && advancing, "Hook from Left 2");
        TriggerIf(Input.Held(Key.P) && standing, "Hook from Right");
        TriggerIf(Input.Held(Key.P) && advancing, "Hook from Right 2");
        // Left Shift holds back the jabs only; the hooks above have already been handled.
        if (Input.Held(Key.LeftShift)) return;

        // LeftJabFor picks the clip from the movement and may return null, in which case no jab is
        // thrown.
        if (Input.Held(Key.E) && LeftJabFor(smoothValueVerticalLeft, smoothValueHorizontalForward) is { } jab) Trigger(jab);
        TriggerIf(Input.Held(Key.R) && standing, "Jab From Right");
        TriggerIf(Input.Held(Key.R) && advancing, "Jab From Right 2");
    }

    /// <summary>The guard, the slips and the stance, which cost nothing here: the dodges name their own costs.</summary>
    private void MapGuardKeys()
    {
        TriggerIf(Input.Held(Key.RightArrow), "New Trigger 4");
        MapArrowKeys();
        // Shift works as a pair: one trigger as it goes down and another as it comes up, each set
        // once per press.
        TriggerIf(Input.Pressed(Key.LeftShift), "New Trigger 10");
        TriggerIf(Input.Released(Key.LeftShift), "New Trigger 11");
        TriggerIf(Input.Released(Key.Q), "Upper Block End");
        TriggerIf(Input.Held(Key.LeftAlt), OtherStance);
    }

    /// <summary>An arrow slips; pressed twice, it steps.</summary>
    private void MapArrowKeys()
    {
        OnPress(Key.LeftArrow, once: "New Trigger 3", twice: "New Trigger 7");
        // A positive timer runs down by the tick's time. When it is spent, the count is cleared,
        // so a late press starts again as a first one.
        if (ButtonCooler > 0) ButtonCooler -= Clock.Delta;
        else ButtonCount = 0;
        // The stance swaps the two keys, not the triggers, so each slip stays with its own step.
        OnPress(ByStance(Key.UpArrow, Key.DownArrow), once: "New Trigger 5", twice: "New Trigger 8");
        OnPress(ByStance(Key.DownArrow, Key.UpArrow), once: "New Trigger 6", twice: "New Trigger 9");

        void OnPress(Key key, string once, string twice)
        {
            if (!Input.Pressed(key)) return;
            // From rest, the first press finds the timer at 0, slips, and sets count 1 and 0.2
            // seconds. Another 0.1 seconds later finds about 0.1 left and count 1, so it steps.
            bool isSecond = ButtonCooler > 0 && ButtonCount == 1;
            Trigger(isSecond ? twice : once);
            // A second press does not renew the timer: the 0.2 seconds run from the first.
            if (!isSecond) (ButtonCount, ButtonCooler) = (ButtonCount + 1, DoublePressSeconds);
        }
    }
}
