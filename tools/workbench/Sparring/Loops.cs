using ThreeRounds.Engine.Input;
using static ThreeRounds.Workbench.Sparring.PadMove;

namespace ThreeRounds.Workbench.Sparring;

/// <summary>One press of a loop: a key held for some seconds (a strike key for one tick), or a move on a pad.</summary>
public readonly record struct Press(Key Key, PadMove? Move = null, float Seconds = 0)
{
    public static Press Of(PadMove move) => new(Key.None, move);

    public static implicit operator Press(Key key) => new(key);
}

/// <summary>
/// What a new player finds and then does over and over. <paramref name="Starred"/> loops use moves that the shop sells, so they are
/// played with everything bought.
/// </summary>
public sealed record Loop(string Name, bool Starred, params Press[] Presses)
{
    private static readonly Press StepIn = new(Key.D, Seconds: 0.35f), StepOut = new(Key.A, Seconds: 0.45f);
    private static readonly Press Block = new(Key.LeftShift, Seconds: 0.6f), LowBlock = new(Key.LeftControl, Seconds: 0.6f);

    public static IReadOnlyList<Loop> All { get; } =
    [
        new("four keys", false, StepIn, Key.E, Key.R, Key.G, StepOut, Block),
        new("jab and cross", false, Key.E, Key.R),
        new("step in, jab and cross", false, StepIn, Key.E, Key.R),
        new("one-two and low kick", false, Key.E, Key.R, Key.G),
        new("low kicks", false, Key.G),
        new("low kicks, both legs", false, Key.F, Key.G),
        new("hooks", false, Key.O, Key.P),
        new("uppercuts", false, Key.U, Key.I),
        new("body hooks", false, Key.Digit4, Key.Digit5),
        new("oblique kicks", false, Key.C, Key.X),
        new("back kick", false, Key.Semicolon),
        new("middle kicks", false, Key.J),
        new("high kicks", false, Key.L),
        new("front kicks", false, Key.M),
        new("combination", false, Key.E, Key.R, Key.P, Key.G),
        new("block and cross", false, Block, Key.R),
        new("low block and hook", false, LowBlock, Key.P),
        new("clinch and knee", false, Key.Z, Key.B, Key.B),
        new("throws", false, Key.Z, Key.Digit8),
        new("pad jab and low kick", false, Press.Of(Jab), Press.Of(LowKick)),
        new("pad hooks", false, Press.Of(Hook)),
        new("overhands", true, Key.T, Key.Y),
        new("superman punches", true, Key.Digit3, Key.Digit2),
        new("spinning kicks", true, Key.Period),
        new("flying knee", true, StepIn, Key.Space),
        new("super attack and one-two", true, Key.Enter, Key.E, Key.R),
    ];

    public static Loop Named(string name) => All.FirstOrDefault(loop => loop.Name == name)
        ?? throw new ArgumentException($"No loop is named \"{name}\"; there are {string.Join(", ", All.Select(loop => $"\"{loop.Name}\""))}.");
}
