using ThreeRounds.Content.Moves.Falls;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Hits;
using ThreeRounds.Game.Opponent.Enemy;
using Player = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>Takedowns and grabs from a distance, and the sprawl that answers them.</summary>
internal static class ShotMoves
{
    private const string DoubleLegShot = "Take Down Attempt", SlamShot = "High Slam Attempt", LowShot = "Shooting Legs Attempt", Missed = "Take Down Miss";
    private const string SlamCloses = "High Slam Classic Attacker", KickTakedown = "Fall by TD During Kicks";

    /// <summary>The opponent shoots this much slower, which gives a person the time to see it coming.</summary>
    private const float OpponentsPace = 0.62f;

    private const float SprawlRange = 1.35f;

    public static void Wire(Repertoire moves, Throwing throwing)
    {
        moves.Add(Missed, Shots.Missed).Is(Situation.Upright);
        WireDoubleLeg(moves, throwing);
        WireLowShot(moves, throwing);
        WireHighSlam(moves, throwing);
        WireLariats(moves);
        WireNeckbreaker(moves, throwing);
        WireSprawl(moves);
        DriveMoves.Wire(moves, throwing);
    }

    private static void WireDoubleLeg(Repertoire moves, Throwing throwing)
    {
        Func<bool> isBought = moves.Bought(ButtonsEnum.TakeDown);
        Move shot = Shot(moves, DoubleLegShot, Shots.AtTheHips).On(ThrowTriggers.Takedown, when: () => isBought() && CanGrab(moves))
            .Leads(LegAttacks.DoubleLeg.Pair.Name, Triggers.TakedownCloses, () => CanGrab(moves), Shots.Closes);
        Move thrower = throwing.Throws(LegAttacks.DoubleLeg).Calls(0, nameof(Player.TakeDownFullAnim));
        Move thrown = throwing.IsThrown(moves.Pick("Fall by Take Dpwn", "Fall by TD Legs by Vek 0"), LegAttacks.DoubleLeg, Impact.Takedown)
            .Calls(LegAttacks.Tackles, nameof(Player.CloseToCageStopper));
        if (!moves.IsPlayer)
        {
            throwing.IsThrown(KickTakedown, LegAttacks.ThroughKick, Impact.Takedown);
            return;
        }

        thrown.Calls(2 * LegAttacks.Tackles, nameof(Player.RejectionClassicTakeDown));
        thrower.Sends("Double leg TD Button Disapear after all");
        throwing.Throws(LegAttacks.ThroughKick).Calls(0, nameof(Player.TakeDown)).Calls(0.1f, nameof(Player.IKNullEffects));
        shot.Leads(Missed, "TdRejectByDistance", after: Shots.Ends - 0.03f)
            .Leads(LegAttacks.ThroughKick.Pair.Name, Triggers.TakedownCloses, () => CanGrab(moves) && IsKicking(moves.Fighter.Rival), Shots.Shows, priority: 2);
    }

    /// <summary>This one is caught by the hit chain, so the shooter follows the other man into it.</summary>
    private static void WireLowShot(Repertoire moves, Throwing throwing)
    {
        Func<bool> isBought = moves.Bought(ButtonsEnum.TakeDown);
        Move shot = Shot(moves, LowShot, Shots.AtTheShins)
            .On(moves.Pick(ThrowTriggers.Takedown, ThrowTriggers.LowShot), null, () => isBought() && CanGrab(moves) && (!moves.IsPlayer || moves.Stick() < 0), 1)
            .Calls(Shots.Closes, nameof(Player.ShootingLegsColliderAppear)).Calls(Shots.Ends - 0.03f, nameof(Player.ShootingLegsColliderDisAppear));
        foreach ((string state, Throw given) in new[] { (ReactionStates.TakenDown, LegAttacks.LowShot), (ReactionStates.TakenDownAtWall, LegAttacks.LowShotAtFence) })
        {
            throwing.IsThrown(state, given, Impact.Takedown);
            Move thrower = throwing.Throws(given);
            if (moves.IsPlayer) thrower.Sends("Double leg TD Button Disapear after all");
            shot.Leads(given.Pair.Name, "Shooting Legs Full", () => moves.Rival.IsIn(state), priority: 2);
        }
    }

    private static void WireHighSlam(Repertoire moves, Throwing throwing)
    {
        Func<bool> isBought = moves.Bought(ButtonsEnum.SingleLegSlam);
        Shot(moves, SlamShot, Shots.AtTheHips).On(ThrowTriggers.HighSlam, when: () => isBought() && CanGrab(moves))
            .Leads(Slams.High.Pair.Name, SlamCloses, () => CanGrab(moves), Shots.Closes);
        Move thrower = throwing.Throws(Slams.High).Calls(0, nameof(Player.HighSlamClassic));
        if (moves.IsPlayer) thrower.Sends("High Slam Button Disapear after all");
        throwing.IsThrown("High Slam Classic Victim", Slams.High, Impact.Slam);
    }

    /// <summary>The player's slam button swings one in place of the slam while he backs away.</summary>
    private static void WireLariats(Repertoire moves)
    {
        Func<bool> isBought = moves.Bought(ButtonsEnum.SingleLegSlam);
        Lariat("HOLD_LALI_N Right", Shots.Lariat, nameof(Player.HOLD_LALI_N_AppearWrestler_Right), nameof(Player.HOLD_LALI_N_DisAppearWrestler_Right));
        Lariat("HOLD_LALI_N Left", Shots.LeftLariat, nameof(Player.HOLD_LALI_N_AppearWrestler_Left), nameof(Player.HOLD_LALI_N_DisAppearWrestler_Left));
        moves.Add(ReactionStates.WrestlersHold, Shots.Clotheslined).Sends("MiddleKickSOUND", "UppercutBlendShapes").FadesIn(0.05f).OnHisBack(moves)
            .Calls(Shots.ClotheslinedLands, nameof(Player.DamageByFusha), nameof(Player.KoHeadPuppetKill));

        void Lariat(string name, Clip clip, string open, string close)
        {
            Move lariat = Attack(moves, name, clip).Window(open, close)
                .On(moves.Pick(ThrowTriggers.HighSlam, ThrowTriggers.Lariat), null, () => isBought() && CanGrab(moves) && (!moves.IsPlayer || moves.Stick() < 0), 1);
            if (moves.IsPlayer) lariat.Sends("High Slam Button Disapear after all");
        }
    }

    private static void WireNeckbreaker(Repertoire moves, Throwing throwing)
    {
        if (moves.IsPlayer)
        {
            throwing.IsThrown(ReactionStates.NeckBreak, Suplexes.Neckbreaker, Impact.Slam);
            return;
        }

        throwing.Throws(Suplexes.Neckbreaker).Calls(0, nameof(EnemyScript.NECK_BREAK_N));
        Attack(moves, "NECK_BREAK_N", Shots.NeckGrab).On(ThrowTriggers.Neckbreaker, when: () => CanGrab(moves)).SendsOnExit("IgnoreCollisionFALSE")
            .Calls(0.3f, nameof(EnemyScript.NECK_BREAK_N_AppearWrestler)).Calls(0.44f, nameof(EnemyScript.NECK_BREAK_N_DisAppearWrestler))
            .Leads(Suplexes.Neckbreaker.Pair.Name, when: () => moves.Rival.IsIn(ReactionStates.NeckBreak));
    }

    /// <summary>The player sprawls out of a low block. The opponent does while he is fresh, as his rules decide.</summary>
    private static void WireSprawl(Repertoire moves)
    {
        Move sprawl = moves.Add("Sprawl", Stuffs.Sprawl, Role.Held).Calls(0, nameof(Player.TakeDownStopper));
        moves[ThrowMoves.Stuffed].Calls(Stuffs.SprawlLands, nameof(Player.FallAudio));
        if (moves.IsPlayer)
        {
            sprawl.When(() => moves.Own.HasTag(Tags.PlayerBlocksLow) && IsShotAt(), Situation.Blocking, priority: 5);
            return;
        }

        sprawl.On(Triggers.TakedownDefence, Situation.Ready, IsShotAt, priority: 5).On(Triggers.TakedownDefence, Situation.Blocking, IsShotAt, priority: 5)
            .Sends("ResetTDDefenseTrigger");

        bool IsShotAt() => moves.Distance < SprawlRange && moves.Poser.Partner!.Layer.Seconds >= Shots.Shows
            && moves.Rival.Current().Name is DoubleLegShot or SlamShot or LowShot;
    }

    private static Move Shot(Repertoire moves, string name, Clip clip)
    {
        Move shot = Attack(moves, name, clip).EndsIn(Missed);
        return moves.IsPlayer
            ? shot.While("TakeDownAttemptTrue", "TakeDownAttemptFalse").Then(Shots.Shows, () => EnemyScript.Instance.TakeDownDefence())
            : shot.AtSpeed(null, OpponentsPace);
    }

    private static Move Attack(Repertoire moves, string name, Clip clip) =>
        moves.Add(name, clip).Tagged(Names.AttackTag).Tires(moves).SendsOnExit(Names.CloseWindows).FadesIn(0.07f).Is(Situation.Upright);

    private static bool CanGrab(Repertoire moves) =>
        moves.Fighter.Rival is { layingOnTheFloor: false, fallOnTheFloor: false, isKO: false, ragdollRigAcces.IsLoose: false }
        && moves.Rival.Current().Motion is not PairPart && !moves.Rival.HasTag(Tags.Sitting);

    private static bool IsKicking(FighterController fighter) =>
        fighter is { IsStrikingWithLeftLeg: true } or { IsStrikingWithRightLeg: true } or { IsStrikingWithLeftHighLeg: true } or { IsStrikingWithRightHighLeg: true };
}
