using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Content.Moves.Playing;

/// <summary>
/// Turns the poses that an animator plays into a living body: it aims blows, plants feet, finds grips and writes the skeleton.
/// </summary>
public sealed class Poser : Component
{
    /// <summary>Metres above the canvas of the pelvis of a man who is on his feet, if bent.</summary>
    private const float StandingPelvis = 0.6f;

    private readonly Frame[] bones = new Frame[Bones.Count], others = new Frame[Bones.Count];
    private readonly StrikeAim aim = new();
    private readonly FollowThrough followThrough = new();
    private readonly FootPlanter feet = new();
    private readonly Clearance clearance = new();
    private Pose pose;
    private Frame shownRoot;
    private Ragdoll? ragdoll;

    private Poser(Skeleton skeleton, IEnumerable<State> states, IEnumerable<Layer> moreLayers)
    {
        Skeleton = skeleton;
        Layer = new(new(Show, Stances.Standing), states);
        Animator = new([Layer, .. moreLayers]);
    }

    public Skeleton Skeleton { get; }

    public Animator Animator { get; }

    /// <summary>The animator's first layer, which moves the body.</summary>
    public Layer<Pose> Layer { get; }

    /// <summary>The man whom this one strikes and grips.</summary>
    public Poser? Partner { get; private set; }

    /// <summary>The pose now showing, in the root's space.</summary>
    public Pose Pose => pose;

    /// <summary>Degrees by which weariness curls him over, whatever he does by himself.</summary>
    public float Stoop { get; set; }

    internal Grapple? Grapple { get; private set; }

    internal Pose WorldPose => pose.Out(shownRoot);

    /// <summary>The ragdoll has him, and his root with him.</summary>
    internal bool IsLoose => ragdoll is { IsLoose: true };

    /// <summary>Animates a figure that has its skeleton. Whatever amends the pose, IK or a ragdoll, is added after this.</summary>
    public static Poser AddTo(SceneObject root, IEnumerable<State> states, params IEnumerable<Layer> moreLayers)
    {
        var poser = new Poser(root.Get<Skeleton>(), states, moreLayers);
        root.With(poser, poser.Animator);
        return poser;
    }

    /// <summary>Makes two figures each other's partner.</summary>
    public static void Pair(Poser first, Poser second)
    {
        (first.Partner, second.Partner) = (second, first);
        first.Grapple = second.Grapple = new(first, second);
    }

    protected override void OnStart() => ragdoll = Owner.Find<Ragdoll>();

    /// <summary>Grips come last, when the other man's body is where it will be seen.</summary>
    protected override void OnPose()
    {
        if (Partner is null) return;
        foreach (Side side in Sides.Both)
        {
            Arm arm = pose.ArmOn(side);
            if (arm.Grip <= 0) continue;
            Spot spot = pose.GripOn(side);
            Vector3 grip = Owner.ToLocal(spot.In(Partner.Skeleton)), beneath = Owner.ToLocal(spot.Beneath.In(Partner.Skeleton));
            PoseSolver.SolveGrip(bones, side, Vector3.Lerp(pose.Fist(side), grip, arm.Grip), arm, beneath - grip);
            for (Bone bone = Bone.LeftClavicle.On(side); bone <= Bone.LeftHand.On(side); bone++) Skeleton[bone] = bones[(int)bone];
        }

        if (Layer.Current.Motion is PairPart && !IsLoose && Clock.Delta > 0 && IsStanding(this) && IsStanding(Partner)) ClearOfPartner();
    }

    /// <summary>Whether either of this man's hands holds on to the other man's arm on one side, which must stay where it was held.</summary>
    private bool Grips(Side side)
    {
        foreach (Side hand in Sides.Both)
        {
            Bone bone = pose.GripOn(hand).Bone;
            if (pose.ArmOn(hand).Grip > 0 && bone >= Bone.LeftClavicle.On(side) && bone <= Bone.LeftHand.On(side)) return true;
        }
        return false;
    }

    /// <summary>On the ground the positions place their arms for themselves, and their blows are grips.</summary>
    private static bool IsStanding(Poser poser) => poser.Skeleton[Bone.Pelvis].Position.Y > StandingPelvis;

    /// <summary>Two men in a hold on their feet rest their arms on each other, not in each other.</summary>
    private void ClearOfPartner()
    {
        // The body as it is now shown, whatever bent it since it was solved.
        Skeleton.Read(bones);
        Partner!.Skeleton.Read(others);
        Frame mine = Owner.Frame, his = Partner.Owner.Frame;
        for (int i = 0; i < others.Length; i++) others[i] = mine.ToInner(his.ToOuter(others[i]));
        foreach (Side side in Sides.Both)
        {
            PoseSolver.ClearOf(bones, side, pose.ArmOn(side), others, clearance, free: !Partner.Grips(side));
            for (Bone bone = Bone.LeftClavicle.On(side); bone <= Bone.LeftHand.On(side); bone++) Skeleton[bone] = bones[(int)bone];
        }
    }

    /// <summary>A pair alone says where its two men are, whatever their body capsules made of it.</summary>
    protected override void OnLateTick()
    {
        if (Clock.Delta > 0 && Layer.Current.Motion is PairPart && !IsLoose) Owner.Frame = shownRoot;
    }

    /// <summary>The feet that the move now playing slides on purpose, on the side on which it is played.</summary>
    private (bool Left, bool Right) DraggedFeet()
    {
        bool left = false, right = false;
        if (Layer.Current.Motion is Clip clip)
        {
            for (int i = 0; i < clip.Dragged.Count; i++) Drag(clip.Dragged[i]);
        }
        else if (Layer.Current.Motion is PairPart part)
        {
            for (int i = 0; i < part.Pair.Dragged.Count; i++)
            {
                if (part.Pair.Dragged[i].Role == part.Role) Drag(part.Pair.Dragged[i].Side);
            }
        }
        return (left, right);

        void Drag(Side side)
        {
            if ((side == Side.Left) != Layer.IsMirrored) left = true;
            else right = true;
        }
    }

    private void Show(Pose animated)
    {
        if (Partner is not null && Layer.Current.Motion is not PairPart && !IsLoose)
        {
            Owner.Position += Owner.Forward * aim.GroundGained + Fence.PushOn(animated.Out(Owner.Frame));
        }

        (pose, shownRoot) = (animated, Owner.Frame);
        if (Stoop > 0 && Layer.Current.Motion is not PairPart) pose = pose.Curl(Stoop);
        aim.Apply(ref pose, this, Clock.Delta);
        followThrough.Apply(ref pose, shownRoot, 1 - aim.Commitment, Clock.Delta);
        feet.Dragged = DraggedFeet();
        feet.Apply(ref pose, shownRoot, Clock.Delta);

        clearance.Seconds = Clock.Delta;
        PoseSolver.Solve(pose, bones, clearance);
        feet.Solved(pose, bones, shownRoot);
        Skeleton.Write(bones);
        (Skeleton.LeftHandOpening, Skeleton.RightHandOpening) = (pose.LeftArm.Opening, pose.RightArm.Opening);
    }
}
