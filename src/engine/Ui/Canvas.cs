using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Engine.Ui;

/// <summary>
/// The top of a tree of interface objects. It covers the screen and is scaled to be at least <see cref="ReferenceSize"/> units
/// both ways, so what fits that size fits any window. Higher orders lie on top.
/// </summary>
public sealed class Canvas(int order = 0) : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public int Order { get; } = order;

    /// <summary>
    /// Lays the canvas flat in the world instead, one unit to a metre about the origin, for an orthographic camera to move over.
    /// </summary>
    public Camera? SeenBy { get; init; }

    internal Box Box => SeenBy is null
        ? World.Ui.Screen
        : new(Rect.Around(SeenBy.WorldToScreen(Vector3.Zero).AsVector2(), default), World.Ui.ScreenSize.Y / (2 * SeenBy.OrthographicSize));

    /// <summary>Whether the keyboard and the gamepad move among its controls; a fight's own buttons answer their keys instead.</summary>
    public bool TakesFocus { get; set; } = true;

    protected override void OnEnabled() => World.Ui.Show(this);

    protected override void OnDisabled() => World.Ui.Hide(this);
}
