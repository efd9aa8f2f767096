using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;

namespace ThreeRounds.Engine.Ui;

/// <summary>The canvases on the screen: it passes the pointer to their controls each tick, and draws them when asked.</summary>
public sealed class UiSystem
{
    private const float DisabledOpacity = 0.4f, PressedZoom = 0.96f, FocusMarkGap = 4;

    private readonly InputState input;
    private readonly GraphicsSettings graphics;
    private readonly List<Canvas> canvases = [];
    private readonly List<Hotkey> hotkeysOfTick = [];
    private SceneObject? hovered;

    internal UiSystem(InputState input, GraphicsSettings graphics)
    {
        (this.input, this.graphics) = (input, graphics);
        Presses = new(this);
        Immediate = new(this, input);
        Focus = new(this, input);
    }

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize => graphics.ScreenSize.ToVector();

    /// <summary>
    /// The box that every canvas fills. Its shorter side is as many units as the reference's, so text keeps its size on a tall or
    /// a narrow window, and a page that is too wide for it lays itself out anew.
    /// </summary>
    public Box Screen => new(new(default, ScreenSize), MathF.Min(ScreenSize.X, ScreenSize.Y) / Canvas.ReferenceSize.Y);

    public ImmediateUi Immediate { get; }

    public Focus Focus { get; }

    /// <summary>Something waits for a key of the player's choosing, so neither the focus nor a hotkey answers the keyboard.</summary>
    public bool KeysTaken { get; set; }

    internal IReadOnlyList<Canvas> Canvases => canvases;

    internal Presses Presses { get; }

    internal List<Hotkey> Hotkeys { get; } = [];

    /// <summary>The topmost object at a pixel that handles or blocks the pointer.</summary>
    public SceneObject? ControlAt(Vector2 position)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (ControlAt(position, canvases[i].Owner, canvases[i].Box) is { } control) return control;
        }
        return null;
    }

    /// <summary>Whether a finger, the mouse, a hotkey or the focus holds a control down.</summary>
    public bool IsHeld(SceneObject control) => Presses.Holds(control);

    /// <summary>Whether a press on the middle of a control would get to it.</summary>
    public bool CanReach(SceneObject control) => control.IsLive && ControlAt(control.ScreenRect().Centre) == control;

    /// <summary>The control that the pointer can reach under a name, or with that text on it.</summary>
    public SceneObject? FindControl(string nameOrText) => canvases
        .SelectMany(canvas => canvas.Owner.Tree())
        .Where(node => node.IsLive && (IsControl(node) && node.Name == nameOrText || node.Find<Text>()?.Value == nameOrText))
        .Select(node => (node.FindAbove<IPointerHandler>() as Component)?.Owner)
        .FirstOrDefault(control => control is not null && CanReach(control));

    /// <summary>Queues a mouse click on the middle of a control, as <see cref="FindControl"/> finds it. It takes two ticks.</summary>
    public void Click(string nameOrText)
    {
        SceneObject control = FindControl(nameOrText) ?? throw new InvalidOperationException($"No control \"{nameOrText}\" is in reach.");
        input.Click(control.ScreenRect().Centre);
    }

    public void Draw(IPainter painter)
    {
        hovered = input.CursorVisible && !input.CursorLocked ? ControlAt(input.PointerPosition) : null;
        painter.Clip = Screen.Rect;
        foreach (Canvas canvas in canvases) Draw(painter, canvas.Owner, canvas.Box, 1, ControlState.Resting);
        Immediate.Draw(painter);
    }

    internal void Show(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Hide(Canvas canvas) => canvases.Remove(canvas);

    internal void DeliverEvents()
    {
        Immediate.BeginTick();
        for (int i = 0; i < input.Touches.Count; i++) Presses.Follow(input.Touches[i]);
        if (!KeysTaken) Focus.Follow();

        // A press may show or hide other controls; one that appears must not take the same key stroke.
        hotkeysOfTick.Clear();
        hotkeysOfTick.AddRange(Hotkeys);
        foreach (Hotkey hotkey in hotkeysOfTick)
        {
            if (hotkey.IsRunning && !KeysTaken) hotkey.Follow();
        }
    }

    /// <summary>The mark takes the slant and the corners of the control's own plate, a little larger all round.</summary>
    private void DrawFocusMark(IPainter painter, SceneObject node, Box box, float opacity)
    {
        Shape mark = Focus.Mark;
        if ((node.Find<FocusOutline>()?.Plate ?? node.Find<Image>()?.Sprite) is Shape plate)
        {
            mark = mark with { Slant = plate.Slant, Radius = plate.Radius + FocusMarkGap };
        }
        painter.Paint(mark, new(box.Rect.Grown(FocusMarkGap * box.Scale), box.Scale), Colour.White.Faded(opacity));
    }

    private static bool IsControl(SceneObject node) => node.Find<IPointerHandler>() is Component { IsRunning: true };

    /// <summary>A canvas inside another is a tree of its own, with its own place in the order.</summary>
    private static bool IsPartOfParent(SceneObject child) => child.IsLive && child.Find<Canvas>() is null;

    private static SceneObject? ControlAt(Vector2 position, SceneObject node, Box around)
    {
        Box box = around.Inside(node);
        Area? area = node.Find<Area>();
        bool inside = box.Rect.Contains(position);
        if (!inside && area is { Clips: true }) return null;
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsPartOfParent(node.Children[i]) && ControlAt(position, node.Children[i], box) is { } control) return control;
        }
        return inside && (area is { BlocksPointer: true } || IsControl(node)) ? node : null;
    }

    private void Draw(IPainter painter, SceneObject node, Box around, float opacity, ControlState state)
    {
        Box box = around.Inside(node);
        Area? area = node.Find<Area>();
        opacity *= area?.Opacity ?? 1;
        if (opacity <= 0 || box.Scale <= 0) return;

        if (node.Find<Control>() is { Interactable: false }) (opacity, state) = (opacity * DisabledOpacity, ControlState.Resting);
        else if (IsControl(node))
        {
            state = Presses.Holds(node) ? ControlState.Pressed : node == hovered || Focus.Holds(node) ? ControlState.Hovered : default;
        }
        if (state == ControlState.Pressed && node.Find<Button>() is not null) box = box.Zoomed(PressedZoom);

        Rect clip = painter.Clip;
        if (area is { Clips: true }) painter.Clip = clip.Within(box.Rect);
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true } graphic) continue;
            Colour colour = (state == ControlState.Resting ? graphic.Colour : graphic.HoveredColour ?? graphic.Colour).Faded(opacity);
            if (colour.A > 0) graphic.Draw(painter, box, colour, state);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (IsPartOfParent(node.Children[i])) Draw(painter, node.Children[i], box, opacity, state);
        }
        if (Focus.Holds(node) && input.LastDevice != Device.Pointer) DrawFocusMark(painter, node, box, opacity);
        painter.Clip = clip;
    }
}
