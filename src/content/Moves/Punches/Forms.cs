using ThreeRounds.Content.Moves.Footwork;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;

namespace ThreeRounds.Content.Moves.Punches;

/// <summary>Other ways to throw the same punch.</summary>
internal static class Forms
{
    /// <summary>Seconds that a person needs to see a punch coming.</summary>
    private const float Warning = 0.3f;

    /// <summary>Seconds before a blow lands in which the limb covers its last stretch, which a slower wind-up leaves as fast.</summary>
    private const float LastStretch = 0.06f;

    /// <summary>
    /// The nearest time on a tick. A blow that lands on one is seen at full speed in the frame before and on the body in the frame of
    /// contact; one between two ticks shows a frame in which it has already stopped part of the way through.
    /// </summary>
    public static float OnATick(float seconds) => MathF.Round(seconds * Clock.TicksPerSecond) / Clock.TicksPerSecond;

    /// <summary>
    /// Thrown on a quick step, which is taken during the wind-up and over before the last stretch. The step makes the wind-up longer,
    /// and the blow no slower and no faster.
    /// </summary>
    /// <remarks>
    /// A jab's whole way out is hardly longer than its last stretch, so the step leaves it little room to come up to speed: its last
    /// stretch is taken a little longer, <paramref name="lastStretch"/> seconds, lest it make up the time by landing faster.
    /// </remarks>
    public static Clip Stepping(this Clip punch, string name, float x, float z, float stretch, float lastStretch = LastStretch)
    {
        Blow blow = punch.Blows[0];
        float from = blow.Lands - lastStretch, added = OnATick(from * (stretch - 1));

        return new Clip(name, KeyedAt(punch, from).Select(key => key with { Seconds = Later(key.Seconds), Pose = Stepped(key) }), loops: false,
                punch.Blows.Select(each => each with { Opens = Later(each.Opens), Lands = Later(each.Lands), Closes = Later(each.Closes) }))
            .Reaching(blow.Range + z, blow.StepIn);

        float Later(float seconds) => seconds <= from ? seconds * stretch : seconds + added;

        Pose Stepped(Keyframe key)
        {
            float toGo = 1 - MathF.Min(1, key.Seconds / from);
            return key.Seconds == 0 ? key.Pose : key.Pose.Travel(x, z).Carry(-x * toGo, -z * toGo);
        }
    }

    /// <summary>Without the ground that it would cover.</summary>
    public static Clip OnTheSpot(this Clip punch)
    {
        Blow blow = punch.Blows[0];
        return punch.Varied($"{punch.Name}, on the spot", key => key.Pose.Travel(0, -key.Pose.Root.Z))
            .Reaching(blow.Range - punch.Keys[^1].Pose.Root.Z, blow.StepIn);
    }

    /// <summary>
    /// Slow, from dropped hands, with the body falling in after the fist. The wind-up and the way back take the time; the fist's last
    /// stretch is nearly as quick as ever, for a spent man who still lands a punch lands it as one.
    /// </summary>
    /// <remarks>
    /// <paramref name="stretch"/> slows the wind-up, and the way back unless <paramref name="back"/> says otherwise: a jab's wind-up is
    /// so short that it must be slowed far more than its way back, or the fist would rush up from the belt and be faster on its way
    /// than when it lands.
    /// </remarks>
    public static Clip Tired(this Clip punch, float stretch = 1.4f, float? back = null)
    {
        // How much longer the last stretch takes him: a little, for a spent man's fist starts lower.
        const float Labour = 1.1f;
        Blow blow = punch.Blows[0];
        float from = blow.Lands - LastStretch, lands = OnATick(from * stretch + LastStretch * Labour), set = lands - LastStretch * Labour;
        return new Clip($"tired {punch.Name}",
            KeyedAt(punch, from).Select(key => key with { Seconds = Later(key.Seconds), Pose = Slumped(key) }), loops: false,
            punch.Blows.Select(each => each with { Opens = Later(each.Opens), Lands = Later(each.Lands), Closes = Later(each.Closes) }));

        float Later(float seconds) =>
            seconds <= from ? seconds * set / from
            : seconds <= blow.Closes ? set + (seconds - from) * Labour
            : set + (blow.Closes - from) * Labour + (seconds - blow.Closes) * (back ?? stretch);

        Pose Slumped(Keyframe key)
        {
            if (key.Seconds == 0 || key.Seconds == punch.Length) return Guards.Spent;
            Pose pose = key.Pose.HandBy(blow.Side.Other(), 0.24f, -0.16f, 0.22f, open: 0.3f).Nod(8);
            return key.Seconds > blow.Lands ? pose.Sink(0.04f).Tilt(9).Nod(10) : pose;
        }
    }

    /// <summary>The punch's keys with one where its last stretch begins, so that a change of pace before it keeps that stretch.</summary>
    private static IEnumerable<Keyframe> KeyedAt(Clip punch, float from) =>
        punch.Keys.Any(key => MathF.Abs(key.Seconds - from) < 0.01f)
            ? punch.Keys
            : punch.Keys.Append(Key(from, punch.At(from))).OrderBy(key => key.Seconds);

    /// <summary>With a dip and a drawn-back fist beforehand, if it would otherwise come too soon to be seen.</summary>
    public static Clip Announced(this Clip punch)
    {
        const float Shortest = 0.05f;
        Blow first = punch.Blows[0];
        float delay = Warning - first.Lands;
        if (delay < Shortest) return punch;

        // A long delay is room for the whole tell, a short one for the beginning of it. The fist comes back to the guard before
        // the punch sets out, so that the punch is as fast as ever and the tell is all in the wait.
        Pose start = punch.Keys[0].Pose;
        Pose cocked = start.Sink(0.05f).Lean(-0.03f).TurnChest(14 * first.Side.Sign())
            .HandBy(first.Side, 0.24f, 0.18f, 0.27f, elbow: V(0.7f, -0.7f, -0.6f));
        return new(
            $"announced {punch.Name}",
            [Key(0, start), Key(0.6f * delay, start.Toward(cocked, MathF.Min(1, delay / 0.15f))), Key(delay, start),
                .. punch.Keys.Skip(1).Select(key => Later(key, delay))],
            loops: false,
            punch.Blows.Select(blow => Later(blow, delay)));
    }

    /// <summary>Punches that flow into each other without coming back to the guard, each thrown from a little farther in.</summary>
    public static Clip Chain(string name, float advance, params Clip[] punches)
    {
        List<Keyframe> keys = [Key(0, Guard)];
        List<Blow> blows = [];
        foreach ((int index, Clip punch) in punches.Index())
        {
            // The body has farther to turn from the last punch than from the guard.
            float start = index == 0 ? 0 : blows[^1].Closes + 0.05f;
            float until = index == punches.Length - 1 ? punch.Length : punch.Blows[0].Closes;
            keys.AddRange(punch.Keys.Skip(1).Where(key => key.Seconds <= until)
                .Select(key => Later(key, start) with { Pose = key.Pose.Travel(0, advance * index) }));
            blows.Add(Later(punch.Blows[0], start));
        }
        return new(name, keys, loops: false, blows);
    }

    private static Keyframe Later(Keyframe key, float seconds) => key with { Seconds = key.Seconds + seconds };

    private static Blow Later(Blow blow, float seconds) =>
        blow with { Opens = blow.Opens + seconds, Lands = blow.Lands + seconds, Closes = blow.Closes + seconds };
}
