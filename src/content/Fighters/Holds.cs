using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Fighters;

/// <summary>Places on a body for a rival's limbs, by the side of the limb: his left comes to this man's right.</summary>
internal static class Holds
{
    /// <summary>The rival's shoulder lies here in an arm bar.</summary>
    public static readonly Spot Lap = new(Bone.Pelvis, new(0, -0.14f, 0.1f));

    public static readonly Spot Forehead = Spot.Face.Moved(0, 0.06f, -0.01f);

    public static Spot Neck(Side hand) => Spot.Nape.Moved(-0.035f * hand.Sign(), 0, 0);

    /// <summary>How a hand lies behind the neck: knuckles across it and the thumb up.</summary>
    public static Quaternion Cupped(Side hand) => Rotations.Standing(new(-hand.Sign(), 0, 1), Vector3.UnitY);

    /// <summary>The elbow of an arm that holds the neck hangs before the chest.</summary>
    public static Spot Elbow(Side arm) => new(Bone.Chest, new(-0.14f * arm.Sign(), -0.05f, 0.26f));

    /// <summary>The ankle of a leg that this man holds, beside his hip.</summary>
    public static Spot HeldAnkle(Side foot) => Spot.Hip(foot.Other()).Moved(0.04f * foot.Sign(), 0.08f, 0.2f);

    /// <summary>The ankle of a leg that is locked behind this man's back.</summary>
    public static Spot LockedAnkle(Side foot) => Spot.LowerBack.Moved(-0.08f * foot.Sign(), 0, -0.03f);

    /// <summary>This man's own fist, raised to his temple.</summary>
    public static Spot Temple(Side hand) => new(Bone.Head, new(hand == Left ? -0.095f : 0.095f, 0.03f, 0.15f));
}
