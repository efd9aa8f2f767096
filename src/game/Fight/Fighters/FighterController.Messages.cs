/*
 * Turns texts from animator states into actions by way of one dictionary. The Add methods fill it
 * through On, Toggle and Ignore, and OnMessage then looks up each text that arrives and runs its
 * steps in order. The steps are closures that read the fighter, his rival and the stance when the
 * text arrives, not when it is registered. A text must be registered before it can arrive, and
 * only once for each fighter, because adding the same key again throws.
 */
using ThreeRounds.Engine.Animation;

namespace ThreeRounds.Game.Fight.Fighters;

// The receiver of the texts that animator states send, and the texts that mean the same to both fighters.
public abstract partial class FighterController
{
    /// <summary>
    /// Keys are compared exactly, so a difference in case, a space or a misspelling makes another
    /// text.
    /// </summary>
    private readonly Dictionary<string, Action[]> handlers = [];

    /// <summary>Every text that this fighter understands.</summary>
    public IReadOnlyCollection<string> Messages => handlers.Keys;

    public void OnMessage(string? message)
    {
        // Null is tested first because a dictionary lookup throws on a null key. Null and unknown
        // texts are logged and change nothing.
        if (message is null || !handlers.TryGetValue(message, out Action[]? steps))
        {
            Log.Error("wrong parameter");
            return;
        }
        foreach (Action step in steps) step();
    }

    /// <summary>Answers a text with some steps, in order.</summary>
    private protected void On(string message, params ReadOnlySpan<Action> steps) => handlers.Add(message, [.. steps]);

    /// <summary>
    /// Each synonym gets its own entry, so one that is already registered throws just as a single
    /// text would.
    /// </summary>
    private protected void On(ReadOnlySpan<string> synonyms, Action handler)
    {
        foreach (string message in synonyms) On(message, handler);
    }

    /// <summary>A pair of texts that switch one thing on and off.</summary>
    private protected void Toggle(string on, string off, Action<bool> set)
    {
        On(on, () => set(true));
        On(off, () => set(false));
    }

    /// <summary>
    /// Registers an empty step, so that a text which needs no answer does not end up in the error
    /// log.
    /// </summary>
    private protected void Ignore(params ReadOnlySpan<string> messages) => On(messages, () => { });

    /// <summary>Picks one of the three ways to stagger; any other number picks none.</summary>
    private protected void LoseBalance(int way)
    {
        // All three are written each time, which clears the stagger chosen before: a way of 1
        // gives 0, 1, 0.
        Animator.Set("Balance Float 1", way == 0 ? 1f : 0f);
        Animator.Set("Balance Float 2", way == 1 ? 1f : 0f);
        Animator.Set("Balance Float 3", way == 2 ? 1f : 0f);
    }

    /// <summary>
    /// Works once per fighter, since a second call would throw on its first text. Texts added
    /// elsewhere for the same fighter must differ from all of these.
    /// </summary>
    private void AddSharedMessages()
    {
        AddSharedStrikeMessages();
        AddSharedGrapplingMessages();
        AddSharedBodyMessages();
        AddLookMessages();
    }

    private void AddSharedStrikeMessages()
    {
        // The text names the leg as the clip has it, and the stance decides which leg that really
        // is: in the right-handed orientation "StrikingRightLegTrue" notes the right leg, in the
        // other the left.
        On("StrikingRightLegTrue", () => NoteKick(rightLeg: rightHandedStanceOrientation));
        On("StrikingLeftLegTrue", () => NoteKick(rightLeg: !rightHandedStanceOrientation));
        // Either text clears both flags, so the end of a kick is noted even if the stance has
        // changed since it began.
        On(["StrikingRightLegFalse", "StrikingLeftLegFalse"], () => IsStrikingWithRightLeg = IsStrikingWithLeftLeg = false);

        // The flag goes by reference, so one method can write any of the five fields, and an
        // override of it sees every start and end.
        Toggle("BackKickRTrue", "BackKickRFalse", on => NoteCatchableKick(ref isBackKickRight, on));
        Toggle("BackKickLTrue", "BackKickLFalse", on => NoteCatchableKick(ref isBackKickLeft, on));
        Toggle("FrontKickKbTrue", "FrontKickKbFalse", on => NoteCatchableKick(ref isFrontKbKickRight, on));
        Toggle("StraithKickKbTrue", "StraithKickKbFalse", on => NoteCatchableKick(ref isStraithKbKickRight, on));
        Toggle("SideKickLTrue", "SideKickLFalse", on => NoteCatchableKick(ref isSideKickL, on));

        On("Jabs Variation throw dice", () => hitEnemyVariationChanceByJab = Roll());
        // Both texts roll again, so the variation changes when the side is switched back as well
        // as when it is switched over.
        Toggle("JabFromRightTrue", "JabFromRightFalse", on => (hitEnemyVariationChanceByJab, TransitionJabs) = (Roll(), on));
        Toggle("RightHooKTrue", "RightHooKFalse", on => (hitEnemyVariationChanceByHook, TransitionRightHook) = (Roll(), on));
        Toggle("MiddleHookFromRightTrue", "MiddleHookFromRightFalse", on => TransitionMiddleHooks = on);
        Toggle("UpperCutFromRightTrue", "UpperCutFromRightFalse", on => TransitionUppercuts = on);
        Toggle("TransitionLowKicksTrue", "TransitionLowKicksFalse", on => TransitionLowKicks = on);
        Toggle("TransitionFrontKicksTrue", "TransitionFrontKicksFalse", on => TransitionFrontKicks = on);
        Toggle("TransitionSuperAttackHands1True", "TransitionSuperAttackHands1False", on => TransitionSuperAttackHANDS1 = on);
        Toggle("TransitionSuperAttackLegs1True", "TransitionSuperAttackLegs1False", on => TransitionSuperAttackLEGS1 = on);
        On("TransitionHookTrue", () => TransitionHook = true);
        On("DecriseCountingToBlockSuperAttackOnLegsButton", () => counterOfSuperAttackStrikes--);

        On("StaminaSubTraction", () => Stats.StaminaSubTraction());
        // The multiplier is set outright and does not build up: two "StaminaIncrise" texts in a
        // row still leave it at 2.
        On("StaminaStandart", () => Stats.staminaMultiplier = 1);
        On("StaminaIncrise", () => Stats.staminaMultiplier = 2);

        On("5", CloseAllWindows);
        On("ResetTriggers", ResetStrikingTriggers);
        // Undoes a RotateSpeed of 0, which would otherwise keep the fighter from turning to his
        // rival.
        On("RotationNormalValue", () => RotateSpeed = NormalRotateSpeed);
        On("SwitchStanceToLeftOrientation", SwitchStanceToLeftOrientation);
        On("SwitchStanceToRightOrientation", SwitchStanceToRightOrientation);
        // The roll sits inside the step, so each text draws a new way to stagger.
        On("Random Balance Loose", () => LoseBalance(Dice.Roll(0, 3)));
        On("MiddleKickSOUND", () => source.PlayOnce(middleKickToBodyAudio));
        Ignore("DamageAdditionAnimationWhenItsCloseToKORight", "DamageAdditionAnimationWhenItsCloseToKOLeft");
    }

    private void AddSharedGrapplingMessages()
    {
        Toggle("BlockInVictimMontTrue", "BlockInVictimMontFalse", on => BlockInVictimMount = on);
        Toggle("Sitting Close to Wall TRUE", "Sitting Close to Wall FALSE", on => sittingOnTheFloorCloseToTheWall = on);
        Toggle("WalkForwardInClinchIsTrue", "WalkForwardInClinchIsFalse", walking =>
        {
            // The rival gets both names with opposite values each time, so the walk and its
            // rejection are never asked for together.
            Rival.Arm("Walk BKW In Clinch", walking);
            Rival.Arm("Walk BKW REJECT In Clinch", !walking);
        });
        On("Reset Trigger-Roll ESC Vitim SL", () => Reset(Triggers.RollAway));
        // Registers the method that resets the trigger and runs the timer; the iterator it wraps
        // would do nothing if merely called.
        On("WaitingTimeInSideControllVictim", SideControllVICTIMtimeToGetUpMethod);
        On("WaitingTimeInRideControllVictim", RideSideControllVICTIMtimeToGetUpMethod);

        On("IKSideControllAttackerClassic", IKSideControllClassicAttacker);
        On("IKSideControllAttackerClassic2", IKSideControllClassicAttacker2);
        On("IKSideControllVictimClassic", IKSideControllClassicVictim);
        On("IKSideControllVictimClassic2", IKSideControllClassicVictim2);
        On("IkWhenPlayerOnTheFloor", IKLayingOnTheFloorCatched);
        On("IKNullEffectForLeftHand", IKNullEffectsForLeftHandNull);
        On("IKNullEffectForRightHand", IKNullEffectsForRightHandNull);
    }

    private void AddSharedBodyMessages()
    {
        // Despite their names, these three say how much of the ragdoll shows.
        On("PuppetPinWeght=0", () => ragdollRigAcces.MappingWeight = 0);
        On("PuppetPinWeght=0.5", () => ragdollRigAcces.MappingWeight = 0.5f);
        On("PuppetPinWeght=1", () => ragdollRigAcces.MappingWeight = 1);
        On("PuppetMusclesOnLegs100%", () => SetMuscles(ThighsAndShins, 1));
        On("PuppetMusclesOnLegs50%", SoftenLegs);
        On("Can get up puppet True", () => puppetP.CanGetUp = true);
        Ignore("KoDistanceHighNormal", "KoDistanceHighLOW");

        Toggle("HeadOn", "HeadOff", on => SwitchCollider(HeadZone, on));
        Toggle("IgnoreCollisionTRUE", "IgnoreCollisionFALSE", IgnoreBodyContact);
        On("ColliderScaleNormal", () => BodyCapsule.Radius = BodyRadius);
    }

    private void NoteKick(bool rightLeg)
    {
        // Only ever sets a flag. The other leg's flag is left as it was, and clearing is up to the
        // two False texts.
        if (rightLeg) IsStrikingWithRightLeg = true;
        else IsStrikingWithLeftLeg = true;
    }

    /// <summary>Notes the start or end of one of the five kinds of straight kick that a rival can catch.</summary>
    private protected virtual void NoteCatchableKick(ref bool kind, bool underWay) => kind = underWay;
}
