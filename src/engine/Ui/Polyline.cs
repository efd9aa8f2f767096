namespace ThreeRounds.Engine.Ui;

/// <summary>A line through points, in canvas units right and up from the centre of its object's rectangle.</summary>
public sealed class Polyline(IReadOnlyList<Vector2> points, float width) : Graphic
{
    protected internal override void Draw(IPainter painter, Box box, Colour colour, ControlState state)
    {
        Vector2 centre = box.Rect.Centre;
        for (int i = 1; i < points.Count; i++)
        {
            painter.PaintLine(centre + points[i - 1] * box.Scale, centre + points[i] * box.Scale, width * box.Scale, colour);
        }
    }
}
