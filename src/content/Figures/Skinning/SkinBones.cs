using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Figures.Skinning;

/// <summary>The numbers of the bones that skin hangs on: the skeleton's, then each side's derived helpers.</summary>
public static class SkinBones
{
    public const int Count = Bones.Count + 2 * HelpersPerSide;

    private const int HelpersPerSide = 2 + 2 * Hands.Segments;

    /// <summary>Takes most of the arm's swing but little of its twist; without it shoulders turn knobbly.</summary>
    internal static int Deltoid(Side side) => Bones.Count + (int)side * HelpersPerSide;

    /// <summary>Takes the hand's roll but not its bend, and spreads it up the forearm.</summary>
    internal static int Wrist(Side side) => Deltoid(side) + 1;

    internal static int Segment(Side side, Digit digit, int segment) => Wrist(side) + 1 + (int)digit * Hands.Segments + segment;

    internal static int Mirrored(int bone) =>
        bone < Bones.Count ? (int)((Bone)bone).Mirrored() : bone + (bone < Deltoid(Side.Right) ? HelpersPerSide : -HelpersPerSide);
}
