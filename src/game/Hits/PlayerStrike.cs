/*
 * Gives the player's strike objects the names by which a Blow identifies them, for the chain that
 * decides how the opponent reacts. The values must match the objects letter for letter, and must
 * differ from one another to keep their reactions apart. The set does not mirror OpponentStrike:
 * it has a flying knee and a thrust kick but no swing or neck breaker, so a change on one side
 * cannot simply be copied to the other.
 */
namespace ThreeRounds.Game.Hits;

/// <summary>The names of the player's strike objects, by which a hit zone tells his blows apart.</summary>
public static class PlayerStrike
{
    // Punches to the head
    public const string LeftJab = "L KnucklePlayer 3";
    public const string RightJab = "R Knuckle Player 4";
    /// <summary>
    /// KnucklePlayer is one word here and two in RightHook, so the name of one hand cannot be built
    /// from that of the other.
    /// </summary>
    public const string LeftHook = "L KnucklePlayer";
    public const string RightHook = "R Knuckle Player";
    public const string LeftUppercut = "L KnucklePlayer UpperCut";
    public const string RightUppercut = "R Knuckle Player 3";
    public const string LeftOverhand = "L KnucklePlayer Over Hand";
    public const string RightOverhand = "R Knuckle Player 5";
    public const string LeftBackFist = "L KnucklePlayer Back Fist";
    public const string RightBackFist = "R Knuckle Player Back Fist";
    /// <summary>
    /// The 2 marks a back fist here, while the opponent's left hand with a 2 is his hook; the
    /// numbers do not carry over between the fighters.
    /// </summary>
    public const string SecondLeftBackFist = "L KnucklePlayer 2";
    public const string SecondRightBackFist = "R Knuckle Player 2";
    public const string LeftClinchHook = "L Knuckle Hook In Clinch P";
    public const string RightClinchHook = "R Knuckle Hook In Clinch P";

    // Punches to the body
    public const string LeftBodyJab = "L KnucklePlayer JAB ToBody";
    public const string RightBodyJab = "R KnucklePlayer JAB ToBody";
    public const string LeftBodyHook = "L KnucklePlayerHookToBody";
    public const string RightBodyHook = "R KnucklePlayerHookToBody";

    // Kicks
    public const string LeftLowKick = "L Foot Low Kick";
    public const string RightLowKick = "R Foot P";
    public const string LeftStomp = "L Foot Player Stomp Leg";
    public const string LeftMiddleKick = "L Foot P Middle Kick";
    public const string RightMiddleKick = "R Foot P Middle Kick";
    public const string LeftHighKick = "L Foot P 2";
    public const string RightHighKick = "R Foot P 2";
    public const string RightSpinningKick = "R Foot P Spinin Kick";
    public const string LeftFrontKick = "L Foot P Front Kick";
    /// <summary>
    /// SuperFrontKick and ThrustKick both begin with this name, so a match on the beginning alone
    /// would take those heavier kicks for this one.
    /// </summary>
    public const string RightFrontKick = "R Foot P Front Kick";
    public const string LeftChestKick = "L Foot P Front Kick to Chest";
    public const string LeftBackKick = "L Foot P Ushiro Kick";
    public const string RightBackKick = "R Foot P Ushiro Kick";
    public const string DropKick = "Drop Kick P";

    // Knees
    public const string LeftKnee = "L Knee";
    /// <summary>
    /// Has no letter for its owner, and the opponent's "R Knee E" begins with it, so only the whole
    /// name tells the two apart.
    /// </summary>
    public const string RightKnee = "R Knee";
    public const string BodyKnee = "R Knee P For Body";
    public const string FlyingKnee = "R Flying Knee P For Body";

    // Super attacks
    public const string LeftSuperPunch = "L Knuckle Player SuperAttack";
    public const string RightSuperPunch = "R Knuckle Player SuperAttack";
    public const string SuperBodyHook = "L KnucklePlayerHookToBodySuperAttack";
    public const string LeftAxeKick = "P Super Attack AXE Kick Left";
    public const string RightAxeKick = "P Super Attack AXE Kick Right";
    public const string LeftHighFrontKick = "P Super Attack Left High Front";
    public const string RightHighFrontKick = "P Super Attack Right High Front";
    public const string LeftSuperHighKick = "L Foot P Super Attack High Kick 1";
    public const string RightSuperHighKick = "R Foot P Super Attack High Kick 1";
    public const string SuperFrontKick = "R Foot P Front Kick Super Attack";
    public const string ThrustKick = "R Foot P Front Kick to body Bazooka";
    public const string SuperLowKick = "R Foot P Low Kick Super Attack";

    // Grabs
    public const string LeftWrestlerGrab = "L Knuckle Player WRESTLER SuperAttack";
    public const string RightWrestlerGrab = "R Knuckle Player WRESTLER SuperAttack";
    public const string LegShot = "Shooting Legs P";
    public const string KickCatch = "Catch Front Player";
}
