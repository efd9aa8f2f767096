namespace ThreeRounds.Engine.Ui;

/// <summary>The way in which something runs across the screen.</summary>
public enum Flow { Right, Left, Up, Down }

/// <summary>Lines up the object's active children, from the edge that the flow starts at or about the middle.</summary>
public sealed class Stack(Flow flow, float gap, bool centred = false) : Component
{
    /// <summary>Moves a child's rectangle along the flow to its turn; across the flow it stays where it is.</summary>
    internal Rect Arrange(SceneObject child, Rect rect, Box box)
    {
        int axis = flow is Flow.Right or Flow.Left ? 0 : 1;
        float before = 0, total = -gap * box.Scale;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            SceneObject sibling = Owner.Children[i];
            if (sibling == child) before = total + gap * box.Scale;
            if (sibling.Active && sibling.Find<Area>() is { } area) total += area.Place.In(box).Size[axis] + gap * box.Scale;
        }

        if (centred) before += (box.Rect.Size[axis] - total) / 2;
        Vector2 shift = default;
        shift[axis] =
            flow is Flow.Right or Flow.Up ? box.Rect.Min[axis] + before - rect.Min[axis] : box.Rect.Max[axis] - before - rect.Max[axis];
        return rect.Moved(shift);
    }
}
