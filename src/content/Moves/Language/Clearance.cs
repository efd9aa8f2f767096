using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Language;

/// <summary>
/// How far the solver has moved each hand of a played body to keep it out of its own body, kept from one tick to the next so that
/// the hand moves there at a hand's speed.
/// </summary>
public sealed class Clearance
{
    private Vector3 left, right;

    /// <summary>Seconds since the body was last solved.</summary>
    public float Seconds { get; set; }

    internal ref Vector3 On(Side side) => ref side == Side.Left ? ref left : ref right;
}
