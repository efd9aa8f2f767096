using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Engine.Physics;

/// <summary>What a collider does. Rays meet colliders of every role.</summary>
public enum ColliderRole
{
    /// <summary>Only takes up room: it enters the zones of the scenery, and pushes nothing.</summary>
    Marker,

    /// <summary>Scenery that never moves and that ragdolls fall against.</summary>
    Solid,

    /// <summary>Keeps its figure upright inside the <see cref="Enclosure"/> and, if it is a capsule, apart from other figures.</summary>
    Body,

    /// <summary>Enters one zone of another figure each time it is switched on.</summary>
    Strike,

    /// <summary>Tells its object's receivers what enters: on a figure, strikes; in the scenery, bodies and markers.</summary>
    Zone,
}

/// <summary>A shape on a scene object, which takes part in physics while it is running. It scales with its object.</summary>
public abstract class Collider(ColliderRole role) : Component
{
    public ColliderRole Role => role;

    /// <summary>The root of the figure that carries the collider; scenery has none.</summary>
    public SceneObject? Figure { get; private set; }

    /// <summary>The room it takes up in the world now.</summary>
    public abstract Volume Volume { get; }

    internal Trail? Trail { get; private set; }

    /// <summary>The colliders that this one passes through.</summary>
    internal List<Collider> Ignored { get; } = [];

    /// <summary>Switched on since the last contact step, so that the path which led here does not count.</summary>
    internal bool IsFresh { get; set; }

    /// <summary>A strike that has entered a zone since it was switched on.</summary>
    internal bool HasLanded { get; set; }

    /// <summary>Makes two colliders pass through each other, or meet again.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        Ignored.Remove(other);
        other.Ignored.Remove(this);
        if (!ignore) return;
        Ignored.Add(other);
        other.Ignored.Add(this);
    }

    protected override void OnCreated()
    {
        Figure = Owner.FindAbove<Skeleton>()?.Owner;
        if (Figure is not null && role is ColliderRole.Strike or ColliderRole.Zone) Trail = World.Physics.Contacts.TrailOf(Carrier());
    }

    protected override void OnEnabled()
    {
        (IsFresh, HasLanded) = (true, false);
        World.Physics.Colliders(role).Add(this);
    }

    protected override void OnDisabled() => World.Physics.Colliders(role).Remove(this);

    /// <summary>The bone that the collider hangs from, however indirectly.</summary>
    private SceneObject Carrier()
    {
        SceneObject carrier = Owner;
        while (carrier != Figure && carrier.Parent != Figure) carrier = carrier.Parent!;
        return carrier;
    }
}

public sealed class SphereCollider(ColliderRole role, float radius, Vector3 centre = default) : Collider(role)
{
    public float Radius { get; set; } = radius;

    public override Volume Volume => new(new(Owner.ToWorld(centre), Quaternion.Identity), Vector3.Zero, Radius * Owner.Scale.X);
}

/// <summary>Everything within a radius of the line between two points of its object's space.</summary>
public sealed class CapsuleCollider(ColliderRole role, float radius, Vector3 from, Vector3 to) : Collider(role)
{
    private readonly Volume core = Volume.Capsule(from, to, 0);

    public float Radius { get; set; } = radius;

    public override Volume Volume
    {
        get
        {
            float scale = Owner.Scale.X;
            var frame = new Frame(Owner.ToWorld(core.Frame.Position), Owner.Rotation * core.Frame.Rotation);
            return new(frame, core.HalfSize * scale, Radius * scale);
        }
    }
}

public sealed class BoxCollider(ColliderRole role, Vector3 size, Vector3 centre = default) : Collider(role)
{
    public override Volume Volume => new(new(Owner.ToWorld(centre), Owner.Rotation), size * Owner.Scale / 2, 0);
}
