using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Corvath;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>One man's time in one place on the ground, from when he first rests there until he no longer carries its tag.</summary>
public sealed class Stay : Component
{
    private readonly Repertoire moves;
    private readonly Place place;
    private readonly List<AnimatorMessageSender> senders = [];

    public Stay(Repertoire moves, Position position, Role role)
    {
        (this.moves, place) = (moves, position[role]);
        moves[place.State].Does(_ => Begin());
        moves.Root.Add(this);
    }

    public event Action? Began, Ended;

    public bool IsOn { get; private set; }

    public float Seconds { get; private set; }

    /// <summary>They treat the whole stay as one state.</summary>
    public IReadOnlyList<AnimatorMessageSender> Senders => senders;

    /// <summary>A message as the stay begins, unless a test fails.</summary>
    public void Sends(string message, Func<bool>? onlyIf = null) =>
        senders.Add(new() { sendOnEnter = true, enterMessage = message, OnlyIf = onlyIf });

    /// <summary>A message as the stay begins and its undoing as it ends, such as those of a button.</summary>
    public void While(string begins, string ends) =>
        senders.Add(new() { sendOnEnter = true, enterMessage = begins, sendOnExit = true, exitMessage = ends });

    protected override void OnTick()
    {
        if (!IsOn) return;
        Seconds += Clock.Delta;
        if (moves.Own.HasTag(place.Tags[0])) return;
        IsOn = false;
        foreach (AnimatorMessageSender sender in senders) sender.OnExit(moves.Own);
        Ended?.Invoke();
    }

    private void Begin()
    {
        if (IsOn) return;
        (IsOn, Seconds) = (true, 0);
        foreach (AnimatorMessageSender sender in senders) sender.OnEnter(moves.Own);
        Began?.Invoke();
    }
}
