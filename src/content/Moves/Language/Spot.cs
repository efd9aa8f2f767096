using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Language;

/// <summary>
/// A place on the other man's body, in the frame of one of his bones; left and right are his own. A blow is aimed at the middle
/// of a spot and stops at its <paramref name="Radius"/>; a grip has none and lies where the gripping hand's middle goes.
/// </summary>
public readonly record struct Spot(Bone Bone, Vector3 Offset, float Radius = 0)
{
    public static readonly Spot Head = new(Bone.Head, new(0, 0.01f, 0.03f), 0.095f);
    public static readonly Spot Chest = new(Bone.Chest, new(0, 0.08f, 0.01f), 0.125f);
    public static readonly Spot Belly = new(Bone.Spine, new(0, 0.05f, 0.02f), 0.115f);

    /// <summary>A blow takes whichever thigh is nearer.</summary>
    public static readonly Spot Thigh = new(Bone.LeftThigh, new(0, -0.29f, 0), 0.075f);

    public static readonly Spot Face = new(Bone.Head, new(0, 0.02f, 0.15f));
    public static readonly Spot BackOfHead = new(Bone.Head, new(0, 0.07f, -0.11f));
    public static readonly Spot Nape = new(Bone.Neck, new(0, 0.07f, -0.09f));
    public static readonly Spot Breastbone = new(Bone.Chest, new(0, 0.13f, 0.17f));
    public static readonly Spot Navel = new(Bone.Spine, new(0, 0, 0.15f));
    public static readonly Spot UpperBack = new(Bone.Chest, new(0, 0.12f, -0.14f));
    public static readonly Spot LowerBack = new(Bone.Spine, new(0, 0, -0.12f));

    public Spot Mirrored => new(Bone.Mirrored(), Offset.Mirrored(), Radius);

    /// <summary>The point of the bone that lies under the spot: the way that a palm on it faces.</summary>
    public Spot Beneath => this with { Offset = new(0, Offset.Y, 0) };

    public static Spot Jaw(Side side) => On(side, Bone.Head, 0.11f, -0.01f, 0.05f);
    public static Spot Shoulder(Side side) => On(side, Bone.RightUpperArm, 0.085f, -0.02f, 0);
    public static Spot ShoulderBlade(Side side) => On(side, Bone.Chest, 0.1f, 0.13f, -0.13f);
    public static Spot Armpit(Side side) => On(side, Bone.Chest, 0.19f, 0.08f, 0);
    public static Spot Ribs(Side side) => On(side, Bone.Spine, 0.16f, 0.08f, 0.04f);
    public static Spot Hip(Side side) => On(side, Bone.Pelvis, 0.185f, 0.02f, 0);
    public static Spot Triceps(Side side) => On(side, Bone.RightUpperArm, 0.04f, -0.21f, -0.07f);
    public static Spot Wrist(Side side) => On(side, Bone.RightForearm, 0.05f, -0.21f, 0);
    public static Spot BackOfThigh(Side side) => On(side, Bone.RightThigh, 0.04f, -0.29f, -0.1f);
    public static Spot Knee(Side side) => On(side, Bone.RightShin, 0, 0, 0.09f);
    public static Spot Calf(Side side) => On(side, Bone.RightShin, 0, -0.19f, -0.09f);
    public static Spot Ankle(Side side) => On(side, Bone.RightShin, 0.06f, -0.38f, 0);

    /// <summary>The same spot a little way off, in its bone's frame.</summary>
    public Spot Moved(float x, float y, float z) => this with { Offset = Offset + new Vector3(x, y, z) };

    /// <summary>Where the spot is on a solved body.</summary>
    public Vector3 In(ReadOnlySpan<Frame> bones) => bones[(int)Bone].ToOuter(Offset);

    /// <summary>Where the spot is in the world.</summary>
    public Vector3 In(Skeleton skeleton) => skeleton.ObjectOf(Bone).ToWorld(Offset);

    public override string ToString() => $"{Bone} {Offset}";

    /// <summary>A spot given for the right side, taken to either.</summary>
    private static Spot On(Side side, Bone bone, float x, float y, float z) =>
        side == Side.Right ? new(bone, new(x, y, z)) : new Spot(bone, new(x, y, z)).Mirrored;
}
