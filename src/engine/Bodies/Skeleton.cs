namespace ThreeRounds.Engine.Bodies;

/// <summary>
/// The present pose of a human figure. Each bone is a direct child of the figure's root, so its local placement is its place in
/// figure space, and whatever hangs from it follows. Animation writes the pose; inverse kinematics and the ragdoll then amend it.
/// </summary>
public sealed class Skeleton : Component
{
    private readonly SceneObject[] bones = new SceneObject[Bones.Count];

    private Skeleton() { }

    /// <summary>From 0, a fist, to 1, an open hand.</summary>
    public float LeftHandOpening { get; set; }

    public float RightHandOpening { get; set; }

    /// <summary>A bone's frame in figure space.</summary>
    public Frame this[Bone bone]
    {
        get => bones[(int)bone].LocalFrame;
        set => bones[(int)bone].LocalFrame = value;
    }

    /// <summary>Gives a figure's root its bones, in the bind pose.</summary>
    public static Skeleton AddTo(SceneObject root)
    {
        var skeleton = new Skeleton();
        for (int i = 0; i < Bones.Count; i++) skeleton.bones[i] = root.AddChild(((Bone)i).ToString());
        skeleton.Write(Anatomy.BindPose);
        return root.Add(skeleton);
    }

    public SceneObject ObjectOf(Bone bone) => bones[(int)bone];

    public void Read(Span<Frame> pose)
    {
        for (int i = 0; i < bones.Length; i++) pose[i] = bones[i].LocalFrame;
    }

    public void Write(ReadOnlySpan<Frame> pose)
    {
        for (int i = 0; i < bones.Length; i++) bones[i].LocalFrame = pose[i];
    }
}
