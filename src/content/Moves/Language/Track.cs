namespace ThreeRounds.Content.Moves.Language;

/// <summary>How a body arrives at a key from the one before.</summary>
public enum Ease
{
    /// <summary>Flows through the key without stopping, unless the motion turns round there.</summary>
    Flow,

    /// <summary>Speeds up all the way and arrives at full speed: a blow, or a body that hits the floor.</summary>
    Snap,

    /// <summary>Leaves the key before at full speed and slows down: a body that has been struck, or a push-off.</summary>
    Burst,

    /// <summary>Comes to rest at the key.</summary>
    Settle,

    /// <summary>At one speed throughout.</summary>
    Steady,
}

public readonly record struct Keyframe(float Seconds, Pose Pose, Ease Ease = Ease.Flow);

/// <summary>One body's key poses, joined by splines that never overshoot a key. A foot planted at two places steps between them.</summary>
public sealed class Track
{
    /// <summary>Metres that a planted foot must move between two keys to be lifted.</summary>
    private const float ShortestStep = 0.03f;

    private readonly Keyframe[] keys;

    /// <summary>For each key, how fast each of its numbers changes as the motion flows through it.</summary>
    private readonly Pose[] rates;

    public Track(IEnumerable<Keyframe> given, bool loops)
    {
        keys = [.. given];
        if (keys.Length < 2 || keys[0].Seconds != 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Seconds <= pair.First.Seconds))
        {
            throw new ArgumentException("A clip needs two keys or more, at rising times from 0.");
        }

        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = keys[i] with { Pose = keys[i].Pose.Settled().WoundLike(keys[Math.Max(0, i - 1)].Pose) };
        }
        rates = new Pose[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++) rates[i] = keys[i].Ease == Ease.Settle ? default : RateBetween(i, i + 1);
        if (loops) rates[0] = rates[^1] = RateBetween(keys.Length - 1, 1);
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    public float Length => keys[^1].Seconds;

    public Pose At(float seconds)
    {
        (int next, float t) = Locate(seconds);
        Pose pose = keys[next - 1].Pose, goal = keys[next].Pose;
        Span<float> from = Pose.Numbers(ref pose), to = Pose.Numbers(ref goal);
        Span<float> leaving = Pose.Numbers(ref rates[next - 1]), arriving = Pose.Numbers(ref rates[next]);
        (float byChange, float byLeaving, float byArriving) = Shares(next, t);
        for (int i = 0; i < from.Length; i++) from[i] += (to[i] - from[i]) * byChange + leaving[i] * byLeaving + arriving[i] * byArriving;

        pose.FinishMix(keys[next - 1].Pose, goal, Scalars.Clamp01(byChange));
        TakeSteps(ref pose, keys[next - 1].Pose, goal, t);
        return pose;
    }

    /// <summary>The root of <see cref="At"/>, without the work of the rest.</summary>
    public Vector3 RootAt(float seconds)
    {
        (int next, float t) = Locate(seconds);
        (float byChange, float byLeaving, float byArriving) = Shares(next, t);
        return Vector3.Lerp(keys[next - 1].Pose.Root, keys[next].Pose.Root, byChange)
            + rates[next - 1].Root * byLeaving + rates[next].Root * byArriving;
    }

    /// <summary>The key that a time is heading for, and how far it has come from the one before.</summary>
    public (int Next, float Progress) Locate(float seconds)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].Seconds < seconds) next++;
        return (next, Scalars.Progress(keys[next - 1].Seconds, keys[next].Seconds, seconds));
    }

    /// <summary>When both feet move, the one on the side of travel goes first and the other follows it.</summary>
    private static void TakeSteps(ref Pose pose, in Pose from, in Pose to, float t)
    {
        Vector3 left = StepOf(from.LeftLeg, to.LeftLeg), right = StepOf(from.RightLeg, to.RightLeg);
        bool both = left != default && right != default, leftLeads = Vector3.Dot(from.LeftLeg.Ball - from.RightLeg.Ball, left + right) > 0;
        float first = both ? Scalars.Progress(0, 0.62f, t) : t, second = both ? Scalars.Progress(0.38f, 1, t) : t;
        if (left != default) pose.LeftLeg.Ball = Along(from.LeftLeg.Ball, left, leftLeads ? first : second);
        if (right != default) pose.RightLeg.Ball = Along(from.RightLeg.Ball, right, leftLeads ? second : first);

        static Vector3 StepOf(in Leg start, in Leg end) =>
            start.IsPlanted && end.IsPlanted && Vector3.Distance(start.Ball, end.Ball) > ShortestStep ? end.Ball - start.Ball : default;

        static Vector3 Along(Vector3 start, Vector3 step, float progress) => start + Stride.At(step, progress);
    }

    /// <summary>The cubic's weights for a number's change over a stretch and for its rates at both ends.</summary>
    private (float ByChange, float ByLeaving, float ByArriving) Shares(int next, float t)
    {
        float span = keys[next].Seconds - keys[next - 1].Seconds;
        float change = t * t * (3 - 2 * t), leaving = t * (1 - t) * (1 - t), arriving = t * t * (t - 1);
        return keys[next].Ease switch
        {
            Ease.Snap => (change + 1.35f * arriving, leaving * span, 0),
            Ease.Burst => (change + 2.4f * leaving, 0, arriving * span),
            Ease.Steady => (t, 0, 0),
            _ => (change, leaving * span, arriving * span),
        };
    }

    /// <summary>The harmonic mean of the slopes into two keys: zero where a number turns round or rests, so nothing overshoots.</summary>
    private Pose RateBetween(int before, int after)
    {
        Pose rate = SlopeInto(before), other = SlopeInto(after);
        Span<float> a = Pose.Numbers(ref rate), b = Pose.Numbers(ref other);
        for (int i = 0; i < a.Length; i++) a[i] = a[i] * b[i] > 0 ? 2 * a[i] * b[i] / (a[i] + b[i]) : 0;
        return rate;
    }

    private Pose SlopeInto(int key)
    {
        Pose slope = keys[key].Pose, earlier = keys[key - 1].Pose;
        Span<float> a = Pose.Numbers(ref slope), b = Pose.Numbers(ref earlier);
        for (int i = 0; i < a.Length; i++) a[i] = (a[i] - b[i]) / (keys[key].Seconds - keys[key - 1].Seconds);
        return slope;
    }
}

/// <summary>The path of a foot through one step.</summary>
public static class Stride
{
    /// <summary>How far the foot has come. It is clear of the floor before it travels, and over its place before it lands.</summary>
    public static Vector3 At(Vector3 step, float progress)
    {
        float height = MathF.Min(0.028f + 0.09f * step.Length(), 0.1f);
        return step * Scalars.Smooth(0.04f, 0.96f, progress) + Vector3.UnitY * (height * MathF.Sin(MathF.PI * Scalars.Clamp01(progress)));
    }
}
