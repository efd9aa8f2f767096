namespace ThreeRounds.Engine.Bodies;

/// <summary>The bones of a human figure, parents before their children.</summary>
public enum Bone
{
    Pelvis, Spine, Chest, Neck, Head,
    LeftClavicle, LeftUpperArm, LeftForearm, LeftHand, LeftThigh, LeftShin, LeftFoot, LeftToes,
    RightClavicle, RightUpperArm, RightForearm, RightHand, RightThigh, RightShin, RightFoot, RightToes,
}

public enum Side { Left, Right }

public static class Bones
{
    public const int Count = (int)Bone.RightToes + 1;

    private const int PerSide = Bone.RightClavicle - Bone.LeftClavicle;

    /// <summary>A left bone's counterpart on the given side.</summary>
    public static Bone On(this Bone left, Side side) => side == Side.Left ? left : left + PerSide;

    /// <summary>The same bone on the other side; a bone of the trunk is its own mirror.</summary>
    public static Bone Mirrored(this Bone bone) =>
        bone < Bone.LeftClavicle ? bone : bone < Bone.RightClavicle ? bone + PerSide : bone - PerSide;

    /// <summary>The bone that this one hangs from; the pelvis gives itself.</summary>
    public static Bone Parent(this Bone bone) => bone switch
    {
        Bone.Pelvis or Bone.LeftThigh or Bone.RightThigh => Bone.Pelvis,
        Bone.LeftClavicle or Bone.RightClavicle => Bone.Chest,
        _ => bone - 1,
    };

    public static Side Other(this Side side) => side == Side.Left ? Side.Right : Side.Left;

    /// <summary>The sign of x on that side of a figure.</summary>
    public static float Sign(this Side side) => side == Side.Left ? -1 : 1;
}
