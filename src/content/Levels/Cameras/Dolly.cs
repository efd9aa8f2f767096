namespace ThreeRounds.Content.Levels.Cameras;

/// <summary>A cut scene's camera move: from one orbit to another, starting when its object is switched on.</summary>
internal sealed class Dolly(Orbit from, Orbit to, float seconds) : Component
{
    private float elapsed;

    protected override void OnEnabled() => Show(0);

    protected override void OnTick() => Show(elapsed + Clock.Delta);

    private void Show(float time)
    {
        elapsed = time;

        // It is already moving at the cut, and comes softly to rest.
        Owner.Frame = Orbit.Lerp(from, to, MathF.Sin(Scalars.Progress(0, seconds, time) * MathF.PI / 2)).Frame;
    }
}
