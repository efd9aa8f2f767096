using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Engine.Ui;

/// <summary>Shows nothing, but starts making what a later screen needs once this one is being drawn.</summary>
public sealed class MadeAhead(Asset asset) : Graphic
{
    protected internal override void Draw(IPainter painter, Box box, Colour colour, ControlState state) => asset.Prepare();
}
