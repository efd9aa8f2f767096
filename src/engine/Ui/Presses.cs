/*
 * Keeps one entry per pointer from its press to its release and sends the events to the control on
 * which it began. Touches come in through Follow, while hotkeys call Begin and End themselves with
 * ids of their own. An id without an entry is ignored, so a touch that began off every control
 * sends nothing later.
 */
using ThreeRounds.Engine.Input;

namespace ThreeRounds.Engine.Ui;

/// <summary>The presses under way on controls, and the events that they send.</summary>
internal sealed class Presses(UiSystem ui)
{
    /// <summary>Canvas units that a pointer may wander and still tap.</summary>
    private const float DragThreshold = 10;

    private readonly List<Press> presses = [];

    /// <summary>
    /// Position stays where the press began until the first drag, and from then on is that of the
    /// latest drag.
    /// </summary>
    private record struct Press(int Id, SceneObject Control, Vector2 Position, bool Dragged);

    /// <summary>
    /// A finger and a hotkey can press one control together, and it is held until both have ended.
    /// </summary>
    public bool Holds(SceneObject control)
    {
        foreach (Press press in presses)
        {
            if (press.Control == control) return true;
        }
        return false;
    }

    public void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && ui.ControlAt(touch.Position) is { } control) Begin(touch.Id, control, touch.Position);
        else if (touch.Phase == TouchPhase.Moved) Move(touch.Id, touch.Position);
        else if (touch.IsOver) End(touch.Id, touch.Position, mayClick: touch.Phase == TouchPhase.Ended);
    }

    public void Begin(int id, SceneObject control, Vector2 position)
    {
        presses.Add(new(id, control, position, Dragged: false));
        Send(control, new(id, position), static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void End(int id, Vector2 position, bool mayClick)
    {
        if (IndexOf(id) is not (>= 0 and int index)) return;
        Press press = presses[index];
        // Removed before any event goes out, so handlers find this press gone and ending it again
        // does nothing.
        presses.RemoveAt(index);

        var lifted = new PointerEvent(id, position);
        // Looked up before OnPointerUp, whose handlers may hide or move the control.
        bool clicks = mayClick && ui.ControlAt(position) == press.Control;
        Send(press.Control, lifted, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (clicks) Send(press.Control, lifted, static (handler, pointer) => handler.OnClick(pointer));
        if (press.Dragged) Send(press.Control, lifted, static (handler, pointer) => handler.OnDragEnd(pointer));
    }

    private void Move(int id, Vector2 position)
    {
        if (IndexOf(id) is not (>= 0 and int index)) return;
        Press press = presses[index];
        Vector2 delta = position - press.Position;
        // At a scale of 2 the threshold is 20 pixels: a move of 12 sends nothing, and another 12
        // the same way sends a first drag with a delta of 24.
        if (!press.Dragged && delta.Length() < DragThreshold * ui.Screen.Scale) return;
        // Stored before sending, because a handler may begin or end presses and so shift the
        // indices.
        presses[index] = press with { Position = position, Dragged = true };
        Send(press.Control, new(id, position, delta), static (handler, pointer) => handler.OnDrag(pointer));
    }

    private int IndexOf(int id)
    {
        for (int i = 0; i < presses.Count; i++)
        {
            if (presses[i].Id == id) return i;
        }
        return -1;
    }

    /// <summary>
    /// Each component's exception is reported on its own, so the others still get the event and the
    /// caller goes on to its next one. Enabled is read just before each delivery, so a handler can
    /// shut out a later component.
    /// </summary>
    private static void Send(SceneObject control, PointerEvent pointer, Action<IPointerHandler, PointerEvent> deliver)
    {
        for (int i = 0; i < control.Components.Count; i++)
        {
            Component component = control.Components[i];
            try
            {
                if (component is IPointerHandler handler && component.Enabled) deliver(handler, pointer);
            }
            catch (Exception exception)
            {
                component.Report(exception);
            }
        }
    }
}
