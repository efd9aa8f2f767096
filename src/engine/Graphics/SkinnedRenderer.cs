namespace ThreeRounds.Engine.Graphics;

/// <summary>Draws a mesh that bones bend and blend shapes reshape.</summary>
public abstract class SkinnedRenderer(int blendShapeCount) : Renderer
{
    public const float FullWeight = 100;

    /// <summary>The objects that the mesh follows. What belongs to an empty entry stays in its bind pose.</summary>
    public SceneObject?[] Bones { get; set; } = [];

    /// <summary>Each blend shape's weight, from 0 to <see cref="FullWeight"/>.</summary>
    public float[] BlendShapeWeights { get; } = new float[blendShapeCount];

    /// <summary>A new renderer, on no object yet, that shares this one's mesh and materials and follows other bones.</summary>
    public SkinnedRenderer CopyFor(SceneObject?[] bones)
    {
        SkinnedRenderer copy = WithSameMesh();
        (copy.Bones, copy.SharedMaterials, copy.CastsShadow) = (bones, [.. SharedMaterials], CastsShadow);
        return copy;
    }

    protected abstract SkinnedRenderer WithSameMesh();
}
