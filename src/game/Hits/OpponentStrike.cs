/*
 * Gives the opponent's strike objects the names under which Blow.Strike reports them. A rule in
 * OpponentStrikes is built on one of these constants, and Chain.OnPlayer runs those rules to find
 * how the player reacts. The strings are keys, so their uneven spacing, capitals and spelling have
 * to agree with the objects, and each value has to stay distinct, or one strike would draw the
 * reaction to another.
 */
namespace ThreeRounds.Game.Hits;

/// <summary>The names of the opponent's strike objects, by which a hit zone tells his blows apart.</summary>
public static class OpponentStrike
{
    // Punches to the head
    public const string LeftJab = "L Knuckle Enemy 3";
    public const string RightJab = "R Knuckle Enemy 4";
    public const string LeftHook = "L Knuckle Enemy 2";
    public const string RightHook = "R Knuckle Enemy";
    /// <summary>
    /// The same words with R in front are the right hook, so swapping the letter does not give the
    /// matching strike of the other hand.
    /// </summary>
    public const string LeftSwing = "L Knuckle Enemy";
    public const string ScorpionPunch = "R Knuckle Enemy 2";
    public const string LeftUppercut = "L KnuckleEnemy UpperCut";
    public const string RightUppercut = "R Knuckle Enemy 3";
    public const string LeftOverhand = "L KnuckleEnemy Over Hand";
    public const string RightOverhand = "R Knuckle Enemy 5";
    public const string LeftBackFist = "L KnuckleEnemy Back Fist";
    public const string RightBackFist = "R Knuckle Enemy Back Fist";
    public const string LeftClinchHook = "L Knuckle Hook In Clinch E";
    public const string RightClinchHook = "R Knuckle Hook In Clinch E";

    // Punches to the body
    public const string LeftBodyJab = "L KnuckleEnemy JAB ToBody";
    public const string RightBodyJab = "R KnuckleEnemy JAB ToBody";
    public const string LeftBodyHook = "L KnuckleEnemyHookToBody";
    public const string RightBodyHook = "R KnuckleEnemyHookToBody";
    /// <summary>
    /// On the right hand the suffix 4 means a jab; this one counts as a body blow, and its rule
    /// sets a trigger instead of ordering a fade.
    /// </summary>
    public const string LeftDig = "L Knuckle Enemy 4";

    // Kicks
    public const string LeftLowKick = "Left Foot Low Kick";
    public const string RightLowKick = "R Foot E";
    public const string LeftStomp = "L Foot Enemy Stomp Leg";
    public const string RightStomp = "R Foot Enemy Stomp Leg";
    public const string LeftMiddleKick = "Left Foot Middle Kick";
    public const string RightMiddleKick = "Right Foot Middle Kick";
    public const string LeftHighKick = "L Foot E 2";
    public const string RightHighKick = "R Foot E 2";
    public const string LeftSpinningKick = "L Foot E Spinin Kick";
    public const string RightSpinningKick = "R Foot E Spinin Kick";
    public const string LeftFrontKick = "L Foot E Front Kick";
    /// <summary>
    /// A lying opponent kicks up with this same object, so the rules tell the two uses apart by
    /// whether the victim is pounding.
    /// </summary>
    public const string RightFrontKick = "R Foot E Front Kick";
    /// <summary>
    /// Begins with the whole name of LeftFrontKick, so names have to be compared in full; matching
    /// only the beginning would mix up the two kicks.
    /// </summary>
    public const string LeftChestKick = "L Foot E Front Kick to Chest";
    public const string LeftBackKick = "L Foot E Ushiro Kick";
    public const string RightBackKick = "R Foot E Ushiro Kick";
    public const string DropKick = "R Foot E Drop Kick";

    // Knees
    public const string LeftKnee = "L Knee E";
    public const string RightKnee = "R Knee E";
    public const string BodyKnee = "R Knee E For Body";

    // Super attacks
    public const string SuperPunch = "R Knuckle Enemy SuperAttack";
    public const string SuperBodyJab = "R KnuckleEnemy JAB ToBody Super Attack";
    public const string AxeKick = "Enemy L AXE Kick";
    public const string LeftSuperHighKick = "L Foot E Super Attack High Kick 1";
    public const string RightSuperHighKick = "R Foot E Super Attack High Kick 1";
    public const string SuperFrontKick = "R Foot E Front Kick Super Attack";

    // Grabs
    public const string LeftWrestlerGrab = "L Knuckle Enemy WRESTLER SuperAttack";
    public const string RightWrestlerGrab = "R Knuckle Enemy WRESTLER SuperAttack";
    public const string NeckBreaker = "WRESTLER NECK_BREAK_N Enemy";
    public const string LegShot = "Shooting Legs E";
    public const string KickCatch = "Catch Front Enemy";
}
