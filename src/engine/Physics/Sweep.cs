namespace ThreeRounds.Engine.Physics;

/// <summary>A volume on its way through one tick, from where it was to where it is.</summary>
internal readonly struct Sweep(Frame start, Volume end)
{
    /// <summary>Surfaces this close count as touching, which bounds the steps that a near miss takes.</summary>
    private const float Touching = 0.002f;

    public static Sweep Of(Collider collider)
    {
        Volume volume = collider.Volume;
        return new(collider.Trail?.Rewind(volume.Frame) ?? volume.Frame, volume);
    }

    private Vector3 Travel => end.Frame.Position - start.Position;

    /// <summary>The most that turning moves any point of the core.</summary>
    private float Swing => start.Rotation.DegreesTo(end.Frame.Rotation) * Rotations.RadiansPerDegree * end.HalfSize.Length();

    public Volume At(float time) => end with { Frame = Frame.Lerp(start, end.Frame, time) };

    /// <summary>The first time, from <paramref name="from"/> to 1, at which two sweeps touch, and where on the other one.</summary>
    public float? FirstTouch(in Sweep other, float from, out Vector3 point)
    {
        // No gap closes faster than this, so stepping by gap over speed can never skip a touch.
        float speed = (Travel - other.Travel).Length() + Swing + other.Swing;
        for (float time = from; ;)
        {
            float gap = At(time).GapTo(other.At(time), out point);
            if (gap <= Touching) return time;
            if (gap > speed * (1 - time)) return null;
            time += gap / speed;
        }
    }
}
