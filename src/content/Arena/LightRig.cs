/*
 * Hangs the lights in the arena's own frame, where the canvas is at height 0. One truss with its
 * lamps and one set of glare cards are modelled on the +z side, and AddTo turns these shared
 * meshes round to the eight sides. Each searchlight gets a beam that swings on every tick. The
 * glinting lamps are returned as bare objects that only mark places.
 */
using ThreeRounds.Engine.Graphics;
using static ThreeRounds.Content.Arena.Scenery;

namespace ThreeRounds.Content.Arena;

/// <summary>The ring of trusses over the cage with its lamps, and the searchlights that sweep the stands.</summary>
internal static class LightRig
{
    private const float ToTruss = 6.2f, TrussHeight = 3.95f, TrussDepth = 0.36f, GlareSize = 1.7f;
    private const int Braces = 12, LampsPerTruss = 5, GlintingLamps = 3;

    private const int Searchlights = 10;
    private const float BeamLength = 15, BeamWidth = 4.2f, SweepDegrees = 30, SweepRate = 0.35f;

    private static readonly Colour Steel = Colour.Hex(0x666A74), Warm = new(1, 0.93f, 0.8f), Cool = new(0.55f, 0.72f, 1);

    // One truss, modelled across the z axis and repeated for each side of the cage.
    private static readonly Vector3 TrussStart = Cage.Corner(-1, ToTruss) with { Y = TrussHeight }, TrussEnd = TrussStart.Mirrored();

    private static readonly Mesh TrussMesh = new(ShapeTruss), GlareMesh = new(ShapeGlare);
    /// <summary>
    /// The texture's u narrows together with x, so the picture is not skewed between the narrow and
    /// the wide end. The narrow end lies at the origin, which is the point that the beam swings
    /// about.
    /// </summary>
    private static readonly Mesh BeamMesh = new(shape => shape.Sheet(1, 1, (u, v) => new(
        new((u - 0.5f) * Spread(v) * BeamWidth, -v * BeamLength, 0), -Vector3.UnitZ, new(0.5f + (u - 0.5f) * Spread(v), v), Colour.White)));

    private static readonly Texture Beam = new(64, 128, picture => picture.Fill(place =>
    {
        // This must use the same Spread as the mesh. Halfway down it is 0.53, so across reaches 1
        // at 0.265 from the middle, just on the beam's edge.
        float across = MathF.Abs(place.X - 0.5f) * 2 / Spread(place.Y);
        return Colour.White.Faded(Scalars.Smooth(1, 0.2f, across) * MathF.Pow(1 - place.Y, 1.4f));
    }));

    /// <summary>Gives the places of the lamps that glint on polished surfaces.</summary>
    public static SceneObject[] AddTo(SceneObject arena)
    {
        SceneObject rig = arena.AddChild("Light rig");
        Material steel = new() { Shading = Shading.Unlit }, glare = Light(Glow, Colour.White, Material.TransparentQueue + 1);
        for (int i = 0; i < Cage.Sides; i++)
        {
            SceneObject side = rig.AddChild(new SceneObject("Truss") { LocalRotation = Rotations.Euler(i * 360f / Cage.Sides) });
            side.AddMesh("Steel", TrussMesh, steel);
            side.AddMesh("Glare", GlareMesh, glare);
        }

        for (int i = 0; i < Searchlights; i++) AddSearchlight(rig, i);
        return
        [
            .. Enumerable.Range(0, GlintingLamps).Select(i =>
                rig.AddChild(new SceneObject("Lamp") { LocalPosition = At(i * 360f / GlintingLamps, ToTruss, TrussHeight) })),
        ];
    }

    /// <summary>A beam's width, as a share of the greatest, at a share of its length.</summary>
    private static float Spread(float along) => float.Lerp(0.06f, 1, along);

    private static Material Light(Texture shape, Colour colour, int queue) =>
        new() { Shading = Shading.Unlit, Blending = Blending.Additive, Texture = shape, Colour = colour, RenderQueue = queue };

    private static void AddSearchlight(SceneObject rig, int index)
    {
        float heading = (index + 0.5f) * 360 / Searchlights;
        // The count of searchlights is even, so the two colours still alternate where the ring
        // closes.
        Colour colour = (index % 2 == 0 ? Cool : new(1, 0.4f, 0.42f)).Faded(0.5f);
        SceneObject beam = rig.AddMesh("Searchlight", BeamMesh, Light(Beam, colour, LightQueue));
        beam.LocalPosition = At(heading, Hall.BalconyRadius - 1, 11);
        // The whole rotation is replaced, so the heading has to be given again. A full swing takes
        // about 18 s, and the step of 2.4 radians from beam to beam keeps neighbours out of time.
        beam.Add(new EveryTick(() => beam.LocalRotation =
            Rotations.Euler(heading, 0, SweepDegrees * (float)Math.Sin(World.Current.Clock.Now * SweepRate + index * 2.4))));
    }

    /// <summary>
    /// The half step centres each lamp in its fifth of the truss, at 0.1, 0.3 and so on. The offset
    /// hangs it below the tube and toward the cage.
    /// </summary>
    private static Vector3 LampPlace(int lamp) =>
        Vector3.Lerp(TrussStart, TrussEnd, (lamp + 0.5f) / LampsPerTruss) - new Vector3(0, 0.17f, 0.1f);

    private static void ShapeTruss(MeshBuilder shape)
    {
        Vector3 rise = Vector3.UnitY * TrussDepth;
        shape.In(Steel).Tube(TrussStart, TrussEnd, 0.028f, 3).In(Steel.Times(0.5f)).Tube(TrussStart + rise, TrussEnd + rise, 0.028f, 3);
        for (int i = 0; i < Braces; i++) shape.Tube(Joint(i), Joint(i + 1), 0.014f, 3);
        for (int i = 0; i < LampsPerTruss; i++) shape.In(Black).Tube(LampPlace(i), LampPlace(i) + new Vector3(0, 0.16f, 0.2f), 0.11f, 6);

        // Even joints lie on the lower tube and odd ones on the upper, which makes the zigzag.
        // Without the cast, whole-number division would give 0 for all but the last joint.
        Vector3 Joint(int index) => Vector3.Lerp(TrussStart, TrussEnd, (float)index / Braces) + rise * (index % 2);
    }

    private static void ShapeGlare(MeshBuilder shape)
    {
        for (int i = 0; i < LampsPerTruss; i++)
        {
            float size = GlareSize * (i % 2 == 0 ? 0.7f : 0.5f);
            shape.In(i % 2 == 0 ? Warm : Cool).FacingIn(LampPlace(i) - Vector3.UnitZ * 0.12f, size, size);
        }
    }
}
