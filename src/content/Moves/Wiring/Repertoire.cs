using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Screens;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Moves.Wiring;

/// <summary>Which of the two fighters a figure is. They share every clip, but the rules give each his own names.</summary>
public enum Corner { Player, Opponent }

/// <summary>All the moves of one fighter, collected from the families and built into his animator.</summary>
public sealed class Repertoire(SceneObject root, Corner corner)
{
    /// <summary>Seconds before a strike's end from which the next move may cut in.</summary>
    private const float Overlap = 0.13f;

    private readonly OrderedDictionary<string, Move> moves = [];
    private readonly Dictionary<Situation, List<Transition>> ways = [];
    private readonly Dictionary<(Situation, float), Transition[]> timedWays = [];
    private readonly List<Layer> layers = [];

    // The rules themselves keep the weight of the head's aim in this one.
    private readonly List<string> parameters = ["Rotation Head"];
    private Poser? poser;
    private bool isInPair;

    /// <summary>Raised as the fighter goes from a state of his own into a pair, ahead of that state's messages.</summary>
    public event Action? EnteredHold;

    /// <summary>Raised as he goes from a pair into a state of his own, ahead of that state's messages.</summary>
    public event Action? LeftHold;

    /// <summary>Raised as he enters any state, ahead of its messages.</summary>
    public event Action? Entered;

    /// <summary>Whether he is asking for a block, whatever his body is busy with.</summary>
    public Func<bool> WantsToBlock { get; internal set; } = () => false;

    /// <summary>
    /// Whether the player has had his turn in the standing hold that this man is in, if any: the opponent neither leaves one nor
    /// throws out of it before the player has had time to answer it. For the player himself always true.
    /// </summary>
    public Func<bool> PlayerHasHadHisTurn { get; internal set; } = () => true;

    public bool IsPlayer => corner == Corner.Player;

    /// <summary>The fighter's object. Like the five below, it is for conditions, which run once the fight does.</summary>
    public SceneObject Root => root;

    public Poser Poser => poser ?? throw new InvalidOperationException("The repertoire has not been built yet.");

    public FighterController Fighter => field ??= root.Get<FighterController>();

    public Animator Own => Poser.Animator;

    public Animator Rival => Poser.Partner!.Animator;

    public float Distance => Vector3.Distance(root.Position, Rival.Owner.Position);

    /// <summary>A move that another family has added, to say more about it.</summary>
    public Move this[string name] => moves[name];

    /// <summary>What the player's rules call a thing, or the opponent's.</summary>
    public T Pick<T>(T player, T opponent) => IsPlayer ? player : opponent;

    /// <summary>The condition of a move that the shop sells: the player must own the super attack of that button.</summary>
    public Func<bool> Bought(ButtonsEnum kind)
    {
        int index = SuperAttack.All.Index().First(attack => attack.Item.Kind == kind).Index;
        return () => !IsPlayer || SaveManager.Instance.IsColorOwned(index);
    }

    /// <summary>A move of one body. It is mirrored in the left-handed stance and, unless it loops, ends in the guard.</summary>
    public Move Add(string name, Motion motion)
    {
        Move move = Plain(name, motion);
        return moves.TryAdd(name, move) ? move : throw new InvalidOperationException($"The {corner} has two moves named \"{name}\".");
    }

    /// <summary>This fighter's side of a pair, from the second of it at which his state begins.</summary>
    public Move Add(string name, Pair pair, Role role, float from = 0) => Add(name, new PairPart(pair, role, from));

    /// <summary>
    /// A strike, started by the trigger of its own name. It costs its stamina, closes its windows however it ends, and lets the
    /// next move cut in at its end. What is left to say is its window and its messages.
    /// </summary>
    public Move Strike(string name, Clip clip, Func<bool>? when = null) => Add(name, clip)
        .On(name, when: when)
        .Tagged(Names.AttackTag)
        .Sends(Names.PayStamina, Names.ForgetPresses).SendsOnExit(Names.CloseWindows)
        .AtSpeed(clip.Blows is [{ Limb: Limb.LeftHand or Limb.RightHand }, ..] ? Names.PunchSpeed : Names.KickSpeed)
        .FadesIn(0.07f)
        .Is(Situation.Upright).Is(Situation.Ready, from: -Overlap);

    /// <summary>Names a parameter that a condition reads.</summary>
    public void Reads(string parameter) => parameters.Add(parameter);

    /// <summary>A further layer of the animator, such as the face.</summary>
    public void AddLayer(Layer layer) => layers.Add(layer);

    /// <summary>Gives the fighter his animator, which begins in the first move that was added.</summary>
    public Poser Build()
    {
        poser = Poser.AddTo(root, [.. moves.Values.Select(move => move.Build())], layers);
        poser.Layer.OtherParameters.AddRange(parameters);
        return poser;
    }

    internal Move Plain(string name, Motion motion)
    {
        // The two bodies of a pair glide into it together, so its states need no fade of their own.
        Move move = new Move(this, name, motion).Does(NoteHold).EndsIn(motion.Loops ? null : Names.Idle);
        return motion is PairPart
            ? move.FadesIn(0)
            : move.Then(state => (state.MirrorParameter, state.ShortestFadeIn, state.LongestFadeIn) = (Names.LeftStance, 0.1f, 0.2f));
    }

    internal void AddWay(Situation from, Transition way)
    {
        if (!ways.TryAdd(from, [way])) ways[from].Add(way);
    }

    internal Transition[] WaysFrom(Situation situation, float after) =>
        timedWays.TryGetValue((situation, after), out Transition[]? timed)
            ? timed
            : timedWays[(situation, after)] = [.. ways.GetValueOrDefault(situation, []).Select(way => way with { After = after })];

    private void NoteHold(Animator animator)
    {
        Entered?.Invoke();
        if (animator.Current().Motion is PairPart == isInPair) return;
        isInPair = !isInPair;
        (isInPair ? EnteredHold : LeftHold)?.Invoke();
    }
}
