namespace ThreeRounds.Engine.Ui;

/// <summary>
/// Lets what an area holds slide up and down within its parent where it is taller, as a page is on a tall window once its columns
/// stack, or a list in a narrow place: the mouse wheel moves it, and so does the focus, which it keeps in view. It goes up until
/// the lowest child that holds a control is in view, so that shades and backdrops do not count.
/// </summary>
public sealed class Scroll : Component
{
    /// <summary>Canvas units: how far a notch of the wheel moves, and the room kept above and below the focus.</summary>
    private const float UnitsPerNotch = 600, FocusMargin = 24;

    /// <summary>Up, in canvas units.</summary>
    private float offset;

    private Vector2 screenSize;

    protected override void OnEnabled() => World.Ui.Focus.Moved += Follow;

    protected override void OnDisabled() => World.Ui.Focus.Moved -= Follow;

    protected override void OnTick()
    {
        float wheel = World.Input.Axis("Mouse ScrollWheel");
        if (wheel == 0 && screenSize == World.Ui.ScreenSize) return;
        screenSize = World.Ui.ScreenSize;
        Move(-wheel * UnitsPerNotch);
    }

    private void Follow(SceneObject control)
    {
        if (!control.IsWithin(Owner) || control == Owner) return;
        Box view = Box.Around(Owner);
        Rect shown = control.ScreenRect();
        float margin = FocusMargin * view.Scale;
        if (shown.Max.Y > view.Rect.Max.Y - margin) Move(-(shown.Max.Y - view.Rect.Max.Y + margin) / view.Scale);
        else if (shown.Min.Y < view.Rect.Min.Y + margin) Move((view.Rect.Min.Y + margin - shown.Min.Y) / view.Scale);
    }

    /// <summary>
    /// Moves by an amount and then back within the limits, which the window's shape may have changed since: from where the layout
    /// puts it, up until the lowest holder is in view.
    /// </summary>
    private void Move(float units)
    {
        Box view = Box.Around(Owner);
        float lowest = Extent().Min.Y - offset * view.Scale;
        float next = Math.Clamp(offset + units, 0, MathF.Max(0, (view.Rect.Min.Y - lowest) / view.Scale + FocusMargin));
        Owner.LocalPosition += new Vector3(0, next - offset, 0);
        offset = next;
    }

    /// <summary>
    /// What holds controls below the object, where it is now, in pixels; its own rectangle where nothing does. It is only asked
    /// when something moves it, so it may look afresh.
    /// </summary>
    private Rect Extent()
    {
        Box box = Box.Of(Owner);
        Rect? all = null;
        foreach (SceneObject holder in Owner.Children)
        {
            if (!holder.Active || holder.Find<Area>() is null || holder.Find<Control>() is null && !holder.AllBelow<Control>().Any()) continue;
            Rect rect = box.Inside(holder).Rect;
            all = all is { } some ? new(Vector2.Min(some.Min, rect.Min), Vector2.Max(some.Max, rect.Max)) : rect;
        }
        return all ?? box.Rect;
    }
}
