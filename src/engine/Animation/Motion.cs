namespace ThreeRounds.Engine.Animation;

/// <summary>Whatever an animator can show: a body's pose, a face, a few plain values.</summary>
public interface IPose<T> where T : struct, IPose<T>
{
    /// <summary>The pose with left and right exchanged.</summary>
    T Mirrored { get; }

    static abstract T Blend(in T from, in T to, float amount);
}

/// <summary>What a state plays. By itself it only takes time, and the layer keeps the pose that it had.</summary>
public class Motion(float length, bool loops = false)
{
    /// <summary>Seconds, at normal speed.</summary>
    public float Length { get; } = length;

    public bool Loops { get; } = loops;

    /// <summary>The animator parameters that the motion reads.</summary>
    public virtual IEnumerable<string> Parameters => [];

    /// <summary>How far the motion has carried its object by a given time, in the object's own space.</summary>
    public virtual Vector3 Travel(float seconds, Animator animator) => Vector3.Zero;
}

/// <summary>A motion that gives poses: a clip, or a blend of other motions.</summary>
public abstract class Motion<T>(float length, bool loops) : Motion(length, loops) where T : struct, IPose<T>
{
    public abstract T Sample(float seconds, Animator animator);
}
