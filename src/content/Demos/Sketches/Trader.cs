/*
 * Lets two men trade blows in a demo, each man built from the trades he deals and the trades he
 * takes. AddTo turns a dealt trade into a state that plays the strike, and a taken one into a
 * state that plays the reaction. Throw starts a strike; when its clip reaches the landing time,
 * Land fades the partner into the state named by Taken, and an early event in that state names the
 * damage. The two posers must therefore be paired before a blow lands, and what one man deals must
 * be in the other's taken list.
 */
using ThreeRounds.Content.Demos.Common;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Moves.Kicks;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Punches;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Demos.Sketches;
using ThreeRounds.Game.Fight.Looks;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;

namespace ThreeRounds.Content.Demos.Sketches;

/// <summary>A blow, the clip in which it is taken, and the event by which that clip tells the victim's health box.</summary>
internal sealed record Trade(string Name, Clip Strike, Clip Reaction, string Event)
{
    /// <summary>Both boxes answer these.</summary>
    public static Trade[] OnEither =>
    [
        new("Jab", Straights.Jab, HeadSnaps.SnappedBack.ToLeft, nameof(HealthBox.JabDamage)),
        new("Left hook", Hooks.LeadHook, HeadTurns.Whipped.ToLeft, nameof(HealthBox.GetPuchedFromLeftEvent)),
        new("Low kick", Roundhouses.RearLow, LegBuckles.Chopped.ToRight, nameof(HealthBox.GotLowKickEvent)),
    ];

    public static Trade[] OnPlayer =>
    [
        .. OnEither,
        new("Right hook", Hooks.RearHook, HeadTurns.Clubbed.ToRight, nameof(PlayerHealth.GetPuchedFromRightEvent)),
        new("Body punch", Straights.BodyCross, BodyFolds.Poked.ToLeft, nameof(PlayerHealth.HitToBellyEvent)),
        new("Body kick", Roundhouses.RearMiddle, BodyFolds.Creased.ToRight, nameof(PlayerHealth.ReceptKIckToBellyKOEvent)),
    ];

    /// <summary>
    /// Names the reaction's state both where AddTo creates it and where Land fades to it, so the
    /// two cannot drift apart.
    /// </summary>
    public string Taken => $"{Name} taken";
}

/// <summary>One of two men who trade blows on request. He walks back to his mark after each, and wilts once his box runs low.</summary>
internal sealed class Trader(HealthBox box) : Component
{
    private const string Idle = "Idle", Fresh = "FWD1", Tired = "FWD2";
    private const float ReturnSpeed = 0.9f, TiredBelow = 0.3f;

    private readonly StaminaAnimationSwitcher switcher = new();
    private Vector3 mark;

    public Poser Poser { get; private set; } = null!;

    public static Trader AddTo(SceneObject root, Look look, HealthBox box, Trade[] dealt, Trade[] taken)
    {
        // The trader must exist before the states are built, because the callback of each dealt
        // trade captures him.
        var trader = new Trader(box);
        trader.Poser = root.With(box, trader, trader.switcher).Embody(look,
        [
            new(Idle, Blend<Pose>.ByShares((Fresh, Bobbing(Guard, 0.02f)), (Tired, Bobbing(Guard.Folded(16).Slack(), 0.04f)))),
            .. dealt.Select(trade =>
                Playing(trade.Name, trade.Strike, new(trade.Strike.Blows[0].Lands, trade.Taken, () => trader.Land(trade)))),
            .. taken.Select(trade => Playing(trade.Taken, trade.Reaction, new(0.01f, trade.Event))),
        ]);
        // Gives the fresh pose its share of the idle blend from the start.
        trader.Poser.Animator.Set(Fresh, 1f);
        return trader;
    }

    public void Throw(Trade trade)
    {
        if (Poser.Animator.IsIn(Idle)) Poser.Animator.FadeTo(trade.Name, 0.05f);
    }

    /// <summary>
    /// The mark is wherever he stands when he starts, so he has to be placed before that.
    /// </summary>
    protected override void OnStart() => mark = Owner.Position;

    protected override void OnTick()
    {
        // He walks back only in Idle, so the return does not drag him about in the middle of a
        // blow.
        if (Poser.Animator.IsIn(Idle)) Owner.Position = Owner.Position.Toward(mark, ReturnSpeed * Clock.Delta);
        // With a maxHealth of 200 this begins below 60; at exactly 60 he still counts as fresh.
        if (box.curHealth < TiredBelow * box.maxHealth) switcher.MethodStaminaAnimations();
    }

    /// <summary>
    /// The bend grows with the depth: 0.02 curls him by 2 degrees, 0.04 by 4. The first and last
    /// keys are the same pose, so the loop closes without a jump.
    /// </summary>
    private static Clip Bobbing(Pose pose, float depth) =>
        Loop("bobbing", Key(0, pose), Key(0.45f, pose.Sink(depth).Curl(100 * depth)), Key(0.9f, pose));

    private static State Playing(string name, Clip clip, ClipEvent call) =>
        new(name, clip) { Events = [call], Transitions = [Transition.AtEnd(Idle)] };

    private void Land(Trade trade) => Poser.Partner!.Animator.FadeTo(trade.Taken, 0);
}
