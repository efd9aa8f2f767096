namespace ThreeRounds.Engine.Graphics;

/// <summary>How a surface answers to light.</summary>
public enum Shading
{
    /// <summary>Modelled by the lights, with highlights and shadows.</summary>
    Lit,

    /// <summary>Shows its colours as they are.</summary>
    Unlit,

    /// <summary>Level ground whose light is painted on; shadows darken it.</summary>
    Floor,

    /// <summary>Unlit cards of people who sway and leap as the float <see cref="Material.Excitement"/> rises from 0 to 1.</summary>
    Crowd,
}

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blending { Opaque, Transparent, Additive }

/// <summary>The look of a surface: a colour, a texture and whatever named values its shader reads.</summary>
public sealed class Material
{
    /// <summary>Queues up to this one are the distant backdrop: out of focus, behind everything, each mesh over the last.</summary>
    public const int BackdropQueue = 1000;

    public const int OpaqueQueue = 2000, TransparentQueue = 3000;

    public const string MainTexture = "_MainTexture", NormalTexture = "_BumpMap", MetalTexture = "_MetallicGlossMap";

    /// <summary>The keywords without which a lit surface ignores its normal texture and its metal texture.</summary>
    public const string NormalKeyword = "_NORMALMAP", MetalKeyword = "_METALLICGLOSSMAP";

    public const string Excitement = "_Excitement";

    private int? renderQueue;

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Multiplies the texture and the mesh's own colours.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss { get; set; } = 0.3f;

    public Texture? Texture
    {
        get => Textures.GetValueOrDefault(MainTexture);
        set => Textures[MainTexture] = value;
    }

    /// <summary>Lower queues are drawn first. Unless set, it follows from <see cref="Blending"/>.</summary>
    public int RenderQueue
    {
        get => renderQueue ?? (Blending == Blending.Opaque ? OpaqueQueue : TransparentQueue);
        set => renderQueue = value;
    }

    public Dictionary<string, Texture?> Textures { get; private set; } = [];

    public HashSet<string> Keywords { get; private set; } = [];

    private Dictionary<string, float> Floats { get; set; } = [];

    /// <summary>A named value; 0 until it is set.</summary>
    public float Float(string name) => Floats.GetValueOrDefault(name);

    public void Set(string name, float value) => Floats[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.Textures, copy.Keywords, copy.Floats) = (new(Textures), [.. Keywords], new(Floats));
        return copy;
    }
}
