using System.Runtime.CompilerServices;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Opponent.Enemy;
using static ThreeRounds.Engine.Bodies.Side;
using static ThreeRounds.Game.Hits.ReactionStates;

namespace ThreeRounds.Content.Moves.Falls;

/// <summary>Going down, staying down and getting up again.</summary>
internal sealed partial class FallMoves(Repertoire moves)
{
    private const string GetUp = "Get Up", GetUpAtTheFence = "Get Up Close to Wall", BeatDownEnds = "BeatDownRejection";

    /// <summary>The player's flying knee, which the rules answer on a stunned man as they do a knee to the body.</summary>
    private const string FlyingKnee = "Flying Right Knee";

    /// <summary>
    /// Seconds on the floor: before the player's stick gets him up, before he rises unbidden, and before he does so under attack.
    /// </summary>
    private const float ShortestStay = 1.7f, UsualStay = 2.3f, LongestStay = 4;

    /// <summary>Metres within which a standing man keeps a fallen one down.</summary>
    private const float Looming = 1.1f;

    /// <summary>Each fall's form in the left-handed stance, made once and shared by every state and fighter that falls so.</summary>
    private static readonly ConditionalWeakTable<Clip, Clip> LeftHanded = new();

    private readonly Downfall downfall = moves.Root.Add(new Downfall(moves));

    private bool WantsToRise => !moves.Fighter.ragdollRigAcces.IsLoose && downfall.SecondsDown > (
        moves.IsPlayer && IsWalking(moves.Own) ? ShortestStay
        : moves.Distance > Looming ? UsualStay
        : LongestStay);

    public static void Wire(Repertoire moves)
    {
        var falls = new FallMoves(moves);
        falls.WireKnockDowns();
        falls.WireSweeps();
        falls.WireCaughtKicks();
        falls.WireLying();
        falls.WireStandingOver();
        falls.WireGetUps();
        falls.WireKnockOuts();
        falls.WirePauses();
    }

    private bool IsFlyingKnee() => moves.Rival.IsIn(FlyingKnee);

    private static bool IsWalking(Animator man) => MathF.Abs(man.Float(Names.Advance)) + MathF.Abs(man.Float(Names.Circle)) > 0.4f;

    /// <summary>The thud of a body on the canvas, at each of a fall's snapping keys.</summary>
    private static Move Thuds(Move move, Clip fall) => fall.Keys.Where(key => key.Ease == Ease.Snap)
        .Aggregate(move, (sounded, key) => sounded.Calls(key.Seconds, nameof(FighterController.FallAudio)));

    private void WireKnockDowns()
    {
        Fall(HookFromLeftMidKick, KnockDowns.Dropped, Injury.Hook(Left));
        Fall(HookFromRightMidKick, KnockDowns.Dropped, Injury.Hook(Right));
        if (!moves.IsPlayer) moves[HookFromRightMidKick].Answers(HookFromRightMidKick);
        Slump(FallOnWallFromLeft, Injury.Hook(Left));
        Slump(FallOnWallFromRight, Injury.Hook(Right));

        Injury thrust = Injury.FrontKick with { KnockOutCheck = nameof(FighterController.KoBodyPuppet) };
        Fall(FrontKickFall, KnockDowns.SatDown, thrust);
        Fall(DropKickFall, KnockDowns.BlownOver, thrust);
        // The rules send a stunned man here from a knee to the body and from a flying knee, which meets the chest and head.
        Fall(FlyingKneeToBodyStunned, KnockDowns.Crumpled, Injury.Knee, (IsFlyingKnee, KnockDowns.BlownOver));
        Fall(KickedOutOfFrontKick, KnockDowns.PushedOver, thrust with { Toward = Left });
        Fall(ThrownOutOfLeftFrontKick, KnockDowns.Hurled, Injury.SuperFrontKick with { Toward = Left });
        Fall(ThrownOutOfRightFrontKick, KnockDowns.Hurled, Injury.SuperFrontKick);

        // He may be anywhere in a cartwheel, which only the ragdoll can follow.
        Fall(KickedOutOfCapoeira, KnockDowns.OffHisHands, thrust);
        moves[KickedOutOfCapoeira].Calls(0.08f, nameof(FighterController.UnPinnedStunnedNoGetUp));
    }

    private void WireSweeps()
    {
        Sweep(KnockDowns.SweptInTheAir, LeftSweepInJump, RightSweepInJump);
        Sweep(KnockDowns.SweptInLeftKick, LeftSweepInLeftKick, RightSweepInLeftKick);
        Sweep(KnockDowns.SweptInRightKick, LeftSweepInRightKick, RightSweepInRightKick);
        Sweep(KnockDowns.SweptInFrontKick, moves.Pick(LeftSweepInFrontKick2, LeftSweepInFrontKick), RightSweepInFrontKick);
        Sweep(KnockDowns.SweptInALunge, LeftSweepInSupermanPunch, RightSweepInSupermanPunch);
        Sweep(KnockDowns.SweptInASpin, LeftSweepInBackFist, RightSweepInBackFist);

        void Sweep(Recoil sweep, string toHisLeft, string toHisRight)
        {
            Fall(toHisLeft, sweep, Injury.LowKick(Left));
            Fall(toHisRight, sweep, Injury.LowKick(Right));
        }
    }

    /// <summary>No blow is struck here: it is the canvas that hurts. These follow the kicking leg, and so mirror with the stance.</summary>
    private void WireCaughtKicks()
    {
        Dump(CaughtInLeftBackKick, KnockDowns.CaughtFromBehind.ToLeft);
        Dump(CaughtInRightBackKick, KnockDowns.CaughtFromBehind.ToRight);
        Dump(CaughtInFrontKick, KnockDowns.Upended.ToRight);
        Dump(CaughtInStraightKick, KnockDowns.PushedOver.ToRight);
        Dump(CaughtInSideKick, KnockDowns.Upended.ToLeft);

        void Dump(string state, Clip fall) => Falling(moves.Add(state, fall), fall).OnHisBack(moves).Calls(
            fall.Keys.First(key => key.Ease == Ease.Snap)
                .Seconds, nameof(FighterController.DamageBODY), nameof(FighterController.KoBodyPuppet));
    }

    private void WireLying()
    {
        // The opponent's "LayingOnTheFloorTrue" fades into this very state, and the player's "FallOnTheFloorTrue" may.
        moves.Add(moves.LyingState(), Lying.OnGuard).Tagged(Tags.Floored).Is(Situation.Floored)
            .Sends(moves.Pick<string[]>(["LayingOnTheFloorTrue", "SoloOnTheFloorTrue"], ["FallOnTheFloorTrue"]))
            .SendsOnExit("LayingOnTheFloorFalse", moves.Pick("SoloOnTheFloorFalse", "FallOnTheFloorFalse"))
            .Calls(0.3f, nameof(FighterController.TransitionLayingToTheFloorToCloseToTheWall))
            .Leads("Scoot Close to Wall", "Transition from Laying close to wall");
        moves.Add("Scoot Close to Wall", Lying.ScootingToTheFence).AtTheFence(moves);
        moves.Add(Floor.Sitting, Lying.AtTheFence).AtTheFence(moves).EndsIn(null).Is(Floor.Seated);

        // The fall may have cut off a reaction before its own knock-out check.
        moves.Add(Downfall.Tumbling, Lying.Dazed).OnHisBack(moves).FadesIn(0.4f)
            .While("FallOnTheFloorTrue", "FallOnTheFloorFalse").Sends(moves.Pick<string[]>([], ["Unppined True"])).Is(Situation.Floored)
            .Calls(0, nameof(FighterController.KoHeadPuppetKill), nameof(FighterController.KoBodyPuppet));
    }

    /// <summary>A man who stands still before one who sits at the fence pins his head, and can strike or walk away from there.</summary>
    private void WireStandingOver()
    {
        Move pinning = moves.Add("Beat Down Attacker Idle", Lying.StandingOver).Calls(0.1f, BeatDownEnds).Leads(Names.Idle, BeatDownEnds)
            .Leads(Names.Idle, when: () => IsWalking(moves.Own)).Does(onExit: _ => moves.Fighter.IKNullEffects())
            .Is(Situation.Upright).Is(Situation.Ready);
        if (moves.IsPlayer) return;
        pinning.When(() => moves.Rival.IsIn(Floor.Sitting) && moves.Distance < 1 && !IsWalking(moves.Own), Situation.Idle, priority: -2);

        // The rules fade the player there from any state, which must not cut off a punch.
        moves[Floor.Sitting].Then(state => state.Events.Add(new ClipEvent(0.05f, nameof(EnemyScript.AttackerIdleCloseToWallOpponent), () =>
        {
            if (moves.Rival.HasTag(Tags.Idle) && !IsWalking(moves.Rival)) EnemyScript.Instance.AttackerIdleCloseToWallOpponent();
        })));
    }

    private void WireGetUps()
    {
        Rise(GetUp, GetUps.FromTheBack).When(() => WantsToRise, Situation.Floored)
            .On(Triggers.StandUp, Situation.Floored, when: () => !moves.Fighter.ragdollRigAcces.IsLoose);
        Rise(GetUpAtTheFence, GetUps.UpTheFence).When(() => WantsToRise, Floor.Seated);
        Rise(Downfall.OffHisBelly, GetUps.FromTheBelly).FadesIn(0);
        Rise("Get up Face", GetUps.FromTheKnees);
        Rise("Fast get up", GetUps.Springing);
        Rise("Roll Back", GetUps.RollingBack);
    }

    /// <summary>His head and trunk cannot be hit on the way up, or a man could be kept down for ever.</summary>
    private Move Rise(string state, Clip clip) => moves.Add(state, clip)
        .While("HeadOff", "HeadOn").While(moves.Pick("BodyColliderFalse", "ChestFalse"), moves.Pick("BodyColliderTrue", "ChestTrue"))
        .Sends("Can get up puppet True", moves.Pick("StandUpTrue", "Unppined False"))
        .SendsOnExit(moves.Pick<string[]>(["StandUpFalse"], []))
        .Calls(0, nameof(FighterController.GetUpEvent))
        .Is(Situation.Upright, from: -0.3f).Is(Situation.Ready, from: -0.2f);

    /// <summary>
    /// With the fence behind him there is no room to lie, so he slides down it. <paramref name="otherwise"/> names a blow that the
    /// rules send here too, which fells him in a fall of its own.
    /// </summary>
    private void Fall(string state, Recoil recoil, Injury injury, (Func<bool>, Recoil)? otherwise = null)
    {
        Clip slide = KnockDowns.DownTheFence.Toward(injury.Toward), fall = recoil.Toward(injury.Toward);
        Clip leftHandedSlide = InTheLeftStance(KnockDowns.DownTheFence, injury.Toward), leftHanded = InTheLeftStance(recoil, injury.Toward);
        Move move = moves.Add(state, fall).OrWhereHeLies(moves, injury)
            .Or(() => moves.Fighter.IsCageBehind && IsLeftHanded(), leftHandedSlide,
                form => Felled(form, leftHandedSlide, injury).AtTheFence(moves))
            .Or(() => moves.Fighter.IsCageBehind, slide, form => Felled(form, slide, injury).AtTheFence(moves));
        if (otherwise is var (when, other))
        {
            Clip instead = other.Toward(injury.Toward), leftHandedInstead = InTheLeftStance(other, injury.Toward);
            move.Or(() => when() && IsLeftHanded(), leftHandedInstead, form => Felled(form, leftHandedInstead, injury).OnHisBack(moves))
                .Or(when, instead, form => Felled(form, instead, injury).OnHisBack(moves));
        }
        move.Or(IsLeftHanded, leftHanded, form => Felled(form, leftHanded, injury).OnHisBack(moves));
        Felled(move, fall, injury).OnHisBack(moves);
    }

    private void Slump(string state, Injury injury)
    {
        Clip slide = KnockDowns.DownTheFence.Toward(injury.Toward), leftHanded = InTheLeftStance(KnockDowns.DownTheFence, injury.Toward);
        Move move = moves.Add(state, slide).OrWhereHeLies(moves, injury)
            .Or(IsLeftHanded, leftHanded, form => Felled(form, leftHanded, injury).AtTheFence(moves));
        Felled(move, slide, injury).AtTheFence(moves);
    }

    /// <summary>A fall goes the way of the blow in either stance.</summary>
    private Move Felled(Move move, Clip fall, Injury injury) => Falling(move, fall).Suffers(moves, injury).Unmirrored();

    private bool IsLeftHanded() => moves.Own.Bool(Names.LeftStance);

    /// <summary>
    /// A fall the way of a blow, for a man in the left-handed stance: the other way's fall, mirrored, so that it goes the same way but
    /// starts from his own stance.
    /// </summary>
    private static Clip InTheLeftStance(Recoil recoil, Side way) => LeftHanded.GetValue(recoil.Toward(way.Other()), clip => clip.Mirrored);

    private static Move Falling(Move move, Clip fall) =>
        Thuds(move, fall).While("FallOnTheFloorTrue", "FallOnTheFloorFalse").FadesIn(0.12f);
}
