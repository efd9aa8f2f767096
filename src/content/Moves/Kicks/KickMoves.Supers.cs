/*
 * Adds to a repertoire the kicks and knees tied to a shop button, and the super kicks of either
 * fighter. Wire calls WireShowKicks and WireKnees for both fighters, then one of the two
 * super-kick methods according to IsPlayer. What the shop sells goes through Sold, which puts the
 * ownership condition and the button's countdown on top of Kick. The opponent's super kicks go
 * straight to Kick and send the countdown themselves.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Moves.Kicks;

// The kicks and knees that the shop sells, and that the opponent keeps for his bursts.
internal static partial class KickMoves
{
    private const string RightSuperKick = "SuperAttackFootRColliderAppear", LeftSuperKick = "SuperAttackFootLColliderAppear";
    private const string SuperFrontKick = "SuperAttackFootRightFrontKickAppear", DropKick = "DropKickColliderAppear";
    /// <summary>
    /// These hold "Start" where the others hold "Appear", and Closing handles both:
    /// KneeStrikeEventStart is shut by KneeStrikeEventEnd.
    /// </summary>
    private const string RightKnee = "KneeStrikeEventStart", LeftKnee = "KneeLeftStrikeEventStart";
    /// <summary>
    /// The reset in WirePlayersSuperKicks spells SuperAttackIndex out again, so the two must change
    /// together.
    /// </summary>
    private const string CountSuperAttack = "DecriseCountingToBlockSuperAttackOnLegsButton", SuperIndex = "SuperAttackIndex";

    private static void WireShowKicks(Repertoire moves)
    {
        const string Wheel = "FootRColliderAppearSpinninKick";
        moves.Sold(ButtonsEnum.SpinningKick, "Spin Right Kick", Spins.WheelKick, Wheel).LegHigh(Spins.WheelKick);
        // Pick takes the player's value first and the opponent's second. The names differ, but the
        // shared tag lets either be found in the same way.
        moves.Sold(ButtonsEnum.CapoeraKick, moves.Pick("Capoera Kick R", "Capoera Kick"), Spins.Capoeira, RightSuperKick)
            .Tagged("Capoera Kick");
        // Kept in a variable because the opponent's copy gets a further trigger below.
        Move axe = moves.Sold(ButtonsEnum.AXEKick, "Axe Kick Left", Thrusts.LeadAxe, "SuperAttackFootRColliderAppearAxeKick")
            .Tagged(Tags.AxeKick);
        if (moves.IsPlayer) return;

        axe.On("Axe kick");
        moves.Sold(ButtonsEnum.AXEKick, "Axe Kick Right", Thrusts.RearAxe, RightSuperKick).Tagged(Tags.AxeKick).On("Axe kick");
        moves.Sold(ButtonsEnum.SpinningKick, "Spin Right Kick 2", Spins.JumpingWheelKick, Wheel).Tagged(Jumping);
    }

    private static void WireKnees(Repertoire moves)
    {
        moves.Sold(ButtonsEnum.StanceKnees, "Right Knee", Knees.RearToBody, "KneeStrikeEventStartToBody");
        // The body knee's own name also triggers this one. On takes a condition of its own, so
        // ownership is given again here.
        moves.Sold(ButtonsEnum.StanceKnees, "Right Knee to Head", Knees.RearToHead, RightKnee)
            .On("Right Knee", when: moves.Bought(ButtonsEnum.StanceKnees));
        moves.Sold(ButtonsEnum.StanceKnees, "Left Knee", Knees.SwitchToHead, LeftKnee);
        Flying("Flying Left Knee", Knees.FlyingSwitch, LeftKnee);
        if (moves.IsPlayer)
        {
            // Clip and window change together: the player's knee goes to the body with an event of
            // its own, the opponent's to the head with the ordinary right-knee event.
            Flying("Flying Right Knee", Knees.FlyingToBody, "FlyKneeStrikeEventStartToBody");
        }
        else
        {
            Flying("Flying Right Knee", Knees.FlyingToHead, RightKnee);
            Flying("Jump Knee Left", Knees.JumpingLeft, LeftKnee);
        }

        void Flying(string name, Clip clip, string window) => moves.Sold(ButtonsEnum.FlyingKnees, name, clip, window).Tagged(Jumping);
    }

    /// <summary>One trigger, and a roll that says which of seven it is.</summary>
    private static void WirePlayersSuperKicks(Repertoire moves)
    {
        (Clip Clip, string Window)[] kicks =
        [
            (Spins.Tornado, RightSuperKick),
            (Roundhouses.Scissor, LeftSuperKick),
            (Thrusts.HighFront, "SuperAttackFootRColliderAppearHighFrontKick"),
            (Thrusts.Crane, "SuperAttackFootLColliderAppearHighFrontKick"),
            (Thrusts.Battering, "FootRColliderAppearFrontKickBazooka"),
            (Thrusts.FlyingSideKick, SuperFrontKick),
            (FloorKicks.DropKick, DropKick),
        ];
        // This is a condition and not a value: each trigger's test calls it, so ownership is
        // judged when the kick is asked for.
        Func<bool> isOwned = moves.Bought(ButtonsEnum.SuperAttackOnLegs);
        moves.Reads(SuperIndex);
        foreach ((int index, (Clip clip, string window)) in kicks.Index())
        {
            // The place in the array is the number rolled, so reordering the array changes what a
            // roll throws: 3 gives the crane kick. Each pass has its own index for the lambda to
            // keep. The reset is sent once the kick has been chosen, and 0 is also the tornado's
            // number.
            moves.Sold(ButtonsEnum.SuperAttackOnLegs, $"Super Kick {index}", clip, window)
                .On("SuperAttackonLegs1", when: () => isOwned() && moves.Own.Int(SuperIndex) == index)
                .Sends("SuperAttackIndex = 0");
        }
    }

    /// <summary>His two triggers take turns, and each has two kicks.</summary>
    private static void WireOpponentsSuperKicks(Repertoire moves)
    {
        // The names speak of hands, but both start kicks.
        const string First = "SuperAttackonHands3", Second = "SuperAttackonHands4";
        Super("Crane Kick", First, Thrusts.Crane, LeftSuperKick);
        Super("Flying Side Kick", First, Thrusts.FlyingSideKick, SuperFrontKick);
        Super("Tornado Kick", Second, Spins.Tornado, RightSuperKick);
        Super("Drop Kick", Second, FloorKicks.DropKick, DropKick);

        // The message tells which trigger was used: a crane kick sends the True form, a tornado
        // kick the False one.
        void Super(string name, string trigger, Clip clip, string window) => moves.Kick(name, clip, window).On(trigger).Shouts()
            .Sends(CountSuperAttack, trigger == First ? "TransitionSuperAttackLegs1True" : "TransitionSuperAttackLegs1False");
    }

    /// <summary>For the player, a move that he must own and that uses up his button. The opponent just throws it.</summary>
    private static Move Sold(this Repertoire moves, ButtonsEnum attack, string name, Clip clip, string opens) =>
        moves.Kick(name, clip, opens, moves.Bought(attack)).Shouts().Sends(moves.Pick<string[]>([CountSuperAttack], []));
}
