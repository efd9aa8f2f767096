/*
 * Defines particle effects as data and wraps them in templates for the Particles component, which
 * browses them in list order. Steady makes an object at the nozzle that plays looping effects side
 * by side. Repeated makes one whose Repeater sets off a burst that does not loop, again and again.
 * Since templates hold a function, building the scene only describes the effects, and the objects
 * are made when a template is used.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Demos.Common;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Demos.Showcases;
using ThreeRounds.Game.Fight.Dressing;

namespace ThreeRounds.Content.Demos.Showcases;

/// <summary>A bowl in the studio, from which one particle effect after another rises.</summary>
internal static class ParticleScene
{
    /// <summary>
    /// Shorter than or equal to the 0.8 to 1.5 seconds a firework particle lives, so a new burst
    /// starts while the last one is still fading.
    /// </summary>
    private const float SecondsBetweenBursts = 0.8f;

    /// <summary>
    /// The pitch of -90 turns forward to straight up. The height of 0.45 is just above the rim of
    /// the bowl, which ends at 0.44.
    /// </summary>
    private static readonly Frame Nozzle = new(new(0, 0.45f, 0), Rotations.Euler(0, -90));

    /// <summary>
    /// Each pair is a radius and a height: a wide foot, a narrow stem at 0.26, then the bowl
    /// opening to 0.27 at the rim.
    /// </summary>
    private static readonly Mesh Bowl = new(shape => shape.In(Palette.Muted).Lathe(
        default, Vector3.UnitY, 24, new(0.2f, 0), new(0.07f, 0.08f), new(0.05f, 0.26f), new(0.2f, 0.33f), new(0.27f, 0.44f)));

    /// <summary>
    /// Negative gravity makes the flames speed up as they rise; the positive values in the other
    /// effects pull particles down.
    /// </summary>
    private static readonly ParticleEffect Flames = new()
    {
        Loops = true, Count = 110, Seconds = new(0.45f, 0.9f), Speed = new(0.2f, 0.6f), BirthRadius = 0.1f, Gravity = -2.2f, Drag = 1,
        Radius = new(0.07f, 0.13f), Growth = 0.25f, StreakSeconds = 0.08f, Glows = true,
        StartColour = Colour.Hex(0xFF9A28, 0.5f), EndColour = Colour.Hex(0xD01800, 0.1f),
    };

    /// <summary>
    /// The end colour has no opacity, so the smoke thins out completely as it grows and does not
    /// vanish at once.
    /// </summary>
    private static readonly ParticleEffect Smoke = new()
    {
        Loops = true, Count = 45, Seconds = new(2, 3), Speed = new(0.4f, 0.7f), ConeDegrees = 18, BirthRadius = 0.05f,
        Radius = new(0.07f, 0.12f), Growth = 4, StartColour = Colour.Hex(0xB8BECA, 0.35f), EndColour = Colour.Hex(0x80868F, 0),
    };

    private static readonly ParticleEffect Sparks = new()
    {
        Loops = true, Count = 320, Seconds = new(0.6f, 1.15f), Speed = new(3, 5.8f), ConeDegrees = 17, Gravity = 8, Drag = 0.6f,
        Radius = new(0.004f, 0.009f), StreakSeconds = 0.035f, Glows = true,
        StartColour = Colour.Hex(0xFFF0C0), EndColour = Colour.Hex(0xFF7010, 0.3f),
    };

    /// <summary>
    /// Has no colours, because Paper adds them for each of three copies. Indexes 0, 1 and 2 give
    /// counts of 90, 97 and 104 and cones of 32, 27 and 22 degrees.
    /// </summary>
    private static readonly ParticleEffect Confetti = new()
    {
        Loops = true, Count = 90, Seconds = new(2, 2.8f), Speed = new(3, 6.5f), ConeDegrees = 32, Gravity = 2.6f, Drag = 3,
        Radius = new(0.012f, 0.02f), StreakSeconds = 0.02f,
    };

    /// <summary>
    /// Takes count, radius and glow from Sparks, so a change there alters the fireworks too. Loops
    /// must be off here, since Repeater does the repeating, and a cone of 180 degrees sends
    /// particles in all directions.
    /// </summary>
    private static readonly ParticleEffect Firework = Sparks with
    {
        Loops = false,
        Seconds = new(0.8f, 1.5f),
        Speed = new(2.4f, 3),
        ConeDegrees = 180,
        Gravity = 1,
        Drag = 3.2f,
        StreakSeconds = 0.08f,
        StartColour = Colour.Hex(0xC0F0FF),
        EndColour = Colour.Hex(0xE040C0, 0.2f),
    };

    public static void Build(SceneObject scene)
    {
        Studio.AddTo(scene);
        scene.AddChild("Bowl").Showing(Bowl, gloss: 0.7f);
        scene.AddCamera(new(0, 1.2f, -3.3f), new(0, 0.98f, 0));
        Legend legend = new Legend(scene, "Particles").Explain("X", "Next effect").Explain("Z", "Previous effect");
        scene.AddChild("Browser").Add(new Particles
        {
            m_ParticleName = legend.Canvas.AddHeading("", Place.TopLeft(Legend.Margin, 32, 400, 36)),
            m_PrefabList =
            [
                Steady("Fire", Flames, Sparks with { Count = 24, Speed = new(0.6f, 1.6f), Gravity = -0.4f, ConeDegrees = 30 }),
                Steady("Sparks", Sparks),
                Steady("Smoke", Smoke),
                Steady("Confetti", [.. new[] { Palette.Red, Palette.Gold, Palette.Blue }.Select(Paper)]),
                Repeated("Firework", Firework, height: 1.35f),
            ],
        });
    }

    /// <summary>Each colour has a count of its own, or all would fly the same paths.</summary>
    private static ParticleEffect Paper(Colour colour, int index) => Confetti with
    {
        StartColour = colour,
        EndColour = colour.Faded(0.6f),
        Count = Confetti.Count + 7 * index,
        ConeDegrees = Confetti.ConeDegrees - 5 * index,
    };

    private static ParticleSystem Playing(ParticleEffect effect) => new(effect) { PlaysWhenEnabled = true };

    private static Template Steady(string name, params ParticleEffect[] effects) =>
        new(() => new SceneObject(name) { LocalFrame = Nozzle }.With([.. effects.Select(Playing)]));

    /// <summary>
    /// Only the height is set, not the nozzle's upward turn, because a burst that flies in all
    /// directions has no need of one.
    /// </summary>
    private static Template Repeated(string name, ParticleEffect burst, float height) =>
        new(() => new SceneObject(name) { LocalPosition = Vector3.UnitY * height }.With(new Repeater(burst)));

    /// <summary>Sets off one copy of a burst after another; each clears itself away.</summary>
    private sealed class Repeater(ParticleEffect burst) : Component
    {
        protected override void OnStart() => SetOff();

        private void SetOff()
        {
            Owner.AddChild("Burst").With(Playing(burst), new Destroy());
            // Each call books the next one, so the bursts go on without a loop or a counter.
            After(SecondsBetweenBursts, SetOff);
        }
    }
}
