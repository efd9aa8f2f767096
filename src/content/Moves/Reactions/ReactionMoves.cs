using ThreeRounds.Content.Moves.Falls;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Fighters;
using static ThreeRounds.Engine.Bodies.Side;
using static ThreeRounds.Game.Hits.ReactionStates;

namespace ThreeRounds.Content.Moves.Reactions;

/// <summary>What each state of the hit chain shows and costs, as far as it leaves a man on his feet.</summary>
internal sealed class ReactionMoves(Repertoire moves)
{
    private const string Stunned = "Stunned Blend Tree", ShakingOff = "Shake Off Stun", StunIsOver = "OutOdStunnedAnim";

    private const float FadeSeconds = 0.08f;

    /// <summary>Seconds before the end of a stagger from which he can act again, and at which he may lapse into a stun instead.</summary>
    private const float LastBeat = 0.22f, Relapse = 0.34f;

    /// <summary>Seconds of a stagger that play even if his stun has run out.</summary>
    private const float ShortestStagger = 0.3f;

    public static void Wire(Repertoire moves)
    {
        var reactions = new ReactionMoves(moves);
        reactions.WireStraightBlows();
        reactions.WireRoundBlows();
        reactions.WireBodyBlows();
        reactions.WireLegKicks();
        reactions.WireFloorings();
        reactions.WireBlocks();
        reactions.WireStuns();
        reactions.WireTriggers();
        Faces.Wire(moves);
    }

    /// <summary>
    /// Seconds for which a blow keeps him from acting. Each is less than the striker needs to land the same blow again, so there is
    /// always time to block or slip.
    /// </summary>
    private static float HelplessFor(Recoil recoil) => recoil.Force switch
    {
        Force.Light => 0.15f,
        Force.Medium => 0.28f,
        Force.Heavy => 0.46f,
        _ => recoil.ToLeft.Length - LastBeat,
    };

    private void WireStraightBlows()
    {
        React(HeadSnaps.SnappedBack, Injury.Jab, [JabFromLeft], [Jab, JabFromRight]);
        React(HeadSnaps.Stung, Injury.Jab, [JabFromLeft2], [JabFromRight2]);
        React(Dazes.Wobbled, Injury.Jab, [JabFromLeftHurt], [JabFromRightHurt]);
        React(HeadSnaps.Blasted, Injury.SuperJab(Right), SuperJab);

        React(HeadSnaps.Lifted, Injury.Uppercut, Uppercut, Uppercut1);
        React(HeadSnaps.RockedOnHeels, Injury.Uppercut, Uppercut2);
        React(Dazes.Stargazing, Injury.Uppercut, UppercutHurt);
        React(HeadSnaps.Launched, Injury.RisingKick, KneeToHead);
        React(HeadSnaps.KickedUp, Injury.RisingKick, FrontKickToHead);
        React(HeadSnaps.KickedOff, side => Injury.RisingKick with { Toward = side }, [UpKickInLeftPunch], [UpKickInRightPunch]);
        React(HeadSnaps.Hammered, Injury.AxeKick, AxeKickToHead);
    }

    private void WireRoundBlows()
    {
        React(HeadTurns.Whipped, Injury.Hook, [PunchFromLeft, PunchFromLeftStunned], [PunchFromRight, HookFromRight]);
        React(HeadTurns.Rolled, Injury.Hook, [HookFromLeft2], [HookFromRight2]);
        React(Dazes.Listing, Injury.Hook, [HookFromLeftHurt], [HookFromRightHurt]);
        React(Dazes.Backpedalling, Injury.Hook, [HookFromLeftHurt2], [HookFromRightHurt2]);
        React(Dazes.Sagging, Injury.Hook(Left), HookHurt);

        React(HeadTurns.Clubbed, Injury.Overhand, [OverhandFromLeft], [OverhandFromRight]);
        React(HeadTurns.TurnedAway, Injury.Overhand, [OverhandFromLeft2], [OverhandFromRight2]);
        React(HeadTurns.Buckled, Injury.Overhand, [OverhandFromLeftStunned], [OverhandFromRightStunned]);
        React(HeadTurns.Spun, Injury.BackFist, [BackFistFromLeft], [SpinFromRight]);
        React(HeadTurns.Slapped, Injury.BackFist, [BackFistFromLeft2], [SpinFromRight2, BackFistOfLeftHand]);

        React(HeadTurns.Tipped, Injury.HighKick, [HighKickFromLeft], [HighKickFromRight]);
        React(HeadTurns.SentSideways, Injury.HighKick, [HighKickFromLeft2], [HighKickFromRight2]);
        React(HeadTurns.Spun, Injury.HighKick(Left), HighKickFromLeft3);
        React(HeadTurns.KickedAside, Injury.HighKick, [HighKickFromLeftStunned], [HighKickFromRightStunned]);
        React(Dazes.RubberLegged, Injury.HighKick, [HighKickFromLeftHurt], [HighKickFromRightHurt]);
        React(Dazes.Groping, Injury.HighKick(Left), HighKickFromLeftHurt2);
        React(HeadTurns.Whirled, Injury.SuperKick, [SpinningKickFromLeft], [SuperKickFromRight]);
        React(HeadTurns.Sprawled, Injury.SuperKick(Right), SuperKickFromRight2);
    }

    private void WireBodyBlows()
    {
        React(BodyFolds.Poked, Injury.BodyJab, BodyJab);
        React(BodyFolds.Dug, side => Injury.BodyJab with { Toward = side }, [BodyJab1], [BodyJab3]);
        React(BodyFolds.Winded, Injury.BodyJab, BodyJab2);
        React(BodyFolds.Creased, Injury.BodyHook, [BodyHookFromLeft], [BodyHookFromRight]);
        React(BodyFolds.Hitched, Injury.BodyHook, [BodyHookFromLeftStunned], [BodyHookFromRightStunned]);
        ReactToLiverHooks();
        React(Dazes.DoubledUp, Injury.BodyHook, [BodyFromLeftHurt], [BodyFromRightHurt]);
        React(Dazes.Retching, Injury.BodyJab, BodyStagger);

        React(BodyFolds.Hoisted, Injury.Knee, KneeToBody);
        React(Dazes.Sinking, Injury.Knee, KneeToBodyHurt);
        React(HeadSnaps.Speared, Injury.FlyingKnee, FlyingKneeToBody);

        React(BodyFolds.Wrapped, Injury.MiddleKick, [MiddleKickFromLeft], [MiddleKickFromRight]);
        React(BodyFolds.Shunted, Injury.MiddleKick, [MiddleKickFromLeft2], [MiddleKickFromRight2]);
        React(BodyFolds.Twisted, Injury.MiddleKick, [MiddleKickFromLeft3], [MiddleKickFromRight3]);
        React(BodyFolds.Cramped, Injury.MiddleKick, [MiddleKickFromLeftStunned], [MiddleKickFromRightStunned]);

        React(BodyFolds.Shoved, FrontKick, [FrontKickFromLeft], [FrontKickFromRight]);
        React(BodyFolds.Rammed, Injury.FrontKick, FrontKickToChest);
        React(BodyFolds.Jackknifed, FrontKick, [BackKickFromLeft], [BackKickFromRight]);
        React(BodyFolds.Skidded, Injury.FrontKick, BackKickFromRight2);
        React(BodyFolds.Bowled, Injury.SuperFrontKick, SuperKickToBelly);

        static Injury FrontKick(Side side) => Injury.FrontKick with { Toward = side };
    }

    private void WireLegKicks()
    {
        React(LegBuckles.Knocked, Injury.LowKick, [LowKickFromLeft], [LowKickFromRight]);
        React(LegBuckles.Chopped, Injury.LowKick, [LowKickFromLeftMedium], [LowKickFromRightMedium]);
        React(LegBuckles.Hobbled, Injury.LowKick, [LowKickFromLeftHard], [LowKickFromRightHard]);
        React(LegBuckles.Lamed, Injury.LowKick, [LowKickFromLeftHurt], [LowKickFromRightHurt]);
        React(LegBuckles.Felled, Injury.LowKick(Right), LowKickFromRightHurt2);
        React(LegBuckles.Stamped, Injury.Stomp(Right), SuperKickToLeg);
    }

    /// <summary>By a roll, these blows take him off his feet before he can catch himself.</summary>
    private void WireFloorings()
    {
        foreach (string state in (string[])[SuperJab, SuperKickFromRight2, SuperKickToBelly]) moves[state].Calls(0.16f, "RandomUnPinned");
    }

    private void WireBlocks()
    {
        BlockHigh(BlockedJabFromLeft, BlockedBlows.Jab, Left);
        BlockHigh(BlockedJabFromRight, BlockedBlows.Jab, Right);
        BlockHigh(BlockedJab, BlockedBlows.HardStraight, Right);
        BlockHigh(BlockedHookFromLeft, BlockedBlows.Hook, Left);
        BlockHigh(BlockedHookFromRight, BlockedBlows.Hook, Right);
        BlockHigh(BlockedUppercut, BlockedBlows.Uppercut, Right);
        BlockHigh(BlockedHighFromLeft, BlockedBlows.Swing, Left);
        BlockHigh(BlockedHighFromRight, BlockedBlows.Swing, Right);

        BlockLow(BlockedLowFromLeft, BlockedBlows.RoundToTheBody, Left, "Get Middle Kick from Left to Block");
        BlockLow(BlockedLowFromRight, BlockedBlows.RoundToTheBody, Right, "Get Middle Kick from Right to Block");
        BlockLow(BlockedLowFromFront, BlockedBlows.StraightToTheBody, Right, "Get Front Kick to Block");
    }

    /// <summary>A little of a hard blow comes through the gloves; a light one is only heard.</summary>
    private void BlockHigh(string state, Recoil recoil, Side toward)
    {
        Move move = Block(state, recoil, toward).Tagged(moves.Pick(Tags.PlayerBlocksHigh, Tags.OpponentBlocksHigh)).EndsIn(Names.HighBlock);
        if (recoil.Force == Force.Light) move.Does(_ => moves.Fighter.source.PlayOnce(moves.Fighter.jabToBodyAudio));
        else move.Suffers(moves, Injury.ThroughTheBlock(toward));
    }

    private void BlockLow(string state, Recoil recoil, Side toward, string trigger) => Block(state, recoil, toward)
        .Tagged(moves.Pick(Tags.PlayerBlocksLow, Tags.OpponentBlocksLow)).Sends(Injury.Thud).Answers(trigger).EndsIn(Names.LowBlock);

    private Move Block(string state, Recoil recoil, Side toward)
    {
        Move move = moves.Add(state, recoil.Toward(toward)).Is(Situation.Ready, from: HelplessFor(recoil));
        Recoils(move, recoil, toward);
        return moves.IsPlayer ? move : move.While("BlockAttackTrue", "BlockAttackFalse");
    }

    /// <summary>The rules end a stun three seconds after the blow that began it, however often he has been hit since.</summary>
    private void WireStuns()
    {
        Blend<Pose> reeling = Blend<Pose>.ByShares(
            ("Balance Float 1", Dazes.Swaying), ("Balance Float 2", Dazes.Nodding), ("Balance Float 3", Dazes.Tottering));
        moves.Add(Stunned, reeling).Tagged(Tags.Stunned).Sends("Random Balance Loose").FadesIn(0.25f)
            .Is(Situation.Upright).Leads(ShakingOff, StunIsOver);
        moves.Add(ShakingOff, Dazes.ShakingItOff).Sends(moves.Pick<string[]>([], ["Balance Float 0"]))
            .Is(Situation.Upright).Is(Situation.Ready);
    }

    private void WireTriggers()
    {
        moves[PunchFromLeft].Answers("PunchedLeft");
        moves[PunchFromRight].Answers("PunchedRight");
        if (!moves.IsPlayer) return;
        moves[SuperJab].Answers("PunchedFromScorpionTrigger");
        moves[BodyHookFromLeft].Answers("ReceptHITtoBodyFromLeft");
    }

    private void React(Recoil recoil, Func<Side, Injury> injury, string[] toHisLeft, string[] toHisRight)
    {
        React(recoil, injury(Left), toHisLeft);
        React(recoil, injury(Right), toHisRight);
    }

    /// <summary>
    /// The right liver hooks are mirrored states that land on the left one's collider, so the chain names them from the left; the
    /// body folds the way that the fist was really going.
    /// </summary>
    private void ReactToLiverHooks()
    {
        string[] rightHanded = ["Liver Hook Right", "Rib breaker, right"];
        bool FromTheRight() => Array.Exists(rightHanded, state => moves.Rival.IsIn(state));
        React(BodyFolds.Seized, Injury.SuperBodyHook(Left), [SuperHookFromLeft, SuperHookToBody], FromTheRight);
    }

    private void React(Recoil recoil, Injury injury, params string[] states) => React(recoil, injury, states, null);

    /// <param name="turned">Whether the blow in fact comes from the other side than the injury says.</param>
    private void React(Recoil recoil, Injury injury, string[] states, Func<bool>? turned)
    {
        foreach (string state in states)
        {
            Move move = moves.Add(state, recoil.Toward(injury.Toward)).Suffers(moves, injury).Tagged(moves.Pick("GotPunched", "GotJabs"));

            // The player's knock-out by a knee has no state of its own: the rules fade into this one again.
            if (state == KneeToBodyHurt) move.Or(() => moves.Fighter.HasLost, Lying.Dazed, PassOnToKnockOut);
            if (injury.Part == BodyPart.Leg) move.While("PuppetMusclesOnLegs50%", "PuppetMusclesOnLegs100%");
            move.OrWhereHeLies(moves, injury);
            if (turned is not null)
            {
                bool LeftStance() => moves.Own.Bool(Names.LeftStance);
                move.Or(() => turned() && !LeftStance(), recoil.Toward(injury.Toward.Other()))
                    .Or(() => turned() && LeftStance(), recoil.Toward(injury.Toward));
            }
            Recoils(move, recoil, injury.Toward);
            if (recoil.Force == Force.Stunning) Stuns(move, recoil, injury);
            else move.Is(Situation.Ready, from: HelplessFor(recoil));
        }
    }

    private static void PassOnToKnockOut(Move form) => form.Leads(Floor.FinishedByKnee).FadesIn(1);

    /// <summary>The left-handed stance plays clips mirrored, so there a blow keeps its way by taking the other side's clip.</summary>
    private void Recoils(Move move, Recoil recoil, Side toward)
    {
        move.FadesIn(FadeSeconds).Is(Situation.Upright);
        if (recoil.ToLeft != recoil.ToRight) move.Or(() => moves.Own.Bool(Names.LeftStance), recoil.Toward(toward.Other()));
    }

    /// <summary>A kick to the head leaves a hurt man standing stunned, a punch may, and a blow to the body passes.</summary>
    private static void Stuns(Move move, Recoil recoil, Injury injury)
    {
        move.Tagged(Tags.Stunned).Calls(0, nameof(FighterController.PuppetWeightPinMiddle))
            .Leads(ShakingOff, StunIsOver, after: ShortestStagger);
        if (injury == Injury.HighKick(injury.Toward))
        {
            move.EndsIn(Stunned);
            return;
        }

        move.Is(Situation.Ready, from: HelplessFor(recoil));
        if (injury.Part < BodyPart.Ribs) move.Calls(recoil.ToLeft.Length - Relapse, nameof(FighterController.StunnedStateRANDOMLY));
    }
}
