using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Language;

/// <summary>
/// How far the solver has moved each hand and each hanging foot of a played body to keep it out of its own body and each hand
/// out of the other man's, kept from one tick
/// to the next so that the limb moves there at a limb's speed.
/// </summary>
public sealed class Clearance
{
    private Vector3 left, right, leftFoot, rightFoot, leftOff, rightOff, leftElbow, rightElbow;

    /// <summary>Seconds since the body was last solved.</summary>
    public float Seconds { get; set; }

    internal ref Vector3 On(Side side) => ref side == Side.Left ? ref left : ref right;

    internal ref Vector3 Under(Side side) => ref side == Side.Left ? ref leftFoot : ref rightFoot;

    /// <summary>How far a hand has been moved off the other man's body.</summary>
    internal ref Vector3 Off(Side side) => ref side == Side.Left ? ref leftOff : ref rightOff;

    /// <summary>Where an elbow was last shown, pushed or not, in the body's space.</summary>
    internal ref Vector3 Elbow(Side side) => ref side == Side.Left ? ref leftElbow : ref rightElbow;

    /// <summary>Moves a kept push toward the one now wanted, no faster than a limb of that weight moves, and gives where it is.</summary>
    internal Vector3 Ease(ref Vector3 pushed, Vector3 wanted, float metresPerSecond)
    {
        pushed += (wanted - pushed).AtMost(metresPerSecond * Seconds);
        return pushed;
    }
}
