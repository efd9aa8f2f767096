/*
 * Turns the fighters' animator tags, the stored distance and the stamina fill into animator
 * parameters, triggers and fades on each tick. The range tests read the stored distance, not
 * DistanceNow, so it has to be fresh before they run. WatchPosture stores layingOnTheFloor, and
 * the rival's ArmCatchOfLyingLegs acts on whatever value was stored last. The stun and shot timers
 * are fields that grow by Clock.Delta, so running their steps twice in a tick would count the time
 * twice.
 */
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Game.Fight.Fighters;

// The steps of the per-tick watch that both fighters share. Each runs them in an order of his own.
public abstract partial class FighterController
{
    // The distances between the roots at which holds close and break. All tests are strict, so a threshold itself changes nothing.
    private protected const float HoldRange = 0.7f, ClinchRange = 1, KickCatchRange = 1.5f, EngagedRange = 2;

    private const float LongestStunSeconds = 3, WallRayReach = 0.5f;
    private const string HeadAim = "Rotation Head";

    /// <summary>The point that a rival faces while this fighter lies on the floor.</summary>
    internal abstract Vector3 LyingHeadPosition { get; }

    private protected float DistanceNow => Vector3.Distance(Owner.Position, Rival.Owner.Position);

    /// <summary>The head follows a rival who dodges or falls.</summary>
    public void RotationHeadOfVictimWhenOvercome()
    {
        // Read before the damping below, so the recoil weight follows the head's aim one call
        // late.
        Recoil.Weight = Animator.Float(HeadAim);
        Animator.Damp(HeadAim, Rival.IsDodging ? 1 : 0, 1);
        Animator.Damp(HeadAim, Rival.fallOnTheFloor ? 1 : 0, 1);
    }

    public void RotatingTowardTarget()
    {
        bool floored = Rival.Is(Tags.Floored);
        // A floored rival is faced at once, along the flattened direction to his head. Toward a
        // standing one the turn covers a share per tick, such as 0.1 at a RotateSpeed of 5 and a
        // tick of 0.02 seconds.
        Vector3 toRival = floored ? (Rival.LyingHeadPosition - Owner.Position).Flat() : Rival.Owner.Position - Owner.Position;
        // Two roots at the same point give no direction to face, so the old rotation stays.
        if (toRival == Vector3.Zero) return;
        float share = floored ? 1 : Scalars.Clamp01(Clock.Delta * RotateSpeed);
        Owner.Rotation = Quaternion.Normalize(Quaternion.Slerp(Owner.Rotation, Rotations.Facing(toRival), share));
    }

    public void StaminaModeratorStrikes()
    {
        staminaValue = staminaCurve.At(StaminaFill);
        Animator.Set("SpeedHooksAnimations", staminaValue);
    }

    /// <summary>
    /// The arms are tried from the top: a fill of 0.2 gives 2, 0.7 gives 3 and 0.71 gives 4.
    /// Exactly 0.2 counts as tired here, but still as fresh for the walks below.
    /// </summary>
    public void StaminaMultiplyerChangingByBarAmount() => Stats.staminaMultiplier = StaminaFill switch
    {
        <= TiredFill => 2,
        <= 0.7f => 3,
        _ => 4,
    };

    /// <summary>Blends the walks between their fresh and their tired form.</summary>
    public void MethodStaminaAnimations()
    {
        float tired = StaminaFill < TiredFill ? 1 : 0;
        Animator.Damp("BKW1", 1 - tired, 1);
        Animator.Damp("BKW2", tired, 1);
        Animator.Damp("FWD1", 1 - tired, 1);
        Animator.Damp("FWD2", tired, 1);
    }

    /// <summary>Counts the seconds for which something has lasted, and tells whether they exceed a limit.</summary>
    private protected static bool Outlasts(ref float clock, bool lasting, float limit)
    {
        // Passing the limit does not clear the clock, so the answer stays true on later ticks
        // until the condition ends.
        clock = lasting ? clock + Clock.Delta : 0;
        return lasting && clock > limit;
    }

    private protected void WatchPosture()
    {
        layingOnTheFloor = Is(Tags.Floored);
        if (Is(Tags.Idle)) puppetP.NormalMode = NormalMode.Unmapped;
        TriggerIf(Outlasts(ref TimeInStunned, Is(Tags.Stunned), LongestStunSeconds), "OutOdStunnedAnim");
    }

    /// <summary>The time on top adds up over separate stays.</summary>
    private protected void WatchShotAtTheLegs()
    {
        bool onTop = Is(Tags.ShotTop);
        // Set before the early return, so that the zone shrinks back on the first tick off the
        // top.
        HeadZone.LocalScale = new(onTop ? 1 : HeadZoneScale);
        if (!onTop) return;

        // With a limit of 4 seconds, stays of 3 and then 2 seconds let the rival escape during the
        // second one.
        waitingInMountAttackerTime += Clock.Delta;
        if (waitingInMountAttackerTime <= waitingInMountAttackerLimitShootingLegs) return;
        waitingInMountAttackerTime = 0;
        Rival.FadeTo(EscapeFromShot);
    }

    private protected void WatchGroundPositions()
    {
        if (Is(Tags.MountBottom)) Approach("Half Guard approching", beyond: 0.25f);
        if (Is(Tags.MountTop)) Animator.Damp("Mount Hight", Rival.BlockInVictimMount ? 1 : 0, 1);
        if (Is(Tags.SideControlTop)) Approach("Side Controll approching", beyond: 0.26f);
        if (Is(Tags.SideControlBottom)) Animator.Set("Side Controll Cage", stayEnemyNearToTheWallRwd ? 1f : 0f);

        void Approach(string parameter, float beyond)
        {
            if (distance != beyond) Animator.Set(parameter, distance > beyond ? 1f : 0f);
        }
    }

    private protected void ArmInside(float range, string trigger)
    {
        // Against a range of 0.7, a distance of 0.65 sets the trigger, and 0.75 resets one that is
        // still pending.
        if (distance != range) Arm(trigger, distance < range);
    }

    private protected void ArmSlams()
    {
        ArmInside(HoldRange, "High Slam Classic Attacker");
        ArmInside(HoldRange, "Driving Take Down Attacker Full");
    }

    private protected void ArmCatchOfLyingLegs()
    {
        // A lying rival out of reach leaves both triggers as they were. Otherwise a rival who is
        // up arms the drop at whatever distance, a lying one arms the catch, and a lying one who
        // is knocked out clears both.
        if (Rival.layingOnTheFloor && distance >= ClinchRange) return;
        Arm(Triggers.DropLyingLegs, !Rival.layingOnTheFloor);
        Arm(Triggers.CatchLyingLegs, Rival.layingOnTheFloor && !Rival.isKO);
    }

    private protected void ArmShotAtTheLegs()
    {
        bool rivalUnderneath = Rival.Is(Tags.ShotBottom);
        TriggerIf(rivalUnderneath, "Shooting Legs Full");
        TriggerIf(Is(Tags.ShotBottom) && !Rival.Is(Tags.ShotTop), Triggers.RollAway);
        Arm("Shooting legs get up by distance reject", !rivalUnderneath && Is(Tags.ShotTop));
    }

    private protected bool IsCageToward(Vector3 direction)
    {
        // The ray starts one unit above the capsule's owner and reaches 0.5 past its radius, so
        // 0.8 for a radius of 0.3. OnStart sets the mask, so ask only after that.
        Vector3 waist = BodyCapsule.Owner.Position + Vector3.UnitY;
        return World.Physics.CastRay(waist, direction, BodyCapsule.Radius + WallRayReach, layer_mask) is not null;
    }

    /// <summary>
    /// Each tick covers a share of the gap that is left, so the glide slows near its target. The
    /// clamp keeps a long tick from overshooting.
    /// </summary>
    private protected void GlideToward(SceneObject target, float ratePerSecond) =>
        Owner.Position = Vector3.Lerp(Owner.Position, target.Position, Scalars.Clamp01(ratePerSecond * Clock.Delta));
}
