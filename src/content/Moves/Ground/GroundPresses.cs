using ThreeRounds.Content.Moves.Clinches;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>Which of the standing commands a man on the ground lets pass, and why.</summary>
public static class GroundPresses
{
    /// <summary>The ground positions that a press can find a man in.</summary>
    public static IReadOnlyList<Position> Lying =>
    [
        Positions.Mount, Positions.HalfGuard, Positions.HeldLegs, Positions.ClosedGuard, Positions.SideControl, Positions.StackGuard,
        Positions.Ride,
    ];

    /// <summary>
    /// What a man on the ground lets pass on purpose: the standing game's dodges, throws and ties, for lying down his way out is
    /// the button that gets him up; a closer position where there is none; and the blows that his place leaves him nothing to
    /// strike with. The rest of a press means something in every position.
    /// </summary>
    public static IEnumerable<string> Unheeded(Position position, Role role)
    {
        string[] standing = [.. Presses.Escape, .. Presses.Throw, "ThaiClinchAttemptTrigger"];
        return (position, role) switch
        {
            // Held by the ankles, he can only kick free.
            _ when position == Positions.HeldLegs && role == Role.Held => [.. standing, .. Presses.Advance, .. Presses.High, .. Presses.Low],

            // On his back with his legs free, he kicks; pinned under a chest or on his knees, he has nothing to kick with.
            (_, Role.Held) when position == Positions.StackGuard || position == Positions.ClosedGuard => [.. standing, .. Presses.Advance],
            (_, Role.Held) => [.. standing, .. Presses.Advance, .. Pin.Low],

            // The mount is as close as the ground gets.
            _ when position == Positions.Mount => [.. standing, .. Presses.Advance],
            _ => standing,
        };
    }
}
