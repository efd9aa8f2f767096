using ThreeRounds.Content.Figures.Sculpting;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Geometry.Scalars;

namespace ThreeRounds.Content.Figures.Skinning;

/// <summary>The four bones that move a vertex, the strongest first, and the share of each.</summary>
public readonly record struct Binding(Vector4 Bones, Vector4 Weights)
{
    internal Binding Mirrored => this with { Bones = new(Other(Bones.X), Other(Bones.Y), Other(Bones.Z), Other(Bones.W)) };

    internal static Binding Rigid(Bone bone) => new(new((int)bone), Vector4.UnitX);

    private static float Other(float bone) => SkinBones.Mirrored((int)bone);
}

/// <summary>Binds points of the right half: weight starts on one bone and is handed down across a band at every joint.</summary>
internal static class SkinWeights
{
    private const int Pelvis = (int)Bone.Pelvis, Spine = (int)Bone.Spine, Chest = (int)Bone.Chest, Neck = (int)Bone.Neck,
        Head = (int)Bone.Head, Clavicle = (int)Bone.RightClavicle, UpperArm = (int)Bone.RightUpperArm, Forearm = (int)Bone.RightForearm,
        Hand = (int)Bone.RightHand, Thigh = (int)Bone.RightThigh, Shin = (int)Bone.RightShin, Foot = (int)Bone.RightFoot,
        Toes = (int)Bone.RightToes;

    private static readonly int Deltoid = SkinBones.Deltoid(Side.Right), Wrist = SkinBones.Wrist(Side.Right);

    public static Binding OnBody(BodySculpt body, Vector3 point)
    {
        var shares = new Shares(stackalloc float[SkinBones.Count], Pelvis);
        if (point.Y > 100) HandDownArm(shares, point, armness: body.Trunk(point) - body.Arm(point));
        HandDownLeg(shares, point);
        shares.Pass(Pelvis, Spine, Smooth(100, 115, point.Y));
        shares.Pass(Spine, Chest, Smooth(114, 132, point.Y));
        shares.Pass(Chest, Neck, Smooth(148, 157, point.Y + 0.3f * point.Z) * Smooth(13, 6, point.X * Smooth(160, 156, point.Y)));
        shares.Pass(Neck, Head, Smooth(156.5f, 161.5f, point.Y + 0.65f * point.Z));
        shares.Pass(Chest, Clavicle, Smooth(3, 17, point.X) * Smooth(127, 143, point.Y));
        return shares.Strongest();
    }

    public static Binding OnGlove(Vector3 point)
    {
        Vector3 local = Clay.Hand.ToInner(point);
        var shares = new Shares(stackalloc float[SkinBones.Count], Wrist);
        shares.Pass(Wrist, Hand, Smooth(1.5f, -2.5f, local.Y));
        shares.Pass(Hand, SkinBones.Segment(Side.Right, Digit.Fingers, 0), Smooth(-1.8f, 1.8f, PastJoint(Digit.Fingers, 0, local)));
        return shares.Strongest();
    }

    public static Binding OnDigit(Digit digit, Vector3 point)
    {
        Vector3 local = Clay.Hand.ToInner(point);
        var shares = new Shares(stackalloc float[SkinBones.Count], Hand);
        for (int i = 0, from = Hand; i < Hands.Segments; i++)
        {
            int to = SkinBones.Segment(Side.Right, digit, i);
            shares.Pass(from, to, Smooth(-0.7f, 0.7f, PastJoint(digit, i, local)));
            from = to;
        }
        return shares.Strongest();
    }

    /// <summary>
    /// How many centimetres skin rises when the nearest elbow, hip or knee folds. The biceps bunches; a seat that would sag
    /// draws tight; and the ends of the leg's bones square off a knee that would come to a point.
    /// </summary>
    public static float Swell(Vector3 point)
    {
        Vector3 arm = Clay.UpperArm.ToInner(point), knee = Clay.Shin.ToInner(point);
        return 0.9f * Clay.Near(arm, new(0, -16, 6), new(4.5f, 6, 4))
            - 3.2f * Clay.Near(point, new(6, 86, -10), new(13, 9, 10))
            - 2.2f * Clay.Near(point, new(0, 81, 0), new(7, 6, 10))
            + 1.5f * Clay.Near(knee, new(0, 5, 4), new(12, 4.5f, 7))
            + 1.1f * Clay.Near(knee, new(0, -5.5f, 3), new(12, 4.5f, 7));
    }

    /// <param name="armness">How much nearer the point is to the arm than to the trunk.</param>
    private static void HandDownArm(Shares shares, Vector3 point, float armness)
    {
        float belowShoulder = -Clay.UpperArm.ToInner(point).Y;
        float pastElbow = Vector3.Dot(Clay.Forearm.Position - point, (Clay.Forearm.Up + Clay.UpperArm.Up).Unit());
        shares.Pass(Pelvis, Deltoid, Smooth(-5, 4, armness) * Smooth(-7, 5, belowShoulder));
        shares.Pass(Deltoid, UpperArm, Smooth(0, 15, belowShoulder));
        shares.Pass(UpperArm, Forearm, Smooth(-3.5f, 3.5f, pastElbow));
        shares.Pass(Forearm, Wrist, Smooth(24, 6, Clay.Hand.ToInner(point).Y));
    }

    private static void HandDownLeg(Shares shares, Vector3 point)
    {
        Vector3 hip = point - Clay.Thigh.Position, foot = Clay.Foot.ToInner(point);

        // The hip's band follows the crease of the groin; at the crotch both thighs share the load.
        float offMidline = float.Lerp(Smooth(-3, 10, point.X), 1, Smooth(91, 77, point.Y));
        shares.Pass(Pelvis, Thigh, Smooth(7, -12, hip.Y - 0.4f * hip.X) * Smooth(103, 95, point.Y) * offMidline);
        shares.Pass(Thigh, (int)Bone.LeftThigh, Smooth(6, -6, point.X) * Smooth(72, 82, point.Y));
        shares.Pass(Thigh, Shin, Smooth(5, -5, Clay.Shin.ToInner(point).Y));
        shares.Pass(Shin, Foot, Smooth(4, -3, foot.Y - 0.3f * foot.Z));
        shares.Pass(Foot, Toes, Smooth(11, 15, foot.Z));
    }

    /// <summary>How far a point is beyond the plane that halves a digit's joint.</summary>
    private static float PastJoint(Digit digit, int joint, Vector3 local)
    {
        Vector3[] joints = Hands.SculptedJoints(digit);
        Vector3 before = joint == 0 ? -Vector3.UnitY : (joints[joint] - joints[joint - 1]).Unit();
        return Vector3.Dot(local - joints[joint], (before + (joints[joint + 1] - joints[joint]).Unit()).Unit());
    }

    private readonly ref struct Shares
    {
        private readonly Span<float> weights;

        public Shares(Span<float> weights, int first)
        {
            this.weights = weights;
            weights[first] = 1;
        }

        public void Pass(int from, int to, float share)
        {
            weights[to] += weights[from] * share;
            weights[from] *= 1 - share;
        }

        /// <summary>Takes out the four largest shares.</summary>
        public Binding Strongest()
        {
            Vector4 bones = default, kept = default;
            for (int place = 0; place < 4; place++)
            {
                int best = 0;
                for (int bone = 1; bone < weights.Length; bone++) best = weights[bone] > weights[best] ? bone : best;
                (bones[place], kept[place], weights[best]) = (best, weights[best], 0);
            }
            return new(bones, kept / Vector4.Sum(kept));
        }
    }
}
