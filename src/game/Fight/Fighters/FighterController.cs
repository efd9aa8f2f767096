using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Corvath;
using ThreeRounds.Game.Fight.Looks;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Game.Fight.Fighters;

/// <summary>
/// What the player's controller and the opponent's do alike. Their public operations without arguments are called by name from clips
/// and cut scenes, so those keep the content's spelling.
/// </summary>
public abstract partial class FighterController : Component, IMessageRecciver
{
    /// <summary>The layer of the cage's fence.</summary>
    public const string WallLayer = "Wall - Cell";

    /// <summary>The scale of a head's hit zone, except while its owner is on top after a shot at the legs.</summary>
    public const float HeadZoneScale = 0.4119707f;

    public const float BodyRadius = 0.3f, KnuckleRadius = 0.04f;
    public const string ForwardInput = "H input", SidewaysInput = "V input";

    private protected const int NormalRotateSpeed = 5;

    /// <summary>The stamina fill at which a fighter tires.</summary>
    public const float TiredFill = 0.2f;

    /// <summary>The usual length of a cross-fade, as a fraction of the state that is left.</summary>
    private protected const float UsualFade = 0.1f;

    private protected const float InputDamping = 0.1f;

    private protected FighterController() => AddSharedMessages();

    public abstract Animator Animator { get; }

    public abstract StatHolder Stats { get; }

    public abstract BlendShapes Bruises { get; }

    /// <summary>The other fighter.</summary>
    public abstract FighterController Rival { get; }

    public abstract bool IsCageBehind { get; }

    /// <summary>Whether one of this fighter's dodges is under way.</summary>
    public abstract bool IsDodging { get; }

    internal abstract CapsuleCollider BodyCapsule { get; }

    internal abstract SceneObject HeadZone { get; }

    private protected static Manager Controls => Manager.Instance;

    private protected float StaminaFill => Stats.stamina.Fill;

    private protected bool IsRested => StaminaFill > TiredFill;

    private protected string OtherStance => ByStance("Switch Stance to Left Orientation", "Switch Stance to Right Orientation");

    public void SwitchStanceToLeftOrientation() => TakeStance(rightHanded: false);

    public void SwitchStanceToRightOrientation() => TakeStance(rightHanded: true);

    public void RateUsDialog() { }

    internal bool Is(string tag) => Animator.HasTag(tag);

    internal void FadeTo(string state, float fraction = UsualFade) => Animator.FadeTo(state, fraction);

    internal void Trigger(params ReadOnlySpan<string> triggers)
    {
        foreach (string trigger in triggers) Animator.Trigger(trigger);
    }

    internal void Reset(params ReadOnlySpan<string> triggers)
    {
        foreach (string trigger in triggers) Animator.ResetTrigger(trigger);
    }

    /// <summary>Sets a trigger if a condition holds, and resets it otherwise.</summary>
    internal void Arm(string trigger, bool condition)
    {
        if (condition) Animator.Trigger(trigger);
        else Animator.ResetTrigger(trigger);
    }

    /// <summary>Sets a trigger if a condition holds, and leaves it alone otherwise.</summary>
    internal void TriggerIf(bool condition, string trigger)
    {
        if (condition) Animator.Trigger(trigger);
    }

    internal void FadeIf(bool condition, string state)
    {
        if (condition) FadeTo(state);
    }

    protected override void OnCreated()
    {
        SceneLinks.FindTagged(this, Scenes);
        ListWindows();
    }

    protected override void OnEnabled() => ClearBruises();

    protected override void OnStart()
    {
        SceneLinks.RequireAll(this);
        rightHandedStanceOrientation = true;
        isClinch = isKO = false;
        counterOfSuperAttackStrikes = 3;
        layer_mask = WallLayer;
        Animator.Set("Mavasha Float", SpeedMavashas);
        ragdollRigAcces.AngularLimits = false;
    }

    /// <summary>A whole number from 0 to 9.</summary>
    private protected static int Roll() => Dice.Roll(0, 10);

    private protected static bool Owns(Skill skill) => SaveManager.Instance.IsTrailOwned((int)skill);

    private protected static void SwitchCollider(SceneObject carrier, bool on) => carrier.Get<Collider>().Enabled = on;

    /// <summary>A routine that waits, then acts once.</summary>
    private protected static IEnumerable<Wait> Later(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private protected T ByStance<T>(T rightHanded, T leftHanded) => rightHandedStanceOrientation ? rightHanded : leftHanded;

    /// <summary>Notes a move's stamina cost, which its state takes when it sends "StaminaSubTraction".</summary>
    private protected void Cost(float stamina) => Stats.operatorSubStracttor = stamina;

    /// <summary>The shape of most commands: the cost is noted even if the gate refuses the move.</summary>
    private protected void Move(float cost, bool gate, string trigger)
    {
        Cost(cost);
        TriggerIf(gate, trigger);
    }

    private protected void Move(float cost, string trigger) => Move(cost, gate: true, trigger);

    private protected void Walk(float sideways, float forward)
    {
        Animator.Damp(SidewaysInput, sideways, InputDamping);
        Animator.Damp(ForwardInput, forward, InputDamping);
    }

    private protected void FadeBothTo(string state)
    {
        FadeTo(state);
        Rival.FadeTo(state);
    }

    private void TakeStance(bool rightHanded)
    {
        rightHandedStanceOrientation = rightHanded;
        Animator.Set("Left Stance Orientation", !rightHanded);
    }
}
