using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight.Corvath;

namespace ThreeRounds.Content.Moves.Wiring;

/// <summary>One state of one fighter as it is being written: a motion, with the names that tie it to the rules.</summary>
public sealed class Move
{
    /// <summary>Seconds for which a trigger counts. One set during a long fall, or set long ago and never reset, starts nothing.</summary>
    public const float TriggerLife = 0.25f;

    /// <summary>In a hold the two take turns, and the player's press must outlast the other man's blow to get its own.</summary>
    private const float PressLifeInAHold = 0.8f;

    private readonly Repertoire repertoire;
    private readonly Motion motion;

    /// <summary>Everything said about the state, kept as steps so that a variant with another motion can take them too.</summary>
    private readonly List<Action<State>> steps = [];

    private readonly List<(Func<bool> Test, Func<State> Build)> forms = [];

    internal Move(Repertoire repertoire, string name, Motion motion) => (this.repertoire, Name, this.motion) = (repertoire, name, motion);

    public string Name { get; }

    public Move Tagged(params string[] tags) => Then(state => state.Tags.AddRange(tags));

    /// <summary>Messages for the fighter's controller as the state is entered.</summary>
    public Move Sends(params string[] messages) =>
        Then(state => state.Behaviours.AddRange(
            messages.Select(text => new AnimatorMessageSender { sendOnEnter = true, enterMessage = text })));

    /// <summary>A message on entry that is held back unless a test passes.</summary>
    public Move SendsIf(Func<bool> test, string message) =>
        Then(state => state.Behaviours.Add(new AnimatorMessageSender { sendOnEnter = true, enterMessage = message, OnlyIf = test }));

    /// <summary>Messages for the fighter's controller as the state is left, however that comes about.</summary>
    public Move SendsOnExit(params string[] messages) =>
        Then(state => state.Behaviours.AddRange(
            messages.Select(text => new AnimatorMessageSender { sendOnExit = true, exitMessage = text })));

    /// <summary>One message on entry and its undoing on exit.</summary>
    public Move While(string begins, string ends) => Sends(begins).SendsOnExit(ends);

    /// <summary>Something that no message covers.</summary>
    public Move Does(Action<Animator>? onEnter = null, Action<Animator>? onExit = null) =>
        Then(state => state.Behaviours.Add(new StateActions(onEnter, onExit)));

    /// <summary>Calls operations of the fighter's controller, at seconds of the clip or of the whole pair.</summary>
    public Move Calls(float seconds, params string[] operations) =>
        Then(state => state.Events.AddRange(operations.Select(operation => new ClipEvent(Own(state, seconds), operation))));

    /// <summary>The operations that open and close the window of one of the clip's blows.</summary>
    public Move Window(string open, string close, int blow = 0) => Then(state =>
    {
        Blow timing = ((Clip)state.Motion).Blows[blow];
        state.Events.AddRange([new(timing.Opens, open), new(timing.Closes, close)]);
    });

    /// <summary>Started by a trigger, from <see cref="Situation.Ready"/> unless another situation is given.</summary>
    public Move On(string trigger, Situation? from = null, Func<bool>? when = null, int priority = 0) =>
        From(from ?? Situation.Ready, Way(Name, trigger, when) with
        {
            Priority = priority,
            FreshFor = repertoire.IsPlayer && from is { IsHold: true } ? PressLifeInAHold : TriggerLife,
        });

    /// <summary>Started from a situation as soon as a condition holds.</summary>
    public Move When(Func<bool> condition, Situation from, int priority = 0) =>
        From(from, Way(Name, null, condition) with { Priority = priority });

    /// <summary>In this state the fighter is in a situation, from a given second on; a negative one counts back from the end.</summary>
    public Move Is(Situation situation, float from = 0) => Then(state =>
    {
        float after = (from < 0 ? state.Motion.Length + from : Own(state, from)) / state.Motion.Length;
        state.Transitions.AddRange(repertoire.WaysFrom(situation, MathF.Max(0, after)));
    });

    /// <summary>A way out of this state alone: by a trigger, a condition or both, from a given second on.</summary>
    public Move Leads(string to, string? trigger = null, Func<bool>? when = null, float after = 0, int priority = 1) => Then(state =>
        state.Transitions.Add(Way(to, trigger, when) with { After = Own(state, after) / state.Motion.Length, Priority = priority }));

    /// <summary>
    /// Where the state goes when its motion is over. It replaces what was said before; with nothing said, the last pose is held.
    /// </summary>
    public Move EndsIn(string? next) => Then(state =>
    {
        state.Transitions.RemoveAll(transition => transition is { Priority: < 0, Trigger: null, When: null });
        if (next is not null) state.Transitions.Add(Transition.AtEnd(next));
    });

    /// <summary>How long the fade into this state takes, whatever asks for it.</summary>
    public Move FadesIn(float seconds) => Then(state => state.ShortestFadeIn = state.LongestFadeIn = seconds);

    public Move AtSpeed(string? parameter, float times = 1) => Then(state => (state.SpeedParameter, state.Speed) = (parameter, times));

    /// <summary>Plays as written in both stances: for a move that has a side of its own.</summary>
    public Move Unmirrored() => Then(state => state.MirrorParameter = null);

    /// <summary>Plays another motion, wired in the same way, whenever a test passes on entry.</summary>
    public Move Or(Func<bool> test, Motion other)
    {
        forms.Add((test, () => Build(other)));
        return this;
    }

    /// <summary>
    /// Takes a form that is wired by itself, such as a lying one, whenever a test passes on entry. Earlier forms are tried first.
    /// </summary>
    public Move Or(Func<bool> test, Motion other, Action<Move> wire)
    {
        Move form = repertoire.Plain(Name, other);
        wire(form);
        forms.Add((test, form.Build));
        return this;
    }

    /// <summary>Anything else about the state.</summary>
    public Move Then(Action<State> step)
    {
        steps.Add(step);
        return this;
    }

    internal State Build()
    {
        State state = Build(motion);
        state.Forms.AddRange(forms.Select(form => (form.Test, form.Build())));
        return state;
    }

    private static Transition Way(string to, string? trigger, Func<bool>? when) =>
        new(to) { Trigger = trigger, FreshFor = TriggerLife, When = when is null ? null : _ => when() };

    private static float Own(State state, float seconds) => state.Motion is PairPart part ? MathF.Max(0, seconds - part.From) : seconds;

    private Move From(Situation situation, Transition way)
    {
        repertoire.AddWay(situation, way);
        return this;
    }

    private State Build(Motion played)
    {
        var state = new State(Name, played);
        foreach (Action<State> step in steps) step(state);
        return state;
    }
}
