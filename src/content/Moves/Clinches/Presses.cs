using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Moves.Clinches;

/// <summary>What the standing commands of either fighter mean to a man in a hold, and which of them a hold lets pass.</summary>
public static class Presses
{
    /// <summary>Every form of a punch to the head, however the stick or his breath shaped it.</summary>
    public static readonly string[] High =
    [
        "Hook from Left", "Hook from Right", "Hook from Left 2", "Hook from Right 2", "Tired Hook L", "Tired Hook R",
        "Jab From Left", "Jab From Right", "Jab From Left 2", "Jab From Left 3", "Jab From Right 2", "Tired Jab L", "Tired Jab R",
        "UpperCut Left", "UpperCut Left 2", "UpperCut Left 3", "UpperCut Left 4",
        "UpperCut Right", "UpperCut Right 2", "UpperCut Right 3", "UpperCut Right 4",
        "OverHand L", "OverHand R", "Tired Over Hand L", "Tired Over Hand R", "Hook In Clich Left",
    ];

    /// <summary>Every form of a kick or a knee, and the punches to the body.</summary>
    public static readonly string[] Low =
    [
        "LowKick", "LowKickLeft", "MiddleKickLeft", "MiddleKickLeft 2", "MiddleKickLeft 3",
        "MiddleKickRight", "MiddleKickRight 2", "MiddleKickRight 3", "Left Knee", "Right Knee",
        "Knee Left In Clinch", "Knee Right In Clinch",
        "Middle Hook Left", "Middle Hook Left 2", "Middle Hook Right", "Middle Hook Right 2",
        "Jab to Body Left", "Jab to Body Left 2", "Jab to Body Left 3", "Jab to Body Right", "Jab to Body Right 2", "Jab to Body Right 3",
    ];

    /// <summary>The "Escape" button is a dodge, and so are the arrows' single presses.</summary>
    public static readonly string[] Escape = [Triggers.SlipBack, Triggers.SlipLeft, Triggers.SlipRight, "New Trigger 3", "New Trigger 5", "New Trigger 6"];

    public static readonly string[] Advance = [Triggers.ClinchAttempt];

    public static readonly string[] Throw = ["ZahvatTrigger"];

    /// <summary>
    /// What a standing hold lets pass on purpose: blows that need room to swing or a leap, steps that need both feet free, the
    /// stance, which the hold fixes, and the ground's own buttons. The rest of a press means something in every hold.
    /// </summary>
    public static readonly string[] Unheeded =
    [
        .. Variants("HighKickLeft", 5), .. Variants("HighKickRight", 5), .. Variants("FrontKickLeft", 5), .. Variants("FrontKickRight", 5),
        "Spin Right Kick", "Right Ushiro", "Axe Kick Left", "Capoera Kick R", "Oblique L", "Oblique R",
        "Flying Left Knee", "Flying Right Knee", "Super Man Punch Left", "Super Man Punch Right", "Left Back Fist", "Right Back Fist",
        "Boxing Combo", "High Slam Attemt", "Liver Hook Left", "Liver Hook Right", "SuperAttackonLegs1",
        "Major Lunge BKW", "Major Lunge to the left", "Major Lunge to the right", "New Trigger 4", "New Trigger 7", "New Trigger 8",
        "New Trigger 9", "Switch Stance to Left Orientation", "Switch Stance to Right Orientation",
        "Arm Bar Attack", "Kimura", "Scramble", Triggers.StandUp,
    ];

    /// <summary>What one man of a hold lets pass besides, because his place leaves him nothing to do it with.</summary>
    public static IEnumerable<string> UnheededBy(Position position, Role role) => (position, role) switch
    {
        // Only the man who holds can throw, or turn the hold into the Thai clinch.
        (_, Role.Held) when position == Positions.ThaiClinch => [.. Throw, .. Advance, "ThaiClinchAttemptTrigger"],
        (_, Role.Held) when position == Positions.CaughtLeg || position == Positions.CaughtLeftLeg =>
            [.. Throw, .. Advance, .. Low, "ThaiClinchAttemptTrigger"],
        (_, Role.Held) => [.. Throw, "ThaiClinchAttemptTrigger"],

        // Against the cage or holding a leg, there is no closer hold to take.
        _ when position == Positions.AgainstCage => [.. Advance, "ThaiClinchAttemptTrigger"],
        _ when position == Positions.CaughtLeg || position == Positions.CaughtLeftLeg => ["ThaiClinchAttemptTrigger", .. Escape],
        _ when position == Positions.ThaiClinch => ["ThaiClinchAttemptTrigger"],
        _ => [],
    };

    private static IEnumerable<string> Variants(string name, int count) =>
        Enumerable.Range(1, count).Select(n => n == 1 ? name : $"{name} {n}");
}
