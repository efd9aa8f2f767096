/*
 * Registers shots, lariats, a neckbreaker and a sprawl in the repertoire of one fighter, with
 * moves.IsPlayer deciding which halves he gets. Wire hands the repertoire to one method for each
 * family; Shot and Attack build the chain that their attacks share. The conditions passed along
 * are closures, asked when a move may start or lead on and not while wiring, so they read the
 * fight as it then stands. A shot leads by name into the pair of its throw or ends in the miss,
 * and the man thrown has his own state for the same Throw.
 */
using ThreeRounds.Content.Moves.Falls;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Hits;
using ThreeRounds.Game.Opponent.Enemy;
using Player = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>Takedowns and grabs from a distance, and the sprawl that answers them.</summary>
internal static class ShotMoves
{
    /// <summary>
    /// IsShotAt matches the rival's current move against these three in a constant pattern, so they
    /// must stay const, and a new shot must be added there before anyone can sprawl on it.
    /// </summary>
    private const string DoubleLegShot = "Take Down Attempt", SlamShot = "High Slam Attempt", LowShot = "Shooting Legs Attempt";
    private const string HideDoubleLeg = "Double leg TD Button Disapear after all", HideHighSlam = "High Slam Button Disapear after all";
    private const string Missed = "Take Down Miss", SlamCloses = "High Slam Classic Attacker", KickTakedown = "Fall by TD During Kicks";

    /// <summary>The opponent shoots this much slower, which gives a person the time to see it coming.</summary>
    private const float OpponentsPace = 0.62f;

    /// <summary>
    /// The distance must be strictly less than this for a sprawl to start: 1.34 passes and 1.35
    /// does not.
    /// </summary>
    private const float SprawlRange = 1.35f;

    public static void Wire(Repertoire moves, Throwing throwing)
    {
        // Added once here, because the double leg, the low shot and the high slam all end in it.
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
        // CanGrab is asked twice, at the start and again when the arms close, because the rival
        // can go down or be caught in a pair between the two.
        Move shot = Shot(moves, DoubleLegShot, Shots.AtTheHips).On(ThrowTriggers.Takedown, when: () => isBought() && CanGrab(moves))
            .Leads(LegAttacks.DoubleLeg.Pair.Name, Triggers.TakedownCloses, () => CanGrab(moves), Shots.Closes);
        Move thrower = throwing.Throws(LegAttacks.DoubleLeg).Calls(0, nameof(Player.TakeDownFullAnim));
        Move thrown = throwing.IsThrown(moves.Pick("Fall by Take Dpwn", "Fall by TD Legs by Vek 0"), LegAttacks.DoubleLeg, Impact.Takedown)
            .Calls(LegAttacks.Tackles, nameof(Player.CloseToCageStopper));
        // The takedown through a kick goes one way only: the opponent gets the state of being
        // thrown by it and leaves here, while the player gets the throwing half and the lead into
        // it below.
        if (!moves.IsPlayer)
        {
            throwing.IsThrown(KickTakedown, LegAttacks.ThroughKick, Impact.Takedown);
            return;
        }

        thrown.Calls(2 * LegAttacks.Tackles, nameof(Player.RejectionClassicTakeDown));
        thrower.Sends(HideDoubleLeg);
        throwing.Throws(LegAttacks.ThroughKick).Calls(0, nameof(Player.TakeDown)).Calls(0.1f, nameof(Player.IKNullEffects));
        // The player's shot has three ways out. The lead through a kick opens at 0.16 s, the plain
        // double leg at 0.25 s and the miss by distance at 0.41 s. The first two share a trigger,
        // so from 0.25 s both fit a kicking rival, and priority 2 puts the kick first.
        shot.Leads(Missed, "TdRejectByDistance", after: Shots.LastChance)
            .Leads(LegAttacks.ThroughKick.Pair.Name, Triggers.TakedownCloses, () => CanGrab(moves) && IsKicking(moves.Fighter.Rival),
                Shots.Shows, priority: 2);
    }

    /// <summary>This one is caught by the hit chain, so the shooter follows the other man into it.</summary>
    private static void WireLowShot(Repertoire moves, Throwing throwing)
    {
        // Where this shares the Takedown trigger with the double leg, both conditions can hold at
        // once, and priority 1 prefers the low shot. Its collider is out from 0.25 s to 0.41 s of
        // the clip.
        Move shot = Shot(moves, LowShot, Shots.AtTheShins)
            .On(moves.Pick(ThrowTriggers.Takedown, ThrowTriggers.LowShot), when: SecondForm(moves, ButtonsEnum.TakeDown), priority: 1)
            .Calls(Shots.Closes, nameof(Player.ShootingLegsColliderAppear))
            .Calls(Shots.LastChance, nameof(Player.ShootingLegsColliderDisAppear));
        Catches(ReactionStates.TakenDown, LegAttacks.LowShot);
        Catches(ReactionStates.TakenDownAtWall, LegAttacks.LowShotAtFence);

        // Wires both halves of one throw. The shooter's lead waits until the rival is already in
        // the given state, so the two calls, sharing one trigger, are told apart by the state that
        // the rival is in.
        void Catches(string state, Throw given)
        {
            throwing.IsThrown(state, given, Impact.Takedown);
            Move thrower = throwing.Throws(given);
            if (moves.IsPlayer) thrower.Sends(HideDoubleLeg);
            shot.Leads(given.Pair.Name, "Shooting Legs Full", () => moves.Rival.IsIn(state), priority: 2);
        }
    }

    private static void WireHighSlam(Repertoire moves, Throwing throwing)
    {
        Func<bool> isBought = moves.Bought(ButtonsEnum.SingleLegSlam);
        Shot(moves, SlamShot, Shots.AtTheHips).On(ThrowTriggers.HighSlam, when: () => isBought() && CanGrab(moves))
            .Leads(Slams.High.Pair.Name, SlamCloses, () => CanGrab(moves), Shots.Closes);
        Move thrower = throwing.Throws(Slams.High).Calls(0, nameof(Player.HighSlamClassic));
        if (moves.IsPlayer) thrower.Sends(HideHighSlam);
        throwing.IsThrown("High Slam Classic Victim", Slams.High, Impact.Slam);
    }

    private static void WireLariats(Repertoire moves)
    {
        Lariat("HOLD_LALI_N Right", Shots.Lariat, nameof(Player.HOLD_LALI_N_AppearWrestler_Right),
            nameof(Player.HOLD_LALI_N_DisAppearWrestler_Right));
        Lariat("HOLD_LALI_N Left", Shots.LeftLariat, nameof(Player.HOLD_LALI_N_AppearWrestler_Left),
            nameof(Player.HOLD_LALI_N_DisAppearWrestler_Left));
        // A lariat has no pair to lead into: the man hit plays this clip alone, and the calls for
        // damage and knockout wait for 0.68 s, the key at which his back lands.
        moves.Add(ReactionStates.WrestlersHold, Shots.Clotheslined).Sends("MiddleKickSOUND", "UppercutBlendShapes").FadesIn(0.05f)
            .OnHisBack(moves)
            .Calls(Shots.ClotheslinedLands, nameof(Player.DamageByFusha), nameof(Player.KoHeadPuppetKill))
            .OrWhereHeLies(moves, Injury.Overhand(Side.Left));

        void Lariat(string name, Clip clip, string open, string close)
        {
            Func<bool> isMeant = SecondForm(moves, ButtonsEnum.SingleLegSlam);
            Move lariat = Attack(moves, name, clip).Window(open, close)
                .On(moves.Pick(ThrowTriggers.HighSlam, ThrowTriggers.Lariat), when: isMeant, priority: 1);
            // Lariats are bought with the same button as the high slam, so they send the same
            // message to hide it.
            if (moves.IsPlayer) lariat.Sends(HideHighSlam);
        }
    }

    private static void WireNeckbreaker(Repertoire moves, Throwing throwing)
    {
        // Only the opponent throws this one. The player needs just the state of being thrown, and
        // the calls further down name methods of EnemyScript.
        if (moves.IsPlayer)
        {
            throwing.IsThrown(ReactionStates.NeckBreak, Suplexes.Neckbreaker, Impact.Slam);
            return;
        }

        throwing.Throws(Suplexes.Neckbreaker).Calls(0, nameof(EnemyScript.NECK_BREAK_N));
        // The grab is live from 0.3 s to 0.44 s, around the key at 0.38 s where the hands reach
        // furthest forward. The throw follows only once the player is in the NeckBreak state.
        Attack(moves, "NECK_BREAK_N", Shots.NeckGrab).On(ThrowTriggers.Neckbreaker, when: () => CanGrab(moves))
            .SendsOnExit("IgnoreCollisionFALSE")
            .Calls(0.3f, nameof(EnemyScript.NECK_BREAK_N_AppearWrestler)).Calls(0.44f, nameof(EnemyScript.NECK_BREAK_N_DisAppearWrestler))
            .Leads(Suplexes.Neckbreaker.Pair.Name, when: () => moves.Rival.IsIn(ReactionStates.NeckBreak));
    }

    /// <summary>The player sprawls out of a low block. The opponent does while he is fresh, as his rules decide.</summary>
    private static void WireSprawl(Repertoire moves)
    {
        Move sprawl = moves.Add(ThrowMoves.Sprawl, Stuffs.Sprawl, Role.Held).Calls(0, nameof(Player.TakeDownStopper))
            .Says(moves, byPlayer: "Sprawl: his shot is stopped", byOpponent: "He sprawls on your shot");
        // Stuffed is looked up here and not added, unlike the sprawl above.
        moves[ThrowMoves.Stuffed].Calls(Stuffs.SprawlLands, nameof(Player.FallAudio));
        if (moves.IsPlayer)
        {
            // The player needs no trigger, only the low block held while a shot is coming. The
            // opponent's sprawl waits for TakedownDefence.
            sprawl.When(() => moves.Own.HasTag(Tags.PlayerBlocksLow) && IsShotAt(), Situation.Blocking, priority: 5);
            return;
        }

        sprawl.On(Triggers.TakedownDefence, Situation.Ready, IsShotAt, priority: 5)
            .On(Triggers.TakedownDefence, Situation.Blocking, IsShotAt, priority: 5)
            .Sends("ResetTDDefenseTrigger").Calls(0, nameof(EnemyScript.StopTDOfPlayer));

        // Distance is tested first, so the partner is not read when the men are far apart; within
        // range a partner must be set. The shot must also have run for Shows, 0.16 s, and the "or"
        // list applies to the name alone.
        bool IsShotAt() => moves.Distance < SprawlRange && moves.Poser.Partner!.Layer.Seconds >= Shots.Shows
            && moves.Rival.Current().Name is DoubleLegShot or SlamShot or LowShot;
    }

    private static Move Shot(Repertoire moves, string name, Clip clip)
    {
        Move shot = Attack(moves, name, clip).EndsIn(Missed);
        // The player's shot asks the opponent for his defence at Shows, the same moment from which
        // IsShotAt accepts a sprawl. The instance is fetched inside the lambda, during the shot
        // and not while wiring.
        return moves.IsPlayer
            ? shot.While("TakeDownAttemptTrue", "TakeDownAttemptFalse").Then(Shots.Shows, () => EnemyScript.Instance.TakeDownDefence())
            : shot.AtSpeed(null, OpponentsPace);
    }

    private static Move Attack(Repertoire moves, string name, Clip clip) =>
        moves.Add(name, clip).Tagged(Names.AttackTag).Tires(moves).SendsOnExit(Names.CloseWindows).FadesIn(0.07f).Is(Situation.Upright);

    /// <summary>While the player backs away, the button of a throwing super attack gives its second form.</summary>
    private static Func<bool> SecondForm(Repertoire moves, ButtonsEnum button)
    {
        Func<bool> isBought = moves.Bought(button);
        // For the player the stick must be below zero, so a centred stick gives the first form.
        // The opponent's stick is not consulted.
        return () => isBought() && CanGrab(moves) && (!moves.IsPlayer || moves.Stick() < 0);
    }

    /// <summary>
    /// A missing rival fails the pattern and gives false before moves.Rival is read. PairPart rules
    /// out a man who is already in a throw or a hold.
    /// </summary>
    private static bool CanGrab(Repertoire moves) =>
        moves.Fighter.Rival is { layingOnTheFloor: false, fallOnTheFloor: false, isKO: false, ragdollRigAcces.IsLoose: false }
        && moves.Rival.Current().Motion is not PairPart && !moves.Rival.HasTag(Tags.Sitting);

    private static bool IsKicking(FighterController fighter) =>
        fighter.IsStrikingWithLeftLeg || fighter.IsStrikingWithRightLeg
        || fighter.IsStrikingWithLeftHighLeg || fighter.IsStrikingWithRightHighLeg;
}
