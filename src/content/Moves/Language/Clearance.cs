using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Language;

/// <summary>
/// How far the solver has moved each hand and each hanging foot of a played body to keep it out of its own body, kept from one tick
/// to the next so that the limb moves there at a limb's speed.
/// </summary>
public sealed class Clearance
{
    private Vector3 left, right, leftFoot, rightFoot;

    /// <summary>Seconds since the body was last solved.</summary>
    public float Seconds { get; set; }

    internal ref Vector3 On(Side side) => ref side == Side.Left ? ref left : ref right;

    internal ref Vector3 Under(Side side) => ref side == Side.Left ? ref leftFoot : ref rightFoot;

    /// <summary>Moves a kept push toward the one now wanted, no faster than a limb of that weight moves, and gives where it is.</summary>
    internal Vector3 Ease(ref Vector3 pushed, Vector3 wanted, float metresPerSecond)
    {
        pushed += (wanted - pushed).AtMost(metresPerSecond * Seconds);
        return pushed;
    }
}
