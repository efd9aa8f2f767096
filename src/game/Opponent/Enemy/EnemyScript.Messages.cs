/*
 * Connects the names that animation clips send to what they do to the opponent and the player.
 * AddStrikeMessages covers strikes, slips and turning, and AddGrapplingMessages covers clinches,
 * caught legs and the ground. A Toggle pairs two names with one action that receives true or
 * false, while On runs one or more actions in the order given. Much of this only keeps flags and
 * triggers in step with the clip being played, so a pair needs both its messages to leave the
 * state as it was.
 */
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Opponent.Enemy;

// The messages of the opponent's strikes, holds and ground fight.
public sealed partial class EnemyScript
{
    private const string LyingState = "Laying On The Ground";

    private protected override void NoteCatchableKick(ref bool kind, bool underWay)
    {
        // The base method keeps the flag for this kind of kick; the addition lets the player catch
        // the kick only while it is under way.
        base.NoteCatchableKick(ref kind, underWay);
        Player.Arm(Triggers.CatchFrontKick, underWay);
    }

    private void AddStrikeMessages()
    {
        Toggle("StrikingRightHIGHLegTrue", "StrikingRightHIGHLegFalse", on => IsStrikingWithRightHighLeg = on);
        Toggle("StrikingLeftHIGHLegTrue", "StrikingLeftHIGHLegFalse", on => IsStrikingWithLeftHighLeg = on);
        Toggle("BlockAttackTrue", "BlockAttackFalse", on => BlockAttackVariable = on);
        // The next hook's chance is rolled as the transition ends, so each hook gets a fresh
        // number.
        On("TransitionHookFalse", () => (hitEnemyVariationChanceByHook, TransitionHook) = (Roll(), false));
        On("Hook Variation throw dice", () => hookVariation = Roll());
        On("Balance Float 0", () => LoseBalance(-1));

        // The slip on offer depends on the side the hook comes from, and it is withdrawn when the
        // finish message arrives.
        Toggle("HookFromLeftForOverComeStart", "HookFromLeftForOverComeFinish", on => OfferSlip("Uklon v Pravo 1", on));
        Toggle("HookFromRightForOverComeStart", "HookFromRightForOverComeFinish", on => OfferSlip("Uklon v Levo 1", on));

        On("RotationNormalO", () => RotateSpeed = 0);
        // Stopping the player's turn also marks his dodge as under way; "PlayerRotationNormal"
        // restores the turn but leaves that mark alone.
        On("PlayerRotationZero", () => (isEnemyOverComing, Player.RotateSpeed) = (true, 0));
        On("PlayerRotationNormal", () => Player.RotateSpeed = NormalRotateSpeed);
        On("PlayerRotationFive", () => Run(HoldEnemyRotationAfterDodge()));
        On("PlayerRotationFive2", () => Run(HoldEnemyRotationAfterDodge2()));
        On("My Rotation Zero Via Player Script", () => Player.OpponentRotationZERO(), HoldOnPlayer);
        On("My Rotation Five Via Player Script", HoldOnPlayer);

        // The sequence belongs to this opponent but is run by the player.
        void HoldOnPlayer() => Player.Run(HoldEnemyRotationAfterDodge());
    }

    private void AddGrapplingMessages()
    {
        Toggle("IsClinchTrue", "IsClinchFalse", on => isClinch = on);
        Toggle("InClinchVictimTrue", "InClinchVictimFalse", on => isInTheCinchVictimState = on);
        // Hooks still waiting in the animator are dropped with the clinch, or they would fire
        // after the fighters have parted.
        On("ClassicClinchEnd", () => isClinch = false, ForgetClinchHooks);
        On("RejectPlayerVictimClinch&VictimLegCatchedLoop", () => Player.Trigger(Triggers.ClinchBreaks), ForgetClinchHooks);
        On(["RejectResetPlayerVictimClinch&VictimLegCatchedLoop", "ClinchRejectReSet"], () => Player.Reset(Triggers.ClinchBreaks));
        On("IsPlayerAbleToAttackFalse", () => Player.IsPlayerAbleToAttack = false);
        // These names are sent by clips but call for no action here.
        Ignore("ClassicClinchStart", "ClinchReject");

        Toggle("CatchedLegVictimTrue", "CatchedLegVictimFalse", on => isCatchLegVictim = on);
        Toggle("CatchedLeftLegVictimTrue", "CatchedLeftLegVictimFalse", on => isCatchLeftLegVictim = on);
        Toggle("IsCatchedLegsTrue", "IsCatchedLegsFalse", on => isCatchLegsWhenPlayerOnTheFloor = on);
        // The value is inverted: the start of the catch passes false for the freed leg, and the
        // end passes true.
        Toggle("CatchRLegClinchStart", "CatchRLegClinchEnd", holding => Player.Arm(Triggers.RightLegFreed, !holding));
        On("PlayerCrossFadeToCatchedLeg", () => Player.FadeTo("Catch Idle"));
        On("PlayerCrossFadeToCatchedLEFTLeg", () => Player.FadeTo("Catch L Leg Idle"));

        Toggle("FallOnTheFloorTrue", "FallOnTheFloorFalse", on => fallOnTheFloor = on);
        Toggle("LayingOnTheFloorInVictmStateOnSpineTrue", "LayingOnTheFloorInVictmStateOnSpineFalse",
            on => layingInVictimParterOnSpine = on);
        // The flag goes up and the pending clinch is dropped before he cuts to the lying state, so
        // that he cannot be pulled into a clinch from the floor.
        On("LayingOnTheFloorTrue", () => layingOnTheFloor = true, () => Reset(Triggers.ClinchCloses), () => FadeTo(LyingState, 0));
        On("LayingOnTheFloorFalse", () => layingOnTheFloor = false, () => Reset(Triggers.ClinchBreaks));
        Toggle("SetTriggerPlayerGetUpFromBellyTrue", "SetTriggerPlayerGetUpFromBellyFalse", on => Player.Arm(Triggers.GetUpFromBelly, on));
        On("RejectPlayerFullMount", () => Player.Trigger(Triggers.MountBreaks));
        On("RejectionGroundPunch", () =>
        {
            // Ground punches that are waiting make sense only against a lying player, so they are
            // dropped once he is up.
            if (!Player.layingOnTheFloor) Reset(Triggers.GroundPunchLeft, Triggers.GroundPunchRight);
        });
        On("ResetTDDefenseTrigger", ResetTriggerTDDefence);
        On("ResetRejectorHighSlamVictim", ResetRejectorHighSlamVictim);

        // Each of these moves needs its own trait, so an opponent without it never takes the move
        // through this message.
        On("Arm Bar Attack Probability", () => TryIf(IsEnemyArmBarLover, "Arm Bar Attack"));
        On("Arm Bar Victim ESC Probability", () => TryIf(IsEnemyWRESTLER, Triggers.EscapeArmBar));
        On("Flip Randomly in Victim Position", () => TryIf(IsEnemyScrambleLover, "Flip Mount Victim"));

        // Shares its button with the arm bar, so either skill can bring it up and one switch-off
        // message hides it for both.
        On("Switch On Button Swipe Back", () => Controls.SwipeLeftButtom.Active |= Owns(Skill.EscapeMount));
        On("Switch Off Button Swipe Back", TakeButtonTurnOff);
        On("Turn On Camera Top", ParterEnterEvent);
        On("Turn Off Camera Top", ParterExitEvent);

        void ForgetClinchHooks() => Reset(LeftClinchHook, RightClinchHook, "Get Hook In Clinch Right");
    }

    private static void OfferSlip(string slip, bool offered)
    {
        // Without the skill, neither the offer nor its withdrawal reaches the player's trigger.
        if (Owns(Skill.SlipHook)) Player.Arm(slip, offered);
    }

    /// <summary>An opponent with the trait takes its move eight times in nine.</summary>
    private void TryIf(bool trait, string trigger) => TriggerIf(Dice.Roll(0, 9) >= 1 && trait, trigger);
}
