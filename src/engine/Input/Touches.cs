namespace ThreeRounds.Engine.Input;

/// <summary>What a finger did in this tick. A touch is cancelled when the window loses the focus.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>A finger on the screen, or the mouse while its left button is down. <paramref name="Delta"/> is this tick's movement.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public const int MouseId = -1;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>The touches under way. Each phase gets a tick of its own: a method gives false when its change has to wait.</summary>
internal sealed class Touches
{
    private readonly List<Touch> all = [];

    public IReadOnlyList<Touch> All => all;

    public void BeginTick()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].IsOver) all.RemoveAt(i);
            else all[i] = all[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }
    }

    public bool TryBegin(int id, Vector2 position)
    {
        if (IndexOf(id) is >= 0 and int index) return !all[index].IsOver;
        all.Add(new(id, TouchPhase.Began, position, default));
        return true;
    }

    public bool TryMove(int id, Vector2 position)
    {
        if (IndexOf(id) is not (>= 0 and int index) || all[index].Position == position) return true;
        Touch touch = all[index];
        if (touch.Phase is not (TouchPhase.Stationary or TouchPhase.Moved)) return false;
        all[index] = new(id, TouchPhase.Moved, position, touch.Delta + position - touch.Position);
        return true;
    }

    public bool TryEnd(int id)
    {
        if (IndexOf(id) is not (>= 0 and int index)) return true;
        if (all[index].Phase != TouchPhase.Stationary) return false;
        all[index] = all[index] with { Phase = TouchPhase.Ended };
        return true;
    }

    public void CancelAll()
    {
        for (int i = 0; i < all.Count; i++) all[i] = all[i] with { Phase = TouchPhase.Cancelled };
    }

    private int IndexOf(int id)
    {
        for (int i = 0; i < all.Count; i++)
        {
            if (all[i].Id == id) return i;
        }
        return -1;
    }
}
