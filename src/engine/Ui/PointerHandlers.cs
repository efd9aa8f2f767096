namespace ThreeRounds.Engine.Ui;

/// <summary>
/// A finger or the mouse, in screen pixels, y up. <paramref name="Delta"/> is the movement since the previous drag event.
/// </summary>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta = default);

/// <summary>A component that makes its object a control. Every event of a press goes to the object on which the press began.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The pointer moved. The first drag comes once it is too far from where it began to be a tap.</summary>
    void OnDrag(PointerEvent pointer) { }

    /// <summary>The press ended, wherever the pointer is, and even if the control has been hidden since.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, if the pointer is still over the control.</summary>
    void OnClick(PointerEvent pointer) { }

    /// <summary>Last of all, if the press dragged.</summary>
    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Lets a scene call operations when its object is pressed and when it is let go.</summary>
public sealed class WhilePressed(Action pressed, Action? released = null) : Component, IPointerHandler
{
    public void OnPointerDown(PointerEvent pointer) => pressed();

    public void OnPointerUp(PointerEvent pointer) => released?.Invoke();
}
