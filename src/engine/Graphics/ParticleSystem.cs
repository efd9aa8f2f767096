namespace ThreeRounds.Engine.Graphics;

/// <summary>One particle at one moment, in the world. <paramref name="Streak"/> is the way over which it is smeared.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Streak, float Radius, Colour Colour);

/// <summary>Plays a particle effect. A particle's flight is a formula of its age, so nothing is simulated and ticks cost nothing.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Renderer
{
    private const float LeastDrag = 0.01f;

    private double startedAt = double.NegativeInfinity;
    private Frame burstOrigin;
    private int plays;

    /// <summary>What a particle leaves to chance.</summary>
    private enum Trait { Lifetime, Speed, Radius, Bearing, Tilt, BirthBearing, BirthTilt }

    public ParticleEffect Effect => effect;

    public bool PlaysWhenEnabled { get; init; }

    public bool IsPlaying => effect.Loops ? double.IsFinite(startedAt) : Clock.Now - startedAt < effect.Seconds.To;

    /// <summary>Starts the effect afresh, and those on the objects directly below. A burst stays where it was set off.</summary>
    public void Play()
    {
        (startedAt, burstOrigin) = (Clock.Now, Owner.Frame);
        plays++;
        for (int i = 0; i < Owner.Children.Count; i++) Owner.Children[i].Find<ParticleSystem>()?.Play();
    }

    /// <summary>The particle with an index below the effect's count, if it is alive now.</summary>
    public Particle? ParticleAt(int index)
    {
        if (!IsPlaying) return null;
        double elapsed = Clock.Now - startedAt - (effect.Loops ? effect.Seconds.To * index / effect.Count : 0);
        if (elapsed < 0) return null;

        int generation = plays + (int)(elapsed / effect.Seconds.To);
        float age = (float)(elapsed % effect.Seconds.To), life = age / effect.Seconds.At(Chance(Trait.Lifetime));
        if (life >= 1) return null;

        Frame origin = effect.Loops ? Owner.Frame : burstOrigin;
        Vector3 birth = origin.Position + InCone(180, Chance(Trait.BirthBearing), Chance(Trait.BirthTilt)) * effect.BirthRadius;
        Vector3 direction = origin.Rotation.Turn(InCone(effect.ConeDegrees, Chance(Trait.Bearing), Chance(Trait.Tilt)));
        Vector3 launch = direction * effect.Speed.At(Chance(Trait.Speed));

        // Under linear drag the velocity closes on the terminal one.
        float drag = MathF.Max(effect.Drag, LeastDrag), closed = Scalars.Closing(drag, age);
        Vector3 terminal = -Vector3.UnitY * effect.Gravity / drag;
        return new(
            birth + terminal * age + (launch - terminal) * closed / drag,
            Vector3.Lerp(launch, terminal, closed) * effect.StreakSeconds,
            effect.Radius.At(Chance(Trait.Radius)) * float.Lerp(1, effect.Growth, life),
            Colour.Lerp(effect.StartColour, effect.EndColour, life));

        float Chance(Trait trait) => Scramble((uint)(index * 7919 + generation * 104729 + (int)trait * 15485863));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled) Play();
    }

    private static Vector3 InCone(float degrees, float bearing, float tilt)
    {
        float along = float.Lerp(1, MathF.Cos(degrees * Rotations.RadiansPerDegree), tilt), across = MathF.Sqrt(1 - along * along);
        return new(MathF.Cos(bearing * MathF.Tau) * across, MathF.Sin(bearing * MathF.Tau) * across, along);
    }

    /// <summary>A number from 0 to 1 that looks random but is always the same for one key.</summary>
    private static float Scramble(uint key)
    {
        key = (key ^ key >> 16) * 0x7FEB352D;
        key = (key ^ key >> 15) * 0x846CA68B;
        return (key >> 8) / (float)(1 << 24);
    }
}
