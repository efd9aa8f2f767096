using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>
/// Start on the second gamepad hands the opponent to whoever holds it. Pressed again, or unplugged, it gives him back to the computer.
/// </summary>
internal sealed class SecondPlayer(SceneObject badge) : Component
{
    private bool inCharge;

    protected override void OnTick()
    {
        EnemyScript opponent = EnemyScript.Instance;
        if (Input.Pad(1).Pressed(PadButton.Start) || inCharge && Input.Pad(1).WasUnplugged)
        {
            badge.Active = inCharge = !inCharge;
            foreach (BehaviourTree tree in Scenes.Current.AllBelow<BehaviourTree>()) tree.Paused = inCharge;
        }

        // His mapping has no gate of its own for the walk-in, the rests and the end.
        PlayerScript player = PlayerScript.Instance;
        if (!inCharge || Clock.Delta == 0 || !player.timerText.Enabled || player.isKO || opponent.isKO) return;
        opponent.MovingAnimator();
        opponent.InputSystemController();
    }
}
