namespace ThreeRounds.Engine.Geometry;

/// <summary>A position and a rotation: where something is within some space.</summary>
public readonly record struct Frame(Vector3 Position, Quaternion Rotation)
{
    public static readonly Frame Identity = new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>The same frame on the other side of the plane x = 0.</summary>
    public Frame Mirrored => new(Position.Mirrored(), Rotation.Mirrored());

    /// <summary>Takes a point from this frame out into the space that holds the frame.</summary>
    public Vector3 ToOuter(Vector3 point) => Position + Rotation.Turn(point);

    /// <summary>Takes a point from the space that holds this frame into the frame.</summary>
    public Vector3 ToInner(Vector3 point) => Rotation.Unturn(point - Position);

    public Frame ToOuter(Frame inner) => new(ToOuter(inner.Position), Rotation * inner.Rotation);

    public Frame ToInner(Frame outer) => new(ToInner(outer.Position), Quaternion.Conjugate(Rotation) * outer.Rotation);

    public static Frame Lerp(Frame from, Frame to, float amount) =>
        new(Vector3.Lerp(from.Position, to.Position, amount), Quaternion.Lerp(from.Rotation, to.Rotation, amount));

    /// <summary>A record's own text lists every property, and would follow <see cref="Mirrored"/> for ever.</summary>
    public override string ToString() => $"{Position} {Rotation}";
}
