namespace ThreeRounds.Content.Figures;

public enum Garment
{
    /// <summary>To mid-thigh and easy.</summary>
    FightShorts,

    /// <summary>Short and skin-tight.</summary>
    Trunks,

    /// <summary>Nearly to the knee.</summary>
    BoardShorts,

    /// <summary>Short and flared satin under a deep waistband.</summary>
    KickboxingShorts,

    /// <summary>Long and baggy satin under a deep waistband.</summary>
    BoxingShorts,

    /// <summary>A referee's shirt, trousers, shoes and thin gloves.</summary>
    Uniform,
}

/// <summary>The print on a pair of shorts. The shader knows these by number.</summary>
public enum Print { Plain, SideStripe, Halves, Flames, Camouflage, Tiger, Rays, Hoops, Checks, Gradient, Slash, Stars }

/// <summary>What a figure wears.</summary>
public sealed record Kit(Garment Garment, Print Print, Colour Cloth, Colour Accent)
{
    private static readonly Colour Black = Colour.Hex(0x1c1c20);

    public Colour Waistband { get; init; } = Black;

    public Colour Gloves { get; init; } = Black;

    /// <summary>The tape round the wrists, which shows the fighter's corner.</summary>
    public Colour Tape { get; init; } = Black;

    /// <summary>The colour of the ankle supports, if he wears any.</summary>
    public Colour? Anklets { get; init; }

    public bool IsSatin => Garment is Garment.KickboxingShorts or Garment.BoxingShorts;
}
