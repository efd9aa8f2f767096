using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Reactions;

/// <summary>How hard a blow is, which decides how long it keeps a man from answering.</summary>
internal enum Force
{
    Light,
    Medium,
    Heavy,

    /// <summary>He can do nothing until he has all but recovered.</summary>
    Crushing,

    /// <summary>As a crushing one, and meanwhile he counts as stunned.</summary>
    Stunning,
}

/// <summary>How a man in the right-handed stance takes one kind of blow, when it travels to his left and when to his right.</summary>
internal sealed record Recoil(Force Force, Clip ToLeft, Clip ToRight)
{
    /// <summary>For a blow that comes down the middle.</summary>
    public static Recoil Straight(string name, Force force, Reel reel)
    {
        Clip clip = reel.Named(name);
        return new(force, clip, clip);
    }

    /// <summary><paramref name="reel"/> is given the way that the blow travels: -1 to his left, 1 to his right.</summary>
    public static Recoil Sided(string name, Force force, Func<float, Reel> reel) =>
        new(force, reel(-1).Named($"{name}, to the left"), reel(1).Named($"{name}, to the right"));

    public Clip Toward(Side side) => side == Side.Left ? ToLeft : ToRight;
}
