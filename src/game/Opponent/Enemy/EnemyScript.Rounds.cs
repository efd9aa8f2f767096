/*
 * Sets the stage for a round and for a knock-out in small steps that a cut scene calls one at a
 * time. Much of it acts on both sides, reaching the other fighter through Player, while the round
 * count and the timer are left to the player's controller. None of these steps checks that an
 * earlier one has run, so the caller must keep the order.
 */
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Cameras;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Opponent.Enemy;

// The steps by which cut scenes set both fighters up for a round, and the opponent's steps of display and camera.
public sealed partial class EnemyScript
{
    /// <summary>
    /// The marks lie five units apart on x, at the same height and depth, with the opponent on the
    /// negative side.
    /// </summary>
    public static readonly Vector3 PlayerMark = new(2.5f, 1.6f, 1), OpponentMark = new(-2.5f, 1.6f, 1);

    public void TransformPlayersOnStart() => (Owner.Position, Player.Owner.Position) = (OpponentMark, PlayerMark);
    public void PuppetCollidersOffOnBoth() => ragdollRigAcces.Enabled = Player.ragdollRigAcces.Enabled = false;
    public void PuppetCollidersOnOnBoth() => ragdollRigAcces.Enabled = Player.ragdollRigAcces.Enabled = true;
    public IEnumerable<Wait> RagdollRigEnabledEnumerator() => Later(0.1f, PuppetCollidersOnOnBoth);
    public void DisEnableSittingDollOfPlayer() { }
    public void EnableRenderOnCothChar() => ShowFigures(true);
    public void EnableCanvas() => Canvas.Active = Player.Canvas.Active = true;
    public void EnableStartAnimations() => FadeBothTo("Fight Pause Idle 2");
    public void EnableInputOfPlayer() => Player.AbleToInput = true;
    public void EnableTimerTrue() => Player.TimerTextAppear2();
    public void CountRoundEnemy() => Player.CountOfCurrentRound();
    public void DisEnableRoundIsUp() => Player.roundIsUp.Active = false;
    public void TurnOnGuiPanelAndButtons() => Controls.TurnOnGuiPanelAndButtons();

    /// <summary>Puts both fighters on their marks, with their ragdolls off so that the jump does not throw them.</summary>
    public void EnableSittingDollOfPlayer()
    {
        PuppetCollidersOffOnBoth();
        TransformPlayersOnStart();
        // Brings the ragdolls back 0.1 seconds later, when both fighters already stand on their
        // marks; without it they would stay off.
        Run(RagdollRigEnabledEnumerator());
    }

    public void SwitchONthePlayerCanvas()
    {
        Player.HealthBarAnimatorPlayer.Trigger(Triggers.ShowBars);
        HealthBarAnimatorEnemy.Trigger(Triggers.ShowBars);
    }

    public void ParterEnterEvent() => Player.ParterEnterEvent();
    public void ParterEnterEvent2() => Player.ParterEnterEventEnemy();
    public void ParterExitEvent() => Player.ParterExitEvent();

    public void KO_cameraEvent()
    {
        CameraController2.isActive = false;
        CameraParter.Instance.MoveToLastEnemy();
    }

    public void WinFightPlayerCameraGoesUp()
    {
        // The two tests are separate, so a double knock-out runs both branches, the player's
        // first.
        if (Player.isKO) ParterEnterEvent();
        if (isKO) KO_cameraEvent();
    }
}
