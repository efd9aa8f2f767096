/*
 * Publishes each lamp's position once, at start, as a stage-wide shader vector named by its place
 * in the array: the first lamp becomes LightPos0.
 */
using System.Globalization;

namespace ThreeRounds.Game.Fight.Dressing;

/// <summary>Tells the shaders where the lamps hang.</summary>
public sealed class CnfigurFBRDF : Component
{
    public required SceneObject[] lightPoses;

    protected override void OnStart()
    {
        foreach ((int i, SceneObject lamp) in lightPoses.Index())
        {
            World.Stage.ShaderVectors[string.Format(CultureInfo.InvariantCulture, "LightPos{0}", i)] = new(lamp.Position, 0);
        }
    }
}
