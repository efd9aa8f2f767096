using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Engine.Ui;

/// <summary>
/// The top of a tree of interface objects. It covers the screen and is scaled so that its shorter side is as long as the shorter
/// side of <see cref="ReferenceSize"/>: a landscape window of the reference's shape or wider shows that size whole, and a narrower
/// or a tall one shows fewer units across, for which pages name narrow places. Higher orders lie on top.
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
