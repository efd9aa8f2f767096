using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Game.Fight.Fighters;

// Falls, get-ups and the weights of the ragdoll.
public abstract partial class FighterController
{
    /// <summary>A collision resistance that no blow overcomes.</summary>
    private protected const float Immovable = 1e8f;

    private protected const float FarKnockOutDistance = 10;

    private const float SweptResistance = 50, MappingFadePerSecond = 0.5f, TiredPin = 0.5f, RecoveredPin = 0.9f;

    // Muscles by their place in the rig.
    private protected const int Hips = 0, LeftThigh = 1, LeftShin = 2, RightThigh = 4, RightShin = 5, RightAnkle = 6;
    private protected const int LeftUpperArm = 8, LeftForearm = 9, LeftWrist = 10, RightUpperArm = 12, RightForearm = 13, RightWrist = 14;

    private protected static ReadOnlySpan<int> ThighsAndShins => [LeftThigh, LeftShin, RightThigh, RightShin];

    private static ReadOnlySpan<int> TiringMuscles => [Hips, LeftThigh, LeftShin, RightThigh, RightShin, RightAnkle];

    /// <summary>The objects whose colliders carry the body while it stands and while it lies.</summary>
    private protected abstract (SceneObject Standing, SceneObject Lying) BodyColliders { get; }

    public static float valueChange(float value, float newMin, float newMax) => newMin + (newMax - newMin) * value;

    /// <summary>One tick of tired legs, or of recovering from them.</summary>
    public abstract void LowStaminaPuppetBehaviour();

    public void UnPinned() => Unpin(mayGetUp: true);

    public void UnPinnedStunnedNoGetUp() => Unpin(mayGetUp: false);

    /// <summary>Floors a stunned fighter one time in five.</summary>
    public void UnPinnedStunnedRANDOMLY()
    {
        if (Roll() > 1 || !CanFallByChance) return;
        UnPinnedStunnedNoGetUp();
        FadeTo("Stunned on the floor");
    }

    public void StunnedStateRANDOMLY() => FadeIf(Roll() <= 1, "Stunned Blend Tree");

    public void PuppetWeightPinMiddle() => ragdollRigAcces.PinWeight = 0.5f;

    public void LerpingMappingWeight() =>
        ragdollRigAcces.MappingWeight = Scalars.Toward(ragdollRigAcces.MappingWeight, minimumWeight, MappingFadePerSecond * Clock.Delta);

    /// <summary>A low kick sweeps away the standing leg of a rival who is kicking high.</summary>
    public void LowKicksInfluenceOnCollisionResistence()
    {
        if (IsOpen(StrikeWindow.RightLowKick) && Rival.IsStrikingWithRightHighLeg) Rival.puppetP.CollisionResistance = SweptResistance;
    }

    public void KinematicVictimStartEvent() => Rival.ragdollRigAcces.Mode = RagdollMode.Kinematic;

    public void KinematicVictimEndEvent() => Rival.ragdollRigAcces.Mode = RagdollMode.Active;

    public void ColliderGravitySwitchON() => SwitchCollider(BodyColliders.Standing, true);

    public void ColliderGravitySwitchOff()
    {
        SwitchCollider(BodyColliders.Standing, false);
        SwitchCollider(BodyColliders.Lying, true);
    }

    public virtual void GetUpEvent()
    {
        ColliderGravitySwitchON();
        ragdollRigAcces.MappingWeight = maximumWeight;
    }

    private protected virtual bool CanFallByChance => true;

    private protected void UnpinOnRoll(int lowestRoll)
    {
        if (Roll() >= lowestRoll && CanFallByChance) UnPinned();
    }

    private protected void BraceUnlessRivalDodges()
    {
        if (!Rival.IsDodging) puppetP.CollisionResistance = Immovable;
    }

    private protected void IgnoreBodyContact(bool ignored) =>
        Owner.Get<Collider>().Ignore(Rival.Owner.Get<Collider>(), ignored);

    /// <summary>One tick of tired legs: the body sags on its pins but cannot be knocked over.</summary>
    private protected void Sag()
    {
        puppetP.CollisionResistance = Immovable;
        EasePinToward(TiredPin);
        MapMuscles(TiringMuscles, 0);
    }

    private protected void RecoverFromSag()
    {
        if (ragdollRigAcces.PinWeight < RecoveredPin) EasePinToward(1);
        if (ragdollRigAcces.PinWeight > RecoveredPin) ragdollRigAcces.PinWeight = 1;
        MapMuscles(TiringMuscles, 1);
    }

    private protected void MapMuscles(ReadOnlySpan<int> muscles, float weight)
    {
        foreach (int muscle in muscles) ragdollRigAcces.Muscles[muscle].MappingWeight = weight;
    }

    /// <summary>Gives muscles one value for all four of their weights.</summary>
    private protected void SetMuscles(ReadOnlySpan<int> muscles, float weight) => SetMuscles(muscles, weight, weight, weight, weight);

    /// <summary>Firms the legs of a man who is going down for good, and leaves him there.</summary>
    private protected void DropOnFirmLegs()
    {
        foreach (int index in ThighsAndShins)
        {
            Muscle muscle = ragdollRigAcces.Muscles[index];
            muscle.MappingWeight = muscle.MuscleWeight = muscle.PinWeight = 1;
        }
        UnPinnedStunnedNoGetUp();
    }

    private void SoftenLegs()
    {
        SetMuscles([LeftThigh, RightThigh], mapping: 0.5f, pin: 1, strength: 0.5f, damper: 0);
        SetMuscles([LeftShin, RightShin], mapping: 0.5f, pin: 0.75f, strength: 0.5f, damper: 0);
    }

    private void SetMuscles(ReadOnlySpan<int> muscles, float mapping, float pin, float strength, float damper)
    {
        foreach (int index in muscles)
        {
            Muscle muscle = ragdollRigAcces.Muscles[index];
            (muscle.MappingWeight, muscle.PinWeight, muscle.MuscleWeight, muscle.MuscleDamper) = (mapping, pin, strength, damper);
        }
    }

    private void EasePinToward(float goal) =>
        ragdollRigAcces.PinWeight = float.Lerp(ragdollRigAcces.PinWeight, goal, Scalars.Clamp01(Clock.Delta));

    private void Unpin(bool mayGetUp)
    {
        puppetP.Unpin();
        puppetP.CanGetUp = mayGetUp;
    }
}
