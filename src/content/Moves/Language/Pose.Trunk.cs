using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Geometry.Rotations;

namespace ThreeRounds.Content.Moves.Language;

// The trunk. Hands ride with the chest unless they are posted or grip; feet stay where they are.
public partial struct Pose
{
    public readonly Pose PelvisAt(float x, float y, float z) => this with { Pelvis = new(x, y, z) };

    /// <summary>Moves the pelvis forward, or back if negative.</summary>
    public readonly Pose Lean(float metres) => this with { Pelvis = Pelvis + new Vector3(0, 0, metres) };

    /// <summary>Moves the pelvis to the right, or to the left if negative.</summary>
    public readonly Pose Sway(float metres) => this with { Pelvis = Pelvis + new Vector3(metres, 0, 0) };

    /// <summary>Lowers the pelvis, or raises it if negative.</summary>
    public readonly Pose Sink(float metres) => this with { Pelvis = Pelvis - new Vector3(0, metres, 0) };

    /// <summary>Sets the hips outright: yaw to the right, then pitch forward, then roll that lifts the right side.</summary>
    public readonly Pose Hips(float yaw, float pitch = 0, float roll = 0) => this with { HipsRotation = Euler(yaw, pitch, roll) };

    public readonly Pose Chest(float yaw, float pitch = 0, float roll = 0) => this with { ChestRotation = Euler(yaw, pitch, roll) };

    public readonly Pose Head(float yaw, float pitch = 0, float roll = 0) => this with { HeadRotation = Euler(yaw, pitch, roll) };

    /// <summary>Sets the hips by the way the spine runs from them and the way the belly faces; the easier form off one's feet.</summary>
    public readonly Pose Hips(Vector3 spine, Vector3 front) => this with { HipsRotation = Standing(spine, front) };

    public readonly Pose Chest(Vector3 spine, Vector3 front) => this with { ChestRotation = Standing(spine, front) };

    public readonly Pose Head(Vector3 crown, Vector3 front) => this with { HeadRotation = Standing(crown, front) };

    /// <summary>Hips, chest and head in one line.</summary>
    public readonly Pose Trunk(Vector3 spine, Vector3 front) => Hips(spine, front).Chest(spine, front).Head(spine, front);

    /// <summary>Turns the hips to the right about their own axis. The chest and the head keep their own rotations.</summary>
    public readonly Pose TurnHips(float degrees) => this with { HipsRotation = HipsRotation * Euler(degrees) };

    public readonly Pose TurnChest(float degrees) => this with { ChestRotation = ChestRotation * Euler(degrees) };

    public readonly Pose TurnHead(float degrees) => this with { HeadRotation = HeadRotation * Euler(degrees) };

    /// <summary>Tips the upper body toward z and toward x: the hips a little, the chest fully, the head most of the way.</summary>
    public readonly Pose Tilt(float forward, float right = 0) => this with
    {
        HipsRotation = Tipping(forward, right, 0.4f) * HipsRotation,
        ChestRotation = Tipping(forward, right, 1) * ChestRotation,
        HeadRotation = Tipping(forward, right, 0.6f) * HeadRotation,
    };

    public readonly Pose TiltHead(float forward, float right = 0) => this with { HeadRotation = Tipping(forward, right, 1) * HeadRotation };

    /// <summary>Curls chest and head toward the belly, whichever way the body lies; negative arches the back.</summary>
    public readonly Pose Curl(float degrees) =>
        this with { ChestRotation = ChestRotation * Euler(0, degrees), HeadRotation = HeadRotation * Euler(0, degrees) };

    /// <summary>Drops the chin toward the chest; negative throws the head back.</summary>
    public readonly Pose Nod(float degrees) => this with { HeadRotation = HeadRotation * Euler(0, degrees) };

    /// <summary>Turns the face toward a point.</summary>
    public readonly Pose Look(Vector3 point) =>
        this with { HeadRotation = Facing(point - ChestFrame.ToOuter(new Vector3(0, 0.42f, 0.03f)), ChestRotation.Turn(Vector3.UnitY)) };

    /// <summary>Moves the whole body and leaves the root: for a jump, or to place a body in a pair.</summary>
    public readonly Pose Shift(float x, float y, float z) => Out(new(new(x, y, z), Quaternion.Identity)) with { Root = Root };

    /// <summary>Moves the whole body and its root across the floor. Feet that are planted elsewhere in the key before step there.</summary>
    public readonly Pose Travel(float x, float z) => Out(new(new(x, 0, z), Quaternion.Identity));

    /// <summary>Like <see cref="Travel"/>, but planted feet stay behind.</summary>
    public readonly Pose Carry(float x, float z) => Travel(x, z).WithPlantedFeetOf(this);

    /// <summary>Turns the whole body, feet included, to the right about its pelvis.</summary>
    public readonly Pose Turn(float degrees) =>
        Shift(-Pelvis.X, 0, -Pelvis.Z).Out(new(default, Euler(degrees))).Shift(Pelvis.X, 0, Pelvis.Z) with { Root = Root };

    /// <summary>
    /// Like <see cref="Turn"/>, but planted feet pivot where they stand. Keep the keys of a spin within 120 degrees of each other.
    /// </summary>
    public readonly Pose Spin(float degrees) => Turn(degrees).WithPlantedFeetOf(this);

    /// <summary>
    /// Tumbles the whole body about its pelvis, head toward z and toward x, as in a throw or a fall. Both feet come free.
    /// </summary>
    public readonly Pose Tumble(float forward, float right = 0)
    {
        Quaternion tip = Tipping(forward, right, 1);
        Pose tumbled =
            this with { HipsRotation = tip * HipsRotation, ChestRotation = tip * ChestRotation, HeadRotation = tip * HeadRotation };
        foreach (Side side in Sides.Both)
        {
            ref Leg leg = ref tumbled.LegOn(side);
            (leg.Ankle, leg.Knee) = (Pelvis + tip.Turn(leg.Ankle - Pelvis), tip.Turn(leg.Knee));
            (leg.Point, leg.Free) = (float.Lerp(RelaxedFoot, leg.Point, leg.Free), 1);
        }
        return tumbled;
    }

    /// <summary>The pose of a man who faces the origin from some way along z, in the space of the man who stands there.</summary>
    public readonly Pose Opposite(float distance) => Out(new(new(0, 0, distance), Euler(180)));

    /// <summary>Part of the way to another pose.</summary>
    public readonly Pose Toward(in Pose other, float amount) => Blend(this, other, amount);

    private static Quaternion Tipping(float forward, float right, float share) =>
        About(new Vector3(forward, 0, -right).UnitOr(Vector3.UnitX), MathF.Sqrt(forward * forward + right * right) * share);

    private readonly Pose WithPlantedFeetOf(in Pose other) => this with
    {
        LeftLeg = other.LeftLeg.IsPlanted ? LeftLeg with { Ball = other.LeftLeg.Ball } : LeftLeg,
        RightLeg = other.RightLeg.IsPlanted ? RightLeg with { Ball = other.RightLeg.Ball } : RightLeg,
    };
}
