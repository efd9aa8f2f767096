namespace ThreeRounds.Engine.Physics;

/// <summary>Where a bone was one tick ago. All the colliders on it share this, and it is kept while they are off.</summary>
internal sealed class Trail(SceneObject carrier)
{
    /// <summary>No limb covers this much in a tick, so whatever does has been put there and has passed through nothing.</summary>
    private const float TeleportDistance = 0.8f;

    private Frame before = carrier.Frame, now = carrier.Frame;

    public SceneObject Carrier => carrier;

    public void Advance()
    {
        (before, now) = (now, carrier.Frame);
        if (Vector3.Distance(before.Position, now.Position) > TeleportDistance) before = now;
    }

    /// <summary>Where something that rides on the bone was one tick ago.</summary>
    public Frame Rewind(Frame frame) => before.ToOuter(now.ToInner(frame));

    public Vector3 Rewind(Vector3 point) => before.ToOuter(now.ToInner(point));
}
