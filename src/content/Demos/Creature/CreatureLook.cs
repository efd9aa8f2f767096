/*
 * Describes the werewolf's body and holds the extra meshes that make a beast of it. Body is given
 * to the figure when it is made; Dress comes afterwards, because it needs the finished skeleton to
 * hang each mesh on a bone's object, where it follows the animation. The meshes are therefore
 * modelled about their bone's origin, in metres, and share the Hide and Fur colours with Body so
 * that the added parts match.
 */
using ThreeRounds.Content.Demos.Common;
using ThreeRounds.Content.Figures;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Content.Demos.Creature;

/// <summary>A werewolf: the usual figure, grey and shaggy, with a muzzle, ears, hackles, claws and a tail fixed to its bones.</summary>
internal static class CreatureLook
{
    private static readonly Colour Hide = Colour.Hex(0x5A534E), Fur = Colour.Hex(0x38322F), Ivory = Colour.Hex(0xF0E8D2);

    public static Look Body { get; } = new(
        new(Muscle: 1, Fat: 0.1f, BodyHair: 1), Hide,
        new() { Brow = 1, Cheekbones = 1, Eyebrows = 1, EyeTilt = 1, EyebrowArch = -0.7f, Ears = -1, Iris = Colour.Hex(0xF0B010) },
        new(Haircut.Mane, Fur, Beard.Full),
        new(Garment.BoardShorts, Print.Tiger, Colour.Hex(0x2A3550), Fur) { Gloves = Fur, Tape = Fur, Waistband = Fur });

    private static readonly Mesh Head = new(shape =>
    {
        shape.In(Hide).Ellipsoid(new(0, 0.004f, 0.125f), new(0.043f, 0.03f, 0.1f));
        shape.Ellipsoid(new(0, 0.02f, 0.11f), new(0.022f, 0.03f, 0.07f));
        shape.In(Colour.Hex(0x101012)).Ellipsoid(new(0, 0.017f, 0.214f), new(0.019f, 0.014f, 0.016f));
        shape.In(Fur).Cylinder(new(0, -0.04f, 0.06f), new(0, -0.062f, 0.19f), 0.04f, 0.017f);
        // One pass for each side, with x as the sign that mirrors it. A colour set by In holds
        // until the next, so the cheek tufts stay fur and the lower teeth ivory; an end radius of
        // 0 makes a point.
        foreach (float x in new[] { -1f, 1f })
        {
            shape.In(Fur).Cylinder(new(0.058f * x, 0.09f, 0), new(0.098f * x, 0.235f, -0.02f), 0.042f, 0, 8);
            shape.Cylinder(new(0.055f * x, -0.01f, 0.04f), new(0.135f * x, -0.05f, -0.02f), 0.04f, 0, 8);
            shape.In(Ivory).Cylinder(new(0.022f * x, -0.008f, 0.19f), new(0.022f * x, -0.046f, 0.194f), 0.007f, 0, 6);
            shape.Cylinder(new(0.017f * x, -0.048f, 0.165f), new(0.02f * x, -0.018f, 0.17f), 0.006f, 0, 6);
        }
    });

    private static readonly Mesh Hackles = new(shape =>
    {
        for (int row = 0; row < 6; row++)
        {
            // Each row has one tuft fewer than the row above, set half a step across to fill its
            // gaps: 6 at -5, -3 and so on to 5, then 5, down to a single one at 0.
            for (float across = row - 5; across <= 5 - row; across += 2)
            {
                Vector3 root = new(across * 0.024f, 0.26f - row * 0.05f - MathF.Abs(across) * 0.008f, row == 0 ? -0.04f : -0.08f);
                shape.In(Fur).Cylinder(root, root + new Vector3(across * 0.012f, -0.06f, -0.13f), 0.04f, 0, 6);
            }
        }
    });

    private static readonly Mesh Tail = new(shape => shape.In(Fur).Lathe(
        new(0, 0, -0.1f), new(0, -1, -0.6f), 10,
        new(0.025f, 0), new(0.045f, 0.14f), new(0.075f, 0.32f), new(0.055f, 0.48f), new(0, 0.66f)));

    private static readonly Mesh Claws = new(shape =>
    {
        // Four claws, at -0.033, -0.011, 0.011 and 0.033; the limit of 0.04 leaves room for
        // rounding. The tips spread to 1.7 times that. The row is symmetrical, so one mesh fits
        // both hands.
        for (float z = -0.033f; z < 0.04f; z += 0.022f) shape.In(Ivory).Cylinder(new(0, -0.1f, z), new(0, -0.24f, 1.7f * z), 0.009f, 0, 6);
    });

    public static void Dress(Skeleton skeleton)
    {
        (Bone, Mesh)[] parts =
            [(Bone.Head, Head), (Bone.Chest, Hackles), (Bone.Pelvis, Tail), (Bone.LeftHand, Claws), (Bone.RightHand, Claws)];
        foreach ((Bone bone, Mesh mesh) in parts) skeleton.ObjectOf(bone).Showing(mesh, gloss: 0.1f);
    }
}
