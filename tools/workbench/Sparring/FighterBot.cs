using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight.Controls;
using static ThreeRounds.Workbench.Sparring.PadMove;

namespace ThreeRounds.Workbench.Sparring;

/// <summary>Plays as a fair player would: short combinations, blocks when he sees it coming, rests when tired. All he sees is 0.2 s old.</summary>
internal sealed class FighterBot(World world, int seed) : Bot(world, seed)
{
    private const int ReactionTicks = 12;

    /// <summary>The share of attacks that he notices in time, and how far his stop of the timing bar strays, in widths of the bar.</summary>
    private const float Attention = 0.55f, Unsteadiness = 0.11f;

    private const float PunchRange = 1.05f, KickRange = 1.3f, Winded = 0.28f, Recovered = 0.65f;

    private static readonly PadMove[][] Combinations =
    [
        [Jab, Jab], [Jab, Jab, Hook], [Jab, Hook, Uppercut], [Jab, LowKick], [BodyPunch, Hook], [Hook, Hook], [Jab, Jab, HighKick],
        [LowKick], [MiddleKick], [FrontKick], [HighKick],
    ];

    private static readonly PadMove[][] UnderTheGuard = [[BodyPunch, BodyPunch], [LowKick], [MiddleKick]];

    private readonly Queue<Glimpse> glimpses = new();
    private readonly Queue<PadMove> plan = new();
    private readonly Dictionary<SceneObject, double> offeredSince = [];
    private double nextPress, blockUntil;
    private bool isResting, sawAttack, blocksLow;
    private int circling;
    private float? stopAt;

    public override void Play()
    {
        glimpses.Enqueue(Glimpse.Take());
        if (glimpses.Count <= ReactionTicks) return;
        Glimpse seen = glimpses.Dequeue();

        Defend(seen);
        if (Control("Timing bar").IsLive) StopTheMarker();
        else if (seen.IsHeld || seen.IsDown) Grapple();
        else Strike(seen);
    }

    private void Defend(Glimpse seen)
    {
        if (seen.RivalAttacks && !sawAttack && seen.Distance < 1.6f && Dice.Chance(Attention))
        {
            (blockUntil, blocksLow) = (Now + Dice.Between(0.45f, 0.9f), seen.RivalAimsLow);
            plan.Clear();
        }
        sawAttack = seen.RivalAttacks;
        Hold(Key.LeftShift, Now < blockUntil && !blocksLow);
        Hold(Key.LeftControl, Now < blockUntil && blocksLow);
    }

    private void Strike(Glimpse seen)
    {
        stopAt = null;
        isResting = seen.Breath < (isResting ? Recovered : Winded) && !seen.RivalReels;
        if (plan.Count == 0 && Now >= nextPress)
        {
            foreach (PadMove move in Dice.Pick(seen.RivalCoversHead ? UnderTheGuard : Combinations)) plan.Enqueue(move);
            circling = Dice.Roll(-1, 2);
        }

        bool isInRange = plan.TryPeek(out PadMove next) && seen.Distance < (next.Pad == Jab.Pad ? PunchRange : KickRange);
        if (isResting) Walk(seen.Distance < 2 ? -1 : 0, circling);
        else Walk(plan.Count > 0 && !isInRange ? 1 : 0, plan.Count == 0 ? circling : 0);
        if (isResting || !isInRange || Now < nextPress || Now < blockUntil) return;

        if (Offered() is { } button) Click(button);
        else if (!seen.RivalIsDown && Dice.Chance(0.04f)) Click(Control(Dice.Chance(0.5f) ? "Clinch" : "Thai clinch"));
        else Throw(plan.Dequeue());
        nextPress = Now + (plan.Count > 0 || seen.RivalReels ? Dice.Between(0.3f, 0.45f) : Dice.Between(0.9f, 2));
    }

    private void Grapple()
    {
        stopAt = null;
        Walk(0);
        plan.Clear();
        if (Now < nextPress) return;
        nextPress = Now + Dice.Between(0.4f, 1);
        if (Dice.Chance(0.2f)) (blockUntil, blocksLow) = (nextPress, false);
        else if (Offered() is { } button) Click(button);
    }

    /// <summary>The marker runs evenly, so a person does not react to it but times it, more or less well.</summary>
    private void StopTheMarker()
    {
        stopAt ??= (SubmissionBar.WindowStart + SubmissionBar.WindowEnd) / 2 + Dice.Between(-Unsteadiness, Unsteadiness);
        if (Now < nextPress || MathF.Abs(SubmissionBar.Instance.slider.Value - stopAt.Value) > 0.01f) return;
        Click(Control("Timing bar"));
        nextPress = Now + 1;
    }

    /// <summary>One of the buttons that have been on the screen long enough to be seen.</summary>
    private SceneObject? Offered()
    {
        foreach (SceneObject button in Offers)
        {
            if (button.IsLive) offeredSince.TryAdd(button, Now);
            else offeredSince.Remove(button);
        }
        SceneObject[] seen = [.. Offers.Where(button => Now - offeredSince.GetValueOrDefault(button, Now) >= ReactionTicks * Clock.TickSeconds)];
        return seen.Length > 0 ? Dice.Pick(seen) : null;
    }
}
