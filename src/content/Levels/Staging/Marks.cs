using ThreeRounds.Content.Arena;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Content.Levels.Staging;

/// <summary>Places on the canvas, in the world.</summary>
internal static class Marks
{
    /// <summary>Where each fighter starts a round.</summary>
    public static readonly Frame Player = FacingCentre(EnemyScript.PlayerMark);

    public static readonly Frame Opponent = FacingCentre(EnemyScript.OpponentMark);

    /// <summary>The middle of the canvas, facing the fight camera.</summary>
    public static readonly Frame Referee = new(Cage.Centre, Quaternion.Identity);

    public static Frame FacingCentre(Vector3 place) => new(place, Rotations.Facing(Cage.Centre - place));

    /// <summary>A place to the right of a mark and ahead of it, facing the same way.</summary>
    public static Frame Moved(this Frame mark, float right = 0, float ahead = 0) =>
        mark with { Position = mark.ToOuter(new Vector3(right, 0, ahead)) };
}
