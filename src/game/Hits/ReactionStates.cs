/*
 * Holds the animator state names that the rules order as fades. A rule puts a constant where a
 * Reaction is expected, the implicit conversion from string wraps it as ReactionKind.Fade, and
 * Chain.Answer appends it to the answers. The strings are keys into the animator, so odd spelling
 * and doubled spaces are part of them and may change only together with the state. Triggers do not
 * belong here: they are made with Set, and a bare trigger name would turn into a fade.
 */
namespace ThreeRounds.Game.Hits;

/// <summary>The animator states that a blow can send its victim to. "Hurt" ones show a man who is close to a knock-out.</summary>
public static class ReactionStates
{
    // Jabs
    public const string Jab = "Recept Jab";
    public const string JabFromLeft = "Got Jab From Left";
    public const string JabFromLeft2 = "Got Jab From Left Ver 2";
    public const string JabFromLeftHurt = "Got Jab From Left Close to KO Ver 2";
    /// <summary>
    /// Two spaces follow the first word; closing them up would make this a different state name.
    /// </summary>
    public const string JabFromRight = "Recept  Jab from Right";
    public const string JabFromRight2 = "Got Jab From Right Ver 2";
    public const string JabFromRightHurt = "Got Jab From Right Close to KO Ver 2";
    public const string SuperJab = "Got Jab From Right Super Attack";

    // Hooks
    public const string PunchFromLeft = "Recept punch from left";
    public const string PunchFromLeftStunned = "Recept Punch from Left Stunned";
    public const string PunchFromRight = "Recept punch from right";
    public const string HookFromRight = "Punched Right";
    public const string HookFromLeft2 = "Got Hook From Left Ver 2";
    /// <summary>
    /// The value names both sides, so go by the member's name when choosing between this and
    /// HookFromLeft2.
    /// </summary>
    public const string HookFromRight2 = "Got Hook Right Left Ver 2";
    /// <summary>
    /// Names no side, unlike the other hurt hooks below, which come in left and right pairs.
    /// </summary>
    public const string HookHurt = "Got Hook Close to KO";
    public const string HookFromLeftHurt = "Close to KO Left";
    public const string HookFromLeftHurt2 = "Got Hook Close to KO Left";
    public const string HookFromRightHurt = "Close to KO Right";
    public const string HookFromRightHurt2 = "Steps Right Backward close to KO";
    public const string HookFromLeftMidKick = "Got Hook L during High Kick";
    public const string HookFromRightMidKick = "Got Hook R during High Kick";
    public const string FallOnWallFromLeft = "Fall Close To The Wall From Left";
    public const string FallOnWallFromRight = "Fall Close To The Wall From Right";
    public const string SuperHookFromLeft = "Got HOOK Super Attack from Left";

    // Uppercuts, and other blows that travel up or down
    public const string Uppercut = "Got UpperCut";
    public const string Uppercut1 = "Get Apperkot";
    public const string Uppercut2 = "Get Apperkot var 2";
    public const string UppercutHurt = "Close to KO Uppercut";
    public const string KneeToHead = "Recept Knee to Head";
    public const string FrontKickToHead = "Get High Front Kick";
    public const string AxeKickToHead = "Get Axe Kick";

    // Overhands and back fists
    public const string OverhandFromLeft = "Got OverHand From Left";
    public const string OverhandFromLeft2 = "Got OverHand From Left 2";
    public const string OverhandFromLeftStunned = "Recept overhand from left Stunned";
    public const string OverhandFromRight = "Got OverHand From Right";
    public const string OverhandFromRight2 = "Got OverHand From Right 2";
    public const string OverhandFromRightStunned = "Recept overhand from right Stunned";
    /// <summary>
    /// The two back fists that follow also have "Punched Left" in their values but come from the
    /// right hand, so the side of the head alone does not tell which fist landed.
    /// </summary>
    public const string BackFistOfLeftHand = "Punched Left Strong from L Backfist";
    public const string BackFistFromLeft = "Punched Left Strong from R Backfist";
    public const string BackFistFromLeft2 = "Punched Left Strong from R Backfist 2";
    public const string SpinFromRight = "Punched Right Strong by Super Attack";
    public const string SpinFromRight2 = "Punched Right Strong by Super Attack 2";

    // High kicks
    public const string HighKickFromLeft = "Punched Left Strong from High Kick";
    public const string HighKickFromLeft2 = "Punched Left Strong from High Kick 2";
    public const string HighKickFromLeft3 = "Punched Left Strong from High Kick 3";
    public const string HighKickFromLeftStunned = "Recept Mavasha from Left Stunned";
    public const string HighKickFromLeftHurt = "Get Mavasha Close to KO from left";
    public const string HighKickFromLeftHurt2 = "Get Mavasha Close to KO 2 Left";
    public const string HighKickFromRight = "Punched Right Strong from High Kick";
    public const string HighKickFromRight2 = "Punched Right Strong from High Kick 2";
    public const string HighKickFromRightStunned = "Recept Mavasha from Right Stunned";
    public const string HighKickFromRightHurt = "Get Mavasha Close to KO from right";
    /// <summary>
    /// Pairs the left side with the right foot, as the right back fist does: the member names the
    /// side that is struck from, the value names the striking limb.
    /// </summary>
    public const string SpinningKickFromLeft = "Punched Left Strong from R Spin Kick";
    public const string SuperKickFromRight = "Punched Right Strong from High Kick Super Attack";
    public const string SuperKickFromRight2 = "Punched Right Strong from High Kick Super Attack 2";

    // Punches and knees to the body
    public const string BodyJab = "Got Strath jab body";
    /// <summary>
    /// Middle of the three states that JabToBody spreads over the variation roll; BodyJab takes the
    /// low band and also serves a stunned man at any roll.
    /// </summary>
    public const string BodyJab1 = "Got Jab To Body var 1";
    public const string BodyJab2 = "Got Jab To Body var 2";
    public const string BodyJab3 = "Got Jab To Body var 3";
    /// <summary>
    /// For the opponent's hook this needs a body bar above 0.3, no low guard, no stun and a
    /// variation roll of at least 6: a roll of 7 gives this state, a roll of 3 the stunned one.
    /// </summary>
    public const string BodyHookFromLeft = "Recept Hook to Body from Left";
    /// <summary>
    /// Not kept for stunned men: a steady man whose variation roll is below 6 gets it too, because
    /// BodyHook offers only these two states while the body is sound.
    /// </summary>
    public const string BodyHookFromLeftStunned = "Recept Hook to Body from Left stunned";
    public const string BodyHookFromRight = "Recept Hook to Body from Right";
    public const string BodyHookFromRightStunned = "Recept Hook to Body from Right stunned";
    public const string SuperHookToBody = "Get to Body Hook From SUPER ATTACK";
    /// <summary>
    /// Reached in two ways: through FoldOrStagger, where a fresh roll may give BodyStagger instead,
    /// and directly, as when a left front kick or an unguarded left body jab lands on a bar of 0.3
    /// or less.
    /// </summary>
    public const string BodyFromLeftHurt = "Close to Ko Body Left";
    public const string BodyFromRightHurt = "Close to Ko Body Right";
    /// <summary>
    /// The other outcome of FoldOrStagger, for a fresh roll below 6. It has no side, so left and
    /// right blows share it.
    /// </summary>
    public const string BodyStagger = "Close to Ko Body Stagger";
    public const string KneeToBody = "Got Knee From Right (Stand)";
    public const string KneeToBodyHurt = "Got Knee From Right close to KO";
    public const string FlyingKneeToBody = "Got Flying Knee From Right (Stand)";
    public const string FlyingKneeToBodyStunned = "Got Flying Knee From Right (Stand) Stunned";

    // Kicks to the body
    public const string MiddleKickFromLeft = "Recept Middle Kick From Left";
    /// <summary>
    /// Taken in the middle band of the variation roll when the body is sound and the man is neither
    /// stunned nor guarding low.
    /// </summary>
    public const string MiddleKickFromLeft2 = "Recept Middle Kick From Left 2";
    public const string MiddleKickFromLeft3 = "Recept Middle Kick From Left 3";
    public const string MiddleKickFromLeftStunned = "Recept middle kick from left stunned";
    /// <summary>
    /// Does double duty: it is the low band of the right middle kick, and the answer to either
    /// middle kick when a man with a sound body is stunned. Changing it therefore alters left kicks
    /// as well.
    /// </summary>
    public const string MiddleKickFromRight = "Recept Middle Kick From Right";
    public const string MiddleKickFromRight2 = "Recept Middle Kick From Right 2";
    public const string MiddleKickFromRight3 = "Recept Middle Kick From Right 3";
    public const string MiddleKickFromRightStunned = "Recept middle kick from right stunned";
    public const string FrontKickFromLeft = "Got Front Kick To Belly from Left";
    public const string FrontKickFromRight = "Got Front Kick To Belly from Right";
    /// <summary>
    /// Ordered for a steady man by a rule that never looks at the guard, so a block does not
    /// replace it.
    /// </summary>
    public const string FrontKickToChest = "Got Front Kick To Chest";
    /// <summary>
    /// Meant for a man who cannot keep his feet: straight kicks and the right back kick order it
    /// when he is stunned, and SuperKickToBody when he is dazed.
    /// </summary>
    public const string FrontKickFall = "Got Front Kick Fall";
    public const string SuperKickToBelly = "Got Front Kick To Belly from Right Super Attack";
    public const string BackKickFromLeft = "Get to Body Ushiro Left";
    /// <summary>
    /// Chosen when the variation roll is 6 or more, that is for 6, 7, 8 and 9; the lower six rolls
    /// give BackKickFromRight2.
    /// </summary>
    public const string BackKickFromRight = "Get to Body Ushiro";
    public const string BackKickFromRight2 = "Get to Body Ushiro 2";
    /// <summary>
    /// Not only for drop kicks: front, chest and back kicks also order it when they catch a man in
    /// a high kick. Only with the drop kick itself does BodyDamage go along with it.
    /// </summary>
    public const string DropKickFall = "Recept Drop Kick";

    // Kicks to the legs
    public const string LowKickFromLeft = "Got Low Kick From Left";
    public const string LowKickFromLeftMedium = "Got Low Kick From Left Medium";
    public const string LowKickFromLeftHard = "Got Low Kick From Left Hard";
    public const string LowKickFromLeftHurt = "Got Low Kick From Left Close to KO";
    public const string LowKickFromRight = "Got Low Kick From Right";
    public const string LowKickFromRightMedium = "Got Low Kick From Right Medium";
    public const string LowKickFromRightHard = "Got Low Kick From Right Hard";
    public const string LowKickFromRightHurt = "Got Low Kick From Right Close to KO";
    public const string LowKickFromRightHurt2 = "Got Low Kick From Right Close to KO 2";
    public const string SuperKickToLeg = "Got Low Kick From Right Super Attack";

    // Swept or kicked over in the middle of a move of his own
    public const string LeftSweepInJump = "KO Low Kick Left";
    public const string LeftSweepInLeftKick = "Got Low Kick From Left During high kick L";
    public const string LeftSweepInRightKick = "Got Low Kick From Left During high kick R";
    public const string LeftSweepInFrontKick = "Front Kick L Fall Recept Low kick L";
    /// <summary>
    /// Starts with the complete value of LeftSweepInFrontKick, so the tail is all that separates
    /// the two states.
    /// </summary>
    public const string LeftSweepInFrontKick2 = "Front Kick L Fall Recept Low kick L16 gog";
    public const string LeftSweepInSupermanPunch = "Receve low kick L during super man";
    /// <summary>
    /// The doubled space before the last words is part of the key, here and in
    /// RightSweepInBackFist.
    /// </summary>
    public const string LeftSweepInBackFist = "Receve low kick L during  Back Fist R";
    public const string RightSweepInJump = "KO Low Kick Right";
    public const string RightSweepInLeftKick = "Got Low Kick From Right During high kick L";
    public const string RightSweepInRightKick = "Got Low Kick From Right During high kick R";
    public const string RightSweepInFrontKick = "Front Kick L Fall Recept Low kick R";
    public const string RightSweepInSupermanPunch = "Receve low kick R during super man";
    public const string RightSweepInBackFist = "Receve low kick R during  Back Fist R";
    /// <summary>
    /// Several rules place this after the ordinary reaction, so that it is the last fade ordered
    /// and is the one that plays.
    /// </summary>
    public const string KickedOutOfCapoeira = "Capoeara Kick Receve Front Kick";
    /// <summary>
    /// Depends on the victim being in his left front kick; it answers ordinary front kicks, while
    /// SuperKickToBody sends the same man to ThrownOutOfLeftFrontKick.
    /// </summary>
    public const string KickedOutOfFrontKick = "Front Kick L Fall Recept Front Kick";
    public const string ThrownOutOfLeftFrontKick = "Front Kick L Fall Recept Ushiro R";
    /// <summary>
    /// Paired by SuperKickToBody with the dashing front kick, not with any kick of the right leg.
    /// </summary>
    public const string ThrownOutOfRightFrontKick = "Front Kick R Fall Recept Ushiro R";

    // Blocked
    public const string BlockedJab = "Block Hit Jab";
    public const string BlockedJabFromLeft = "Block Hit Jab Left";
    public const string BlockedJabFromRight = "Block Hit Jab Right";
    public const string BlockedHookFromLeft = "Block Hit Hook from Left";
    public const string BlockedHookFromRight = "Block Hit Hook from Right";
    public const string BlockedUppercut = "Block Hit UpperCut";
    public const string BlockedHighFromLeft = "Block Hit Mavasha from Left";
    public const string BlockedHighFromRight = "Block Hit Mavasha from Right";
    public const string BlockedLowFromLeft = "BlockingState Middle Kick from Left";
    /// <summary>
    /// The opponent's left middle kick orders this too when it meets a low guard, so it is not tied
    /// to blows from the right.
    /// </summary>
    public const string BlockedLowFromRight = "BlockingState Middle Kick from Right";
    /// <summary>
    /// Shared by front kicks, back kicks and body jabs. The exception is a right body jab on a
    /// sound body, which sets the BlockFrontKick trigger instead.
    /// </summary>
    public const string BlockedLowFromFront = "BlockingState Front Kick";

    // Struck while he is over the other man
    public const string OnTopUppercutFromLeft = "Recept Uppercut from left";
    public const string OnTopUppercutFromRight = "Recept Uppercut from right";
    public const string OnTopHighKickFromLeft = "Recept Mavasha From Left";
    public const string OnTopHighKickFromRight = "Recept Mavasha From Right";
    public const string OnTopMiddleKickFromLeft = "Recept from left during Shooting Legs";
    /// <summary>
    /// The value says left although the blow comes from the right; only its last word differs from
    /// the state above.
    /// </summary>
    public const string OnTopMiddleKickFromRight = "Recept from left during Shooting Right";
    public const string OnTopBackKickFromLeft = "Recept Ushiro From Left";
    public const string OnTopBackKickFromRight = "Recept Ushiro From Right";
    /// <summary>
    /// Left is the punch that the victim was throwing from above, not the foot that kicked him.
    /// </summary>
    public const string UpKickInLeftPunch = "Ground n pound L Receve up Kick";
    public const string UpKickInRightPunch = "Ground n pound R Receve up Kick";

    // Struck while his leg is held
    public const string HeldElbowFromLeft = "Recept Spin Elbow 0";
    public const string HeldElbowFromRight = "Recept Spin Elbow";
    public const string HeldFrontKickFromLeft = "Recept ShotGun 0";
    public const string HeldFrontKickFromRight = "Recept ShotGun";
    public const string HeldLowKickFromLeft = "Recept Low Kick 0";
    /// <summary>
    /// In this pair 0 is left and 1 is right, whereas the elbow and front kick pairs mark only the
    /// left with a 0 and leave the right bare.
    /// </summary>
    public const string HeldLowKickFromRight = "Recept Low Kick 1";
    public const string HeldKnee = "Recept Fly Knee";

    // Grabbed
    public const string WrestlersHold = "HOLD_LALI_Y";
    public const string NeckBreak = "NECK_BREAK_Y";
    public const string TakenDown = "Shooting Legs Victim";
    /// <summary>
    /// Takedown picks this over TakenDown when the victim is at the wall, so both states are needed
    /// wherever that rule is used.
    /// </summary>
    public const string TakenDownAtWall = "Shooting Legs Victim to the wall";
    /// <summary>
    /// The victim's own kick selects among these five states. CaughtKick reads the flags in
    /// Circumstances, and orders nothing when none of the five kicks is flagged.
    /// </summary>
    public const string CaughtInLeftBackKick = "Fall During Back Kick L";
    public const string CaughtInRightBackKick = "Fall During Back Kick R";
    public const string CaughtInFrontKick = "Fall During Front Kick R";
    public const string CaughtInStraightKick = "Fall During Straith Kick R";
    public const string CaughtInSideKick = "Fall During Side Kick L";
}
