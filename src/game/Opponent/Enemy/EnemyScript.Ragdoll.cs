/*
 * Adjusts how firmly the opponent's ragdoll follows his animation and which of his colliders can
 * be hit. Clips reach these settings through AddRagdollMessages, while LowStaminaPuppetBehaviour
 * sets his firmness by his stamina. Switching a damage zone goes through SwitchZone, which also
 * ends a waiting attempt to catch a kick.
 */
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Opponent.Enemy;

// The ragdoll and collider steps that are the opponent's own.
public sealed partial class EnemyScript
{
    private static ReadOnlySpan<int> GrippingMuscles => [LeftUpperArm, LeftForearm, LeftWrist, RightForearm, RightWrist];

    private protected override bool CanFallByChance => IsRested;

    public void HeadOnMethod() => SwitchCollider(enemyHeadCollider, true);
    public void HeadOffMethod() => SwitchCollider(enemyHeadCollider, false);
    public void IgnorCollision() => IgnoreBodyContact(true);
    public void RandomUnPinned() => UnpinOnRoll(7);

    public override void LowStaminaPuppetBehaviour()
    {
        // A knocked-out fighter never counts as tired, so he takes the recovery branch below.
        bool tired = StaminaFill < TiredFill && !isKO;
        if (tired) Sag();
        if (tired && fallOnTheFloor) ragdollRigAcces.PinWeight = 1;
        // Tired and standing, he only sags. Tired and on the floor, he sags, is pinned fully and
        // recovers in the same call, so the sag does not last there.
        if (!tired || fallOnTheFloor) RecoverFromSag();
    }

    private void AddRagdollMessages()
    {
        On("1", () => SetMuscles(GrippingMuscles, 0));
        // Grips are released before the arm muscles regain their weight, so that they do not pull
        // against a hold that is ending.
        On("2", IKNullEffects, () => SetMuscles(GrippingMuscles, 1));
        // Both names set the same value, so for him the minimum is as firm as the normal setting.
        On(["PuppetCollisitionResistensMinimumValue", "PuppetCollisitionResistensNormalValue"],
            () => puppetP.CollisionResistance = Immovable);
        On("PuppetCollisitionResistensExtrimalHighValue", BraceUnlessRivalDodges);
        On("KoDistanceHigh", () =>
        {
            // While the player dodges, the distance stays as it was.
            if (!Player.IsDodging) puppetP.KnockOutDistance = FarKnockOutDistance;
        });
        Toggle("Unppined True", "Unppined False", on => IsUnpinned = on);

        On("CollidersOn", ColliderGravitySwitchON);
        On(["CollidersOff", "ColliderScaleMinimum"], ColliderGravitySwitchOff);
        On("CollidersOfDamageOff", CollidersOfDamageOff);
        Toggle("ChestTrue", "ChestFalse", on => SwitchZone(enemyChestCollider, on));
        Toggle("LeftUpLegTrue", "LeftUpLegFalse", on => SwitchZone(leftUpLegColliderForLowKicks, on));
    }

    /// <summary>A zone is off while he reaches for a kick, so switching it on again ends that attempt.</summary>
    private void SwitchZone(SceneObject zone, bool on)
    {
        SwitchCollider(zone, on);
        if (on) Reset(Triggers.CatchRightKick);
    }
}
