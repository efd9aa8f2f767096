using ThreeRounds.Engine.Graphics;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Content.Levels.Cameras;

/// <summary>Keeps a camera on both fighters from one angle to the line between them, wherever in the cage they are.</summary>
/// <param name="turn">Degrees from the plain side view, round toward the player's back.</param>
/// <param name="pitch">Degrees that it looks down.</param>
internal sealed class Vantage(Camera lens, Crane crane, float turn, float pitch) : Component
{
    private const float Rate = 3.5f, TurningRate = 1.2f;

    private float? yaw;

    /// <summary>Jumps to its own angle, instead of swinging to whichever side is nearer to the view before.</summary>
    public bool Cuts { get; init; }

    protected override void OnDisabled() => yaw = null;

    protected override void OnLateTick()
    {
        if (World.Stage.Camera != lens) return;
        if (Cuts && yaw is null) crane.Cut();

        float line = (EnemyScript.Instance.Owner.Position - PlayerScript.Instance.Owner.Position).Heading();
        float ownSide = line - 90 + turn, otherSide = line + 90 - turn, present = yaw ?? crane.Shown?.Yaw ?? ownSide;
        float toOwn = Rotations.Wrap(ownSide - present), toOther = Rotations.Wrap(otherSide - present);
        float change = MathF.Abs(toOwn) <= MathF.Abs(toOther) ? toOwn : toOther;
        yaw = present + change * (yaw is null ? 1 : Scalars.Closing(TurningRate, Clock.Delta));
        Owner.Frame = crane.MoveToward(Framing.Fill(lens, Rotations.Euler(yaw.Value, pitch)), Rate);
    }
}
