using ThreeRounds.Engine.Ik;

namespace ThreeRounds.Game.Fight.Fighters;

// The mechanism of grips: hands, feet and shoulders placed on anchors. Which anchors is each fighter's own affair.
public abstract partial class FighterController
{
    internal Effector Trunk => IKAcess.Body;
    internal Effector LeftShoulder => IKAcess.LeftShoulder;
    internal Effector RightShoulder => IKAcess.RightShoulder;
    internal Effector LeftHand => IKAcess.LeftHand;
    internal Effector RightHand => IKAcess.RightHand;
    internal Effector LeftFoot => IKAcess.LeftFoot;
    internal Effector RightFoot => IKAcess.RightFoot;
    internal BendGoal LeftElbow => IKAcess.LeftArmBend;
    internal BendGoal RightElbow => IKAcess.RightArmBend;

    /// <summary>Releases most grips of both fighters; the two sides differ in which.</summary>
    public abstract void IKNullEffects();

    public abstract void IKChangerForClinchToTheWall();

    public abstract void IkBodyVictimHigh();

    public abstract void IkPutLeftArmOnHeadOfEnemy();

    public abstract void IKLayingOnTheFloorCatched();

    public abstract void IKSideControllClassicAttacker();

    public abstract void IKSideControllClassicAttacker2();

    public abstract void IKSideControllClassicVictim();

    public abstract void IKSideControllClassicVictim2();

    public virtual void IKNullEffectsForLeftHandNull()
    {
        Release(LeftHand);
        Bend(LeftElbow, null, 0);
    }

    public void IKNullEffectsForRightHandNull()
    {
        Release(RightHand);
        Bend(RightElbow, null, 0);
    }

    public void IkNullEffectsForShoulderSoloPlayer() => Release(LeftShoulder);

    /// <summary>Places an effector until something else places or releases it. Without a rotation weight it keeps the one it has.</summary>
    private protected static void Place(Effector effector, SceneObject? anchor, float weight = 1, float? rotation = null)
    {
        effector.Target = anchor;
        effector.PositionWeight = weight;
        effector.RotationWeight = rotation ?? effector.RotationWeight;
    }

    private protected static void Bend(BendGoal elbow, SceneObject? anchor, float weight) =>
        (elbow.Target, elbow.Weight) = (anchor, weight);

    private protected static void Release(params ReadOnlySpan<Effector> effectors)
    {
        foreach (Effector effector in effectors) Place(effector, null, 0, rotation: 0);
    }

    private protected void PlaceHands(SceneObject left, SceneObject right, float weight = 1, float? rotation = null)
    {
        Place(LeftHand, left, weight, rotation);
        Place(RightHand, right, weight, rotation);
    }

    /// <summary>Clinches with both hands, or with the left alone, unless the rival is out of all reach.</summary>
    private protected void ClinchIfNear(SceneObject left, SceneObject? right)
    {
        if (distance >= EngagedRange) return;
        isClinch = true;
        Place(LeftHand, left, rotation: 0);
        Place(RightHand, right, right is null ? 0 : 1, rotation: 0);
    }

    /// <summary>Pulls the rival's head down from underneath, and tells whether he was there to be held.</summary>
    private protected bool HoldNeckFromBelow(SceneObject left, SceneObject right)
    {
        bool holds = distance < EngagedRange || Is(Tags.MountBottom);
        isClinch |= holds;
        if (holds) PlaceHands(left, right, rotation: 0);
        else LeftHand.Target = RightHand.Target = null;
        return holds;
    }

    private protected void DriveToTheWall(SceneObject leftHand, SceneObject rightHand, SceneObject shoulder)
    {
        PlaceHands(leftHand, rightHand, rotation: 0);
        if (!Rival.Is(Tags.MountBottom)) LeftShoulder.PositionWeight = 0;
        if (Rival.Is(Tags.DrivenToTheWall)) Place(LeftShoulder, shoulder, 0.4f);
    }

    private protected void LockArm(SceneObject wrist, SceneObject rivalsHand, SceneObject rivalsShoulder)
    {
        PlaceHands(wrist, wrist, 0.5f, rotation: 0);
        Place(Rival.LeftHand, rivalsHand, rotation: 0);
        Place(Rival.LeftShoulder, rivalsShoulder);
    }
}
