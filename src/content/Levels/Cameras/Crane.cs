namespace ThreeRounds.Content.Levels.Cameras;

/// <summary>The one view that the fight's cameras hand to each other, so that a change of camera is a move and not a jump.</summary>
internal sealed class Crane
{
    /// <summary>Nothing after a cut.</summary>
    public Orbit? Shown { get; private set; }

    /// <summary>Lets the next view be taken up at once.</summary>
    public void Cut() => Shown = null;

    public Frame MoveToward(Orbit wanted, float ratePerSecond)
    {
        Shown = Shown is { } shown ? Orbit.Lerp(shown, wanted, Scalars.Closing(ratePerSecond, World.Current.Clock.Delta)) : wanted;
        return Shown.Value.Frame;
    }
}
