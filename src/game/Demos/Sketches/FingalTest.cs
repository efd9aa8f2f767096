using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Demos.Sketches;

/// <summary>Copies two numbers into a material's bruises, to try them out.</summary>
public sealed class FingalTest : Component
{
    public Material? mat;
    public float LMtl, RMtl;

    protected override void OnTick()
    {
        mat?.Set("_LMtl", LMtl);
        mat?.Set("_RMtl", RMtl);
    }
}
