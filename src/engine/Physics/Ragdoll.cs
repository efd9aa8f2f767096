using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Engine.Physics;

public enum RagdollMode
{
    Active,

    /// <summary>The figure shows his animation and nothing else, whatever strikes him.</summary>
    Kinematic,
}

/// <summary>
/// The active ragdoll, on a figure's root. On his feet he sways under blows and returns to his animation; unpinned or killed he
/// falls as rigid bodies, and his root follows his hips.
/// </summary>
public sealed partial class Ragdoll : Component
{
    /// <summary>How long after a blow it still decides which way he falls, and his slackness still shows in the unmapped mode.</summary>
    private const float BlowMemory = 1.2f;

    /// <summary>Hips lower than this belong to a man who is already down.</summary>
    private const float StandingHeight = 0.6f;

    private const float FastestBlow = 14, MappingSeconds = 0.15f;

    private readonly Frame[] pose = new Frame[Bones.Count];
    private readonly PoseHistory animated = new();
    private readonly Sway sway;
    private Skeleton skeleton = null!;
    private Fall fall = null!;
    private Vector3 lastBlow;
    private float sinceBlow = BlowMemory, shownMapping = 1;

    public Ragdoll() => sway = new(this);

    /// <summary>
    /// 0 hips; 1 to 3 left thigh, shin and foot; 4 to 6 right; 7 chest;
    /// 8 to 10 left upper arm, forearm and hand; 11 head; 12 to 14 right.
    /// </summary>
    public IReadOnlyList<Muscle> Muscles { get; } = Physique.Segments.Select(segment => new Muscle(segment.Bone)).ToArray();

    public Balance Balance { get; } = new();

    public RagdollMode Mode { get; set; }

    /// <summary>Scales every muscle's pin weight.</summary>
    public float PinWeight { get; set; } = 1;

    /// <summary>How much of the ragdoll shows, from 0 to 1.</summary>
    public float MappingWeight { get; set; } = 1;

    /// <summary>Whether joints stop short of their full range in a fall, which makes it stiffer.</summary>
    public bool AngularLimits { get; set; }

    public bool IsKilled { get; private set; }

    /// <summary>Off his feet, and moved by the simulation instead of his animation.</summary>
    public bool IsLoose { get; private set; }

    /// <summary>Fallen, and no longer moving.</summary>
    public bool IsAtRest => IsLoose && fall.IsAtRest;

    /// <summary>He goes limp, and stays so until he is resurrected.</summary>
    public void Kill()
    {
        if (IsLoose && !IsKilled) fall.Wake();
        IsKilled = true;
    }

    /// <summary>A killed figure gets up at once, unless he is unpinned as well.</summary>
    public void Resurrect()
    {
        if (IsKilled && IsLoose && Balance.State != BalanceState.Unpinned)
        {
            Balance.Unpin();
            Balance.GetUp();
        }
        IsKilled = false;
    }

    /// <summary>Pushes the part that is nearest to a point of the world. Every contact with the figure's zones does this.</summary>
    public void Strike(Vector3 point, Vector3 velocity)
    {
        if (!IsRunning || Mode == RagdollMode.Kinematic) return;
        (lastBlow, sinceBlow) = (velocity.AtMost(FastestBlow), 0);
        if (IsLoose)
        {
            fall.Strike(point, lastBlow);
            return;
        }

        Frame root = Owner.Frame;
        skeleton.Read(pose);
        int struck = Physique.Nearest(pose, root.ToInner(point));
        sway.Push(struck, root.Rotation.Unturn(lastBlow));
        if (pose[(int)Bone.Pelvis].Position.Y > StandingHeight) Balance.Withstand(lastBlow.Length(), PinWeight);
    }

    protected override void OnCreated() => (skeleton, fall) = (Owner.Get<Skeleton>(), new(this));

    protected override void OnEnabled() => World.Physics.Ragdolls.Add(this);

    protected override void OnStart()
    {
        fall.AddScenery(World.Physics.Colliders(ColliderRole.Solid));
        animated.Advance(skeleton);
        fall.Rehearse(animated);
    }

    protected override void OnDisabled() => World.Physics.Ragdolls.Remove(this);

    protected override void OnDestroyed() => fall?.Dispose();

    internal void Step(float seconds)
    {
        try
        {
            Advance(seconds);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    private void Advance(float seconds)
    {
        sinceBlow += seconds;
        shownMapping = Scalars.Toward(shownMapping, Scalars.Clamp01(MappingWeight), seconds / MappingSeconds);
        if (Mode == RagdollMode.Kinematic) Balance.Pin();
        if (!IsKilled) Balance.Advance(seconds, IsLoose && fall.IsCalm);

        bool loose = Mode == RagdollMode.Active && (IsKilled || Balance.State == BalanceState.Unpinned);
        if (IsLoose && !loose) EndFall();
        if (!IsLoose) Stand(seconds);
        if (!IsLoose && loose) BeginFall(seconds);
        if (IsLoose) Lie(seconds);
    }

    private void Stand(float seconds)
    {
        HoldHeading();
        animated.Advance(skeleton);
        float slackShown = Mode == RagdollMode.Kinematic ? 0
            : Balance.NormalMode == NormalMode.Active ? 1
            : Scalars.Progress(BlowMemory, BlowMemory / 2, sinceBlow);
        bool swaying = sway.Advance(animated, slackShown, seconds);
        if (!swaying && recovery >= 1) return;

        animated.Now.CopyTo(pose);
        if (swaying) sway.Show(pose, shownMapping);
        BlendFromFall(seconds);
        skeleton.Write(pose);
    }
}
