/*
 * Names, for each kind of punch, the event that opens its hitting window, the event that closes
 * it, and the messages that give the next turn to the other hand. PunchMoves.Punch pairs a clip's
 * blows with kinds by position, so a combination must list its kinds in the order of its blows.
 * Only the last kind's PassesTurn is sent, since the hand that finishes decides which goes next.
 * The strings are used as they stand, so their uneven spelling and numbering must be kept.
 */
namespace ThreeRounds.Content.Moves.Punches;

/// <summary>What the rules know a punch by: the events of its window, and the messages that pass the turn to the other hand.</summary>
internal sealed record PunchKind(string Opens, string Closes, params string[] PassesTurn)
{
    /// <summary>
    /// The sense of the flag differs by family: PunchMoves lets the left jab go while
    /// TransitionJabs is false, but the left hook while TransitionHook is true, so LeftStraight
    /// passes a True message and LeftHook a False one. Body jabs and body hooks of one hand share a
    /// message, so either passes the same turn. A kind given only two names has an empty PassesTurn
    /// and passes no turn.
    /// </summary>
    public static readonly PunchKind
        LeftStraight = new("LeftColliderAppear3", "LeftColliderDisAppear3", "JabFromRightTrue"),
        RightStraight = new("RightColliderAppear4", "RightColliderDisAppear4", "JabFromRightFalse"),
        LeftHook = new("LeftColliderAppear", "LeftColliderDisAppear", "TransitionHookFalse", "RightHooKFalse"),
        RightHook = new("RightColliderAppear", "RightColliderDisAppear", "TransitionHookTrue", "RightHooKTrue"),
        LeftUppercut = new("LeftColliderUpperCutAppear", "LeftColliderUpperCutDisAppear", "UpperCutFromRightTrue"),
        RightUppercut = new("RightColliderAppear3", "RightColliderDisAppear3", "UpperCutFromRightFalse"),
        LeftBodyJab = new("LeftColliderJabToBodyAppear", "LeftColliderJabToBodyDisAppear", "MiddleHookFromRightTrue"),
        RightBodyJab = new("RightColliderJabToBodyAppear", "RightColliderJabToBodyDisAppear", "MiddleHookFromRightFalse"),
        LeftBodyHook = new("LeftColliderHookToBodyAppear", "LeftColliderHookToBodyDisAppear", "MiddleHookFromRightTrue"),
        RightBodyHook = new("RightColliderHookToBodyAppear", "RightColliderHookToBodyDisAppear", "MiddleHookFromRightFalse"),
        LeftOverhand = new("LeftOverHandColliderAppear", "LeftOverHandColliderDisAppear"),
        RightOverhand = new("RightOverHandColliderAppear", "RightOverHandColliderDisAppear"),
        LeftBackFist = new("LeftBackFistAppear", "LeftBackFistDisAppear"),
        RightBackFist = new("BackFistAppear", "BackFistDisAppear"),
        RightSuperPunch = new("SuperAttackRightColliderAppear", "SuperAttackRightColliderDisAppear");

    /// <summary>The player's second back fists, and the opponent's hooks whatever his stance.</summary>
    public static readonly PunchKind
        LeftSwing = new("LeftColliderAppear2", "LeftColliderDisAppear2"),
        RightSwing = new("RightColliderAppear2", "RightColliderDisAppear2");

    // The player's alone.
    public static readonly PunchKind
        LeftSuperPunch = new("SuperAttackLeftColliderAppear", "SuperAttackLeftColliderDisAppear"),
        SuperBodyHook = new("SuperAttackLeftColliderHookToBodyAppear", "SuperAttackLeftColliderHookToBodyDisAppear");

    // The opponent's alone.
    public static readonly PunchKind
        LeftDig = new("LeftColliderAppear4", "LeftColliderDisAppear4"),
        ScorpionPunch = new("RightKnuckleAppear2", "RightKnuckleDisAppear2"),
        SuperBodyJab = new("RightColliderJabToBodyAppearSuperAttack", "RightColliderJabToBodyDisAppearSuperAttack");
}
