using System.Collections.Concurrent;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using static ThreeRounds.Content.Moves.Holds.Positions;

namespace ThreeRounds.Content.Moves.Clinches;

/// <summary>
/// The standing holds. Every move in them is a pair that one man starts while both are at rest; the other answers it with a state of
/// his own, which the rules cue where they have an event for it.
/// </summary>
internal sealed partial class ClinchMoves(Repertoire moves)
{
    private const string StepOff = "Step Out of Hold", StandingHold = "Standing hold";

    /// <summary>An answer goes before anything that the man himself was about to do, and a forced way out before his own choice.</summary>
    private const int AnswerPriority = 10, ForcedPriority = 5;

    /// <summary>Seconds that the other man is given to follow into a pair.</summary>
    private const float Grace = 0.1f;

    /// <summary>
    /// Seconds from the moment that the player's buttons for a place come up in which the opponent neither lets go of his own accord
    /// nor throws him: to find the new buttons, read three or four short labels, choose one and press it takes a newcomer about two.
    /// </summary>
    private const float PlayersTurn = 2.5f;

    /// <summary>Seconds of rest after a move of one's own and after the other's, so that the two get their turns.</summary>
    private readonly (float AfterOwn, float AfterRivals) pause = moves.Pick((0.18f, 0f), (0.7f, 0.12f));

    /// <summary>Most pairs are bent to their position as they are wired, and both fighters must play the very same one.</summary>
    private static readonly ConcurrentDictionary<string, Pair> PairsByName = [];

    private readonly HashSet<string> answers = [];

    /// <summary>Where he is, since when, and from when he may act again.</summary>
    private Stand? stand;
    private double since, readyAt;

    private static double Now => World.Current.Clock.Now;

    private bool RivalHasGone => moves.Rival.Current().Motion is not PairPart;

    private bool IsOverdue => stand is not null && Now - since > LongestStay(stand.Position);

    private bool MayAct => moves.RivalRests() && Now >= readyAt && !IsOverdue;

    private bool MayEnd => MayAct && HasGivenTheTurn;

    private bool HasGivenTheTurn => moves.IsPlayer || stand is null || Now - since >= PlayersTurn;

    private Stand[] Stands { get; } = [.. Upright.SelectMany(position => Enum.GetValues<Role>().Select(role => new Stand(position, role)))];

    public static void Wire(Repertoire moves)
    {
        var clinches = new ClinchMoves(moves);
        clinches.WireRests();
        clinches.WireAttempts();
        clinches.WireChanges();
        clinches.WireWalks();
        clinches.WireBlows();
        clinches.WireBreaks();
        clinches.WireCaughtLegs();
        moves.Entered += clinches.NoteLeaving;
        moves.PlayerHasHadHisTurn = () => clinches.HasGivenTheTurn;
    }

    /// <summary>A man on one leg needs his arms for balance.</summary>
    public static bool CanCoverUp(Stand stand) => stand.Role == Role.Held && !IsOnOneLeg(stand.Position);

    private static bool IsOnOneLeg(Position position) => position == CaughtLeg || position == CaughtLeftLeg;

    /// <summary>Seconds after which the held man gets out by himself.</summary>
    private static float LongestStay(Position position) => IsOnOneLeg(position) ? 4 : position == ThaiClinch ? 6 : 10;

    private static PairPart Part(Pair pair, Role role, float from = 0) => new(PairsByName.GetOrAdd(pair.Name, pair), role, from);

    /// <summary>The state in which this man starts a pair, by any of some triggers.</summary>
    private Move Act(Stand from, string[] triggers, Pair pair, Role? role = null)
    {
        Move move = moves.Add(pair.Name, Part(pair, role ?? from.Role));
        foreach (string trigger in triggers) move.On(trigger, from.Place.Situation, () => MayAct);
        return Acting(move);
    }

    /// <summary>The state in which this man ends the hold by his own choice: he lets go of it, or throws the other out of it.</summary>
    private Move Ends(Stand from, string[] triggers, Pair pair)
    {
        Move move = moves.Add(pair.Name, Part(pair, from.Role));
        foreach (string trigger in triggers) move.On(trigger, from.Place.Situation, () => MayEnd);
        return Acting(move);
    }

    /// <summary>He lets go of the hold, or wrenches free of it.</summary>
    private Move LetGo(Stand from, Pair pair) => Ends(from, Presses.Escape, pair);

    private Move Acting(Move move) => InPair(move).Sends(Names.ForgetPresses).Does(onExit: _ => readyAt = Now + pause.AfterOwn);

    /// <summary>The state in which this man goes along with the other's pair. One name has a form for each pair that it answers.</summary>
    private void Answer(string name, Pair pair, Role role, float from, Action<Move> wire)
    {
        if (answers.Add(name)) Wire(moves.Add(name, Part(pair, role, from)));
        else moves[name].Or(() => RivalPlays(pair), Part(pair, role, from), Wire);

        void Wire(Move move) => wire(InPair(move).Does(onExit: _ => readyAt = Now + pause.AfterRivals));
    }

    /// <summary>An answer that no rule cues: it begins by itself when the other man has got so far.</summary>
    private void Follow(Stand at, Pair pair, Role role, float from, Action<Move> wire, string? name = null) =>
        Answer(name ?? $"{pair.Name}, received", pair, role, from,
            move => wire(move.When(() => RivalReaches(pair, from), at.Place.Situation, AnswerPriority)));

    private bool RivalPlays(Pair pair) => moves.Rival.Current().Motion is PairPart part && part.Pair.Name == pair.Name;

    /// <summary>Only for a moment, or a man who is back at rest a tick before the other would answer the same pair twice.</summary>
    private bool RivalReaches(Pair pair, float seconds) =>
        RivalPlays(pair) && moves.Poser.Partner!.Layer.Seconds - seconds is >= 0 and < Grace;

    private Move InPair(Move move) => move.Then(state => state.Transitions.Add(
        new(StepOff) { When = _ => RivalHasGone && moves.Poser.Layer.Elapsed > Grace, Priority = AnswerPriority }));

    /// <summary>The state belongs to a man's place in a position: it has its tags, flags and buttons, and ends at rest there.</summary>
    private Move Stays(Move move, Stand at) => Occupies(move, at).Within(at.Position, at.Role);

    private Move Occupies(Move move, Stand at)
    {
        move.Tagged(StandingHold).Does(_ => Arrive(at));
        if (moves.IsPlayer) OfferButtons(move, at);
        return (IsOnOneLeg(at.Position), at.Role) switch
        {
            (false, Role.Holder) =>
                move.While(moves.Pick("ClinchPressOnNeckAttackerTrue", "IsClinchTrue"), moves.Pick("2", "ClassicClinchEnd")),
            (false, _) => move.While(moves.Pick("IsClinchVictimTrue", "InClinchVictimTrue"),
                moves.Pick("IsClinchVictimFalse", "InClinchVictimFalse")),
            (true, Role.Held) when !moves.IsPlayer && at.Position == CaughtLeg =>
                move.While("CatchedLegVictimTrue", "CatchedLegVictimFalse"),
            (true, Role.Held) when !moves.IsPlayer => move.While("CatchedLeftLegVictimTrue", "CatchedLeftLegVictimFalse"),
            _ => move,
        };
    }

    private void Arrive(Stand at)
    {
        if (stand?.Place.State != at.Place.State) (stand, since) = (at, Now);
    }

    /// <summary>The buttons stay up from one state of a hold to the next, so that no press is lost between them.</summary>
    private void NoteLeaving()
    {
        if (stand is null || moves.Own.HasTag(StandingHold)) return;
        stand = null;
        if (moves.IsPlayer) HideButtons();
    }

    private static void OfferButtons(Move move, Stand at)
    {
        bool holds = at.Role == Role.Holder, onOneLeg = IsOnOneLeg(at.Position);
        move.Sends("Turn On TAP Upper Button", holds || !onOneLeg ? "Turn On TAP Lower Button" : "Turn Off TAP Lower Button")
            .Sends(holds && !onOneLeg && at.Position != AgainstCage ? "Switch On Button Swipe Right" : "Switch Off Button Swipe Right")
            .Calls(0, ThrowButton(holds, onOneLeg))

            // The rules offer this one only on the ground.
            .Does(_ => Manager.Instance.SwipeLeftButtom.Active = !holds);
    }

    /// <summary>
    /// A man who holds another throws him by the one button. Holding a leg, that is the kick catch's own: the rules' skill buttons
    /// come up with it, and the ground's of them go again at once.
    /// </summary>
    private static string[] ThrowButton(bool holds, bool onOneLeg) => (holds, onOneLeg) switch
    {
        (true, false) => [nameof(PlayerScript.ClinchToTheWallButtonAppear)],
        (true, true) =>
        [
            nameof(PlayerScript.SulexButtonSetFalse), nameof(PlayerScript.TakeDownVictimCheckButtons),
            nameof(PlayerScript.TakeDownVictimCheckButtonsReverse),
        ],
        _ => [nameof(PlayerScript.SulexButtonSetFalse)],
    };

    private void HideButtons()
    {
        Manager.Instance.SwipeLeftButtom.Active = false;
        Manager.Instance.SkillsButtons[(int)Skill.CatchKick].Active = false;
        foreach (string message in (ReadOnlySpan<string>)
            ["Turn Off TAP Upper Button", "Turn Off TAP Lower Button", "Switch Off Button Swipe Right", "SuplexButtonSetFalse"])
        {
            moves.Fighter.OnMessage(message);
        }
    }
}
