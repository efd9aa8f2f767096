using ThreeRounds.Content.Moves.Falls;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight.Fighters;
using Rules = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>What a landing costs, the check of whether it has finished him, and the state that the check puts him in.</summary>
internal sealed record Impact(string Damage, string Check, string KnockedOut)
{
    public static readonly Impact Takedown = new(nameof(Rules.DamageBODY), nameof(Rules.KoFallTdMMaVictim), "TD Victim FALL KO");
    public static readonly Impact Wheel = new(nameof(Rules.DamageBODY), nameof(Rules.HighSlamKO2), "High Slam KO 2");
    public static readonly Impact Arch = new(nameof(Rules.DamageBODY), nameof(Rules.HighSlamKO3), "High Slam KO 3");
    public static readonly Impact Slam = new(nameof(Rules.DamageByFusha), nameof(Rules.HighSlamKO), "High Slam KO");
}

/// <summary>One fighter's two sides of every throw: as the man who throws, and as the man who lands.</summary>
internal sealed class Throwing(Repertoire moves)
{
    private readonly Dictionary<Impact, Move> knockOuts = [];

    /// <summary>His state as the thrower, which has the throw's own name.</summary>
    public Move Throws(Throw given)
    {
        Move move = Side(given.Pair.Name, given, Role.Holder, from: 0).Sends(moves.Pick("2", "ClassicClinchEnd"));
        if (given.KnockOut is not { } knockOut) return move;
        moves.Add(knockOut.Name, knockOut, Role.Holder).Tagged(Throw.Tag).Shouts();
        return move.Leads(knockOut.Name, when: () => moves.Fighter.Rival.HasLost, after: given.Lands, priority: 3);
    }

    /// <summary>His state as the thrown man. A throw with no impact only takes him off his feet.</summary>
    public Move IsThrown(string state, Throw given, Impact? impact, float from = 0)
    {
        Move move = Side(state, given, Role.Held, from).Sends(moves.Pick("IsClinchVictimFalse", "InClinchVictimFalse"));

        // The damage of a slam brings its own sound.
        if (impact != Impact.Slam) move.Calls(given.Lands, nameof(Rules.FallAudio));
        if (impact is null) return move;

        Pair knockOut = given.KnockOut ?? throw new ArgumentException($"\"{given.Pair.Name}\" does not land him on his back.");
        if (knockOuts.TryGetValue(impact, out Move? shared)) shared.Or(() => moves.Own.IsIn(state), new PairPart(knockOut, Role.Held));
        else knockOuts[impact] = moves.Add(impact.KnockedOut, knockOut, Role.Held).Tagged(Tags.KnockedOut).EndsIn(null);
        return move.Calls(given.Lands, impact.Damage, impact.Check)
            .Then(given.Lands, () => moves.Fighter.OnMessage("BodyDamageFaceBlendShapes"));
    }

    private Move Side(string state, Throw given, Role role, float from)
    {
        Move move = moves.Add(state, given.Pair, role, from).Tagged(Throw.Tag).Sends("4", "IgnoreCollisionTRUE");
        return given.Ends == Throw.StandingOver && role == Role.Held ? move.EndsIn(moves.LyingState()) : move.Within(given.Ends, role);
    }
}

/// <summary>The words that the wiring of throws shares.</summary>
internal static class ThrowWords
{
    private const float StickPushed = 0.35f;

    /// <summary>Something that no operation of the controller covers, at a second of the clip or of the whole pair.</summary>
    public static Move Then(this Move move, float seconds, Action action) =>
        move.Then(state => state.Events.Add(new ClipEvent(seconds - ((state.Motion as PairPart)?.From ?? 0), "", action)));

    /// <summary>Takes the stamina that the player's command has noted. The opponent's takedown task notes none.</summary>
    public static Move Tires(this Move move, Repertoire moves)
    {
        const float OpponentsCost = 6;
        if (!moves.IsPlayer) move.Does(_ => moves.Fighter.Stats.operatorSubStracttor = OpponentsCost);
        return move.Sends(Names.PayStamina, Names.ForgetPresses);
    }

    /// <summary>The player's stick: 1 toward the other man, -1 away from him, else 0. The opponent has none.</summary>
    public static int Stick(this Repertoire moves) =>
        moves.IsPlayer && moves.Own.Float(Names.Advance) is var push && MathF.Abs(push) > StickPushed ? MathF.Sign(push) : 0;
}
