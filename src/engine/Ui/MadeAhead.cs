using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Engine.Ui;

/// <summary>Shows nothing, but while its screen is being drawn it has what may be needed next made, one thing at a time.</summary>
public sealed class MadeAhead(params Asset[] assets) : Graphic
{
    public Asset[] Assets { get; set; } = assets;

    protected internal override void Draw(IPainter painter, Box box, Colour colour, ControlState state)
    {
        // What is wanted now comes first.
        if (Array.Find(Assets, asset => !asset.IsMade) is { } next && World.Stage.IsReady) next.Prepare();
    }
}
