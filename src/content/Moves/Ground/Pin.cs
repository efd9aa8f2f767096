using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>What ground positions share, for one fighter: turns to act, covering up, buttons and the struggle to get up.</summary>
internal sealed class Pin
{
    /// <summary>The float by which the resting pair leans toward the man underneath covering his head.</summary>
    public const string Covering = "Covering";

    // A press on the ground means what its button means, in whichever form the stick or his breath gave it: a swing, a straight
    // punch, or a blow low down, which the rules' own buttons call a kick.

    /// <summary>Hooks, and the uppercuts and overhands, which lying down come to a hook.</summary>
    public static readonly string[] Hooks =
    [
        "Hook from Left", "Hook from Right", "Hook from Left 2", "Hook from Right 2", "Tired Hook L", "Tired Hook R",
        "UpperCut Left", "UpperCut Left 2", "UpperCut Left 3", "UpperCut Left 4",
        "UpperCut Right", "UpperCut Right 2", "UpperCut Right 3", "UpperCut Right 4",
        "OverHand L", "OverHand R", "Tired Over Hand L", "Tired Over Hand R",
    ];

    public static readonly string[] Jabs =
        ["Jab From Left", "Jab From Right", "Jab From Left 2", "Jab From Left 3", "Jab From Right 2", "Tired Jab L", "Tired Jab R"];

    public static readonly string[] Knees =
    [
        "LowKick", "LowKickLeft", "MiddleKickLeft", "MiddleKickLeft 2", "MiddleKickLeft 3",
        "MiddleKickRight", "MiddleKickRight 2", "MiddleKickRight 3", "Left Knee", "Right Knee", "Knee Left In Clinch", "Knee Right In Clinch",
    ];

    public static readonly string[] BodyPunches =
    [
        "Middle Hook Left", "Middle Hook Left 2", "Middle Hook Right", "Middle Hook Right 2",
        "Jab to Body Left", "Jab to Body Left 2", "Jab to Body Left 3", "Jab to Body Right", "Jab to Body Right 2", "Jab to Body Right 3",
    ];

    /// <summary>The low blows: kicks and knees, and punches to the body, which the same button throws standing.</summary>
    public static readonly string[] Low = [.. Knees, .. BodyPunches];

    // Seconds of rest before a man may act. Whoever acted last waits longer, so that neither can shut the other out.
    private const float PlayersPause = 0.12f, OpponentsPause = 0.3f, PauseAfterOwnMove = 0.62f;

    private const float LongestStay = 15, SecondsBetweenOpponentsAttempts = 3.6f, OpponentCovers = 0.35f;

    private readonly Repertoire moves;
    private bool actedLast, opponentCovers;
    private float lastAttempt;

    public Pin(Repertoire moves, Position position, Pair resting)
    {
        (this.moves, Position) = (moves, position);
        OnTop = moves.Rest(position, Role.Holder, resting);
        Underneath = moves.Rest(position, Role.Held, resting).Does(_ => opponentCovers = World.Current.Dice.Chance(OpponentCovers));
        (Above, Below) = (new(moves, position, Role.Holder), new(moves, position, Role.Held));
        Above.Began += () => actedLast = false;
        Below.Began += () => (actedLast, lastAttempt) = (false, 0);
        Below.Ended += () => Cover(false);
        moves.Root.Add(new EveryTick(() =>
        {
            if (Below.IsOn && CanCover) Cover(moves.IsPlayer ? moves.WantsToBlock() : opponentCovers);
        }));

        if (!moves.IsPlayer) return;
        foreach (Stay stay in (Stay[])[Above, Below])
        {
            stay.While("Turn On TAP Upper Button", "Turn Off TAP Upper Button");
            stay.While("Switch On Button Swipe Get Up", "Switch Off Button Swipe Get Up");
        }
        Above.While("Turn On TAP Lower Button", "Turn Off TAP Lower Button");
    }

    public bool CanCover { get; init; } = true;

    public Position Position { get; }

    public Move OnTop { get; }

    public Move Underneath { get; }

    public Stay Above { get; }

    public Stay Below { get; }

    /// <summary>A blow that any of some triggers starts. What is left to say is what happens as it lands.</summary>
    public Move Strike(string name, Pound blow, Role role, string[] triggers)
    {
        Move strike = Act(name, blow.Pair, role).Sends(Names.PayStamina, Names.ForgetPresses);
        foreach (string trigger in triggers) strike.On(trigger, Position[role].Situation, () => MayAct(role));
        return strike;
    }

    /// <summary>One man's side of a move that the other has made.</summary>
    public Move React(string name, Pair pair, Role role, float from) => Reacting(moves.Add(name, pair, role, from), role);

    /// <summary>One man's side of a blow that the other has struck, from the moment that it lands.</summary>
    public Move React(string name, Pound blow, Role role) => React(name, blow.Pair, role, blow.Lands);

    /// <summary>Makes a state this man's side of the other's move, after which it is his turn.</summary>
    public Move Reacting(Move move, Role role) => move.Within(Position, role).Does(_ => actedLast = false);

    /// <summary>Makes a state a move of this man's own, after which it is the other's turn.</summary>
    public Move Acting(Move move, Role role) => move.Within(Position, role).Does(_ => actedLast = true);

    /// <summary>A try at getting up. The player asks for it; the opponent has no such command, and tries every few seconds.</summary>
    public Move Attempt(string name, Pair pair)
    {
        Move attempt = Act(name, pair, Role.Held).Does(_ => lastAttempt = Below.Seconds);
        return moves.IsPlayer
            ? attempt.On(Triggers.StandUp, Position.Held.Situation, () => MayAct(Role.Held)).Sends(Names.PayStamina)
            : attempt.When(() => Below.Seconds - lastAttempt > SecondsBetweenOpponentsAttempts && moves.RivalRests(),
                Position.Held.Situation, priority: 1);
    }

    /// <summary>A try for which the rules have the other man's reflex and a roll.</summary>
    public Move Attempt(string name, Pair pair, string reflex, string roll) =>
        Attempt(name, pair).Calls(0, reflex).Calls(pair.Length, roll);

    /// <summary>The way up, which a lucky attempt or the rules' timer opens. It waits for the exchange that is under way.</summary>
    public void Escape(string name, string follower, Pair pair, string trigger, string timer, string operation)
    {
        Below.Sends(timer);
        moves.Add(follower, pair, Role.Holder);
        Escape(name, pair, trigger).Calls(0, operation);
    }

    /// <summary>The side of the man underneath alone, for a way up that no timer of the rules opens.</summary>
    public Move Escape(string name, Pair pair, string trigger) => Opens(moves.Add(name, pair, Role.Held), trigger)
        .When(() => Below.Seconds > LongestStay && moves.RivalRests(), Position.Held.Situation, priority: 2);

    /// <summary>A way out from underneath, whose trigger keeps until the two are at rest but not into another stay.</summary>
    public Move Opens(Move way, string trigger)
    {
        Below.Began += () => moves.Own.ResetTrigger(trigger);
        Underneath.Then(state => state.Transitions.Add(new(way.Name) { Trigger = trigger, When = _ => moves.RivalRests(), Priority = 2 }));
        return way;
    }

    /// <summary>The man on top leaves by his own choice, for his feet or for another position.</summary>
    public void Leave(string name, Pair pair, string trigger, Position? into = null, Func<bool>? when = null)
    {
        string follower = $"{name} Victim";
        Move top = moves.Add(name, pair, Role.Holder).On(trigger, Position.Holder.Situation, when ?? moves.RivalRests)
            .Sends(Names.PayStamina).Cues(moves, follower);
        Move bottom = moves.Add(follower, pair, Role.Held);
        if (into is null) return;
        if (moves.IsPlayer) Above.While("Switch On Button Swipe Right", "Switch Off Button Swipe Right");
        top.Within(into, Role.Holder);
        bottom.Within(into, Role.Held);
    }

    private Move Act(string name, Pair pair, Role role) => Acting(moves.Add(name, pair, role), role);

    public bool MayAct(Role role)
    {
        float pause = role == Role.Holder && moves.IsPlayer ? PlayersPause
            : actedLast ? PauseAfterOwnMove
            : moves.IsPlayer ? 0 : OpponentsPause;
        return moves.Poser.Layer.Elapsed >= pause && moves.RivalRests();
    }

    private void Cover(bool covers)
    {
        FighterController fighter = moves.Fighter;
        if (covers != fighter.BlockInVictimMount) fighter.OnMessage(covers ? "BlockInVictimMontTrue" : "BlockInVictimMontFalse");
        moves.Own.Set(Covering, covers ? 1f : 0f);
    }
}
