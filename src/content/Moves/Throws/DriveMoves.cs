/*
 * Wires a stalled takedown at the fence as a looping pair of moves, one for the driver and one for
 * the man he pins. Near the end of each round the driver's side picks an outcome, and its
 * transitions then read that shared value; if none applies, the move ends in itself and another
 * round starts. The two sides follow each other through the rival's tags, current move and block
 * flag, so the names and tags used on both must agree.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Opponent.Enemy;
using Player = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>A double leg that the fence has stopped. Each round of driving ends in a slam, the back, the clinch or another round.</summary>
internal static class DriveMoves
{
    private const string Driving = "Driving TD Attacker", Driven = "Driving TD Victim", InCorner = " 2";
    private const string GivesUp = "Driving TD Attacker Rise", StaysUp = "Driving TD Victim Rise", Falls = "Fall by Take Dpwn Overcome";
    private const string Drops = "Driving TD Attacker Drop", LegsWrapped = "Clinch Victim Straped Legs";

    /// <summary>Seconds before a round's end at which the driver makes his move, and at which the fence is looked for.</summary>
    private const float Decides = 0.25f, Checks = 0.03f;

    /// <summary>
    /// Limits the lot only: rounds one and two roll with an upper bound of 4, later ones with 3,
    /// DriveOn's own number. Rounds settled by the stick or by a block are not counted.
    /// </summary>
    private const int MostRounds = 3;

    /// <summary>
    /// The order matters, since a roll is cast straight to this type: DriveOn must stay last for
    /// the lower bound to leave it out.
    /// </summary>
    private enum Outcome { GiveUp, Slam, TakeBack, DriveOn }

    public static void Wire(Repertoire moves, Throwing throwing)
    {
        // The lambdas below capture these two variables, so they outlive this call and carry over
        // from round to round.
        Outcome outcome = default;
        int rounds = 0;
        float decides = Stuffs.Drive.Length - Decides;

        // The choice falls 0.03 seconds before the transitions open, so they test this round's
        // outcome and not the last one's. DriveOn has no transition here; EndsIn repeats the
        // round.
        Driver(Driving, Stuffs.Drive).Then(decides - Checks, () => outcome = Choose())
            .Leads(Slams.OffTheFence.Pair.Name, when: () => outcome == Outcome.Slam, after: decides)
            .Leads(LegAttacks.BackTake.Pair.Name, "Driving Take Down Attacker Full", () => outcome == Outcome.TakeBack, decides)
            .Leads(GivesUp, when: () => outcome == Outcome.GiveUp, after: decides);
        // The corner variants play once and end in the plain drive, where the choosing happens.
        Driver(Driving + InCorner, Stuffs.DriveOutOfCorner);
        Pinned(Driven, Stuffs.Drive);
        Pinned(Driven + InCorner, Stuffs.DriveOutOfCorner);
        // A new double leg starts the count afresh.
        moves[LegAttacks.DoubleLeg.Pair.Name].Does(_ => rounds = 0);

        // The driver's move pulls the rival into the matching half with no fade, so both halves of
        // the pair start together.
        moves.Add(GivesUp, Stuffs.DriveGivenUp, Role.Holder).Within(Positions.AgainstCage, Role.Holder)
            .Does(_ => moves.Rival.FadeTo(StaysUp, 0));
        moves.Add(StaysUp, Stuffs.DriveGivenUp, Role.Held).Within(Positions.AgainstCage, Role.Held);
        throwing.Throws(Stuffs.LegsPulledOut);
        throwing.IsThrown(Falls, Stuffs.LegsPulledOut, Impact.Takedown);
        WireDropToTheLegs(moves, () => rounds = 0);

        // A player who drives chooses with the stick, and one who is driven keeps his feet by blocking. Otherwise it goes by lot.
        Outcome Choose() => moves.Stick() switch
        {
            > 0 => Outcome.Slam,
            < 0 => Outcome.TakeBack,
            _ when !moves.IsPlayer && moves.Fighter.Rival.BlockInVictimMount => Outcome.GiveUp,
            _ => (Outcome)World.Current.Dice.Roll(0, (int)Outcome.DriveOn + (++rounds < MostRounds ? 1 : 0)),
        };

        // Having his legs pulled out has priority 2, ahead of the return to idle at 0, which waits
        // 0.1 seconds before testing whether the rival is still pinned.
        Move Driver(string name, Pair pair) => moves.Add(name, pair, Role.Holder).Tagged(Positions.AgainstCage.Holder.Tags).EndsIn(Driving)
            .Calls(0, nameof(Player.ClinchAttackerToTheWall)).SendsOnExit("4")
            .Leads(Stuffs.LegsPulledOut.Pair.Name, when: () => moves.Rival.IsIn(Falls), priority: 2)
            .Leads(Names.Idle, when: () => !moves.Rival.HasTag(Tags.DrivenToTheWall), after: 0.1f, priority: 0);

        // The block flag is sent halfway through, ahead of the driver's choice near the end, and
        // is cleared on exit so that it doesn't outlast the move.
        void Pinned(string name, Pair pair) => moves.Add(name, pair, Role.Held).Tagged(Tags.DrivenToTheWall).EndsIn(Driven)
            .Then(pair.Length / 2, () => moves.Fighter.OnMessage(moves.WantsToBlock() ? "BlockInVictimMontTrue" : "BlockInVictimMontFalse"))
            .SendsOnExit("BlockInVictimMontFalse")
            .Calls(pair.Length - Checks, moves.Pick(nameof(Player.CloseToCageCheckInLoop), nameof(EnemyScript.RCloseToCageCheckInLoop)))
            .Leads(Names.Idle, when: () => moves.Rival.Current().Motion is not PairPart);
    }

    /// <summary>The opponent also drives out of the clinch at the fence.</summary>
    private static void WireDropToTheLegs(Repertoire moves, Action begin)
    {
        Position cage = Positions.AgainstCage;
        // The player gets just the held half, and the return keeps him from the drop below; the
        // opponent gets the driving half, which also resets the round count through begin.
        if (moves.IsPlayer)
        {
            moves.Add(LegsWrapped, Stuffs.DriveBegun, Role.Held).On(LegsWrapped, cage.Held.Situation, priority: 5)
                .Tagged(cage.Held.Tags).EndsIn(Driven);
            return;
        }

        moves.Add(Drops, Stuffs.DriveBegun, Role.Holder).On(ThrowTriggers.Takedown, cage.Holder.Situation, moves.RivalRests)
            .Tagged(cage.Holder.Tags).Tires(moves).Does(_ => begin()).EndsIn(Driving)
            .Calls(0, nameof(EnemyScript.IkEffectsForShoulderLeftStrapedLegs));
    }
}
