using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>One man's time in one place on the ground, from when he first rests there until he no longer carries its tag.</summary>
internal sealed class Stay : Component
{
    private readonly Repertoire moves;
    private readonly Place place;

    public Stay(Repertoire moves, Position position, Role role)
    {
        (this.moves, place) = (moves, position[role]);
        moves[place.State].Does(_ => Begin());
        moves.Root.Add(this);
    }

    public event Action? Began, Ended;

    public bool IsOn { get; private set; }

    public float Seconds { get; private set; }

    /// <summary>A message as the stay begins.</summary>
    public void Sends(string message) => Began += () => moves.Fighter.OnMessage(message);

    /// <summary>A message as the stay begins and its undoing as it ends, such as those of a button.</summary>
    public void While(string begins, string ends)
    {
        Sends(begins);
        Ended += () => moves.Fighter.OnMessage(ends);
    }

    protected override void OnTick()
    {
        if (!IsOn) return;
        Seconds += Clock.Delta;
        if (moves.Own.HasTag(place.Tags[0])) return;
        IsOn = false;
        Ended?.Invoke();
    }

    private void Begin()
    {
        if (IsOn) return;
        (IsOn, Seconds) = (true, 0);
        Began?.Invoke();
    }
}
