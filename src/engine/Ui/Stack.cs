namespace ThreeRounds.Engine.Ui;

/// <summary>The way in which something runs across the screen.</summary>
public enum Flow { Right, Left, Up, Down }

/// <summary>
/// Lines up the object's active children, from the edge that the flow starts at or about the middle. One that
/// <see cref="Wraps"/> starts a new line where the next child would pass the far edge, so that a grid takes as many columns as its
/// width holds: lines of a flow across run down, and lines of a flow up or down run right.
/// </summary>
public sealed class Stack(Flow flow, float gap, bool centred = false) : Component
{
    public bool Wraps { get; init; }

    /// <summary>
    /// Moves a child's rectangle along the flow to its turn. Across the flow it stays where it is, but for a wrapping stack, which
    /// puts each line after the one before it.
    /// </summary>
    internal Rect Arrange(SceneObject child, Rect rect, Box box)
    {
        int axis = flow is Flow.Right or Flow.Left ? 0 : 1, across = 1 - axis;
        float space = gap * box.Scale, room = box.Rect.Size[axis];
        float along = 0, line = 0, thickness = 0, before = 0, childLine = 0, total = -space;
        bool found = false;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            SceneObject sibling = Owner.Children[i];
            if (!sibling.Active || sibling.Find<Area>() is not { } area) continue;
            Vector2 size = area.PlaceIn(box).In(box).Size;
            if (Wraps && along > 0 && along + size[axis] > room + 0.5f)
            {
                if (found) break;
                (along, line, thickness) = (0, line + thickness + space, 0);
            }
            if (sibling == child) (before, childLine, found) = (along, line, true);
            along += size[axis] + space;
            thickness = MathF.Max(thickness, size[across]);
            total = along - space;
        }

        if (centred) before += (room - total) / 2;
        Vector2 shift = default;
        shift[axis] =
            flow is Flow.Right or Flow.Up ? box.Rect.Min[axis] + before - rect.Min[axis] : box.Rect.Max[axis] - before - rect.Max[axis];
        if (Wraps)
        {
            shift[across] = across == 1 ? box.Rect.Max.Y - childLine - rect.Max.Y : box.Rect.Min.X + childLine - rect.Min.X;
        }
        return rect.Moved(shift);
    }
}
