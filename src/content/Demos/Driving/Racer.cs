/*
 * Assembles the racing car from two static meshes, a box collider, a rigid body, four wheel
 * colliders and the Car component that is given them. AddTo attaches these to the caller's object
 * and calls AddWheel once for each corner. The body is returned so that the caller can read its
 * velocity. The body mesh and AddWheel share the track and wheelbase constants, which keeps the
 * drawn suspension arms in line with the wheels.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Demos.Common;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Engine.Physics.Rigid;
using ThreeRounds.Game.Demos.Showcases;

namespace ThreeRounds.Content.Demos.Driving;

/// <summary>A racing car whose wheels are out in the open, where their steering and their springs show.</summary>
internal static class Racer
{
    private const float Mass = 900, WheelRadius = 0.38f, HalfTrack = 0.88f, HalfWheelbase = 1.3f, MountHeight = 0.52f;

    /// <summary>The front tyres let go first, so that the car runs wide instead of spinning.</summary>
    private const float FrontGrip = 1.25f, RearGrip = 1.9f;

    private static readonly Colour Paint = Colour.Hex(0xE0202C), Steel = Colour.Hex(0xB8BDC8), Rubber = Colour.Hex(0x26272C);

    private static readonly Mesh Body = new(shape =>
    {
        // Each pair is a radius and a distance along the axis from the tail at z = -1.9. The zero
        // radii close both ends, and the nose comes out at -1.9 + 3.95 = 2.05.
        shape.In(Paint).Lathe(
            new(0, 0.58f, -1.9f), Vector3.UnitZ, 24, new(0, 0), new(0.2f, 0.12f), new(0.35f, 0.5f), new(0.42f, 1.1f), new(0.42f, 1.9f),
            new(0.36f, 2.7f), new(0.27f, 3.4f), new(0.17f, 3.85f), new(0, 3.95f));
        shape.Ellipsoid(new(0, 0.92f, -0.9f), new(0.17f, 0.3f, 0.62f));
        shape.In(Rubber).Ellipsoid(new(0, 0.9f, -0.05f), new(0.3f, 0.14f, 0.55f));
        shape.Ellipsoid(new(0, 1.16f, -0.06f), new(0.135f, 0.06f, 0.12f));
        shape.In(Colour.White).Sphere(new(0, 1.14f, -0.12f), 0.16f);
        shape.Box(new(0, 1.22f, -1.7f), new(1.5f, 0.04f, 0.42f)).Box(new(0, 0.4f, 1.9f), new(1.7f, 0.04f, 0.34f));
        // x is only a sign here: multiplying each sideways offset by it mirrors the part to the
        // other side.
        foreach (float x in new[] { -1f, 1f })
        {
            shape.In(Paint).Ellipsoid(new(0.48f * x, 0.5f, -0.1f), new(0.26f, 0.21f, 0.85f));
            shape.Box(new(0.75f * x, 1.17f, -1.7f), new(0.03f, 0.3f, 0.52f)).Box(new(0.85f * x, 0.44f, 1.9f), new(0.03f, 0.16f, 0.38f));
            shape.In(Steel).Tube(new(0.14f * x, 0.7f, -1.5f), new(0.3f * x, 1.21f, -1.7f), 0.025f);
            shape.Cylinder(new(0.24f * x, 0.48f, -1.3f), new(0.26f * x, 0.52f, -2), 0.06f);
            foreach (float z in new[] { -HalfWheelbase, HalfWheelbase })
            {
                // The arms belong to the body mesh, so they stay where they are drawn while the
                // wheels move on their springs.
                Vector3 hub = new(HalfTrack * x, WheelRadius, z);
                shape.In(Rubber).Tube(new(0, 0.6f, z - 0.3f), hub, 0.025f, 6).Tube(new(0, 0.6f, z + 0.3f), hub, 0.025f, 6);
            }
        }
    });

    private static readonly Mesh Wheel = new(shape =>
    {
        const int Spokes = 5;
        const float Rim = 0.23f, Width = 0.32f;
        Vector3 half = Vector3.UnitX * Width / 2;
        // The profile starts and ends at the rim radius, not at 0, which leaves a ring open in the
        // middle for the disc and spokes.
        shape.In(Rubber).Lathe(
            -half, half, 24,
            new(Rim, 0), new(0.33f, 0), new(WheelRadius, 0.05f), new(WheelRadius, Width - 0.05f), new(0.33f, Width), new(Rim, Width));
        shape.In(Scenery.Black).Cylinder(-half * 0.6f, half * 0.6f, Rim).In(Steel).Tube(-half, half, Rim - 0.005f, 24);
        for (int i = 0; i < Spokes; i++)
        {
            // Turns the drawing frame about the axle in steps of 360 / 5 = 72 degrees. The box is
            // shifted by half its length, so each spoke runs from the axle out to the rim.
            shape.Frame = new(default, Rotations.Euler(0, 360f * i / Spokes));
            shape.Box(Vector3.UnitY * Rim / 2, new(Width * 0.9f, Rim, 0.045f));
        }
    });

    /// <summary>Makes the car of an object whose origin is on the ground.</summary>
    public static RigidBody AddTo(SceneObject car)
    {
        // The box reaches from 0.34 to 0.94 above the ground, so on level ground the wheels carry
        // the car and not its body.
        car.Showing(Body, gloss: 0.85f).Add(new BoxCollider(ColliderRole.Marker, new(2, 0.6f, 3.9f), new(0, 0.64f, 0)));
        RigidBody body = car.Add(new RigidBody(Mass) { Drag = 0.3f });
        car.Add(new Car
        {
            WheelFL = AddWheel(car, -1, 1), WheelFR = AddWheel(car, 1, 1), WheelRL = AddWheel(car, -1, -1), WheelRR = AddWheel(car, 1, -1),
            centreOfMass = car.AddAt("Centre of mass", new(0, 0.35f, 0)),
        });
        return body;
    }

    /// <summary>
    /// right and ahead are signs, 1 or -1, that pick the corner; ahead also picks the grip.
    /// </summary>
    private static WheelCollider AddWheel(SceneObject car, float right, float ahead)
    {
        SceneObject mount = car.AddAt("Wheel", new(right * HalfTrack, MountHeight, ahead * HalfWheelbase));
        WheelCollider wheel = mount.Add(new WheelCollider(WheelRadius) { Grip = ahead > 0 ? FrontGrip : RearGrip });
        SceneObject tyre = mount.AddChild("Tyre").Showing(Wheel);
        // The mount stays fixed to the car, and the tyre below it takes over the collider's hub
        // frame whenever that changes. Moving the mount instead would move the collider too.
        tyre.Add(new WhenChanged<Frame>(() => wheel.Hub, hub => tyre.LocalFrame = hub));
        return wheel;
    }
}
