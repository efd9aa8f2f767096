namespace ThreeRounds.Engine.Physics;

/// <summary>
/// The level, walled floor that figures stand on: a regular polygon around its object, with the middle of one wall
/// <paramref name="toWall"/> along the object's z axis. It gives the scene solid walls on <paramref name="wallLayer"/>.
/// </summary>
public sealed class Enclosure(int sides, float toWall, float wallHeight, string wallLayer) : Component
{
    /// <summary>So thick that a limb which starts through the fence still comes out on the inside.</summary>
    private const float WallThickness = 3;

    private readonly Vector3[] outward = new Vector3[sides];
    private Vector3 centre;

    public float FloorHeight => centre.Y;

    /// <summary>The point of the floor that is nearest to a point, keeping <paramref name="margin"/> from the walls.</summary>
    public Vector3 Nearest(Vector3 point, float margin = 0)
    {
        Vector3 offset = (point - centre).Flat(), facing = NearestWall(point).Outward;
        float limit = toWall - margin;
        return centre + (Vector3.Dot(offset, facing) <= limit ? offset : facing * limit + offset.Across(facing).AtMost(HalfWall(limit)));
    }

    /// <summary>The way to the wall nearest a point, and how far it is; a point beyond the wall has a negative distance.</summary>
    public (Vector3 Outward, float Distance) NearestWall(Vector3 point)
    {
        Vector3 offset = point - centre, facing = outward[0];
        foreach (Vector3 normal in outward)
        {
            if (Vector3.Dot(offset, normal) > Vector3.Dot(offset, facing)) facing = normal;
        }
        return (facing, toWall - Vector3.Dot(offset, facing));
    }

    /// <summary>Whether a point is within the walls, at any height.</summary>
    public bool Contains(Vector3 point) => Correction(new(new(point, Quaternion.Identity), Vector3.Zero, 0)) == Vector3.Zero;

    /// <summary>The move that brings a volume back inside the walls.</summary>
    internal Vector3 Correction(in Volume volume)
    {
        Vector3 move = Vector3.Zero;
        foreach (Vector3 normal in outward)
        {
            move -= normal * MathF.Max(0, Vector3.Dot(volume.Frame.Position + move - centre, normal) + volume.ExtentAlong(normal) - toWall);
        }
        return move;
    }

    protected override void OnCreated()
    {
        centre = Owner.Position;
        var size = new Vector3(2 * HalfWall(toWall + WallThickness), wallHeight + 2 * WallThickness, WallThickness);
        for (int i = 0; i < sides; i++)
        {
            var wall = new SceneObject("Wall") { Layer = wallLayer, LocalRotation = Rotations.Euler(360f * i / sides) };
            wall.Add(new BoxCollider(ColliderRole.Solid, size, new(0, wallHeight - size.Y / 2, toWall + WallThickness / 2)));
            outward[i] = Owner.AddChild(wall).Forward;
        }
    }

    protected override void OnEnabled() => World.Physics.Enclosure = this;

    protected override void OnDisabled()
    {
        if (World.Physics.Enclosure == this) World.Physics.Enclosure = null;
    }

    private float HalfWall(float distance) => distance * MathF.Tan(MathF.PI / sides);
}
