namespace ThreeRounds.Content.Moves.Wiring;

/// <summary>
/// Something that many states have in common and that many moves can start from, such as standing free or holding the mount.
/// </summary>
public sealed record Situation(string Name, bool IsHold = false)
{
    /// <summary>On his feet and free to act: in his guard, or at the very end of a strike, a step or a reaction.</summary>
    public static readonly Situation Ready = new("ready");

    /// <summary>In his guard and doing nothing else.</summary>
    public static readonly Situation Idle = new("idle");

    /// <summary>Behind a raised block.</summary>
    public static readonly Situation Blocking = new("blocking");

    /// <summary>On his feet and in nobody's hands, whatever he is doing: anything may be done to him.</summary>
    public static readonly Situation Upright = new("upright");

    /// <summary>On the floor by himself, and conscious.</summary>
    public static readonly Situation Floored = new("floored");
}
