/*
 * Holds the names of animator triggers that more than one place uses, so that setting and
 * resetting a trigger go by the same text. The list is not complete: the player's commands write
 * many other triggers, such as his hooks and kicks, as plain text where they set them.
 */
namespace ThreeRounds.Game.Fight.Fighters;

/// <summary>The triggers that the controllers set and reset in several places.</summary>
public static class Triggers
{
    /// <summary>
    /// The player's hooks and body punches set one of these against a floored opponent, and
    /// ForgetGroundPunches resets both.
    /// </summary>
    public const string GroundPunchLeft = "Ground Punch L", GroundPunchRight = "Ground Punch R";
    public const string ClinchAttempt = "ClinchAttemptTrigger", ClinchCloses = "ClinchFullTrigger", ClinchBreaks = "ClinchRejaction";
    public const string WallClinchAttempt = "ClinchToWallAttemptTrigger", NeckClinchBreaks = "PressOnNeckClinchAttackerRejection";
    public const string TakedownCloses = "TakeDownFull", TakedownDefence = "TD Defense", MountBreaks = "FullMountAttackerReject";
    public const string CatchRightKick = "Catch Left Hand for R Leg", CatchFrontKick = "Catch Front Kick";
    public const string LeftLegCaught = "CatchedLLegVictim", RightLegCaught = "CatchedRLegVictim";
    public const string LeftLegFreed = "LeftLegCatchedIdleRejactionVictim", RightLegFreed = "RightLegCatchedIdleRejactionVictim";
    public const string CatchLyingLegs = "CatchLegsWhenOpponentOnTheFloor", DropLyingLegs = "CatchLegsWhenPlayerLaying REJECT";
    /// <summary>
    /// The player's GetUpHalfGuardVictim uses StandUp for the break from under the half guard.
    /// </summary>
    public const string StandUp = "Stand up", GetUpFromBelly = "Get Up From Belly", RollAway = "Roll ESC Vitim SL";
    public const string EscapeSideControl = "Get Up Side Controll", EscapeRide = "Get Up Ride Controll";
    public const string EscapeStackGuard = "Get Up Stack Guard Victim", EscapeArmBar = "Arm Bar ESC";
    public const string SlipLeft = "Minor Lunge to the left", SlipRight = "Minor Lunge to the right";
    public const string SlipBack = "Minor Lunge BKW", SlipDown = "Minor Lunge Down";
    public const string LungeLeft = "Major Lunge to the left", LungeRight = "Major Lunge to the right", LungeBack = "Major Lunge BKW";
    public const string Victory = "Victory", ShowBars = "GUI Start";
}
