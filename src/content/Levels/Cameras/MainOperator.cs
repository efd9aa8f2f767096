using ThreeRounds.Content.Moves.Throws;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Game.Fight.Cameras;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Content.Levels.Cameras;

/// <summary>
/// Smooths the view that the stand-up camera or the ground mover has chosen, and widens it for a man who has fallen out of it.
/// It amends the object's place only for the picture, and puts it back before they move it again.
/// </summary>
internal sealed class MainOperator(Camera lens, Crane crane) : Component
{
    private const float StandingRate = 7, GroundRate = 3.5f, ThrowRate = 9;

    private Frame? chosen;
    private Quaternion direction = Quaternion.Identity;

    private static bool IsThrowUnderWay =>
        PlayerScript.Instance.Animator.HasTag(Throw.Tag) || PlayerScript.Instance.Rival.Animator.HasTag(Throw.Tag);

    protected override void OnTick() => PutBack();

    protected override void OnDisabled() => PutBack();

    protected override void OnLateTick()
    {
        if (World.Stage.Camera != lens) return;
        chosen = Owner.Frame;
        if (IsThrowUnderWay)
        {
            // The two men change places in a throw, and a view that kept to its side of them would whirl round with them.
            Owner.Frame = crane.MoveToward(Framing.Fill(lens, direction), ThrowRate);
            return;
        }

        direction = Owner.Rotation;
        Owner.Frame = CameraController2.isActive
            ? crane.MoveToward(Framing.Hold(lens, Owner.Frame), StandingRate)
            : crane.MoveToward(Framing.Fill(lens, Owner.Rotation), GroundRate);
    }

    private void PutBack()
    {
        if (chosen is { } frame) Owner.Frame = frame;
        chosen = null;
    }
}
