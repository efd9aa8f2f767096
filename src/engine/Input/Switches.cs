namespace ThreeRounds.Engine.Input;

/// <summary>A bank of buttons, each of which changes at most once a tick so that every edge is seen.</summary>
internal sealed class Switches(int count)
{
    private readonly bool[] held = new bool[count], changed = new bool[count];

    public bool Held(int index) => held[index];

    public bool Pressed(int index) => held[index] && changed[index];

    public bool Released(int index) => !held[index] && changed[index];

    public void BeginTick() => Array.Clear(changed);

    /// <summary>False when the button has changed already and the new edge must wait for the next tick.</summary>
    public bool TrySet(int index, bool down)
    {
        if (held[index] == down) return true;
        if (changed[index]) return false;
        (held[index], changed[index]) = (down, true);
        return true;
    }

    public void ReleaseAll()
    {
        for (int i = 0; i < held.Length; i++) TrySet(i, false);
    }
}
