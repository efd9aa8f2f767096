using ThreeRounds.Content.Moves.Falls;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Hits;
using ThreeRounds.Game.Opponent.Enemy;
using static ThreeRounds.Content.Moves.Holds.Positions;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Clinches;

// Catching kicks, and the fight on three legs.
internal sealed partial class ClinchMoves
{
    /// <summary>Seconds into a kick after which it is too late to catch it.</summary>
    private const float LatestCatch = 0.25f;

    /// <summary>Metres beyond which a kick falls short.</summary>
    private const float LongestCatch = 1.5f;

    /// <summary>The opponent's count of kicks taken from which he looks for the catch.</summary>
    private const int KicksLearnt = 10;

    /// <summary>The player's kicks that an opponent in his guard may scoop up.</summary>
    private static readonly string[] StraightKicks =
        ["FrontKickRight", "FrontKickRight 2", "FrontKickRight 3", "FrontKickRight 4", "FrontKickLeft 2"];

    private bool IsInTime => RivalStands && moves.Poser.Partner!.Layer.Seconds < LatestCatch && moves.Distance < LongestCatch;

    private bool CanCatch => IsInTime && (moves.IsPlayer || EnemyScript.Instance.catchRLegChance >= KicksLearnt);

    private static Pair Sided(Position position, Pair forRightLeg) => position == CaughtLeg ? forRightLeg : forRightLeg.Mirrored;

    private void WireCaughtLegs()
    {
        WireCaughtLeg(CaughtLeg, Right);
        WireCaughtLeg(CaughtLeftLeg, Left);

        // On the second gamepad he catches when he is told to.
        if (!moves.IsPlayer)
        {
            moves[CaughtLegs.Catch.Name].On("Catch R Leg", when: () => moves.Fighter.Rival.IsStrikingWithRightLeg && IsInTime);
        }

        // The rules send the opponent straight into this state, and offer it to the player whether he has learnt it or not.
        Move scoop = moves.Add("Catch Front Kick", CaughtLegs.Scoop).FadesIn(0.06f).Is(Situation.Upright).SendsOnExit(Names.CloseWindows)
            .Calls(CaughtLegs.ScoopOpens, nameof(FighterController.CatchFrontKickColliderAppear))
            .Calls(CaughtLegs.ScoopCloses, nameof(FighterController.CatchFrontKickColliderDisAppear));
        if (!moves.IsPlayer) return;
        scoop.On(Triggers.CatchFrontKick, Situation.Blocking, () => SaveManager.Instance.IsTrailOwned((int)Skill.CatchKick),
            ForcedPriority);
        foreach (string kick in StraightKicks)
        {
            moves[kick].SendsIf(() => moves.Rival.HasTag(Tags.Idle) && moves.Distance < LongestCatch, "FrontKickOvercomeProbablity");
        }
    }

    /// <summary>The catcher's free hand is on the side of the leg that he holds: his right, for a right leg.</summary>
    private void WireCaughtLeg(Position position, Side leg)
    {
        Stand catcher = new(position, Role.Holder), hopper = catcher.Other;
        Pair catching = Sided(position, CaughtLegs.Catch);
        Enter(position, catching, For(nameof(PlayerScript.CatchRLeg), nameof(FighterController.CatchLeftLeg)),
            For(moves.Pick("Catched Victim R Leg IDLE", "Catched Victim R Leg Start"), "Catched Victim L Leg Start"));

        // The player catches from behind a block; the opponent, once he has learnt to, from his guard too.
        string offer = moves.Pick(For("Catch R Leg", "New Trigger 12"), For(Triggers.CatchRightKick, "Catch Right Hand for L Leg"));
        moves[catching.Name].On(offer, Situation.Blocking, () => CanCatch, ForcedPriority).Sends(Injury.Thud);
        if (!moves.IsPlayer) moves[catching.Name].On(offer, Situation.Ready, () => CanCatch, ForcedPriority);

        string chin = For(nameof(FighterController.CatchRightLegVictimKO), nameof(FighterController.CatchLefttLegVictimKO));
        Blow(Presses.High, ShortBlows.Straight(catcher, leg),
            For(nameof(FighterController.PunchInCatchedLegState), nameof(FighterController.PunchInCatchedLegStateFromLeft)),
            For("Catched R Leg Victim Recept Punch", "Catched L Leg Victim Recept Punch From Left"),
            Hurts(Injury.Hook(leg) with { KnockOutCheck = chin }));
        Blow(Presses.High, ShortBlows.Straight(hopper, Left), nameof(PlayerScript.CatchedLeftLegVictimPunchFromLeft),
            "Recept Punch From Left Whan you Catch Leg of Opponent", HurtsCatcher(Left));
        Blow(Presses.High, ShortBlows.Straight(hopper, Right), nameof(PlayerScript.CatchedLeftLegVictimPunchFromRight),
            "Recept Punch From Right Whan you Catch Leg of Opponent", HurtsCatcher(Right));

        Pair elbow = Sided(position, CaughtLegs.SpinningElbow);
        Act(catcher, Presses.High, elbow).Sends(Names.PayStamina).Shouts();
        Follow(hopper, elbow, Role.Held, CaughtLegs.ElbowLands, Hurts(Injury.HighKick(leg.Other()) with { KnockOutCheck = chin }),
            For(ReactionStates.HeldElbowFromRight, ReactionStates.HeldElbowFromLeft));

        Fells(CaughtLegs.LowKick, For(ReactionStates.HeldLowKickFromRight, ReactionStates.HeldLowKickFromLeft), Injury.LowKick(leg));
        Fells(CaughtLegs.PushKick, For(ReactionStates.HeldFrontKickFromRight, ReactionStates.HeldFrontKickFromLeft), Injury.FrontKick);
        Fells(CaughtLegs.FlyingKnee, ReactionStates.HeldKnee, Injury.RisingKick);

        Pair sweep = Sided(position, CaughtLegs.Sweep);
        Ends(catcher, [.. Presses.Throw, .. Presses.Advance], sweep).Sends(Names.PayStamina)
            .Calls(CaughtLegs.Lands, nameof(FighterController.SweepLow));
        Answer("Catched Victim R Leg IDLE recept sweep low", sweep, Role.Held, CaughtLegs.Lands, move => Falls(
            move.Calls(CaughtLegs.Falls, nameof(FighterController.DamageBODY)), nameof(FighterController.KoBodyPuppet)));

        Pair pull = Sided(position, CaughtLegs.PullFree);
        HasToStruggle(hopper, LetGo(hopper, pull).Calls(0, nameof(FighterController.CatchedVictimRLegEnd)), Presses.Escape);
        Answer("Catch R Leg Attacker End", pull, Role.Holder, 0, _ => { });

        string For(string right, string left) => leg == Right ? right : left;

        Action<Move> HurtsCatcher(Side side) =>
            Hurts(Injury.Jab(side) with { KnockOutCheck = nameof(FighterController.CatchRightLegAttackerKO) });

        // Whether it has finished him is seen when he lands.
        void Fells(Pair written, string answer, Injury injury)
        {
            Pair pair = Sided(position, written);
            Act(catcher, Presses.Low, pair).Sends(Names.PayStamina).Shouts();
            Follow(hopper, pair, Role.Held, CaughtLegs.Lands,
                move => Falls(move.Sends([.. moves.Pick(injury.PlayersDamage, null) ?? [injury.Damage], .. injury.Marks]),
                    injury.KnockOutCheck), answer);
        }
    }

    private void Falls(Move move, string check) =>
        move.Calls(CaughtLegs.Falls, nameof(FighterController.FallAudio), check).EndsIn(moves.LyingState());
}
