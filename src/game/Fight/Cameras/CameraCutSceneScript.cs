/*
 * Runs a timed sequence on one accumulated clock. Each tick triggers both fighters' celebration,
 * adds the tick's time and picks the view by comparing the clock with the limits; Watch then puts
 * the camera near the chosen fighter and turns it toward the head. OnStart needs both fighters'
 * instances to exist already.
 */
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Game.Fight.Cameras;

/// <summary>The celebration camera: it shows the player, then the opponent, and then loads the next level.</summary>
public sealed class CameraCutSceneScript : Component
{
    private const string Celebrate = "Cut Scene Celebration 1";

    /// <summary>
    /// Offsets along the world's axes, which do not turn with the fighter: about (0, 0.59, -2.35)
    /// and (0, 0.77, 3.08).
    /// </summary>
    private static readonly Vector3 BesidePlayer = new Vector3(0, 1, -4) / 1.7f, BesideOpponent = new Vector3(0, 1, 4) / 1.3f;

    public float waitingLoopTimeForCameraSwitch;

    /// <summary>The seconds at which it turns to the opponent, and at which it ends.</summary>
    public float waitingLimitTimeForCameraSwitch = 20, waitingLastLimit = 40;

    private SceneObject tarFirst = null!, tarSecond = null!;

    protected override void OnStart() => (tarFirst, tarSecond) = (PlayerScript.Instance.Owner, EnemyScript.Instance.Owner);

    protected override void OnTick()
    {
        PlayerScript.Instance.animatorPlayer.Trigger(Celebrate);
        EnemyScript.Instance.animEnemy.Trigger(Celebrate);

        float clock = waitingLoopTimeForCameraSwitch += Clock.Delta;
        if (clock < waitingLimitTimeForCameraSwitch) Watch(PlayerScript.Instance.playerHead, tarFirst.Position + BesidePlayer, turnRate: 5);
        if (clock > waitingLimitTimeForCameraSwitch) Watch(EnemyScript.Instance.enemyHeadCollider, tarSecond.Position + BesideOpponent, 2);
        if (clock > waitingLastLimit) FinishLevel.Instance.LoadNextLevel();
    }

    private void Watch(SceneObject head, Vector3 from, float turnRate)
    {
        Owner.Position = from;
        // The position jumps but the turn is eased: a rate of 5 and a tick of 0.02 seconds cover a
        // tenth of the remaining angle. The clamp keeps a long tick from overshooting.
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Facing(head.Position - from), Scalars.Clamp01(turnRate * Clock.Delta));
    }
}
