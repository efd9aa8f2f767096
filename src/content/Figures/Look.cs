namespace ThreeRounds.Content.Figures;

/// <summary>Everything that sets one figure apart from another; all of them share one skeleton.</summary>
public sealed record Look(Physique Physique, Colour Skin, Face Face, Hair Hair, Kit Kit, Tattoos Tattoos = Tattoos.None);

/// <summary>A build, each measure from 0 to 1.</summary>
public sealed record Physique(float Muscle, float Fat, float BodyHair = 0)
{
    /// <summary>The scale of a muscle's belly.</summary>
    internal float Bulk => 0.91f + 0.24f * Muscle + 0.06f * Fat;
}

/// <summary>The designs inked on a figure, in any combination.</summary>
[Flags]
public enum Tattoos
{
    None = 0,
    LeftArmBands = 1,
    RightArmBands = 2,
    LeftSleeve = 4,
    RightSleeve = 8,
    ChestWings = 16,
    ChestSun = 32,
    BackSun = 64,
    CalfBands = 128,
}
