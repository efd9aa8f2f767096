namespace ThreeRounds.Content.Figures;

public enum Haircut
{
    Bald, Balding, Buzz, Fade, Crew, Crop, Quiff, Spikes, Curls, Mohawk, FlatTop, Afro, Cornrows, Dreadlocks, TopKnot, Mane,
}

public enum Beard { None, Stubble, Moustache, Horseshoe, Goatee, Chinstrap, MuttonChops, Short, Full, Long }

/// <summary>What grows on a head.</summary>
public sealed record Hair(Haircut Cut, Colour Colour, Beard Beard = Beard.None)
{
    /// <summary>The colour of the long hair, where it is not the natural one of brows, beard and roots.</summary>
    public Colour? Dye { get; init; }

    /// <summary>How thickly hair covers the skin at the sides of the head (x) and on top (y), from 0 to 1.</summary>
    public Vector2 ScalpCover => Cut switch
    {
        Haircut.Bald => new(0.07f, 0.02f),
        Haircut.Balding => new(0.9f, 0),
        Haircut.Buzz => new(0.5f, 0.7f),
        Haircut.Mohawk => new(0.16f, 0.34f),
        Haircut.Fade or Haircut.FlatTop or Haircut.TopKnot => new(0.22f, 1),
        Haircut.Crew or Haircut.Crop or Haircut.Quiff or Haircut.Curls => new(0.55f, 1),
        Haircut.Cornrows => new(0.4f, 0.4f),
        _ => Vector2.One,
    };

    /// <summary>How thickly the beard covers the skin where it grows (x), and stubble the rest of the jaw (y), from 0 to 1.</summary>
    public Vector2 BeardCover => Beard switch
    {
        Beard.None => new(0, 0.05f),
        Beard.Stubble => new(0.36f, 0.08f),
        Beard.Short or Beard.Chinstrap => new(0.74f, 0.12f),
        _ => new(1, 0.13f),
    };

    /// <summary>Tightly curled hair shows a grain where straight hair shows strands.</summary>
    public bool IsCoiled => Cut is Haircut.Fade or Haircut.FlatTop or Haircut.Afro or Haircut.Cornrows or Haircut.Dreadlocks;
}
