namespace ThreeRounds.Engine.Scenes;

public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Frame LocalFrame
    {
        get => new(LocalPosition, LocalRotation);
        set => (LocalPosition, LocalRotation) = value;
    }

    /// <summary>Position and rotation in the world.</summary>
    public Frame Frame
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down the tree; exact where they are uniform.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>Local space to world space, for row vectors.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return Parent is null ? local : local * Parent.Matrix;
        }
    }

    public Vector3 ToWorld(Vector3 point)
    {
        // The topmost object is usually the world's root, which never moves, but a tree under construction has no such root.
        for (SceneObject? node = this; node is not null; node = node.Parent)
        {
            point = node.LocalPosition + node.LocalRotation.Turn(point * node.LocalScale);
        }
        return point;
    }

    public Vector3 ToLocal(Vector3 point) => LocalRotation.Unturn((Parent?.ToLocal(point) ?? point) - LocalPosition) / LocalScale;

    /// <summary>Turns the z axis toward a point of the world, keeping upright.</summary>
    public void Face(Vector3 point) => Rotation = Rotations.Facing(point - Position);
}
