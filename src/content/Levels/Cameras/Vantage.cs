using ThreeRounds.Engine.Bodies;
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

    /// <summary>
    /// Metres by which the heads must lie to one side of the line, between them, for the camera to go round to that side.
    /// </summary>
    private const float Crosswise = 0.35f;

    private float? yaw;

    /// <summary>Jumps to its own angle, instead of swinging to whichever side is nearer to the view before.</summary>
    public bool Cuts { get; init; }

    protected override void OnDisabled() => yaw = null;

    protected override void OnLateTick()
    {
        if (World.Stage.Camera != lens) return;
        if (Cuts && yaw is null) crane.Cut();

        SceneObject player = PlayerScript.Instance.Owner, opponent = EnemyScript.Instance.Owner;
        float line = (opponent.Position - player.Position).Heading();
        float ownSide = line - 90 + turn, otherSide = line + 90 - turn, present = yaw ?? crane.Shown?.Yaw ?? ownSide;
        float toOwn = Rotations.Wrap(ownSide - present), toOther = Rotations.Wrap(otherSide - present);

        // A man who lies across the line is seen from his head, not from between his knees.
        float headsOnOwnSide = Cuts ? 0 : Rotations.Euler(line).Unturn(HipsToHead(player) + HipsToHead(opponent)).X;
        bool takesOwnSide = MathF.Abs(headsOnOwnSide) > Crosswise ? headsOnOwnSide > 0 : MathF.Abs(toOwn) <= MathF.Abs(toOther);
        float change = takesOwnSide ? toOwn : toOther;
        yaw = present + change * (yaw is null ? 1 : Scalars.Closing(TurningRate, Clock.Delta));
        Owner.Frame = crane.MoveToward(Framing.Fill(lens, Rotations.Euler(yaw.Value, pitch)), Rate);
    }

    private static Vector3 HipsToHead(SceneObject fighter)
    {
        Skeleton skeleton = fighter.Get<Skeleton>();
        return fighter.Rotation.Turn(skeleton[Bone.Head].Position - skeleton[Bone.Pelvis].Position);
    }
}
