using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Opponent.Enemy;
using Player = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>The triggers that start throws. The opponent's takedown task may name any; the player has buttons for the first two.</summary>
public static class ThrowTriggers
{
    /// <summary>In a hold, any throw that it allows; from a distance, the double leg.</summary>
    public const string Takedown = "ZahvatTrigger";

    public const string HighSlam = "High Slam Attemt";
    public const string LowShot = "Shooting Legs", Lariat = "Lariat", Neckbreaker = "Neck Break";
    public const string Windmill = "WindMillFullAttack", Trip = "Podsechka";
}

/// <summary>Throws from the standing holds, and how they are resisted.</summary>
internal static class ThrowMoves
{
    public const string Stuffed = "Take Down Full BREAK", Sprawl = "Sprawl";

    /// <summary>The second of a throw at which the other man is committed to it. Until then he can still resist.</summary>
    private const float Commits = 0.1f;

    private const int Ahead = 1, Back = -1;

    /// <summary>Out of ten throws, how many a player who is blocking stops.</summary>
    private const int BlocksThatHold = 7;

    private const string Resists = "Take Down Stopper", PullsLegFree = "Single Leg Defence", OpponentsPace = "TDinClinchSpeed";

    private static readonly Position[] Holds = [Positions.Clinch, Positions.GrecoRoman, Positions.ThaiClinch, Positions.AgainstCage];
    private static readonly Pair[] Resisted = [.. Holds.Select(Stuffs.Resisted)];

    private static readonly Row[] Rows =
    [
        new(Positions.Clinch, Ahead, LegAttacks.SingleLeg, Impact.Takedown)
        {
            Both = new(nameof(Player.SingleLegTakeDown), "Single Leg Victim TD"),
        },
        new(Positions.Clinch, Ahead, Slams.Spinebuster, Impact.Slam) { Both = new(nameof(Player.B_FUSHA_N), "B_FUSHA_Y") },
        new(Positions.Clinch, Back, LegAttacks.BackTake, null) { Both = new(nameof(Player.DrivingTakeSpine), "Driving Take Spine Victim") },
        new(Positions.Clinch, Back, Wheels.Windmill, Impact.Wheel)
        {
            Both = new(nameof(Player.WindMillTakeDown), "Fall By Wind Mill Take Down"),
        },
        new(Positions.Clinch, Back, Wheels.ShoulderThrow, Impact.Wheel) { Players = new(nameof(Player.SIHO_N), "SIHO_Y Victim") },
        new(Positions.Clinch, Ahead, Wheels.Trip, Impact.Takedown)
        {
            Opponents = new(nameof(EnemyScript.PodsechkaCherezNoguTakeDown), "PodsechkaCherezNoguVictim", IsTrigger: true),
        },
        new(Positions.Clinch, Ahead, Slams.Chokeslam, Impact.Slam)
        {
            Opponents = new(nameof(EnemyScript.WWFslamMillTakeDown), "Fall by WWF Slam"),
        },

        new(Positions.GrecoRoman, Ahead, Wheels.HipThrow, Impact.Wheel) { Both = new(nameof(Player.GS1_N), "GS1_Y Victim") },
        new(Positions.GrecoRoman, Ahead, Wheels.StandingWindmill, Impact.Slam)
        {
            Both = new(nameof(Player.WindMillTakeDownClassic), "Wind Mill TD Classic Victim"),
        },
        new(Positions.GrecoRoman, Back, Suplexes.Overhead, Impact.Arch)
        {
            Players = new(nameof(Player.ProgibTakeDown), "Progib Victim"),
            Opponents = new(nameof(EnemyScript.ProgibTakeDown), "Fall Progib"),
        },
        new(Positions.GrecoRoman, Ahead, Slams.SideSlam, Impact.Slam) { Opponents = new(nameof(EnemyScript.FLANK_N), "FLANK_Y") },

        new(Positions.ThaiClinch, 0, Wheels.NeckTwist, Impact.Takedown)
        {
            Players = new(nameof(Player.ScrutkaownFullAnim), "fall by TD", IsTrigger: true),
        },
        new(Positions.ThaiClinch, Ahead, Slams.Powerbomb, Impact.Slam) { Players = new(nameof(Player.JPBOM_N), "JPBOM_Y") },
        new(Positions.ThaiClinch, Back, Suplexes.Fisherman, Impact.Arch) { Both = new(nameof(Player.FishSlam1), "Slam Victim Fish 1") },

        new(Positions.AgainstCage, Ahead, Slams.OffTheFence, Impact.Slam)
        {
            Both = new(nameof(Player.PressCageHighSlam), "High Slam Prss Cage Victim"),
        },
    ];

    public static void Wire(Repertoire moves)
    {
        var throwing = new Throwing(moves);
        foreach (Row row in Rows)
        {
            if (moves.Pick(row.Players, row.Opponents) is { } own) Start(moves, throwing.Throws(row.Throw), row, own);
            if (moves.Pick(row.Opponents, row.Players) is not { } rivals) continue;
            Follow(moves, throwing.IsThrown(rivals.State, row.Throw, row.Impact, Commits), row, rivals);
        }

        WireDefence(moves);
        WireParticulars(moves);
        ShotMoves.Wire(moves, throwing);
    }

    /// <summary>The stick chooses among a hold's throws, and a lot among those that are left. Only a slammer slams in the open.</summary>
    private static void Start(Repertoire moves, Move move, Row row, Cue cue)
    {
        bool needsSlammer = !moves.IsPlayer && row.Impact == Impact.Slam && row.From.FenceAt is null;
        move.On(ThrowTriggers.Takedown, row.From.Holder.Situation, IsChosen).Tires(moves).Calls(Commits, cue.Operation);
        if (moves.IsPlayer) move.Sends("SuplexButtonSetFalse").SendsIf(() => IsIn(moves, row.From), "Enemy Stop Randomly TD");
        else move.AtSpeed(OpponentsPace).Does(_ => LetPlayerResist(moves, row));

        bool IsChosen() => moves.RivalRests() && moves.PlayerHasHadHisTurn() && (!needsSlammer || EnemyScript.Instance.IsEnemyFushaSlam)
            && (moves.Stick() == 0 || moves.Stick() == row.Stick);
    }

    private static void Follow(Repertoire moves, Move move, Row row, Cue cue)
    {
        if (cue.IsTrigger) move.On(cue.State, row.From.Held.Situation, () => moves.Rival.IsIn(row.Throw.Pair.Name), priority: 5);
        if (moves.IsPlayer) move.Does(own => own.Set(OpponentsPace, moves.Rival.Float(OpponentsPace))).AtSpeed(OpponentsPace);
    }

    private static void LetPlayerResist(Repertoire moves, Row row)
    {
        if (!moves.Fighter.Rival.BlockInVictimMount || !IsIn(moves, row.From) || World.Current.Dice.Roll(0, 10) >= BlocksThatHold) return;
        moves.Rival.FadeTo(row.Throw == LegAttacks.SingleLeg ? PullsLegFree : ResistingIn(row.From), 0);
    }

    private static void WireDefence(Repertoire moves)
    {
        Move stuffed = moves.Add(Stuffed, Stuffs.Sprawl, Role.Holder)
            .Says(moves, byPlayer: "He stuffs your throw", byOpponent: "You stuff his throw", unless: () => moves.Rival.IsIn(Sprawl));
        foreach ((Position hold, Pair pair) in Holds.Zip(Resisted))
        {
            string state = ResistingIn(hold);
            Move resisting = moves.Add(state, pair, Role.Held).Within(hold, Role.Held).Calls(0, nameof(Player.TakeDownStopper));
            if (!moves.IsPlayer) resisting.On(Resists, hold.Held.Situation, priority: 4);
            stuffed.Or(() => moves.Rival.IsIn(state), new PairPart(pair, Role.Holder), form => form.Within(hold, Role.Holder));
        }

        Move pulling = moves.Add(PullsLegFree, Stuffs.LegPulledFree, Role.Held).Calls(0, nameof(Player.SingleLegStopper));
        moves.Add("Catch Single Leg Attacker BREAK", Stuffs.LegPulledFree, Role.Holder)
            .Says(moves, byPlayer: "He pulls his leg free", byOpponent: "You pull your leg free");
        if (moves.IsPlayer) return;
        pulling.On(Resists, Positions.Clinch.Held.Situation, () => moves.Rival.IsIn(LegAttacks.SingleLeg.Pair.Name), priority: 5);
    }

    /// <summary>What only one throw has: a grip or a guard of the rules, a tag, or another way in.</summary>
    private static void WireParticulars(Repertoire moves)
    {
        Move singleLeg = moves[LegAttacks.SingleLeg.Pair.Name].Calls(0.26f, nameof(Player.IKLLegCatchSlam))
            .Calls(0.5f, nameof(Player.IKNullEffects));
        moves["Single Leg Victim TD"].Calls(0.4f, nameof(Player.RejectFallWhenSigngleLegTDVictim))
            .Leads(Names.Idle, "SingleLegTDVictimReject", after: 0.4f);
        moves[LegAttacks.BackTake.Pair.Name]
            .On(ThrowTriggers.Takedown, Positions.AgainstCage.Holder.Situation, () => moves.RivalRests() && moves.Stick() != Ahead);
        moves["Driving Take Spine Victim"].Calls(0.5f, nameof(Player.RejectionRideVictimFALLINGonGROUND));
        if (moves.IsPlayer)
        {
            moves["Fall By Wind Mill Take Down"].Tagged("Fall By Wind Mill");
            return;
        }

        singleLeg.Tagged("Catch Single Leg Attacker");
        moves[Wheels.Windmill.Pair.Name].On(ThrowTriggers.Windmill, Positions.Clinch.Holder.Situation, moves.RivalRests);
        moves[Wheels.Trip.Pair.Name].On(ThrowTriggers.Trip, Positions.Clinch.Holder.Situation, moves.RivalRests)
            .Calls(2 * Commits, nameof(Player.IKNullEffects));
    }

    private static string ResistingIn(Position hold) => $"Resisting, {hold.Name}";

    /// <summary>A throw can also begin elsewhere, such as in a drive at the fence, where it is too late to resist.</summary>
    private static bool IsIn(Repertoire moves, Position hold) => moves.Rival.HasTag(hold.Held.Tags[0]) && moves.RivalRests();

    /// <summary>The thrower's operation that starts the other man's side, and the state or trigger that it names.</summary>
    private sealed record Cue(string Operation, string State, bool IsTrigger = false);

    /// <summary>A throw, the hold and the push of the stick that it comes from, and its cue for each fighter who can do it.</summary>
    private sealed record Row(Position From, int Stick, Throw Throw, Impact? Impact)
    {
        public Cue? Players { get; init; }

        public Cue? Opponents { get; init; }

        public Cue Both { init => Players = Opponents = value; }
    }
}
