using ThreeRounds.Engine.Input;

namespace ThreeRounds.Engine.Ui;

/// <summary>
/// The control that the keyboard and the first gamepad act on: the arrows, the pad's cross and its left stick move it to the
/// nearest control that way, Tab and Shift+Tab go through them in order, and Enter or A presses it. The pointer moves it too, to
/// whatever it passes over, so that there is only ever one lit control.
/// </summary>
public sealed class Focus
{
    /// <summary>Ticks that a held direction waits before it repeats, and then between repeats.</summary>
    private const int FirstRepeatTicks = 24, RepeatTicks = 7;

    private const float StickPush = 0.55f, SliderSteps = 20, Sideways = 2.5f;

    /// <summary>Hotkeys press with ids from there down; the focus presses with one below all of them.</summary>
    private const int PressId = Touch.MouseId - 1000;

    private const int Remembered = 24;

    private readonly UiSystem ui;
    private readonly InputState input;
    private readonly List<SceneObject> recent = [], candidates = [];
    private Vector2 pointerSeenAt = new(-1);
    private Vector2? heldDirection;
    private int heldTicks;
    private SceneObject? pressed;

    internal Focus(UiSystem ui, InputState input) => (this.ui, this.input) = (ui, input);

    /// <summary>Told of every move, whoever made it.</summary>
    public event Action<SceneObject>? Moved;

    public SceneObject? Current { get; private set; }

    /// <summary>Drawn over the focused control, following its plate's slant and corners; the screens' theme sets it.</summary>
    public Shape Mark { get; set; } = new(Colour.Clear) { Border = 2, BorderColour = Colour.White, Radius = 4 };

    /// <summary>Puts the focus on a control, if the keyboard can reach it.</summary>
    public void MoveTo(SceneObject control)
    {
        if (!CanTake(control) || control == Current) return;
        Current = control;
        recent.Remove(control);
        recent.Add(control);
        if (recent.Count > Remembered) recent.RemoveAt(0);
        Moved?.Invoke(control);
    }

    /// <summary>
    /// Whether a control can hold the focus: it must be a live, usable control on a canvas that takes the focus, and nothing may
    /// lie over its middle. On a canvas laid out in the world it may also lie off the screen, for the camera to follow it there,
    /// and in a scrolling list outside the list's view.
    /// </summary>
    public bool CanTake(SceneObject control)
    {
        if (!control.IsLive || control.Find<Control>() is not { IsRunning: true, Interactable: true }) return false;
        if (control.FindAbove<Canvas>() is not { TakesFocus: true } canvas) return false;
        Vector2 middle = control.ScreenRect().Centre;
        if (canvas.SeenBy is not null && !ui.Screen.Rect.Contains(middle)) return true;

        // A list that scrolls brings a control back into view when it takes the focus.
        if (control.FindAbove<Scroll>() is { } scroll && !Box.Around(scroll.Owner).Rect.Contains(middle)) return true;
        return ui.ControlAt(middle) == control;
    }

    internal void Follow()
    {
        if (Current is not null && !CanTake(Current)) Current = null;
        FollowPointer();
        if (Current is null && Fallback() is { } fallback) MoveTo(fallback);
        if (Current is null)
        {
            Lift(mayClick: false);
            return;
        }

        if (Step() is { } direction)
        {
            if (Current.Find<Slider>() is { } slider && direction.Y == 0) slider.Value += direction.X * (slider.Max - slider.Min) / SliderSteps;
            else if (Nearest(direction) is { } next) MoveTo(next);
        }
        if (input.Pressed(Key.Tab)) Cycle(input.Held(Key.LeftShift) || input.Held(Key.RightShift) ? -1 : 1);
        FollowPress();
    }

    /// <summary>While there is a focus, Enter and A press it and no hotkey, so that one stroke never presses two controls.</summary>
    internal bool Takes(Key key) => Current is not null && key == Key.Enter;

    internal bool Takes(PadButton button) => Current is not null && button == PadButton.A;

    internal bool Holds(SceneObject control) => control == Current;

    private void FollowPointer()
    {
        if (input.PointerPosition == pointerSeenAt) return;
        pointerSeenAt = input.PointerPosition;
        if (input.CursorVisible && ui.ControlAt(pointerSeenAt) is { } under && CanTake(under)) MoveTo(under);
    }

    /// <summary>Where the focus goes when it has none: back to where it was last, or to the screen's way forward, or to the first.</summary>
    private SceneObject? Fallback()
    {
        for (int i = recent.Count - 1; i >= 0; i--)
        {
            if (CanTake(recent[i])) return recent[i];
        }
        Gather();
        for (int i = 0; i < ui.Hotkeys.Count; i++)
        {
            if (ui.Hotkeys[i].Key == Key.Enter && candidates.Contains(ui.Hotkeys[i].Owner)) return ui.Hotkeys[i].Owner;
        }
        return candidates.Count > 0 ? candidates[0] : null;
    }

    /// <summary>The direction in which the player asks to move in this tick, repeating while it is held.</summary>
    private Vector2? Step()
    {
        Gamepad pad = input.Pad(0);
        Vector2 stick = pad.LeftStick, held = default;
        if (input.Held(Key.UpArrow) || pad.Held(PadButton.Up) || stick.Y > StickPush) held = Vector2.UnitY;
        else if (input.Held(Key.DownArrow) || pad.Held(PadButton.Down) || stick.Y < -StickPush) held = -Vector2.UnitY;
        else if (input.Held(Key.LeftArrow) || pad.Held(PadButton.Left) || stick.X < -StickPush) held = -Vector2.UnitX;
        else if (input.Held(Key.RightArrow) || pad.Held(PadButton.Right) || stick.X > StickPush) held = Vector2.UnitX;

        if (held == default)
        {
            heldDirection = null;
            return null;
        }
        if (heldDirection != held) (heldDirection, heldTicks) = (held, 0);
        int ticks = heldTicks++;
        return ticks == 0 || ticks >= FirstRepeatTicks && (ticks - FirstRepeatTicks) % RepeatTicks == 0 ? held : null;
    }

    /// <summary>The nearest control whose middle lies that way, where being off to the side counts more than being far.</summary>
    private SceneObject? Nearest(Vector2 direction)
    {
        Gather();
        Vector2 from = Current!.ScreenRect().Centre, across = new(direction.Y, direction.X);
        SceneObject? best = null;
        float bestScore = float.MaxValue;
        foreach (SceneObject candidate in candidates)
        {
            Vector2 offset = candidate.ScreenRect().Centre - from;
            float along = Vector2.Dot(offset, direction), aside = MathF.Abs(Vector2.Dot(offset, across));
            if (candidate == Current || along <= 1 || aside > along * Sideways + 1) continue;
            float score = along + Sideways * aside;
            if (score < bestScore) (best, bestScore) = (candidate, score);
        }
        return best;
    }

    private void Cycle(int step)
    {
        Gather();
        if (candidates.Count == 0) return;
        int index = candidates.IndexOf(Current!);
        MoveTo(candidates[(index + step + candidates.Count) % candidates.Count]);
    }

    private void FollowPress()
    {
        Gamepad pad = input.Pad(0);
        if (pressed is not null)
        {
            if (!input.Held(Key.Enter) && !pad.Held(PadButton.A)) Lift(mayClick: pressed == Current);
        }
        else if (input.Pressed(Key.Enter) || pad.Pressed(PadButton.A))
        {
            pressed = Current;
            ui.Presses.Begin(PressId, pressed!, pressed!.ScreenRect().Centre);
        }
    }

    private void Lift(bool mayClick)
    {
        if (pressed is null) return;
        SceneObject control = pressed;
        pressed = null;
        ui.Presses.End(PressId, control.ScreenRect().Centre, mayClick && control.IsLive);
    }

    /// <summary>
    /// Every control that can take the focus now, canvas by canvas from the bottom, each in the order of its tree. A fight looks for
    /// one in every tick and has none, so this allocates nothing.
    /// </summary>
    private void Gather()
    {
        candidates.Clear();
        for (int i = 0; i < ui.Canvases.Count; i++)
        {
            if (ui.Canvases[i].TakesFocus) GatherBelow(ui.Canvases[i].Owner);
        }
    }

    /// <summary>Walks the tree by hand, parents before their children: the fallback looks every tick, so it must not allocate.</summary>
    private void GatherBelow(SceneObject node)
    {
        if (!node.Active) return;
        if (node.Find<Control>() is not null && CanTake(node)) candidates.Add(node);
        for (int i = 0; i < node.Children.Count; i++) GatherBelow(node.Children[i]);
    }
}

/// <summary>The outline that the focus mark follows, for a control whose look is a picture rather than a plain plate.</summary>
public sealed class FocusOutline(Shape plate) : Component
{
    public Shape Plate { get; } = plate;
}
