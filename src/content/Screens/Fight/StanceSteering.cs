using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>The left-handed stance walks mirrored, so this follows the stick and turns its up and down round to keep them true.</summary>
internal sealed class StanceSteering(Joystick stick) : Component
{
    protected override void OnTick()
    {
        PlayerScript player = PlayerScript.Instance;
        if (!player.rightHandedStanceOrientation) player.vertical = -stick.testDelta.Y;
    }
}
