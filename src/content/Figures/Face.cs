namespace ThreeRounds.Content.Figures;

/// <summary>How a face departs from the average one. Measures run from about -1 to 1 unless they say otherwise.</summary>
public sealed record Face
{
    public float Width { get; init; }

    /// <summary>From the eyes to the chin.</summary>
    public float Length { get; init; }

    /// <summary>The height of the skull above the brow.</summary>
    public float Crown { get; init; }

    /// <summary>From tapered to square.</summary>
    public float Jaw { get; init; }

    /// <summary>From receding to jutting.</summary>
    public float Chin { get; init; }

    public float Cheekbones { get; init; }

    /// <summary>From hollow to full.</summary>
    public float Cheeks { get; init; }

    /// <summary>The weight of the bone above the eyes.</summary>
    public float Brow { get; init; }

    /// <summary>From thin to bushy.</summary>
    public float Eyebrows { get; init; }

    /// <summary>From level to sharply arched.</summary>
    public float EyebrowArch { get; init; }

    /// <summary>From narrow to wide open.</summary>
    public float Eyes { get; init; }

    public float EyeSpacing { get; init; }

    /// <summary>From drooping to lifted outer corners.</summary>
    public float EyeTilt { get; init; }

    public Colour Iris { get; init; } = Colour.Hex(0x4a2e1a);

    public float NoseWidth { get; init; }

    public float NoseLength { get; init; }

    /// <summary>From flattened to aquiline.</summary>
    public float NoseBridge { get; init; }

    /// <summary>How far an old break has pushed the nose to the right.</summary>
    public float NoseBend { get; init; }

    public float Lips { get; init; }

    public float MouthWidth { get; init; }

    /// <summary>From small and flat to large and standing out.</summary>
    public float Ears { get; init; }

    /// <summary>From 0, twenty years old, to 1, fifty.</summary>
    public float Age { get; init; } = 0.25f;

    /// <summary>An old cut through the left eyebrow.</summary>
    public bool Scarred { get; init; }
}
