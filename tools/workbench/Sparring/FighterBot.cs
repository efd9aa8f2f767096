using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight.Controls;
using static ThreeRounds.Workbench.Sparring.PadMove;

namespace ThreeRounds.Workbench.Sparring;

/// <summary>
/// Plays as a fair player would: short combinations, blocks when he sees it coming, rests when tired. All he sees is 0.2 s old.
/// One who <paramref name="blocks"/> not only trades: he never guards, slips or covers.
/// </summary>
internal sealed class FighterBot(World world, int seed, bool blocks) : Bot(world, seed)
{
    private const int ReactionTicks = 12;

    /// <summary>
    /// The share of attacks that he notices in time, and how far his stop of the timing bar strays, in widths of the bar.
    /// </summary>
    private const float LeastAttention = 0.45f, MostAttention = 0.85f, Unsteadiness = 0.11f;

    private const float PunchRange = 1.05f, KickRange = 1.3f, Winded = 0.28f, Recovered = 0.65f;

    /// <summary>From this caution on, he keeps away for as long as he is ahead and waits for the decision.</summary>
    private const float PointFighter = 0.85f;

    private static readonly PadMove[][] Combinations =
    [
        [Jab, Jab], [Jab, Jab, Hook], [Jab, Hook, Uppercut], [Jab, LowKick], [BodyPunch, Hook], [Hook, Hook], [Jab, Jab, HighKick],
        [LowKick], [MiddleKick], [FrontKick], [HighKick],
    ];

    private static readonly PadMove[][] UnderTheGuard = [[BodyPunch, BodyPunch], [LowKick], [MiddleKick]];

    /// <summary>Players differ, so each seed has a temperament: from 0, who always presses on, to 1, who picks his moments.</summary>
    private readonly float caution = new Dice(~seed).Fraction();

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
        else if (seen.IsGrappling) Grapple(seen);
        else Strike(seen);
    }

    private void Defend(Glimpse seen)
    {
        if (blocks && seen.Threat != Threat.None && !sawAttack && seen.Distance < 1.6f
            && Dice.Chance(float.Lerp(LeastAttention, MostAttention, caution)))
        {
            // No block stops a low kick.
            if (seen.Threat == Threat.Legs) Tap(Key.LeftArrow);
            else (blockUntil, blocksLow) = (Now + Dice.Between(0.45f, 0.9f), seen.Threat == Threat.Body);
            plan.Clear();
        }
        sawAttack = seen.Threat != Threat.None;
        Hold(Key.LeftShift, Now < blockUntil && !blocksLow);
        Hold(Key.LeftControl, Now < blockUntil && blocksLow);
    }

    private void Strike(Glimpse seen)
    {
        stopAt = null;
        bool guardsHisLead = caution > PointFighter && seen.Lead > 0;
        isResting = (guardsHisLead || seen.Breath < (isResting ? Recovered : Winded)) && !seen.RivalReels;
        if (plan.Count == 0 && Now >= nextPress)
        {
            foreach (PadMove move in Dice.Pick(seen.RivalCoversHead ? UnderTheGuard : Combinations)) plan.Enqueue(move);
            circling = Dice.Roll(-1, 2);
        }

        bool isInRange = plan.TryPeek(out PadMove next) && seen.Distance < (next.Pad == Jab.Pad ? PunchRange : KickRange);
        if (isResting) Walk(seen.Distance < 2 ? -1 : 0, circling == 0 ? 1 : circling);
        else if (plan.Count > 0) Walk(isInRange ? 0 : 1);
        else Walk(seen.Distance < 2 * caution ? -1 : 0, circling);
        if (isResting || !isInRange || Now < nextPress || Now < blockUntil) return;

        if (Offered() is { } button) Click(button);
        else if (!seen.RivalIsDown && Dice.Chance(0.04f)) Click(Control(Dice.Chance(0.5f) ? "Clinch" : "Thai clinch"));
        else Throw(plan.Dequeue());
        nextPress = Now + (plan.Count > 0 || seen.RivalReels ? Dice.Between(0.3f, 0.45f) : Dice.Between(0.9f, 2) * (1 + caution * caution));
    }

    private void Grapple(Glimpse seen)
    {
        stopAt = null;
        Walk(0);
        plan.Clear();
        if (Now < nextPress) return;
        nextPress = Now + Dice.Between(0.4f, 1);
        if (blocks && Dice.Chance(seen.IsHeld ? 0.45f : 0.1f)) (blockUntil, blocksLow) = (nextPress, false);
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
        SceneObject[] seen =
            [.. Offers.Where(button => Now - offeredSince.GetValueOrDefault(button, Now) >= ReactionTicks * Clock.TickSeconds)];
        return seen.Length > 0 ? Dice.Pick(seen) : null;
    }
}
