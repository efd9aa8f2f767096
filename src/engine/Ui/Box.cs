namespace ThreeRounds.Engine.Ui;

/// <summary>An object as it is laid out: its rectangle in screen pixels, and the pixels that one canvas unit covers there.</summary>
public readonly record struct Box(Rect Rect, float Scale)
{
    /// <summary>Layout is worked out when somebody asks and never stored, so it is never stale and costs a tick nothing.</summary>
    public static Box Of(SceneObject target) => Around(target).Inside(target);

    /// <summary>The box that an object is placed in.</summary>
    internal static Box Around(SceneObject target) =>
        target.Find<Canvas>()?.Box ?? (target.Parent is null ? World.Current.Ui.Screen : Of(target.Parent));

    internal Box Inside(SceneObject child)
    {
        Rect rect = Rect;
        if (child.Find<Area>() is { } area)
        {
            rect = area.PlaceIn(this).In(this);
            if (child.Parent?.Find<Stack>() is { } stack) rect = stack.Arrange(child, rect, this);
        }
        return new Box(rect.Moved(child.LocalPosition.AsVector2() * Scale), Scale).Zoomed(child.LocalScale.X);
    }

    internal Box Zoomed(float factor) => factor == 1 ? this : new(Rect.Around(Rect.Centre, Rect.Size * factor), Scale * factor);
}
