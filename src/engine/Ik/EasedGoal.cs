namespace ThreeRounds.Engine.Ik;

/// <summary>An anchor and a weight as they are shown: both take a moment to follow a change, so that nothing pops.</summary>
internal sealed class EasedGoal
{
    private const float EaseSeconds = 0.12f;

    private SceneObject? followed;
    private Frame departure;
    private float travelled = 1;

    public float Weight { get; private set; }

    /// <summary>In figure space. An anchor that was let go stays where it last was while its weight fades.</summary>
    public Frame Frame { get; private set; }

    /// <summary>Tells whether the goal has any weight.</summary>
    public bool Advance(SceneObject? target, float weight, SceneObject root, float seconds)
    {
        weight = target is null or { IsDestroyed: true } ? 0 : Scalars.Clamp01(weight);
        if (weight == 0 && Weight == 0) return false;

        if (weight > 0)
        {
            if (target != followed || Weight == 0) (followed, departure, travelled) = (target, Frame, Weight == 0 ? 1 : 0);
            travelled += seconds / EaseSeconds;
            Frame anchor = root.Frame.ToInner(target!.Frame);
            Frame = travelled < 1 ? Frame.Lerp(departure, anchor, Scalars.Smooth(0, 1, travelled)) : anchor;
        }

        Weight = Scalars.Toward(Weight, weight, seconds / EaseSeconds);
        return Weight > 0;
    }
}
