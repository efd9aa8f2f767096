using ThreeRounds.Engine.Physics.Rigid;

namespace ThreeRounds.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>The running colliders and ragdolls of a world: it steps them, and answers questions about space.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider>[] byRole = [.. Enum.GetValues<ColliderRole>().Select(_ => new List<Collider>())];

    internal PhysicsWorld() => Contacts = new(this);

    /// <summary>The floor and walls of the loaded scene, if it has them.</summary>
    public Enclosure? Enclosure { get; internal set; }

    internal ContactStep Contacts { get; }

    internal List<Ragdoll> Ragdolls { get; } = [];

    internal Simulation? Simulation { get; set; }

    /// <summary>The nearest collider on a layer that a ray meets within its length.</summary>
    public RayHit? CastRay(Vector3 origin, Vector3 direction, float length, string layer)
    {
        direction = direction.Unit();
        RayHit? nearest = null;
        foreach (List<Collider> colliders in byRole)
        {
            nearest = Cast(colliders, origin, direction, nearest?.Distance ?? length, layer) ?? nearest;
        }
        return nearest;
    }

    /// <summary>The point of the floor that is nearest to a point, if there is one within a distance.</summary>
    public Vector3? NearestWalkable(Vector3 point, float within) =>
        Enclosure?.Nearest(point) is { } nearest && Vector3.Distance(nearest, point) <= within ? nearest : null;

    internal List<Collider> Colliders(ColliderRole role) => byRole[(int)role];

    internal RayHit? CastRayAtSolids(Vector3 origin, Vector3 unit, float length) =>
        Cast(Colliders(ColliderRole.Solid), origin, unit, length, layer: null);

    internal void MoveBodies(float seconds)
    {
        BodyStep.Run(Colliders(ColliderRole.Body), Enclosure, seconds);
        for (int i = 0; i < Ragdolls.Count; i++) Ragdolls[i].Step(seconds);
        Simulation?.Step(Colliders(ColliderRole.Solid), seconds);
    }

    private static RayHit? Cast(List<Collider> colliders, Vector3 origin, Vector3 unit, float length, string? layer)
    {
        RayHit? nearest = null;
        foreach (Collider collider in colliders)
        {
            if (layer is not null && collider.Owner.Layer != layer) continue;
            if (collider.Volume.DistanceAlong(origin, unit, nearest?.Distance ?? length) is not { } distance) continue;
            nearest = new(collider, origin + unit * distance, distance);
        }
        return nearest;
    }
}
