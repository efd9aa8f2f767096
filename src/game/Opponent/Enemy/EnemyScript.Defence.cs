/*
 * Keeps counters of what the player has been landing and turns them into blocks, catches and
 * takedown defence. Damage messages registered in AddDamageMessages play a sound, take the damage
 * from the bars and call Learn, directly or through a helper, to raise some counters and lower
 * others. ChanceToTDAdjusmentBlockMethod fades them with time, and BlockMethod and TakeDownDefence
 * compare them with a threshold or a roll. The same handlers also count the player's blows toward
 * his super attack and toward breaking free.
 */
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Audio;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Game.Opponent.Enemy;

// The adaptive defence: blows teach the opponent what to guard against, time makes him forget, and his answers follow the counters.
public sealed partial class EnemyScript
{
    /// <summary>
    /// A guard against head blows at the ceiling of 10 needs 24 seconds without new lessons to fall
    /// to 4, where blocking stops, because the test is strictly greater.
    /// </summary>
    private const float BlockThreshold = 4, CounterCeiling = 10, SecondsToForgetOne = 6, SecondsToLowerGuardByOne = 4;
    private const float HurtHeadFill = 0.3f, LeftKickCatchRange = 0.8f;

    /// <summary>
    /// The two guards are tested separately, so both triggers can be set in one tick.
    /// </summary>
    public void BlockMethod()
    {
        TriggerIf(headDamageChanceToBlock > BlockThreshold, "Block");
        TriggerIf(bodyDamageChanceToBlock > BlockThreshold, "Block Body");
    }

    /// <summary>
    /// Puts the counter at 5 whatever it was, which keeps the guard up for about 4 seconds if no
    /// blow changes it.
    /// </summary>
    public void BlockMethodNow() => headDamageChanceToBlock = BlockThreshold + 1;

    /// <summary>A dodge.</summary>
    public void OverComingsMethod() => Trigger(Roll() >= 6 ? Triggers.SlipRight : Triggers.SlipLeft);

    public void CathLegsMethod()
    {
        bool catches = Player.IsStrikingWithRightLeg && distance < KickCatchRange;
        // Strikes already asked for are dropped first, so that they do not compete with the catch.
        if (catches) ResetStrikingTriggers();
        Arm(Triggers.CatchRightKick, catches);
    }

    public void CathLeftLegsMethod() => Arm("Catch Right Hand for L Leg", Player.IsStrikingWithLeftLeg && distance < LeftKickCatchRange);

    /// <summary>Head damage opens him to takedowns.</summary>
    public void TakeDownDefence()
    {
        // He defends only while the counter is below the player's number: a counter of 3 against 2
        // lets the takedown through, while a rested counter just under 0 beats 0.
        if (!Player.IsTakeDownAttempt || headDamageChanceToTD >= Player.defenceFromTakeDownChance || layingOnTheFloor) return;
        // The player's closing move is cancelled before the defence starts, so that the takedown
        // does not complete against it.
        Player.Reset(Triggers.TakedownCloses);
        Trigger(Triggers.TakedownDefence);
    }

    /// <summary>He backs away while his head is hurt.</summary>
    public void AvoidingKO()
    {
        if (igrok.head.Fill >= HurtHeadFill) return;
        Player.LastWaitinginIdleLoopTimeZERO();
        Animator.Damp(ForwardInput, -1, 2);
    }

    public IEnumerable<Wait> HoldEnemyRotationAfterDodge() => Later(1, EndDodge);

    /// <summary>
    /// Ends exactly as the shorter hold does; only the delay differs.
    /// </summary>
    public IEnumerable<Wait> HoldEnemyRotationAfterDodge2() => Later(2, EndDodge);

    /// <summary>Fades the counters. Four of them rest just below 0, so that an unhurt opponent beats even a roll of 0.</summary>
    public void ChanceToTDAdjusmentBlockMethod()
    {
        float forgotten = Clock.Delta / SecondsToForgetOne;
        // Clamping comes before the subtraction, so the counter rests one step below 0 and does
        // not drift. With a Delta of 0.06 a counter of 0 becomes -0.01, and the next tick starts
        // from 0 again.
        headDamageChanceToTD = MathF.Max(0, headDamageChanceToTD) - forgotten;
        headDamageChanceToBlock = MathF.Max(0, headDamageChanceToBlock) - Clock.Delta / SecondsToLowerGuardByOne;
        bodyDamageChanceToBlock = MathF.Max(0, bodyDamageChanceToBlock) - forgotten;
        headDamageByHighKicksToBlock = MathF.Max(0, headDamageByHighKicksToBlock) - forgotten;
        // Here the subtraction is inside the clamp, so this counter rests at 0 itself.
        lowKickDamageChanceToCatchLeg = MathF.Max(0, lowKickDamageChanceToCatchLeg - forgotten);
    }

    private void EndDodge()
    {
        (Player.RotateSpeed, isEnemyOverComing) = (NormalRotateSpeed, false);
        Player.recoilTargetWeight = 1 - Clock.Delta;
    }

    private void AddDamageMessages()
    {
        // Kept as actions so that a super attack can list one twice and deal its damage double.
        Action jab = () => igrok.JabDamageByPlayer(), swing = () => igrok.MavashaDamageByPlayer();
        Action jabLesson = () => LearnFromHeadPunch(takedown: 1, highKick: -0.5f, elsewhere: -0.3f);
        // A low kick draws his attention down: he guards his head less and grows readier to catch
        // the leg.
        Action lowKickLesson = () => Learn(takedown: 1, head: -1, highKick: -1, lowKick: 1);

        On("JabDamage", () => Hear(jabToHeadAudio), jab, CountBlow, jabLesson, ExpectPunches);
        On("JabDamageSuperAttack", () => Hear(jabToHeadAudio), Bleed, jab, jab, CountBlow, jabLesson);
        // Raises both counts itself instead of using CountBlow, so a small jab never brings up the
        // super attack buttons at once, and it teaches him nothing.
        On("SmallJabDamage", () => Hear(jabToHeadAudio).SmallJabDamageByPlayer(),
            () => (Player.superAttackCounterToButtonsAppers, Player.blowsTowardBreakingFree) =
                (Player.superAttackCounterToButtonsAppers + 1, Player.blowsTowardBreakingFree + 1));
        On("HookDamage", () => Hear(jabToHeadAudio).HookDamageByPlayer(), CountBlow,
            () => LearnFromHeadPunch(takedown: 2, highKick: 1, elsewhere: -1), ExpectPunches);
        // An overhand is not counted toward the super attack, unlike the hook above.
        On("OverHandDamage", Bleed, () => Hear(superAttackDamageToHeadAudio).OverHandDamageByPlayer(),
            () => LearnFromHeadPunch(takedown: 2, highKick: 0, elsewhere: 0), ExpectPunches);
        On("MavashaHandDamage", () => Hear(jabToHeadAudio), swing, CountBlow, LearnFromSwing, ExpectPunches);
        On("MavashaHandDamageSuperAttack", () => Hear(superAttackDamageToHeadAudio), Bleed, swing, swing, CountBlow, LearnFromSwing);

        On("LowKickDamage", () => Hear(lowKickToLegAudio).LowKickDamage(), CountBlow, lowKickLesson, ExpectKicks);
        On("Stomp Damage", () => Hear(lowKickToLegAudio).StompToLegDamage(), CountBlow, lowKickLesson);

        On("BodyDamageByHooks", () => Hear(jabToBodyAudio).BodyDamageByHooks(), CountBlow,
            () => Learn(takedown: 1, head: -0.8f, body: 0.8f), ExpectPunches);
        On("BodyDamageByHookSuperAttack", () => Hear(middleKickToBodyAudio), DamageBODY, CountBlow,
            () => Learn(takedown: 1, head: -0.5f, body: 0.4f));
        On("BodyDamageByFrontKick", () => Hear(middleKickToBodyAudio).BodyDamageFrontKicks(),
            () => Learn(takedown: 1, head: -1, body: 1.1f), ExpectKicks);
        On("BodyDamageByMiddleKick", () => Hear(middleKickToBodyAudio).BodyDamageMiddleKicks(), CountBlow,
            () => Learn(takedown: 1, head: -1, highKick: -1, body: 1.1f), ExpectKicks);

        On("Left Leg Damage Hematoma", () => Bruises.leftLegHealthColor += 0.1f, ShowLegBruise);
    }

    /// <summary>Plays a blow's sound, and gives the bars that it is to be taken from.</summary>
    private IgrokForEnemy Hear(Sound blow)
    {
        source.PlayOnce(blow);
        return igrok;
    }

    private static void CountBlow()
    {
        Player.blowsTowardBreakingFree++;
        // The increment comes before the comparison, so the blow that completes the number already
        // brings up the buttons.
        if (++Player.superAttackCounterToButtonsAppers >= PlayerScript.BlowsForSuperAttack) Player.SuperAttackButtonsApper();
    }

    /// <summary>
    /// Sets no bounds of its own. A lesson can push a counter below 0, as -1 does to 0.5, and the
    /// next fade lifts it back to its resting level; the upper limit is left to the callers.
    /// </summary>
    private void Learn(float takedown, float head = 0, float highKick = 0, float body = 0, float lowKick = 0)
    {
        headDamageChanceToTD += takedown;
        headDamageChanceToBlock += head;
        headDamageByHighKicksToBlock += highKick;
        bodyDamageChanceToBlock += body;
        lowKickDamageChanceToCatchLeg += lowKick;
    }

    /// <summary>
    /// The value of elsewhere goes to both the body and the low kick counters, so a hook with -1
    /// weakens both of those defences while the head guard gains 1.
    /// </summary>
    private void LearnFromHeadPunch(float takedown, float highKick, float elsewhere)
    {
        Learn(takedown, head: 1, highKick, body: elsewhere, lowKick: elsewhere);
        Cap(ref headDamageChanceToTD);
        Cap(ref headDamageChanceToBlock);
    }

    /// <summary>
    /// A swing teaches the high kick counter and leaves the ordinary head guard as it was.
    /// </summary>
    private void LearnFromSwing()
    {
        Learn(takedown: 2, highKick: 2);
        Cap(ref headDamageChanceToTD);
        Cap(ref headDamageByHighKicksToBlock);
    }

    private static void Cap(ref float counter) => counter = MathF.Min(counter, CounterCeiling);

    /// <summary>
    /// The test keeps punches from driving the chance ever lower: 1 becomes -1, and from there it
    /// stays.
    /// </summary>
    private void ExpectPunches() => catchRLegChance -= catchRLegChance >= 1 ? 2 : 0;

    /// <summary>
    /// The same idea upward: 17 becomes 19, but 18 is left alone.
    /// </summary>
    private void ExpectKicks() => catchRLegChance += catchRLegChance <= 17 ? 2 : 0;
}
