/*
 * Describes two sprays, each a burst of fast drops with a slower, larger mist. Spray wraps a pair
 * of effects in a Template, whose function builds a new object with the drops' particle system on
 * it and the mist's on a child.
 */
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Content.Arena;

/// <summary>What a blow throws off a fighter. Playing a copy's particle system sends it along the copy's z axis.</summary>
public static class Sprays
{
    private static readonly ParticleEffect Drops = new()
    {
        Count = 70, Seconds = new(0.25f, 0.6f), Speed = new(0.8f, 3.6f), ConeDegrees = 55, BirthRadius = 0.06f, Gravity = 6, Drag = 3,
        Radius = new(0.002f, 0.005f), StreakSeconds = 0.018f,
        StartColour = new(0.92f, 0.96f, 1, 0.95f), EndColour = new(0.8f, 0.88f, 1, 0.1f),
    };

    private static readonly ParticleEffect Mist = new()
    {
        Count = 9, Seconds = new(0.2f, 0.45f), Speed = new(0.4f, 1.8f), ConeDegrees = 50, BirthRadius = 0.04f, Drag = 6,
        Radius = new(0.03f, 0.06f), Growth = 2.6f, StartColour = new(0.9f, 0.95f, 1, 0.16f), EndColour = new(0.9f, 0.95f, 1, 0),
    };

    public static Template Sweat { get; } = Spray("Sweat", Drops, Mist);

    /// <summary>
    /// The copies keep whatever they do not name, such as speed, drag and birth radius, so a change
    /// to Drops or Mist changes the blood too. Both must stay above the templates, since static
    /// initialisers run in order.
    /// </summary>
    public static Template Blood { get; } = Spray(
        "Blood",
        Drops with
        {
            Count = 46,
            Seconds = new(0.35f, 0.7f),
            ConeDegrees = 40,
            Gravity = 8,
            Radius = new(0.003f, 0.009f),
            StartColour = Colour.Hex(0xB0101A),
            EndColour = Colour.Hex(0x70080E, 0.5f),
        },
        Mist with { StartColour = Colour.Hex(0xA01018, 0.28f), EndColour = Colour.Hex(0xA01018, 0) });

    private static Template Spray(string name, ParticleEffect drops, ParticleEffect mist) => new(() =>
    {
        SceneObject spray = new SceneObject(name).With(new ParticleSystem(drops));
        spray.AddChild("Mist").Add(new ParticleSystem(mist));
        return spray;
    });
}
