using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Corvath;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>One man's time in one place on the ground, from when he first rests there until he no longer carries its tag.</summary>
/// <remarks>
/// From one place to the next he passes through a move that already carries the next place's tag, and rests there only once it
/// ends. What both places show, such as a button, stays up through that move: the place that he leaves hands its undoing to the
/// place that he enters, which drops it only if he never comes to rest there.
/// </remarks>
public sealed class Stay : Component
{
    private readonly Repertoire moves;
    private readonly Place place;
    private readonly List<AnimatorMessageSender> senders = [], handedOver = [];
    private Stay[]? others;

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
        if (!IsOn)
        {
            if (handedOver.Count > 0 && !IsHere) Undo(handedOver);
            return;
        }
        Seconds += Clock.Delta;
        if (IsHere) return;
        IsOn = false;
        foreach (AnimatorMessageSender sender in senders)
        {
            if (sender.sendOnExit && NextToShow(sender) is { } next) next.handedOver.Add(sender);
            else sender.OnExit(moves.Own);
        }
        Ended?.Invoke();
    }

    private bool IsHere => moves.Own.HasTag(place.Tags[0]);

    private void Begin()
    {
        if (IsOn) return;
        (IsOn, Seconds) = (true, 0);
        handedOver.Clear();
        foreach (AnimatorMessageSender sender in senders) sender.OnEnter(moves.Own);
        Began?.Invoke();
    }

    /// <summary>The place of this man's that he is on his way into and that shows the same, if any.</summary>
    private Stay? NextToShow(AnimatorMessageSender sender)
    {
        others ??= [.. moves.Root.AllBelow<Stay>().Where(stay => stay != this && stay.moves == moves)];
        foreach (Stay other in others)
        {
            if (!other.IsOn && other.IsHere && other.Shows(sender)) return other;
        }
        return null;
    }

    private bool Shows(AnimatorMessageSender given)
    {
        foreach (AnimatorMessageSender sender in senders)
        {
            if (sender.sendOnExit && sender.enterMessage == given.enterMessage && sender.exitMessage == given.exitMessage) return true;
        }
        return false;
    }

    private void Undo(List<AnimatorMessageSender> undone)
    {
        foreach (AnimatorMessageSender sender in undone) sender.OnExit(moves.Own);
        undone.Clear();
    }
}
