/*
 * Rolls an index once, at start, and gives the cage's renderer the texture at that place.
 */
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Fight.Dressing;

/// <summary>Picks one of four designs for the cage's canvas.</summary>
public sealed class RenderOctogonChanger : Component
{
    private const int Designs = 4;

    public required SceneObject octogon;
    /// <summary>
    /// Needs an entry for every index that the roll can give.
    /// </summary>
    public required Texture[] texturelsList;
    public int index;

    protected override void OnStart()
    {
        index = Dice.Roll(0, Designs);
        octogon.Get<Renderer>().OwnMaterial.Texture = texturelsList[index];
    }
}
