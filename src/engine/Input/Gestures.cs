namespace ThreeRounds.Engine.Input;

/// <summary>Whole gestures, queued as the events that a device would send. They play out over the next few ticks.</summary>
public static class Gestures
{
    /// <summary>Down in the next tick, up in the one after.</summary>
    public static void Tap(this InputState input, Key key)
    {
        input.Push(InputEvent.KeyDown(key));
        input.Push(InputEvent.KeyUp(key));
    }

    /// <summary>Takes two ticks.</summary>
    public static void Click(this InputState input, Vector2 position)
    {
        input.Push(InputEvent.MouseMoved(position));
        input.Tap(Key.MouseLeft);
    }

    /// <summary>Takes three ticks.</summary>
    public static void Swipe(this InputState input, Vector2 from, Vector2 movement)
    {
        input.Push(InputEvent.MouseMoved(from));
        input.Push(InputEvent.KeyDown(Key.MouseLeft));
        input.Push(InputEvent.MouseMoved(from + movement));
        input.Push(InputEvent.KeyUp(Key.MouseLeft));
    }
}
