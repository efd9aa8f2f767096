using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Hits;

namespace ThreeRounds.Content.Fighters;

/// <summary>Where blows land on a figure. They go off for good once he has lost, so that nothing stands him up again.</summary>
internal sealed class HitZones : Component
{
    private const float HeadRadius = 0.115f, TrunkRadius = 0.15f, ThighRadius = 0.09f, ShinRadius = 0.06f;

    private readonly List<SceneObject> zones = [];
    private FighterController fighter = null!;

    public HitZones(Skeleton skeleton)
    {
        // The rules scale the head's zone down, so it is made larger by as much, and about its own middle.
        Head = Add("Head zone", Bone.Head, new SphereCollider(ColliderRole.Zone, HeadRadius / FighterController.HeadZoneScale));
        (Head.LocalPosition, Head.LocalScale) = (new(0, 0.025f, 0.025f), new(FighterController.HeadZoneScale));
        Trunk = Add("Trunk zone", Bone.Chest, Capsule(TrunkRadius, new(0, -0.2f, 0.025f), new(0, 0.1f, 0.015f)));
        LeftThigh = AddLeg(Side.Left);
        AddLeg(Side.Right);

        SceneObject AddLeg(Side side)
        {
            Add("Shin zone", Bone.LeftShin.On(side), Capsule(ShinRadius, new(0, -0.05f, 0), new(0, -0.42f, 0)));
            return Add("Thigh zone", Bone.LeftThigh.On(side), Capsule(ThighRadius, new(0, -0.06f, 0.01f), new(0, -0.38f, 0)));
        }

        SceneObject Add(string name, Bone bone, Collider shape)
        {
            zones.Add(skeleton.ObjectOf(bone).AddChild(name).With(shape, new Trigger()));
            return zones[^1];
        }

        static CapsuleCollider Capsule(float radius, Vector3 from, Vector3 to) => new(ColliderRole.Zone, radius, from, to);
    }

    public SceneObject Head { get; }

    public SceneObject Trunk { get; }

    public SceneObject LeftThigh { get; }

    protected override void OnCreated() => fighter = Owner.Get<FighterController>();

    protected override void OnTick()
    {
        if (!fighter.HasLost) return;
        foreach (SceneObject zone in zones) zone.Active = false;
        Enabled = false;
    }
}
