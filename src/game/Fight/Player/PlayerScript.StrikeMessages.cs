/*
 * Connects message names to the player's strikes and to the blows he takes. A strike's handlers
 * set flags on the player and may set off the opponent's block, dodge or step away, judged by a
 * roll, by damage already suffered or by distance. A blow's handlers mostly go through Hear, which
 * plays the sound and returns the igrok whose damage method is then called. The distance used here
 * is the field that DistanceCheck last wrote.
 */
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Audio;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Game.Fight.Player;

// The messages and events of the player's strikes, with the opponent's answers to them, and those of the blows that he takes.
public sealed partial class PlayerScript
{
    private const string SuperAttackIndex = "SuperAttackIndex";
    /// <summary>
    /// These names serve both the start of a kick and EndHighKick, so the trigger that was set is
    /// the one that gets reset.
    /// </summary>
    private const string BlockRightHighKick = "BlockRightMavasha", BlockLeftHighKick = "BlockLeftMavasha";

    public void IsStrikingLegsForCatchFalse() => IsStrikingWithRightLeg = false;

    /// <summary>
    /// The opponent's block against the right kick needs a count of 4 or more, while the left kick
    /// needs only 2.
    /// </summary>
    public void StrikingRightHIGHLegTrue()
    {
        IsStrikingWithRightHighLeg = true;
        Enemy.TriggerIf(Enemy.headDamageByHighKicksToBlock >= 4, BlockRightHighKick);
    }

    public void StrikingLeftHIGHLegTrue()
    {
        IsStrikingWithLeftHighLeg = true;
        Enemy.TriggerIf(Enemy.headDamageByHighKicksToBlock >= 2, BlockLeftHighKick);
    }

    /// <summary>
    /// Raises the leg's flag and logs, but leaves the opponent's block trigger and
    /// IsStrikingHighKick alone.
    /// </summary>
    public void StrikingRightHIGHLegTrueAnimationEvent()
    {
        Log.Info("Right High Kick");
        IsStrikingWithRightHighLeg = true;
    }

    public void StrikingLeftHIGHLegTrueAnimationEvent()
    {
        Log.Info("Left High Kick");
        IsStrikingWithLeftHighLeg = true;
    }

    private void AddStrikeMessages()
    {
        // IsStrikingHighKick is set by the message's handler, not by the method, so a direct call
        // of the method leaves it unchanged.
        On("StrikingRightHIGHLegTrue", () => IsStrikingHighKick = true, StrikingRightHIGHLegTrue);
        On("StrikingLeftHIGHLegTrue", () => IsStrikingHighKick = true, StrikingLeftHIGHLegTrue);
        On("StrikingRightHIGHLegFalse", () => EndHighKick(ref IsStrikingWithRightHighLeg, BlockRightHighKick));
        On("StrikingLeftHIGHLegFalse", () => EndHighKick(ref IsStrikingWithLeftHighLeg, BlockLeftHighKick));
        // Middle kicks borrow the high-leg flags. IsStrikingHighKick stays untouched, so it is
        // what tells the two kinds apart.
        Toggle("StrikingMiddleKickRightLegTrue", "StrikingMiddleKickRightLegFalse", on => IsStrikingWithRightHighLeg = on);
        Toggle("StrikingMiddleKickLeftLegTrue", "StrikingMiddleKickLeftLegFalse", on => IsStrikingWithLeftHighLeg = on);
        On("StrikingRightLOWLegTrue", LetEnemyAnswerLowKick);
        Ignore("StrikingRightLOWLegFalse");

        On("TransitionHookFalse", () => TransitionHook = false);
        On("superAttackCounterToButtonsAppers ZERO", AssignSuperAttackButtons);
        On("SuperAttackIndex = 0", () => Animator.Set(SuperAttackIndex, 0));
        Toggle("IsPlayerAbleAttackTrue", "IsPlayerAbleAttackFalse", on => IsPlayerAbleToAttack = on);

        On(["O Rotation", "O Rotation When i strike"], () => RotateSpeed = 0);
        On("EnemyRotationZero", OpponentRotationZERO);
        On("EnemyRotationFive", () => Run(HoldEnemyRotationAfterDodge()));
        On("EnemyRotationFive2", () => Run(HoldEnemyRotationAfterDodge2()));
        On("PunchFromLeftOvercomeProbablity", () => LetEnemyDodge("Come Over System Right"));
        On("PunchFromRightOvercomeProbablity", () => LetEnemyDodge("Come Over System Left"));
        On("FrontKickOvercomeProbablity", () => LetEnemyDodge("Catch Front Kick"));
    }

    private void AddDamageMessages()
    {
        // Jabs and hooks also build up the opponent's super attack; the small jab and the hand
        // blow below do not.
        On("JabDamage", () => Hear(jabToHeadAudio).JabDamageByEnemy(), FeedEnemysSuperAttack);
        On("HookDamage", () => Hear(jabToHeadAudio).HookDamageByEnemy(), FeedEnemysSuperAttack);
        On("SmallJabDamage", () => Hear(jabToHeadAudio).SmallJabDamageByEnemy());
        On("MavashaHandDamage", () => Hear(jabToHeadAudio).MavashaDamageByEnemy());
        On("OverHandDamage", Bleed, () => Hear(superAttackDamageToHeadAudio).OverHandDamageByEnemy());
        On("LowKickDamage", () => Hear(lowKickToLegAudio).LowKickDamage());
        On("Stomp Damage", () => Hear(lowKickToLegAudio).StompToLegDamage());
        On("BodyDamageByHooks", () => Hear(jabToBodyAudio).BodyDamageByHooks());
        On("BodyDamageByMiddleKick", () => Hear(middleKickToBodyAudio).BodyDamageMiddleKicks());
        On("BodyDamageByFrontKick", () => igrok.BodyDamageFrontKicks());
        On("BodyDamageByHookSuperAttack", DamageBODY);
        On("Left Leg Damage Hematoma", ShowLegBruise, () => Bruises.leftLegHealthColor += 0.2f);

        static void FeedEnemysSuperAttack() => Enemy.igrok.SuperAttackIncrease();
    }

    /// <summary>Plays a blow's sound, and gives the bars that it is to be taken from.</summary>
    private Igrok Hear(Sound blow)
    {
        source.PlayOnce(blow);
        return igrok;
    }

    /// <summary>
    /// The flag comes in by reference so that one method serves both legs, which means it must be a
    /// field and not a property. Resetting the block keeps an unused trigger from firing after the
    /// kick.
    /// </summary>
    private void EndHighKick(ref bool leg, string block)
    {
        IsStrikingHighKick = leg = false;
        Enemy.Reset(block);
    }

    /// <summary>
    /// The roll must beat the opponent's number, so a higher number means fewer dodges: against 7,
    /// a roll of 8 passes and a 7 does not.
    /// </summary>
    private void LetEnemyDodge(string state) => Enemy.FadeIf(Roll() > Enemy.OvercomeProbabilityNumberENEMY && !isPLAYEROverComing, state);

    /// <summary>An opponent whose legs have suffered steps away from a low kick.</summary>
    private void LetEnemyAnswerLowKick()
    {
        // Stored before the early return, so the field changes even when the opponent's legs are
        // still fresh.
        strikingCatchChance = Roll();
        if (Enemy.lowKickDamageChanceToCatchLeg < 2) return;

        Enemy.TriggerIf(distance < ClinchRange, Triggers.SlipLeft);
        // Past clinch range a 5 means no answer, higher rolls go left, and lower ones go back
        // unless the cage is behind, which turns them left too. At exactly clinch range nothing is
        // triggered.
        if (distance <= ClinchRange || strikingCatchChance == 5) return;
        Enemy.Trigger(strikingCatchChance > 5 || Enemy.IsCageBehind ? Triggers.LungeLeft : Triggers.LungeBack);
    }
}
