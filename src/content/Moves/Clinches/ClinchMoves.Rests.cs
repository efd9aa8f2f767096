using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;
using static ThreeRounds.Content.Moves.Holds.Positions;

namespace ThreeRounds.Content.Moves.Clinches;

// Resting in a hold: the grips, covering up, walking, and the guards that free a man whose partner has gone.
internal sealed partial class ClinchMoves
{
    private const string CoveringUp = "Covering Up In Clinch", PressForward = "Press Forward to the Cage", BeingPushed = "VictimCatchedLeg";

    /// <summary>Metres a second at which a man on one leg is walked.</summary>
    private const float HoppingSpeed = 0.5f;

    /// <summary>How far the stick must be pushed to walk.</summary>
    private const float Pushed = 0.5f;

    /// <summary>Seconds of a resting loop at which the guards look.</summary>
    private static readonly float[] Glances = [0.15f, 0.45f, 0.75f, 1.05f];

    private void WireRests()
    {
        moves.Add(StepOff, Breaks.SteppingOff).FadesIn(0.18f).Is(Situation.Upright).Is(Situation.Ready, from: 0.25f);
        foreach (Position position in Upright)
        {
            Stand held = new(position, Role.Held);
            Pair resting = IsOnOneLeg(position) ? Sided(position, CaughtLegs.Hops(CaughtLeg.Name, 0)) : position.Resting();
            if (CanCoverUp(held))
            {
                Couple covered = held.Key(0, ShortBlows.Covered(held.Own), held.Rival).Couple;
                resting = resting with { Leanings = [new(CoveringUp, Role.Held, position.Resting(covered))] };
                CoverUp(held, resting);
            }
            foreach (Stand at in (Stand[])[held.Other, held]) Resting(at.Place.State, resting, at).SendsOnExit("4");
        }

        moves[Clinch.Holder.State].SendsIf(() => !moves.Fighter.Rival.BlockInVictimMount, moves.Pick("1", "IKClassicClinch"));
        moves[ThaiClinch.Holder.State].Calls(0, nameof(PlayerScript.IKChangerForClassicClinchPressOnNeck));
    }

    private void CoverUp(Stand at, Pair resting)
    {
        string name = at.Titled("cover");
        Resting(name, resting, at)
            .When(() => moves.WantsToBlock() && moves.RivalRests() && !moves.Own.IsIn(name), at.Place.Situation, priority: -1)
            .Leads(at.Place.State, when: () => !moves.WantsToBlock() && moves.RivalRests(), priority: -1)
            .While("BlockInVictimMontTrue", "BlockInVictimMontFalse")
            .Does(animator => animator.Set(CoveringUp, 1f), animator => animator.Set(CoveringUp, 0f));
    }

    /// <summary>A throw takes the other man's tag away before this one is cued, so the guards wait for it to end.</summary>
    private Move Resting(string name, Pair loop, Stand at)
    {
        Move move = moves.Add(name, Part(loop, at.Role)).Tagged(at.Place.Tags).Is(at.Place.Situation);
        foreach ((string guard, string trigger) in GuardsOf(at))
        {
            foreach (float seconds in Glances) move.Calls(seconds, guard);
            move.Leads(StepOff, trigger, () => RivalHasGone || (moves.RivalRests() && !moves.Rival.HasTag(at.Other.Place.Tags[0])));
        }
        return InPair(Occupies(move, at));
    }

    private (string Guard, string Trigger)[] GuardsOf(Stand at) => (at.Position, at.Role) switch
    {
        (var position, Role.Held) when position == Clinch => [(nameof(FighterController.ClinchRejectionVictim), Triggers.ClinchBreaks)],
        (var position, _) when position == Clinch || position == GrecoRoman =>
            [(nameof(FighterController.RejectGrekoRomanClinch), "Greko Roman Clinch Reject")],

        (var position, Role.Holder) when position == ThaiClinch =>
            [(nameof(FighterController.RejectClinchThaiAttacker), Triggers.ClinchBreaks)],
        (var position, _) when position == ThaiClinch => [(nameof(FighterController.RejectClinchTHAIvictim), "Thai Clinch Victim Reject")],

        (var position, Role.Holder) when position == AgainstCage =>
            moves.IsPlayer ? [(nameof(PlayerScript.RejectClinchCAGEattacker), "IdleLoopATTACKERCageRejector")] : [],
        (var position, _) when position == AgainstCage => moves.IsPlayer
            ? [(nameof(PlayerScript.RejectClinchToTheWall), "ClinchVictimtoWallReject")]
            : [(nameof(EnemyScript.RejectClinchCAGEvictim), "IdleLoopVictimCageRejector")],

        (_, Role.Holder) => [(nameof(FighterController.RejectionCatchRightLegLoopAttacker), "RejectionCatchRightLegLoopAttacker")],
        (var position, _) when position == CaughtLeg =>
            [(nameof(FighterController.RejectionCatchedVictimRightLegLoop), "RejectionCatchedVictimRightLegLoop")],
        _ => [(nameof(FighterController.RejectCatchLeg), "Catch R Leg Victim Rejection")],
    };

    /// <summary>The holder walks the two of them, unless the other covers up. The opponent gives no ground in a clinch.</summary>
    private void WireWalks()
    {
        foreach (Position position in (Position[])[Clinch, GrecoRoman])
        {
            Stand holder = new(position, Role.Holder);
            Pair forward = TieUps.Walk(position, 1), backward = TieUps.Walk(position, -1);
            Walks(holder, forward, 1).While("WalkForwardInClinchIsTrue", "WalkForwardInClinchIsFalse");
            MindsTheFence(IsWalked(holder.Other, forward, "Walk BKW In Clinch", "Walk BKW REJECT In Clinch"));
            if (moves.IsPlayer) MindsTheFence(Walks(holder, backward, -1)).While("WalkBKWInClinchIsTrue", "WalkBKWInClinchIsFalse");
            else IsWalked(holder.Other, backward, "Walk FRW In Clinch", "Walk FWD REJECT In Clinch");
        }

        // The man on one leg needs no state of his own for this: the rules tell him by a parameter how hard he is being pushed.
        moves.Reads(BeingPushed);
        foreach (Position position in (Position[])[CaughtLeg, CaughtLeftLeg])
        {
            Pair teetering = Sided(position, CaughtLegs.Hops("teetering", HoppingSpeed, CaughtLegs.Teetering));
            Pair forward = Sided(position, CaughtLegs.Hops("caught leg: walking forward", HoppingSpeed));
            Walks(new(position, Role.Holder), forward with { Leanings = [new(BeingPushed, Role.Held, teetering, Sign: -1)] }, 1);
            Walks(new(position, Role.Holder), Sided(position, CaughtLegs.Hops("caught leg: walking backward", -HoppingSpeed)), -1);
        }

        Move Walks(Stand at, Pair walk, float way)
        {
            return Walking(at, walk)
                .When(() => IsWanted() && moves.RivalRests() && moves.Own.IsIn(at.Place.State), at.Place.Situation, priority: -1)
                .Leads(at.Place.State, when: () => !IsWanted(), priority: -1);

            bool IsWanted() => moves.Own.Float(Names.Advance) * way > Pushed && !moves.Fighter.Rival.BlockInVictimMount;
        }

        Move IsWalked(Stand at, Pair walk, string starts, string stops) =>
            Walking(at, walk).On(starts, at.Place.Situation, () => RivalPlays(walk), priority: -1)
                .Leads(at.Place.State, stops, priority: -1);

        Move Walking(Stand at, Pair walk) => Resting($"{walk.Name}, {at.Role}", walk, at);
    }

    /// <summary>A man who backs into the fence is pinned there. The rules would cut into a move of the other's to do so.</summary>
    private Move MindsTheFence(Move walking) => walking.Then(state => state.Events.AddRange(Glances
        .Where(seconds => seconds < state.Motion.Length)
        .Select(seconds => new ClipEvent(seconds, nameof(FighterController.TransitionToTheWallInClinch), PinIfAtTheFence))));

    private void PinIfAtTheFence()
    {
        if (moves.RivalRests()) moves.Fighter.TransitionToTheWallInClinch();
    }
}
