using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Figures;

/// <summary>What eyes do unasked. Both follow from the time and the pose alone, so they cost a headless game nothing.</summary>
public static class Eyes
{
    private const float SecondsBetweenBlinks = 3.4f, BlinkSeconds = 0.2f;

    /// <summary>The furthest that eyes turn, as the sine of the angle, sideways and upward.</summary>
    private static readonly Vector2 Reach = new(0.5f, 0.22f);

    /// <summary>How far a blink has closed the lids: one falls somewhere in each interval, and no two faces keep the same time.</summary>
    public static float Blink(Face face, double seconds)
    {
        double intervals = seconds / SecondsBetweenBlinks + face.Width + face.Age;
        float middle = 0.5f + 0.35f * (float)Math.Sin(2.4 * Math.Floor(intervals) + 9 * face.Length);
        float away = MathF.Abs((float)(intervals - Math.Floor(intervals)) - middle) * SecondsBetweenBlinks;
        return seconds < 1 ? 0 : Scalars.Smooth(BlinkSeconds / 2, BlinkSeconds / 8, away);
    }

    /// <summary>Eyes stay on whoever the figure faces while the head tucks and turns, and give up when it turns right away.</summary>
    public static Vector2 Gaze(Skeleton skeleton)
    {
        Vector3 ahead = skeleton[Bone.Head].Rotation.Unturn(Vector3.UnitZ);
        return Vector2.Clamp(new(ahead.X, ahead.Y), -Reach, Reach) * Scalars.Smooth(0.4f, 0.75f, ahead.Z);
    }
}
