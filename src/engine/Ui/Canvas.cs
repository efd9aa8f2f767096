namespace ThreeRounds.Engine.Ui;

/// <summary>
/// The top of a tree of interface objects. It covers the screen and is scaled to be at least <see cref="ReferenceSize"/> units
/// both ways, so what fits that size fits any window. Higher orders lie on top.
/// </summary>
public sealed class Canvas(int order = 0) : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public int Order { get; } = order;

    protected override void OnEnabled() => World.Ui.Show(this);

    protected override void OnDisabled() => World.Ui.Hide(this);
}
