using ThreeRounds.Engine.Input;

namespace ThreeRounds.Workbench.Sparring;

/// <summary>Plays one loop of presses for the whole fight at a steady beat, without looking.</summary>
internal sealed class Repeater(World world, int seed, Loop loop) : Bot(world, seed)
{
    /// <summary>Seconds from one press to the next.</summary>
    private const float Beat = 0.3f;

    private int next;
    private double nextPress;
    private Key? holding;

    public override void Play()
    {
        if (Now < nextPress) return;
        if (holding is { } key) Hold(key, false);
        holding = null;

        Press press = loop.Presses[next];
        next = (next + 1) % loop.Presses.Length;
        nextPress = Now + Math.Max(Beat, press.Seconds);
        if (press.Move is { } move) Throw(move);
        else if (press.Seconds > 0) Hold((holding = press.Key).Value, true);
        else Tap(press.Key);
    }
}
