/*
 * Sets up the player's fighter and gives the rest of the game one place to find it. The
 * constructor registers the message groups, OnEnabled publishes the instance, and OnStart resets
 * the fight state, prepares the display, subscribes to buttons and only then begins the intro.
 * OnDestroyed ends the subscription. The overriding properties hand the player's own parts to the
 * shared FighterController code.
 */
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Cameras;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Looks;
using ThreeRounds.Game.Fight.Stats;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Fight.Player;

/// <summary>The player's fighter: it turns presses into moves, keeps in step with its animator and runs the rounds.</summary>
public sealed partial class PlayerScript : FighterController
{
    private static PlayerScript? instanceP;

    /// <summary>
    /// Registers the clearing once for the type, so that a reset of static state doesn't leave a
    /// fighter from before it in instanceP.
    /// </summary>
    static PlayerScript() => StaticState.OnReset(() => instanceP = null);

    /// <summary>
    /// Runs after the base constructor, so these two values replace whatever it set.
    /// </summary>
    public PlayerScript()
    {
        timerKOLimit = 12;
        strikingCatchChance = 10;
        AddStrikeMessages();
        AddDamageMessages();
        AddGrapplingMessages();
        AddButtonMessages();
        AddCameraMessages();
        AddGripMessages();
        AddRagdollMessages();
    }

    /// <summary>The controller that was enabled or started last.</summary>
    public static PlayerScript Instance => StaticState.Required(instanceP);

    /// <summary>
    /// OnDestroyed leaves instanceP set, so a null test alone would not do; the pattern is false
    /// both for null and for a destroyed fighter.
    /// </summary>
    public static bool Exists => instanceP is { IsDestroyed: false };

    public override Animator Animator => animatorPlayer;
    public override StatHolder Stats => igrok;
    public override BlendShapes Bruises => blendShapesPlayer;
    public override FighterController Rival => Enemy;
    public override bool IsCageBehind => stayEnemyNearToTheWall;
    public override bool IsDodging => isPLAYEROverComing;

    internal override CapsuleCollider BodyCapsule => playerCapsultColliderScale;
    internal override SceneObject HeadZone => playerHead;
    internal override Vector3 LyingHeadPosition => playerHead.Position;

    private protected override SceneObject BloodEffect => bloodParticalEffectHead;
    private protected override (SceneObject Standing, SceneObject Lying) BodyColliders => (playerCapsulCollider, CubeColliderPlayer);

    private static EnemyScript Enemy => EnemyScript.Instance;

    /// <summary>
    /// Only a scale of exactly 1 is stopped, and only 0 is restored by PauseMenuDisActive, so a
    /// clock at 0.5 keeps that scale through both calls.
    /// </summary>
    public void PauseMenuActive()
    {
        if (Clock.Scale == 1) Clock.Scale = 0;
        pauseMenu.Active = true;
    }

    public void PauseMenuDisActive()
    {
        if (Clock.Scale == 0) Clock.Scale = 1;
        pauseMenu.Active = false;
    }

    public void TimeScaleNormal() => Clock.Scale = 1;

    public void ExitAppTolvestra() => World.Quit();

    protected override void OnCreated()
    {
        Clock.FrameRateLimit = 60;
        base.OnCreated();
    }

    /// <summary>
    /// The instance is set before the base step, so code which that step calls already finds this
    /// fighter.
    /// </summary>
    protected override void OnEnabled()
    {
        instanceP = this;
        base.OnEnabled();
    }

    protected override void OnStart()
    {
        base.OnStart();
        instanceP = this;
        PrepareDisplay();

        // CameraController2.isActive is static, so this line also switches state that is shared
        // beyond this fighter.
        rotationToEnemy = IsPlayerAbleToAttack = CameraController2.isActive = true;
        layingOnTheFloor = isInTheCinchVictimState = isGetUp = takeDownTransitionToLayOnTheFloorIS = false;
        IsStrikingWithRightLeg = IsStrikingWithLeftLeg = false;
        TimeDampClinchToWallByEnemy = 0;
        (frames, lastInterval) = (0, Clock.UnscaledNow);
        AssignSuperAttackButtons();
        SizeKnuckles(this, KnuckleRadius);
        Recoil.Target = targeFace;

        // The event is reached through its type and would hold on to this fighter after its
        // destruction, so OnDestroyed has to remove the same handler.
        InPutController.EOnButton += OnButton;
        BeginIntro();
    }

    protected override void OnDestroyed() => InPutController.EOnButton -= OnButton;

    /// <summary>
    /// Changes both radii or neither: if the fighter or either knuckle is null, the pattern fails
    /// and nothing is resized.
    /// </summary>
    private static void SizeKnuckles(FighterController fighter, float radius)
    {
        if (fighter is { KnucleNPColliderLeft: { } left, KnucleNPColliderRight: { } right }) right.Radius = left.Radius = radius;
    }

    private void PrepareDisplay()
    {
        foreach (SceneObject button in Controls.SuperAttackPlayerButtons) button.Active = false;
        Controls.armBarScrollBar.Active = Controls.SwipeRightButtom.Active = pauseMenu.Active = false;
        ShowLossBanner(false);
        Enemy.SwitchONthePlayerCanvas();
        Enemy.sceneManager.Active = true;
    }

    /// <summary>
    /// Switches the banner's Text component, not its object's Active flag.
    /// </summary>
    private void ShowLossBanner(bool shown) => looseFightBanner.Get<Text>().Enabled = shown;
}
