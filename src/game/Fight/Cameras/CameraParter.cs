/*
 * Moves one shared camera object by coroutine. The MoveToLast methods each choose a start point,
 * and GlideHalfway stores the current position as the resting place and runs ToTarget to the
 * midpoint between that start point and a fighter. MoveToRest glides back to the stored place, so
 * a glide toward a fighter should come before it. A second such glide overwrites the stored place
 * with wherever the object is by then.
 */
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Fight.Cameras;

/// <summary>The ground camera's mover: it glides its object to a place near the fighters, looking at the player all the way.</summary>
public sealed class CameraParter : Component
{
    private const float Arrived = 0.001f;

    /// <summary>The glides toward the opponent start from this much farther out from the world's origin.</summary>
    private const float Outward = 1.2f;

    private static CameraParter? instance;

    /// <summary>Metres a second.</summary>
    public float speed = 1;

    /// <summary>Where the last glide toward the fighters began.</summary>
    public Vector3 restPosition;

    public Vector3 displace = new(0, 1, 0), displace2 = new(0, 1, 1);

    static CameraParter() => StaticState.OnReset(() => instance = null);

    public static CameraParter Instance => StaticState.Required(instance);

    private static PlayerScript Player => PlayerScript.Instance;

    public void MoveToLast() => GlideTowardPlayer(Owner.Position + displace);

    /// <summary>
    /// The drop of 2 cancels the rise of 1 in the default displacement: from height 1 the start is
    /// at 2 and the end at 0, so the midpoint is at 1 again.
    /// </summary>
    public void MoveToLastSideControll() => GlideTowardPlayer(Owner.Position + displace2, drop: 2);

    public void MoveToLastSideControllPlayer() => GlideTowardPlayer(Player.cameraPlaceTransform.Position);

    public void MoveToLastSideControllEnemy() => GlideTowardPlayer(Player.cameraPlaceTransform2.Position);

    public void MoveToLastRideControllPlayer() => GlideTowardPlayer(Player.cameraPlaceRideControllPlayer.Position);

    public void MoveToLastEnemy() => GlideTowardOpponent(Owner.Position + displace);

    public void MoveToLastEnemySideControll() => GlideTowardOpponent(Owner.Position + displace2);

    public void MoveToRest(Action? callback) => Run(ToTarget(restPosition.X, restPosition.Y, restPosition.Z, callback));

    /// <summary>
    /// Moves before it tests the distance, so an object that is already there finishes without
    /// waiting a tick. The speed must be above zero for a real glide to end, and the callback runs
    /// only on arrival.
    /// </summary>
    public IEnumerable<Wait> ToTarget(float x, float y, float z, Action? callback = null)
    {
        var target = new Vector3(x, y, z);
        while (true)
        {
            Owner.Position = Owner.Position.Toward(target, speed * Clock.Delta);
            Owner.Face(Player.Owner.Position);
            if (Vector3.Distance(Owner.Position, target) < Arrived) break;
            yield return Wait.NextTick;
        }
        callback?.Invoke();
    }

    protected override void OnCreated()
    {
        // The first living instance keeps the role; a later one only logs, and can take over once
        // that one is destroyed.
        if (instance is { IsDestroyed: false }) Log.Info("Must be only one");
        else instance = this;
    }

    private void GlideTowardPlayer(Vector3 start, float drop = 0) => GlideHalfway(start, Player.Owner.Position with { Y = start.Y - drop });

    /// <summary>
    /// The scaling includes the height: a start of (0, 2, 5) becomes (0, 2.4, 6), and with the
    /// opponent at the origin the target is (0, 2.2, 3).
    /// </summary>
    private void GlideTowardOpponent(Vector3 start) =>
        GlideHalfway(start * Outward, EnemyScript.Instance.Owner.Position with { Y = start.Y });

    private void GlideHalfway(Vector3 from, Vector3 to)
    {
        // The object glides from here, not from the start point, which only helps to fix the
        // target.
        restPosition = Owner.Position;
        Vector3 target = Vector3.Lerp(from, to, 0.5f);
        Run(ToTarget(target.X, target.Y, target.Z));
    }
}
