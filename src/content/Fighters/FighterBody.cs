using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Sounds;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Audio;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Ik;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Engine.Replay;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Looks;

namespace ThreeRounds.Content.Fighters;

/// <summary>A fighter's scene object while it is being put together: the parts that both corners have, and ways to add the rest.</summary>
internal sealed class FighterBody
{
    private const float Height = 1.8f, FullBruise = 1.2f;

    // A grip lets go of a limb that its clip has taken this many metres away.
    private const float HandRange = 0.3f, FootRange = 0.3f, TrunkRange = 0.8f;

    private readonly IReadOnlyDictionary<string, string> tags;
    private readonly Dictionary<Bone, SceneObject> mounts = [];
    private readonly Skeleton skeleton;

    /// <param name="tags">The tag by which the controller finds each of its fields' objects.</param>
    public FighterBody(string name, Look look, Func<SceneObject, Animator> animate, IReadOnlyDictionary<string, string> tags)
    {
        this.tags = tags;
        Root = new(name);
        skeleton = Skeleton.AddTo(Root);
        Figure = Root.AddChild("Figure").Add(new Figure(look));
        Animator = animate(Root);
        Capsule = Root.Add(new CapsuleCollider(ColliderRole.Body, FighterController.BodyRadius, new(0, 0.3f, 0), new(0, Height - 0.3f, 0)));
        Zones = Root.Add(new HitZones(skeleton));
        Bruises = Root.Add(new BlendShapes
        {
            head_Material = Figure.HeadMaterial, body_Material = Figure.BodyMaterial, leftLeg_Material = Figure.LegMaterial,
            maxFingalHealthColor = FullBruise,
        });
    }

    public SceneObject Root { get; }

    public Figure Figure { get; }

    public Animator Animator { get; }

    public CapsuleCollider Capsule { get; }

    public HitZones Zones { get; }

    public BlendShapes Bruises { get; }

    /// <summary>Puts the controller and its bars on the body, and links everything that both controllers name alike.</summary>
    public void Seat(FighterController fighter, FighterValues values)
    {
        Root.With(fighter, fighter.Stats, new RecordedPose());
        Root.Add(new Powers(values.Power)).GiveTo(fighter.Stats);
        fighter.Stats.staminaMaxValueToIncrise = values.BreathSeconds;
        (fighter.staminaCurve, fighter.SpeedMavashas) = (values.StaminaCurve, values.KickSpeed);
        (fighter.HipToHide, fighter.ownrender) = (Figure.Owner, [Figure]);

        // In the order in which they amend the pose.
        fighter.IKAcess = Root.Add(NewIk());
        fighter.Recoil = Root.Add(new AimIk());
        fighter.ragdollRigAcces = Root.Add(new Ragdoll());
        fighter.puppetP = fighter.ragdollRigAcces.Balance;
        Root.Add(new EveryTick(fighter.LowStaminaPuppetBehaviour));
        GiveSounds(fighter);

        for (FaceShape shape = 0; (int)shape < Expression.ShapeCount; shape++) Record(shape);
        void Record(FaceShape shape) => Root.Add(new RecordedValue(() => Figure[shape], weight => Figure[shape] = weight));
    }

    /// <summary>Tags an object so that the controller finds it for a field.</summary>
    public void Offer(string field, SceneObject found) => found.Tag = tags[field];

    /// <summary>Adds a field's strike collider, switched off, under the name by which the hit reactions know the blow.</summary>
    public CapsuleCollider Strike(string field, string name, StrikingPart part)
    {
        SceneObject carrier = part.FollowsStance ? MountFor(part.Bone) : skeleton.ObjectOf(part.Bone);
        var collider = new CapsuleCollider(ColliderRole.Strike, part.Radius, part.From, part.To) { Enabled = false };
        return carrier.AddChild(name, tags[field]).Add(collider);
    }

    /// <summary>Adds an anchor that the controller finds for a field.</summary>
    public void Anchor(string field, Spot spot, Quaternion? turn = null) => Offer(field, Place(field, spot, turn));

    public SceneObject Place(string name, Spot spot, Quaternion? turn = null)
    {
        SceneObject anchor = skeleton.ObjectOf(spot.Bone).AddChild(name);
        anchor.LocalFrame = new(spot.Offset, turn ?? Quaternion.Identity);
        return anchor;
    }

    /// <summary>Adds a point that goes with the root, whatever the body does.</summary>
    public SceneObject Place(string name, Vector3 fromRoot) => Root.AddChild(new SceneObject(name) { LocalPosition = fromRoot });

    /// <summary>Adds the box that keeps a lying body inside the fence while its capsule is off.</summary>
    public SceneObject FloorBox() =>
        Root.AddChild("Floor box").With(new BoxCollider(ColliderRole.Body, new(0.4f, 0.3f, 0.4f), new(0, 0.15f, 0)) { Enabled = false });

    /// <summary>Adds the spray of blood, which leaves the mouth forward and up.</summary>
    public SceneObject Blood()
    {
        SceneObject spray = Sprays.Blood.Spawn(parent: skeleton.ObjectOf(Bone.Head));
        spray.LocalFrame = new(new(0, -0.02f, 0.1f), Rotations.Euler(0, -40));
        return spray;
    }

    private static BodyIk NewIk()
    {
        var ik = new BodyIk();
        ik.LeftHand.Range = ik.RightHand.Range = HandRange;
        ik.LeftFoot.Range = ik.RightFoot.Range = FootRange;
        ik.Body.Range = ik.LeftShoulder.Range = ik.RightShoulder.Range = TrunkRange;
        return ik;
    }

    private void GiveSounds(FighterController fighter)
    {
        fighter.source = Root.Add(new SoundSource());
        (fighter.jabToHeadAudio, fighter.jabToBodyAudio) = (FightSounds.PunchToHead, FightSounds.PunchToBody);
        (fighter.middleKickToBodyAudio, fighter.lowKickToLegAudio) = (FightSounds.KickToBody, FightSounds.KickToLeg);
        (fighter.whooseHandsAudio, fighter.whooseLegsAudio) = (FightSounds.PunchWhoosh, FightSounds.KickWhoosh);
        (fighter.bodyFallAudio, fighter.boneCrackAudio) = (FightSounds.BodyFall, FightSounds.BoneCrack);
        fighter.superAttackDamageToHeadAudio = FightSounds.HeavyBlowToHead;
    }

    private SceneObject MountFor(Bone bone) => mounts.TryGetValue(bone, out SceneObject? mount)
        ? mount
        : mounts[bone] = Root.AddChild($"{bone} or its mirror").With(new StanceMount(skeleton, Animator.Layers[0], bone));
}
