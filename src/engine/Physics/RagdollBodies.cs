/*
 * Builds a jointed set of rigid bodies from the segment table once, then reuses it for each fall.
 * The constructor sets the parts in the bind pose and joins them; after that the public Place
 * moves them to a starting pose, Step advances them, and Read turns their rotations back into a
 * full skeleton pose. Body i belongs to segment i throughout, and the segment in a body's Tag is
 * what lets Filter tell parts from scenery.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Physics.Physique;

namespace ThreeRounds.Engine.Physics;

/// <summary>
/// The rigid bodies and joints of one ragdoll, with the floor and walls that they fall against. Each ragdoll is a simulation of its
/// own, so no solver ever has to prise two entangled men apart.
/// </summary>
internal sealed class RagdollBodies : IBroadPhaseFilter, IDisposable
{
    private const float FloorSize = 60, FloorThickness = 2, Friction = 0.55f;

    /// <summary>
    /// With deactivation off the library puts no body to sleep, so rest has to be judged outside
    /// this simulation.
    /// </summary>
    private readonly Jitter2.World simulation = new()
    {
        SubstepCount = 3,
        SolverIterations = (6, 2),
        SolveMode = SolveMode.Deterministic,
        AllowDeactivation = false,
    };

    private readonly RigidBody[] parts = new RigidBody[Count];
    private readonly List<RagdollJoint> joints = [];
    private readonly List<Collider> scenery = [];
    private readonly RigidBody floor;

    public RagdollBodies()
    {
        simulation.BroadPhaseFilter = this;
        floor = AddStatic(new(Frame.Identity, new Vector3(FloorSize, FloorThickness, FloorSize) / 2, 0));
        // A joint measures its range from the bodies as they stand, so each part is put in the
        // bind pose before it is joined. This also needs every parent to come before its children
        // in the table.
        for (int i = 0; i < Count; i++)
        {
            Segment segment = Segments[i];
            parts[i] = AddPart(segment);
            Place(i, Anatomy.Bind(segment.Bone));
            if (segment.Parent >= 0) joints.Add(new(segment, parts[segment.Parent], parts[i]));
        }
    }

    public RigidBody this[int part] => parts[part];

    public void AddScenery(List<Collider> solids)
    {
        foreach (Collider solid in solids)
        {
            if (scenery.Contains(solid)) continue;
            scenery.Add(solid);
            AddStatic(solid.Volume);
        }
    }

    /// <summary>Puts every part where a pose has it, above a floor at the root's height.</summary>
    public void Place(Frame root, ReadOnlySpan<Frame> pose, float tightness)
    {
        // A body's position is its centre, so the floor sinks by half its thickness, 1 m, to bring
        // its top level with the root.
        floor.Position = root.Position - Vector3.UnitY * FloorThickness / 2;
        for (int i = 0; i < Count; i++)
        {
            Place(i, root.ToOuter(pose[(int)Segments[i].Bone]));
            parts[i].ClearContactCache();
        }
        // Joints read their present angles here to see how far the pose exceeds their range, so
        // all parts must be in place first.
        foreach (RagdollJoint joint in joints) joint.Begin(tightness);
    }

    public void Step(float tightness, float seconds)
    {
        // Limits are set before the step because a joint opened for the starting pose closes a
        // little further each time.
        foreach (RagdollJoint joint in joints) joint.Limit(tightness, seconds);
        simulation.Step(seconds, multiThread: false);
    }

    /// <summary>Builds a pose in the world from the parts' rotations alone, so that a strained joint never shows a gap.</summary>
    public void Read(Span<Frame> pose)
    {
        for (int i = 0; i < Count; i++) pose[(int)Segments[i].Bone] = new(Vector3.Zero, parts[i].Orientation);
        Quaternion hips = parts[Hips].Orientation, chest = parts[Trunk].Orientation;
        // The hips alone supply a position; each later bone is attached in enum order. Spine and
        // neck have no body and turn halfway between their neighbours, while clavicles and toes
        // follow their parent.
        pose[0] = new((Vector3)parts[Hips].Position - hips.Turn(Segments[Hips].Centre), hips);
        for (Bone bone = Bone.Spine; (int)bone < Bones.Count; bone++)
        {
            Limbs.Attach(pose, bone, bone switch
            {
                Bone.Spine => Quaternion.Lerp(hips, chest, 0.5f),
                Bone.Neck => Quaternion.Lerp(chest, parts[Skull].Orientation, 0.5f),
                Bone.LeftClavicle or Bone.RightClavicle or Bone.LeftToes or Bone.RightToes => pose[(int)bone.Parent()].Rotation,
                _ => pose[(int)bone].Rotation,
            });
        }
    }

    /// <summary>Parts that are joined, or that hang from the same part, overlap by design.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        return proxyA is not RigidBodyShape { RigidBody.Tag: Segment a }
            || proxyB is not RigidBodyShape { RigidBody.Tag: Segment b }
            || !(Overlaps(a, b) || Overlaps(b, a));

        // Both thighs hang from the hips, so they pass through each other, but a forearm still
        // strikes the chest. The test looks only from child to parent, hence the two calls.
        static bool Overlaps(Segment one, Segment other) =>
            one.Parent >= 0 && (ReferenceEquals(Segments[one.Parent], other) || one.Parent == other.Parent);
    }

    public void Dispose() => simulation.Dispose();

    /// <summary>
    /// Velocities are left as they were.
    /// </summary>
    private void Place(int part, Frame bone) =>
        (parts[part].Position, parts[part].Orientation) = (bone.ToOuter(Segments[part].Centre), Quaternion.Normalize(bone.Rotation));

    private RigidBody AddPart(Segment segment)
    {
        RigidBody body = simulation.CreateRigidBody();
        JMatrix turn = JMatrix.CreateFromQuaternion(Rotations.Between(Vector3.UnitY, segment.To - segment.From));
        // The chest, with breadth 0.055 and radius 0.115, becomes two capsules 0.34 m across in
        // all.
        foreach (float x in segment.Breadth > 0 ? [-segment.Breadth, segment.Breadth] : new[] { 0f })
        {
            var capsule = new CapsuleShape(segment.Radius, Vector3.Distance(segment.From, segment.To));
            body.AddShape(new TransformedShape(capsule, new JVector(x, 0, 0), turn), MassInertiaUpdateMode.Preserve);
        }
        body.SetMassInertia(JSymmetricMatrix.Identity * segment.Inertia, segment.Mass);
        (body.Tag, body.Friction) = (segment, Friction);
        return body;
    }

    /// <summary>Rounded scenery counts as the box around it.</summary>
    private RigidBody AddStatic(Volume volume)
    {
        RigidBody body = simulation.CreateRigidBody();
        body.AddShape(new BoxShape(2 * (volume.HalfSize + new Vector3(volume.Radius))));
        (body.Position, body.Orientation) = (volume.Frame.Position, volume.Frame.Rotation);
        (body.MotionType, body.Friction) = (MotionType.Static, Friction);
        return body;
    }
}
