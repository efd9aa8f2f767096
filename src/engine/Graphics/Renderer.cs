namespace ThreeRounds.Engine.Graphics;

/// <summary>Something that is drawn while it runs.</summary>
public abstract class Renderer : Component
{
    private Material? own;

    /// <summary>The materials as given, which other renderers may use too.</summary>
    public Material[] SharedMaterials { get; set; } = [];

    public Material? SharedMaterial => SharedMaterials.Length > 0 ? SharedMaterials[0] : null;

    /// <summary>The first material, replaced by a copy when first asked for, so that changes show on this renderer alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            Material first = SharedMaterial ?? throw new InvalidOperationException($"The renderer on {Owner} has no material.");
            if (first == own) return first;
            own = first.Copy();
            SharedMaterials = [own, .. SharedMaterials.AsSpan(1)];
            return own;
        }
    }

    public bool CastsShadow { get; set; }

    /// <summary>All that it is drawn with.</summary>
    public IEnumerable<Asset> Assets => SharedMaterials.SelectMany(material => material.Textures.Values).Prepend(Geometry).OfType<Asset>();

    /// <summary>Whether it can be drawn without waiting for anything to be made.</summary>
    public bool IsReady => Assets.All(asset => asset.IsMade);

    /// <summary>What gives it its form, if that has to be made.</summary>
    protected virtual Asset? Geometry => null;

    /// <summary>Starts making everything that drawing will need, side by side.</summary>
    public void Prepare()
    {
        foreach (Asset asset in Assets) asset.Prepare();
    }

    protected override void OnEnabled() => World.Stage.Add(this);

    protected override void OnDisabled() => World.Stage.Remove(this);
}
