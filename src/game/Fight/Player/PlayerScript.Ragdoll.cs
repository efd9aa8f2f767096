/*
 * Maps animation message names to changes of the player's puppet and colliders, such as muscle
 * weights, collision resistance and knock-out distance. AddRagdollMessages registers the handlers,
 * while the public one-line methods offer similar steps to direct callers. CollisionResistance is
 * shared state: one message lowers it to 100, and GetUpEvent lifts it to 10,000.
 */
namespace ThreeRounds.Game.Fight.Player;

// The ragdoll and collider steps that are the player's own.
public sealed partial class PlayerScript
{
    private const float RisenResistance = 10_000, LowResistance = 100;

    private static ReadOnlySpan<int> ForearmsAndHands => [LeftForearm, LeftWrist, RightForearm, RightWrist];

    public void HeadOn() => SwitchCollider(playerHead, true);
    public void HeadOff() => SwitchCollider(playerHead, false);
    public void IgnorCollisionTRUE() => IgnoreBodyContact(true);
    public void IgnorCollisionFALSE() => IgnoreBodyContact(false);
    public void RandomUnPinned() => UnpinOnRoll(6);
    public void RagdollStart() => ragdollRigAcces.Kill();
    public void RagdollEnd() => ragdollRigAcces.Resurrect();

    /// <summary>
    /// Recovery is tested first, so a knocked-out or mounting player stops sagging even when tired.
    /// A tired man already on the floor gets neither step.
    /// </summary>
    public override void LowStaminaPuppetBehaviour()
    {
        if (IsRested || isKO || isTakeDown) RecoverFromSag();
        else if (!fallOnTheFloor) Sag();
    }

    public override void GetUpEvent()
    {
        // Raised before the base handler, which therefore runs with the high value already in
        // place.
        puppetP.CollisionResistance = RisenResistance;
        base.GetUpEvent();
    }

    private void AddRagdollMessages()
    {
        On("3", () => SetMuscles(ForearmsAndHands, 0));
        On("Resurrect", RagdollEnd);
        On("RandomStunnedOnTheFloor", UnPinnedStunnedRANDOMLY);
        On("KoDistanceHigh", () => puppetP.KnockOutDistance = FarKnockOutDistance);
        On("PuppetCollisitionResistensMinimumValue", () => puppetP.CollisionResistance = LowResistance);
        On(["PuppetCollisitionResistensExtrimalHighValue", "PuppetCollisitionResistensNormalValue"], BraceUnlessRivalDodges);
        Toggle("BodyColliderTrue", "BodyColliderFalse", on => SwitchCollider(playerBodyCollider, on));
        Ignore("CollidersOn", "CollidersOff");
    }
}
