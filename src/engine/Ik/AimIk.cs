using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Engine.Ik;

/// <summary>On a figure's root: turns neck and head so that the face looks at a target, as far as a neck goes.</summary>
public sealed class AimIk : Component
{
    /// <summary>The most that the face turns away from the chest's front, in degrees.</summary>
    private const float NeckRange = 70;

    /// <summary>A target further round than this is given up gradually, so the head does not flip as it passes behind.</summary>
    private const float OutOfSight = 120;

    private const float NeckShare = 0.4f;

    private readonly Frame[] pose = new Frame[Bones.Count];
    private readonly EasedGoal goal = new();
    private Skeleton skeleton = null!;

    public SceneObject? Target { get; set; }

    public float Weight { get; set; }

    protected override void OnCreated() => skeleton = Owner.Get<Skeleton>();

    protected override void OnPose()
    {
        if (!goal.Advance(Target, Weight, Owner, Clock.Delta)) return;

        skeleton.Read(pose);
        Frame head = pose[(int)Bone.Head];
        Vector3 front = pose[(int)Bone.Chest].Forward, sight = goal.Frame.Position - head.ToOuter(Anatomy.HeadToSkull);
        float weight = goal.Weight * Scalars.Smooth(180, OutOfSight, front.DegreesTo(sight));
        Quaternion turn = Rotations.Between(head.Forward, Rotations.Between(front, sight).AtMost(NeckRange).Turn(front));
        PoseEdits.Turn(pose, Bone.Neck, Quaternion.Slerp(Quaternion.Identity, turn, weight * NeckShare));
        PoseEdits.Turn(pose, Bone.Head, Quaternion.Slerp(Quaternion.Identity, turn, weight * (1 - NeckShare)));
        skeleton.Write(pose);
    }
}
