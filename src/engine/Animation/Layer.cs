namespace ThreeRounds.Engine.Animation;

/// <summary>One state machine of an animator. It begins in its first state.</summary>
public abstract class Layer(IEnumerable<State> states)
{
    private readonly Dictionary<State, Wiring> wirings = [];
    private Wiring wiring = null!;
    private Animator animator = null!;
    private (State State, float Fade)? request;
    private float fadeLength, fadeSeconds;
    private bool entered;

    public IReadOnlyList<State> States { get; } = [.. states];

    /// <summary>Transitions that lead out of every state.</summary>
    public List<Transition> FromAnyState { get; init; } = [];

    /// <summary>Parameters that no motion or state names, because only conditions or the owner's code read them.</summary>
    public List<string> OtherParameters { get; } = [];

    /// <summary>The bools, ints and floats that make a difference to this layer.</summary>
    public IEnumerable<string> Parameters => AllForms
        .SelectMany(state => state.Motion.Parameters.Append(state.SpeedParameter).Append(state.MirrorParameter))
        .OfType<string>().Concat(OtherParameters).Distinct();

    /// <summary>How much of this layer shows over the layers before it.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The state being played, from the step in which the fade into it begins.</summary>
    public State Current => wiring.State;

    /// <summary>Seconds of the current state's motion that have been played; it keeps counting past the end.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The present point in the current state's motion.</summary>
    public float Seconds => Current.Motion.Loops ? Elapsed % Current.Motion.Length : MathF.Min(Elapsed, Current.Motion.Length);

    public bool IsMirrored { get; private set; }

    /// <summary>Counts entries into states, so that a state's second play can be told from its first.</summary>
    public int Entries { get; private set; }

    /// <summary>Every state and every other form of one.</summary>
    public IEnumerable<State> AllForms => States.SelectMany(state => state.Forms.Select(form => form.Form).Prepend(state));

    /// <summary>
    /// How much of the current state shows against the pose that it fades from. It rises fast, so that a blow shows at once.
    /// </summary>
    protected float Presence => fadeSeconds >= fadeLength ? 1 : 1 - MathF.Pow(1 - fadeSeconds / fadeLength, 2);

    internal void Wire(Animator owner)
    {
        animator = owner;
        Dictionary<string, State> byName = States.ToDictionary(state => state.Name);
        Dictionary<Transition, Exit> exits = new(ReferenceEqualityComparer.Instance);
        foreach (State state in AllForms) wirings[state] = new(state, [.. state.Transitions.Concat(FromAnyState).Select(ExitFor)]);
        wiring = wirings[States[0]];

        Exit ExitFor(Transition transition) => exits.TryGetValue(transition, out Exit? exit) ? exit : exits[transition] = new(
            transition,
            byName.GetValueOrDefault(transition.To)
                ?? throw new InvalidOperationException($"A transition leads to \"{transition.To}\", which is no state."),
            transition.Trigger is null ? null : owner.Parameter(transition.Trigger));
    }

    internal void BindEvents(Func<string, Action> methodNamed)
    {
        foreach (Wiring each in wirings.Values)
        {
            each.Calls =
                [.. each.State.Events.OrderBy(call => call.Seconds).Select(call => (call.Seconds, call.Action ?? methodNamed(call.Name)))];
        }
    }

    internal void Request(State state, float fade) => request = (state, fade);

    /// <summary>Changes state if there is cause, plays on, and gives the distance that the motion travelled.</summary>
    internal Vector3 Step(float seconds)
    {
        if (request is var (state, fade))
        {
            request = null;
            Enter(state, fade);
        }
        else
        {
            if (!entered) Enter(Current, 0);
            if (ChooseExit() is { } exit)
            {
                exit.Trigger?.Reset();
                Enter(exit.To, exit.Transition.Fade);
            }
        }

        float from = Elapsed;
        fadeSeconds += seconds;
        Elapsed += seconds * Current.Speed * (Current.SpeedParameter is { } speed ? MathF.Max(0, animator.Float(speed)) : 1);
        CallEvents(from, Elapsed);
        Vector3 travel = TravelAt(Elapsed) - TravelAt(from);
        return (IsMirrored ? travel.Mirrored() : travel) * Weight;
    }

    /// <summary>Mixes this layer's pose into its output.</summary>
    internal abstract void Mix(Animator owner);

    internal abstract void Show();

    /// <summary>Keeps the pose now showing, to fade from.</summary>
    protected abstract void HoldPose();

    private Exit? ChooseExit()
    {
        float played = Elapsed / Current.Motion.Length;
        Exit? best = null;
        int equals = 0;
        foreach (Exit exit in wiring.Exits)
        {
            if (exit.Trigger is { IsOn: false }) continue;
            Transition transition = exit.Transition;
            if (played < transition.After || exit.Trigger?.Age > transition.FreshFor) continue;
            if (transition.Priority < best?.Transition.Priority || transition.When?.Invoke(animator) == false) continue;

            equals = transition.Priority == best?.Transition.Priority ? equals + 1 : 1;
            if (equals == 1 || World.Current.Dice.Roll(0, equals) == 0) best = exit;
        }
        return best;
    }

    private void Enter(State state, float fade)
    {
        State form = state.ChooseForm();
        fadeLength = entered ? Math.Clamp(fade * Current.Motion.Length, form.ShortestFadeIn, form.LongestFadeIn) : 0;
        if (entered)
        {
            foreach (StateBehaviour behaviour in Current.Behaviours) behaviour.OnExit(animator);
        }

        HoldPose();
        (wiring, Elapsed, fadeSeconds, entered) = (wirings[form], 0, 0, true);
        Entries++;
        IsMirrored = form.IsMirrored != (form.MirrorParameter is { } mirror && animator.Bool(mirror));
        foreach (StateBehaviour behaviour in form.Behaviours) behaviour.OnEnter(animator);
    }

    private void CallEvents(float from, float to)
    {
        Motion motion = Current.Motion;
        int firstTurn = motion.Loops ? (int)(from / motion.Length) : 0, lastTurn = motion.Loops ? (int)(to / motion.Length) : 0;
        for (int turn = firstTurn; turn <= lastTurn; turn++)
        {
            foreach ((float seconds, Action call) in wiring.Calls)
            {
                // An event at the very end must fire in the step that reaches it, for the state may be left in the next.
                float at = turn * motion.Length + MathF.Min(seconds, motion.Length - 1e-4f);
                if (from <= at && at < to) call();
            }
        }
    }

    private Vector3 TravelAt(float elapsed)
    {
        Motion motion = Current.Motion;
        if (!motion.Loops || elapsed < motion.Length) return motion.Travel(MathF.Min(elapsed, motion.Length), animator);
        return MathF.Floor(elapsed / motion.Length) * motion.Travel(motion.Length, animator)
            + motion.Travel(elapsed % motion.Length, animator);
    }

    private sealed record Exit(Transition Transition, State To, Parameter? Trigger);

    /// <summary>A state with its names looked up.</summary>
    private sealed record Wiring(State State, Exit[] Exits)
    {
        public (float Seconds, Action Call)[] Calls { get; set; } = [];
    }
}

/// <summary>A layer whose states show poses of one kind.</summary>
public sealed class Layer<T>(Output<T> output, params IEnumerable<State> states) : Layer(states) where T : struct, IPose<T>
{
    private T shown = output.Rest, held = output.Rest;

    internal override void Mix(Animator owner)
    {
        if (Current.Motion is Motion<T> motion)
        {
            T pose = motion.Sample(Seconds, owner);
            if (IsMirrored) pose = pose.Mirrored;
            shown = Presence < 1 ? T.Blend(held, pose, Presence) : pose;
        }
        output.Mix(shown, Weight);
    }

    internal override void Show() => output.Show();

    protected override void HoldPose() => held = shown;
}

/// <summary>Where the poses of one or more layers go, mixed by their weights over <paramref name="rest"/>.</summary>
public sealed class Output<T>(Action<T> show, T rest = default) where T : struct, IPose<T>
{
    private T mixed;
    private bool isMixing;

    internal T Rest => rest;

    internal void Mix(in T pose, float weight)
    {
        mixed = weight >= 1 ? pose : T.Blend(isMixing ? mixed : rest, pose, weight);
        isMixing = true;
    }

    internal void Show()
    {
        if (isMixing) show(mixed);
        isMixing = false;
    }
}
