/*
 * Turns the state of a gamepad into the opponent's walking, strikes, guards, lunges and slips.
 * MovingAnimator stores the stick in vertical and horizontal and walks him by them.
 * InputSystemController reads the buttons as Chords and hands them to three maps, which choose
 * between variants of a move by the same stored stick. MovingAnimator therefore has to run first
 * in a tick, or the variants follow an older stick position.
 */
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Opponent.Enemy;

// Lets a second gamepad steer the opponent in place of his tree. It neither notes costs nor tests stamina.
// He faces left on the screen, so a stick pushed to the left takes him forward.
public sealed partial class EnemyScript
{
    private static Gamepad SecondPad => Input.Pad(1);

    /// <summary>
    /// Reading the axes into the shared fields matters as much as the walk itself, because the
    /// punch, kick and lunge tests look at those fields and not at the pad.
    /// </summary>
    public void MovingAnimator()
    {
        (vertical, horizontal) = (SecondPad.Axis("VerticaMove"), SecondPad.Axis("HorizontalMove"));
        // Both axes are turned to his own view: a stick at -1 on horizontal gives Walk a forward
        // value of 1, and the sign of the sideways part flips with his stance.
        Walk(ByStance(-vertical, vertical), -horizontal);
    }

    public void InputSystemController()
    {
        // One reading serves all three maps, so they judge the same set of buttons.
        var pad = new Chords(SecondPad);
        MapPunches(pad);
        MapKicks(pad);
        MapDefences(pad);
        TriggerIf(pad.SwitchStance, OtherStance);
    }

    private void MapPunches(in Chords pad)
    {
        // Each pair leaves a gap at the threshold itself: with horizontal exactly at -Chords.Touch
        // he is neither standing nor advancing, and a punch that needs one of the two does not
        // fire.
        bool standing = horizontal > -Chords.Touch, advancing = horizontal < -Chords.Touch;
        bool square = vertical < Chords.Touch, circling = vertical > Chords.Touch;

        // At most one of the three left jabs fires, since circling wins over advancing: a stick
        // past the threshold both ways gives only "Jab From Left 2".
        TriggerIf(pad.LeftJab && square && standing, "Jab From Left");
        TriggerIf(pad.LeftJab && circling, "Jab From Left 2");
        TriggerIf(pad.LeftJab && square && advancing, "Jab From Left 3");
        TriggerIf(pad.RightJab && standing, "Jab From Right");
        TriggerIf(pad.RightJab && advancing, "Jab From Right 2");
        TriggerIf(pad.LeftHook && standing, "Hook from Left");
        TriggerIf(pad.LeftHook && advancing, "Hook from Left 2");
        TriggerIf(pad.RightHook && standing, "Hook from Right");
        TriggerIf(pad.RightHook && advancing, "Hook from Right 2");
        TriggerIf(pad.LeftUppercut, "UpperCut Left 4");
        TriggerIf(pad.RightUppercut, "UpperCut Right");
        TriggerIf(pad.LeftBodyJab && square, "Jab to Body Left 3");
        TriggerIf(pad.LeftBodyJab && circling, "Jab to Body Left");
        TriggerIf(pad.RightBodyJab, "Jab to Body Right");
        TriggerIf(pad.LeftBodyHook, "Middle Hook Left");
        TriggerIf(pad.RightBodyHook, "Middle Hook Right");
        TriggerIf(pad.LeftOverhand, "OverHand L");
        TriggerIf(pad.RightOverhand, "OverHand R");
        TriggerIf(pad.LeftSuperman, "Super Man Punch Left");
        TriggerIf(pad.RightSuperman, "Super Man Punch Right");
        TriggerIf(pad.LeftBackFist, "Left Back Fist");
        TriggerIf(pad.RightBackFist, "Right Back Fist");
    }

    private void MapKicks(in Chords pad)
    {
        TriggerIf(pad.LeftLowKick, "LowKickLeft");
        TriggerIf(pad.RightLowKick, "LowKick");
        TriggerIf(pad is { A: true, Low: true }, "MiddleKickLeft");
        // Holding LB rules out this kick, but not the left one.
        TriggerIf(pad is { B: true, Low: true, LB: false }, "MiddleKickRight");
        TriggerIf(pad.LeftHighKick, "HighKickLeft");
        TriggerIf(pad.RightHighKick, "HighKickRight 3");
        TriggerIf(pad.BackKick, "Right Ushiro");
        TriggerIf(pad.ObliqueKick, "Oblique Kick");
        TriggerIf(pad.LeftShowKick && vertical > -Chords.Touch, "Spin Right Kick");
        TriggerIf(pad.LeftShowKick && vertical < -Chords.Touch, "Spin Right Kick 2");
        TriggerIf(pad.LeftShowKick, "Axe Kick Left");
        TriggerIf(pad.RightShowKick, "Axe Kick Right");
        // Past 0.5, with the stick pulled away from the player, the second variants replace the
        // first ones. LB holds back only the first left kick.
        TriggerIf(pad.LeftFrontKick && !pad.LB && horizontal < 0.5f, "FrontKickLeft");
        TriggerIf(pad.RightFrontKick && horizontal < 0.5f, "FrontKickRight");
        TriggerIf(pad.LeftFrontKick && horizontal > 0.5f, "FrontKickLeft 2");
        TriggerIf(pad.RightFrontKick && horizontal > 0.5f, "FrontKickRight 2");
        TriggerIf(pad.LeftKnee && horizontal < Chords.Touch, "Left Knee");
        TriggerIf(pad.RightKnee && horizontal < Chords.Touch, "Right Knee");
        TriggerIf(pad.LeftKnee && horizontal > Chords.Touch, "Flying Left Knee");
        TriggerIf(pad.RightKnee && horizontal > Chords.Touch, "Flying Right Knee");
    }

    private void MapDefences(in Chords pad)
    {
        TriggerIf(pad.RaisesGuard, "Block");
        TriggerIf(pad.DropsGuard, "BlockReset");
        TriggerIf(pad.RaisesLowGuard, "Block Middle");
        TriggerIf(pad.DropsLowGuard, "BlockReset Middle");
        TriggerIf(pad.LB && pad.RB, "Catch R Leg");

        // Sideways needs 0.8 and backward 0.5, so a stick at 0.82 and 0.55 passes two tests and
        // arms two lunges at once.
        Arm(Triggers.LungeLeft, pad.Lunges && vertical < -0.8f);
        Arm(Triggers.LungeRight, pad.Lunges && vertical > 0.8f);
        Arm(Triggers.LungeBack, pad.Lunges && horizontal > 0.5f);
        Arm(Triggers.SlipDown, pad.RightStick.X < -Chords.Flick);
        Arm(Triggers.SlipBack, pad.RightStick.X > Chords.Flick);
        // The same flick is a slip to his left in one stance and to his right in the other, so the
        // two triggers trade places.
        Arm(ByStance(Triggers.SlipLeft, Triggers.SlipRight), pad.RightStick.Y > Chords.Flick);
        Arm(ByStance(Triggers.SlipRight, Triggers.SlipLeft), pad.RightStick.Y < -Chords.Flick);
    }
}
