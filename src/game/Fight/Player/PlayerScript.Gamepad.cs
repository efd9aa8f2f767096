/*
 * Turns one tick of pad 0 into animator triggers and stamina costs. InputSystemController reads
 * the sticks, wraps the pad in Chords, walks the player, and then hands the chords to the three
 * maps. A row there joins a chord to a stick range and passes the result to Always, IfRested or
 * WhileHeld, which differ in what they do when the player is tired or the chord is let go.
 * ByStance swaps left and right where a move depends on the stance.
 */
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Fight.Player;

// The gamepad mapping, for a scene to call in every tick. Where several rows fire, the last one's cost stands.
public sealed partial class PlayerScript
{
    public void InputSystemController()
    {
        Gamepad gamepad = Input.Pad(0);
        var pad = new Chords(gamepad);
        // The axis names run crosswise to their use: "VerticaMove" gives the sideways reading and
        // "HorizontalMove" the forward one.
        float sideways = gamepad.RawAxis("VerticaMove"), forward = gamepad.RawAxis("HorizontalMove");
        // Walking mirrors the sideways reading with the stance, but the maps below get it as read,
        // so their sideways limits do not turn with the stance.
        if (AbleToInput && !Is(Tags.HeldByLeg)) Walk(ByStance(sideways, -sideways), forward);
        PauseIf(gamepad.Held("Start"));

        // AbleToInput gates only the walking above. The maps run on every call, and stamina is
        // tested row by row through IsRested.
        MapBasicStrikes(pad, sideways, forward);
        MapDefences(pad, sideways, forward);
        MapSpecialStrikes(pad, forward);
        TriggerIf(pad.SwitchStance, OtherStance);
    }

    private void MapBasicStrikes(in Chords pad, float sideways, float forward)
    {
        // There is no lower bound, so a stick pulled back also counts as standing. Both tests are
        // strict: a reading of exactly Chords.Touch is neither standing nor advancing.
        bool standing = forward < Chords.Touch, advancing = forward > Chords.Touch;
        bool square = sideways < Chords.Touch, circling = sideways > Chords.Touch;

        Always(pad.LeftJab && square && standing, 1, "Jab From Left", tired: "Tired Jab L");
        // Circling is tested without the forward reading, and the rows around it ask for square,
        // so at most one of the three left jabs fires in a tick.
        Always(pad.LeftJab && circling, 1, "Jab From Left 2", tired: "Tired Jab L");
        Always(pad.LeftJab && square && advancing, 1, "Jab From Left 3", tired: "Tired Jab L");
        Always(pad.RightJab && standing, 1, "Jab From Right", tired: "Tired Jab R");
        Always(pad.RightJab && advancing, 1, "Jab From Right 2", tired: "Tired Jab R");
        Always(pad.LeftHook && standing, 2, "Hook from Left", tired: "Tired Hook L");
        Always(pad.LeftHook && advancing, 2, "Hook from Left 2", tired: "Tired Hook L");
        Always(pad.RightHook && standing, 2, "Hook from Right", tired: "Tired Hook R");
        Always(pad.RightHook && advancing, 2, "Hook from Right 2", tired: "Tired Hook R");
        // With no tired clip named, an exhausted player still throws this same uppercut at the
        // same cost.
        Always(pad.LeftUppercut, 2, "UpperCut Left 4");
        Always(pad.RightUppercut, 2, "UpperCut Right");
        IfRested(pad.LeftLowKick, 2.5f, "LowKickLeft");
        IfRested(pad.RightLowKick, 2.5f, "LowKick");
        // RB must be up because RB with A and Low is the flying knee in MapSpecialStrikes; the
        // next row leaves out RB for the "Capoera Kick R" in the same way.
        IfRested(pad is { A: true, Low: true, RB: false }, 3, "MiddleKickLeft");
        IfRested(pad is { B: true, Low: true, LB: false, RB: false }, 3, "MiddleKickRight");
        IfRested(pad.LeftHighKick, 4, "HighKickLeft");
        IfRested(pad.RightHighKick, 4, "HighKickRight 3");
        Always(pad.LeftBodyJab && square, 1, "Jab to Body Left 3");
        Always(pad.LeftBodyJab && circling, 1, "Jab to Body Left");
        Always(pad.RightBodyJab, 1, "Jab to Body Right");
        IfRested(pad.LeftBodyHook, 1.5f, "Middle Hook Left");
        IfRested(pad.RightBodyHook, 1.5f, "Middle Hook Right");
        Always(pad.LeftOverhand, 3, "OverHand L");
        Always(pad.RightOverhand, 3, "OverHand R", tired: "Tired Over Hand R");
    }

    private void MapDefences(in Chords pad, float sideways, float forward)
    {
        TriggerIf(pad.RaisesGuard && pad.LT <= 0.2f, "Upper Block");
        TriggerIf(pad.DropsGuard, "Upper Block End");
        TriggerIf(pad.RaisesLowGuard, "Block Low");
        TriggerIf(pad.DropsLowGuard, "Block Low End");

        // The limit is strict: 0.9 lunges, 0.8 does not. The opposite push, below -0.8, takes the
        // same two triggers in reverse order.
        IfRested(pad.Lunges && sideways > 0.8f, 5, ByStance(Triggers.LungeLeft, Triggers.LungeRight));
        IfRested(pad.Lunges && sideways < -0.8f, 5, ByStance(Triggers.LungeRight, Triggers.LungeLeft));
        // IsRested is part of what is asked, so tiring while the chord is still held passes false
        // to Arm, just as letting go does.
        WhileHeld(pad.Lunges && forward < -0.5f && IsRested, 5, Triggers.LungeBack);
        WhileHeld(pad.RightStick.X > Chords.Flick, 2, Triggers.SlipDown);
        WhileHeld(pad.RightStick.X < -Chords.Flick, 2, Triggers.SlipBack);
        if (rightHandedStanceOrientation) WhileHeld(pad.RightStick.Y > Chords.Flick, 2, Triggers.SlipRight);
        else Arm(Triggers.SlipLeft, pad.RightStick.Y > Chords.Flick);
        WhileHeld(pad.RightStick.Y < -Chords.Flick, 2, ByStance(Triggers.SlipLeft, Triggers.SlipRight));
    }

    private void MapSpecialStrikes(in Chords pad, float forward)
    {
        IfRested(pad.BackKick, 4, "Right Ushiro");
        Always(pad.RightSuperman, 4, "Super Man Punch Right");
        Always(pad.LeftSuperman, 4, "Super Man Punch Left");
        IfRested(pad.LeftShowKick, 5, "Spin Right Kick");
        Always(pad.RightBackFist, 3, "Right Back Fist");
        Always(pad.LeftBackFist, 3, "Left Back Fist");
        IfRested(pad.LeftKnee && forward < Chords.Touch, 4, "Left Knee");
        IfRested(pad.RightKnee && forward < Chords.Touch, 4, "Right Knee");
        // Two ways lead here: the chord of RB, A and Low, or the right knee with the stick past
        // Chords.Touch. Below that limit the right knee is the plain one above, at 4 instead of 6.
        IfRested(pad is { RB: true, A: true, Low: true } || (pad.RightKnee && forward > Chords.Touch), 6, "Flying Right Knee");
        IfRested(pad.ObliqueKick, 2, ByStance("Oblique R", "Oblique L"));
        IfRested(pad is { RB: true, B: true, Low: true }, 8, "Capoera Kick R");
        IfRested(pad.LeftFrontKick && !pad.LB && forward < StickPushed, 4, "FrontKickLeft");
        IfRested(pad.RightFrontKick && forward < StickPushed, 4, "FrontKickRight");
        IfRested(pad.LeftFrontKick && forward > StickPushed, 4, "FrontKickLeft 2");
        IfRested(pad.RightFrontKick && forward > StickPushed, 6, "FrontKickRight 2");
        IfRested(pad.RightShowKick, 5, "Axe Kick Left");
    }

    /// <summary>
    /// A tired player gets the tired clip if one is named, else the normal one, and the cost is the
    /// same either way. A left jab at cost 1 thus plays "Tired Jab L" when he is not rested.
    /// </summary>
    private void Always(bool asked, float cost, string trigger, string? tired = null)
    {
        if (asked) Move(cost, IsRested ? trigger : tired ?? trigger);
    }

    /// <summary>
    /// A tired player gets neither the move nor its cost. Since asked already includes IsRested,
    /// Always can only pick the normal trigger here.
    /// </summary>
    private void IfRested(bool asked, float cost, string trigger) => Always(asked && IsRested, cost, trigger);

    /// <summary>
    /// Arm is called on every tick, with false too, so it also learns of the release; the cost is
    /// noted only while the chord is held.
    /// </summary>
    private void WhileHeld(bool asked, float cost, string trigger)
    {
        if (asked) Cost(cost);
        Arm(trigger, asked);
    }
}
