/*
 * Builds the driving demo in one pass: yard, ramp, crates and gallows first, then the car, then
 * the camera and legend that depend on it. Racer supplies the car and returns its rigid body,
 * which the speed reading watches. ChaseCamera gets the car object itself and follows it after
 * each tick. The meshes are static, so one Crate mesh serves the whole pile.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Demos.Common;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Engine.Physics.Rigid;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Demos.Driving;

/// <summary>A car in the yard, with a ramp to jump, crates to scatter and a heavy bag to swing.</summary>
internal static class CarScene
{
    private const float CrateSize = 0.9f, CrateMass = 12, BagMass = 60, BagRadius = 0.35f, BeamHeight = 4, KilometresAnHour = 3.6f;

    /// <summary>
    /// Both are measured from the beam the bag hangs on. With the beam at 4 and the radius 0.35,
    /// the lowest point of the bag is 4 - 3.1 - 0.35 = 0.55 above the ground.
    /// </summary>
    private static readonly Vector3 BagTop = new(0, -1.6f, 0), BagBottom = new(0, -3.1f, 0);

    private static readonly Mesh Crate = new(shape =>
    {
        // The light box is 0.02 smaller than the crate, so the full-size dark bands stand 0.01
        // proud of it and their faces don't coincide.
        shape.In(Colour.Hex(0xC89454)).Box(default, new(CrateSize - 0.02f)).In(Colour.Hex(0x6E4A26));
        foreach (float offset in new[] { -0.28f, 0.28f }) shape.Box(Vector3.UnitX * offset, new(0.1f, CrateSize, CrateSize));
    });

    private static readonly Mesh Bag = new(shape => shape.In(Palette.Blue).Capsule(BagTop, BagBottom, BagRadius)
        .In(Palette.Muted).Tube(default, BagTop, 0.025f));

    public static void Build(SceneObject scene)
    {
        Yard.AddTo(scene);
        scene.AddAt("Ramp", new(-8, 0, -2), pitch: -11).AsBlock(new(5, 0.5f, 9), Palette.Gold);
        AddCrates(scene.AddAt("Crates", new(0, 0, 4)), rows: 4);
        AddGallows(scene.AddAt("Gallows", new(8, 0, 0)));

        SceneObject car = scene.AddAt("Car", new(0, 0, -22));
        RigidBody body = Racer.AddTo(car);
        scene.AddCamera(default, default, fieldOfView: 48).Add(new ChaseCamera(car));

        Legend legend = new Legend(scene, "Car")
            .Explain("W  ↑", "Drive").Explain("S  ↓", "Brake, then reverse").Explain("A  D  ←  →", "Steer");
        Text speed = legend.Canvas.AddText("", Place.BottomRight(Legend.Margin + 12, Legend.Margin, 300, 56), Lettering.Title, Align.Right);
        // Projecting velocity on the car's forward direction leaves out sideways sliding and makes
        // reversing negative. The cast drops the fraction, so 10.5 m/s gives 37.8 and shows 37,
        // and the text is rewritten only when the whole number changes.
        car.Add(new WhenChanged<int>(
            () => (int)(Vector3.Dot(body.Velocity, car.Forward) * KilometresAnHour), now => speed.Value = $"{now} km/h"));
    }

    private static void AddCrates(SceneObject pile, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            // Centres a row that is one crate shorter than the row below. With four rows, row 0
            // runs from -1.5 to 1.5 (four crates), row 1 from -1 to 1 (three), and row 3 has one
            // at 0.
            for (float across = (row + 1 - rows) / 2f; across < (rows - row) / 2f; across++)
            {
                pile.AddAt("Crate", new Vector3(1.1f * across, row + 0.5f, 0) * CrateSize).Showing(Crate)
                    .With(new BoxCollider(ColliderRole.Marker, new(CrateSize)), new RigidBody(CrateMass));
            }
        }
    }

    private static void AddGallows(SceneObject gallows)
    {
        const float HalfSpan = 3, Thickness = 0.3f;
        foreach (float x in new[] { -HalfSpan, HalfSpan })
        {
            gallows.AddAt("Post", new(x, BeamHeight / 2, 0)).AsBlock(new(Thickness, BeamHeight, Thickness), Palette.Muted);
        }
        Vector3 span = new(2 * HalfSpan + 2 * Thickness, Thickness, 1.2f * Thickness);
        SceneObject beam = gallows.AddAt("Beam", Vector3.UnitY * BeamHeight)
            .Showing(new(shape => shape.In(Scenery.Red).Box(default, span)));
        // The joint needs a body to hang from. A kinematic one is not moved by forces, so the beam
        // stays put while the bag swings.
        RigidBody carrier = beam.With(new BoxCollider(ColliderRole.Marker, span)).Add(new RigidBody(BagMass) { IsKinematic = true });
        gallows.AddAt("Heavy bag", beam.LocalPosition).Showing(Bag, gloss: 0.6f).With(
            new CapsuleCollider(ColliderRole.Marker, BagRadius, BagTop, BagBottom),
            new RigidBody(BagMass) { CentreOfMass = (BagTop + BagBottom) / 2 },
            new Joint(carrier));
    }
}
