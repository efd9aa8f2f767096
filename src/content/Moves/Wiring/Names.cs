/*
 * Holds strings that tie moves to the animator and the controller; they are matched as text, so a
 * changed value must change everywhere.
 */
namespace ThreeRounds.Content.Moves.Wiring;

/// <summary>The animator names that more than one family of moves uses.</summary>
public static class Names
{
    /// <summary>
    /// A move that does not loop goes to Idle unless told otherwise.
    /// </summary>
    public const string Idle = "idle", HighBlock = "High block", LowBlock = "Low block";

    public const string LeftStance = "Left Stance Orientation";
    public const string Advance = "H input", Circle = "V input";
    public const string PunchSpeed = "SpeedHooksAnimations", KickSpeed = "Mavasha Float";

    public const string AttackTag = "HitAnimState", StrikeFromTheFloorTag = "Strike while laying";

    public const string CloseWindows = "5", ForgetPresses = "ResetTriggers", PayStamina = "StaminaSubTraction";
}
