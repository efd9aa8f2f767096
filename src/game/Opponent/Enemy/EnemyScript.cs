/*
 * Makes a FighterController into the opponent: the constructor registers his messages, and the
 * overrides tell the base class which animator, stats, colliders and rival to work with. The
 * current controller is held in a static field that other code reaches through Instance. OnEnabled
 * sets that field, and OnStart sets it again before it puts the fight's flags back to their
 * starting values.
 */
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Looks;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Game.Opponent.Enemy;

/// <summary>The computer's fighter: the twin of <see cref="PlayerScript"/>, steered by a behaviour tree.</summary>
public sealed partial class EnemyScript : FighterController
{
    private static EnemyScript? instanceE;

    /// <summary>
    /// A static field outlives the controller it points to, so it is cleared on reset and no old
    /// opponent is carried over.
    /// </summary>
    static EnemyScript() => StaticState.OnReset(() => instanceE = null);

    public EnemyScript()
    {
        timerKOLimit = 3;
        AddStrikeMessages();
        AddDamageMessages();
        AddGrapplingMessages();
        AddGripMessages();
        AddRagdollMessages();
    }

    /// <summary>The controller that was enabled or started last.</summary>
    public static EnemyScript Instance => StaticState.Required(instanceE);

    /// <summary>
    /// Asks without going through Required, and a destroyed controller counts as absent even while
    /// the field still holds it.
    /// </summary>
    public static bool Exists => instanceE is { IsDestroyed: false };

    public override Animator Animator => animEnemy;
    public override StatHolder Stats => igrok;
    public override BlendShapes Bruises => blendShapesEnemy;
    public override FighterController Rival => Player;
    public override bool IsCageBehind => stayEnemyNearToTheWallBkw;
    public override bool IsDodging => isEnemyOverComing;

    internal override CapsuleCollider BodyCapsule => enemyCapsultColliderScale;
    internal override SceneObject HeadZone => enemyHeadCollider;
    internal override Vector3 LyingHeadPosition => ForHeadIk.Position;

    private protected override SceneObject BloodEffect => bloodParticalEffectHead;
    private protected override (SceneObject Standing, SceneObject Lying) BodyColliders => (enemyCapsulCollider, CubeColliderEnemy);

    private static PlayerScript Player => PlayerScript.Instance;

    protected override void OnCreated()
    {
        // A scene that lacks this link is told so at the start, by name.
        EndBehaviourTreeEventAfterKo?.Active = false;
        base.OnCreated();
    }

    protected override void OnEnabled()
    {
        // Set before the base call, so that code run from there already finds this controller as
        // Instance.
        instanceE = this;
        base.OnEnabled();
    }

    protected override void OnStart()
    {
        base.OnStart();
        instanceE = this;
        rotationToPlayer = true;
        // One chained assignment clears the three flags and hides the win banner as well.
        isCatchLeg = BlockAttackVariable = layingInVictimParterOnSpine = winFightBanner.Active = false;
        headDamageChanceToTD = 0;
        KoVariations = Roll();
        Animator.Set("TDinClinchSpeed", SpeedTakeDownsInClinch);
        Recoil.Target = targeFace;
        ClearBruises();
    }
}
