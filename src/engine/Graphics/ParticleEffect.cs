namespace ThreeRounds.Engine.Graphics;

/// <summary>The range from which each particle draws a value of its own.</summary>
public readonly record struct Spread(float From, float To)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float At(float share) => float.Lerp(From, To, share);
}

/// <summary>Describes a cloud of particles that fly from an emitter along its z axis.</summary>
public sealed record ParticleEffect
{
    /// <summary>The particles of one burst, or those alive at once in a looping effect.</summary>
    public int Count { get; init; } = 40;

    /// <summary>A steady stream, in place of a burst.</summary>
    public bool Loops { get; init; }

    public Spread Seconds { get; init; } = 1;

    public Spread Speed { get; init; } = 1;

    /// <summary>How far a particle's direction may stray from the axis; 180 is every way.</summary>
    public float ConeDegrees { get; init; } = 25;

    /// <summary>The radius of the ball in which particles are born.</summary>
    public float BirthRadius { get; init; }

    /// <summary>Metres a second squared, downward.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the air takes a particle's speed.</summary>
    public float Drag { get; init; }

    public Spread Radius { get; init; } = 0.02f;

    /// <summary>A particle's last size over its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Each particle is smeared over the way it flies in this time.</summary>
    public float StreakSeconds { get; init; }

    public Colour StartColour { get; init; } = Colour.White;

    public Colour EndColour { get; init; } = Colour.White.Faded(0);

    /// <summary>Adds light, as sparks and flames do, instead of covering what is behind.</summary>
    public bool Glows { get; init; }
}
