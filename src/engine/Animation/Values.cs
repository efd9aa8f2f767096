using System.Runtime.CompilerServices;

namespace ThreeRounds.Engine.Animation;

/// <summary>A row of plain numbers for an animator to drive: an opacity, a slider, the shapes of a face.</summary>
[InlineArray(Count)]
public struct Values : IPose<Values>
{
    public const int Count = 16;

    private float first;

    public readonly Values Mirrored => this;

    public static implicit operator Values(float value) => Of(value);

    public static Values Of(params ReadOnlySpan<float> numbers)
    {
        Values values = default;
        numbers.CopyTo(values);
        return values;
    }

    public static Values Blend(in Values from, in Values to, float amount)
    {
        Values mixed = default;
        for (int i = 0; i < Count; i++) mixed[i] = float.Lerp(from[i], to[i], amount);
        return mixed;
    }
}

/// <summary>Plain values at given times, joined by straight lines or, if <paramref name="eased"/>, eased in and out.</summary>
public sealed class ValueClip((float Seconds, Values Values)[] keys, bool loops = false, bool eased = false)
    : Motion<Values>(MathF.Max(keys[^1].Seconds, Clock.TickSeconds), loops)
{
    public override Values Sample(float seconds, Animator animator)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (seconds >= keys[i].Seconds) continue;
            (float from, float to) = (keys[i - 1].Seconds, keys[i].Seconds);
            return Values.Blend(
                keys[i - 1].Values, keys[i].Values, eased ? Scalars.Smooth(from, to, seconds) : Scalars.Progress(from, to, seconds));
        }
        return keys[^1].Values;
    }
}
