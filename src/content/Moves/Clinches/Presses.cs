using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Moves.Clinches;

/// <summary>What the standing commands of either fighter mean to a man in a hold.</summary>
internal static class Presses
{
    public static readonly string[] High =
    [
        "Hook from Left", "Hook from Right", "Hook from Left 2", "Hook from Right 2", "Tired Hook L", "Tired Hook R",
        "Jab From Left", "Jab From Right", "Jab From Left 3", "Jab From Right 2", "Tired Jab L", "Tired Jab R",
        "UpperCut Left 4", "UpperCut Right", "Hook In Clich Left",
    ];

    public static readonly string[] Low =
    [
        "LowKick", "LowKickLeft", "MiddleKickLeft", "MiddleKickRight", "Left Knee", "Right Knee",
        "Knee Left In Clinch", "Knee Right In Clinch",
    ];

    /// <summary>The "Escape" button is a dodge.</summary>
    public static readonly string[] Escape = [Triggers.SlipBack, Triggers.SlipLeft, Triggers.SlipRight];

    public static readonly string[] Advance = [Triggers.ClinchAttempt];

    public static readonly string[] Throw = ["ZahvatTrigger"];
}
