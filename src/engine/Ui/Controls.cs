namespace ThreeRounds.Engine.Ui;

/// <summary>A ready-made control, which can be greyed out.</summary>
public abstract class Control : Component, IPointerHandler
{
    public bool Interactable { get; set; } = true;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (Interactable) OnHeldAt(pointer.Position);
    }

    void IPointerHandler.OnDrag(PointerEvent pointer)
    {
        if (Interactable) OnHeldAt(pointer.Position);
    }

    void IPointerHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable) OnClicked();
    }

    protected virtual void OnHeldAt(Vector2 position) { }

    protected virtual void OnClicked() { }
}

/// <summary>Tells its listeners when it is clicked.</summary>
public sealed class Button(Action? clicked = null) : Control
{
    public event Action? Clicked = clicked;

    protected override void OnClicked() => Clicked?.Invoke();
}

/// <summary>A switch that a click flips. Listeners hear of every change, whoever made it.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    protected override void OnClicked() => IsOn = !IsOn;
}

/// <summary>A value in a range, dragged along the object's width. Listeners hear of every change, whoever made it.</summary>
public sealed class Slider(float min = 0, float max = 1) : Control
{
    public event Action<float>? Changed;

    public float Min { get; } = min;

    public float Max { get; } = max;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (field == value) return;
            field = value;
            Changed?.Invoke(value);
        }
    } = min;

    /// <summary>How far along its range the value is, from 0 to 1.</summary>
    public float Share => Scalars.Progress(Min, Max, Value);

    protected override void OnHeldAt(Vector2 position)
    {
        Rect track = Owner.ScreenRect();
        Value = float.Lerp(Min, Max, Scalars.Progress(track.Min.X, track.Max.X, position.X));
    }
}
