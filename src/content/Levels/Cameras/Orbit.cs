namespace ThreeRounds.Content.Levels.Cameras;

/// <summary>A camera's place, told from what it looks at. Between two orbits a camera swings round its subject, never through it.</summary>
internal readonly record struct Orbit(Vector3 Focus, float Yaw, float Pitch, float Distance)
{
    public Frame Frame
    {
        get
        {
            Quaternion rotation = Rotations.Euler(Yaw, Pitch);
            return new(Focus - rotation.Turn(Vector3.UnitZ) * Distance, rotation);
        }
    }

    public static Orbit Of(Frame camera, float distance) => new(
        camera.Position + camera.Forward * distance,
        camera.Forward.Heading(),
        camera.Forward.DegreesTo(Vector3.UnitY) - 90,
        distance);

    public static Orbit Lerp(Orbit from, Orbit to, float amount) => new(
        Vector3.Lerp(from.Focus, to.Focus, amount),
        from.Yaw + Rotations.Wrap(to.Yaw - from.Yaw) * amount,
        float.Lerp(from.Pitch, to.Pitch, amount),
        float.Lerp(from.Distance, to.Distance, amount));
}
