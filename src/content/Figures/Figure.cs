using ThreeRounds.Content.Figures.Meshing;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Content.Figures;

/// <summary>
/// Shows the <see cref="Skeleton"/> of its object, or of an ancestor, as a person. Nothing is sculpted until a window wants it;
/// a hidden figure in a scene has its mesh made ahead, on other threads.
/// </summary>
public sealed class Figure : SkinnedRenderer
{
    /// <summary>The floats of the three skin materials that show a bruise on each side, in full at 1.</summary>
    public const string LeftBruise = "_LMtl", RightBruise = "_RMtl";

    private Asset<FigureMesh>? mesh;
    private Skeleton? skeleton;

    public Figure(Look look) : base(Expression.ShapeCount) => (Look, SharedMaterials, CastsShadow) = (look, [new(), new(), new()], true);

    public Look Look
    {
        get;
        set => (field, mesh) = (value, null);
    }

    public Asset<FigureMesh> Mesh => mesh ??= FigureMeshes.Of(Look);

    public Skeleton Skeleton =>
        skeleton ??= Owner.FindAbove<Skeleton>() ?? throw new InvalidOperationException($"{Owner} has no skeleton.");

    /// <summary>Its bruises are black eyes.</summary>
    public Material HeadMaterial => SharedMaterials[0];

    /// <summary>Its bruises are on the ribs.</summary>
    public Material BodyMaterial => SharedMaterials[1];

    /// <summary>Its bruises are named for the kicking foot: <see cref="RightBruise"/> shows on the left thigh.</summary>
    public Material LegMaterial => SharedMaterials[2];

    protected override Asset Geometry => Mesh;

    /// <summary>A blend shape's weight, from 0 to 1.</summary>
    public float this[FaceShape shape]
    {
        get => BlendShapeWeights[(int)shape] / FullWeight;
        set => BlendShapeWeights[(int)shape] = value * FullWeight;
    }

    /// <summary>Sets every blend shape.</summary>
    public void Show(Expression expression, float strength = 1)
    {
        for (FaceShape shape = 0; (int)shape < Expression.ShapeCount; shape++) this[shape] = strength * expression[shape];
    }

    protected override void OnStart()
    {
        if (Bones.Length == 0) Bones = [.. Enum.GetValues<Bone>().Select(Skeleton.ObjectOf)];
    }

    protected override SkinnedRenderer WithSameMesh() => new Figure(Look);
}
