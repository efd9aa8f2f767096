using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Content.Levels.Cameras;

/// <summary>How far a camera must back off and slide, without turning, to have both fighters in its picture.</summary>
internal struct Framing
{
    // The shares of the half picture that bodies may fill: the bars take the top, and the thumbs the sides.
    private const float Sides = 0.63f, Top = 0.68f, Bottom = 0.96f;

    /// <summary>Metres of flesh around a joint, and of air between the lens and the nearest one.</summary>
    private const float Flesh = 0.16f, Clearance = 0.9f;

    /// <summary>Metres kept in view above men on the ground, so that the picture need not jump for a raised fist.</summary>
    private const float Headroom = 0.85f;

    private static readonly Bone[] HeadToFoot = [Bone.Head, Bone.Pelvis, Bone.LeftShin, Bone.RightShin, Bone.LeftFoot, Bone.RightFoot];
    private static readonly Bone[] WholeBody = [.. HeadToFoot, Bone.LeftHand, Bone.RightHand];

    private readonly Frame camera;

    // Slopes of the picture's safe edges: right and top, then left and bottom.
    private readonly Vector2 highSlope, lowSlope;

    // In the camera's space, it must stand at or above `least` and at or below `most`; backing off widens both.
    private Vector2 least = new(float.MinValue), most = new(float.MaxValue);
    private float nearest = float.MaxValue, farthest = float.MinValue;

    private Framing(Camera lens, Frame camera, Bone[] bones)
    {
        float slope = MathF.Tan(lens.FieldOfView / 2 * Rotations.RadiansPerDegree);
        this.camera = camera;
        highSlope = slope * new Vector2(lens.Aspect * Sides, Top);
        lowSlope = slope * new Vector2(lens.Aspect * Sides, Bottom);
        Include(PlayerScript.Instance.Owner, bones);
        Include(EnemyScript.Instance.Owner, bones);
    }

    private readonly float BackOff
    {
        get
        {
            Vector2 back = (least - most) / (highSlope + lowSlope);
            return MathF.Max(MathF.Max(back.X, back.Y), Clearance - nearest);
        }
    }

    /// <summary>The given view, changed as little as will hold both men; their hands may leave it.</summary>
    public static Orbit Hold(Camera lens, Frame view)
    {
        var framing = new Framing(lens, view, HeadToFoot);
        float back = MathF.Max(0, framing.BackOff);
        Vector2 farEnough = Vector2.Max(Vector2.Zero, framing.least - framing.highSlope * back);
        return framing.Moved(Vector2.Min(farEnough, framing.most + framing.lowSlope * back), back);
    }

    /// <summary>The view along a direction that both men fill, from head to foot.</summary>
    public static Orbit Fill(Camera lens, Quaternion direction)
    {
        var framing = new Framing(lens, new(Vector3.Zero, direction), WholeBody);
        float back = framing.BackOff;
        return framing.Moved((framing.least + framing.most + (framing.lowSlope - framing.highSlope) * back) / 2, back);
    }

    private void Include(SceneObject fighter, Bone[] bones)
    {
        Skeleton skeleton = fighter.Get<Skeleton>();
        Frame root = camera.ToInner(fighter.Frame);
        foreach (Bone bone in bones) Include(root.ToOuter(skeleton[bone].Position));
        Include(root.ToOuter(Vector3.UnitY * Headroom));
    }

    private void Include(Vector3 joint)
    {
        least = Vector2.Max(least, new Vector2(joint.X + Flesh, joint.Y + Flesh) - highSlope * joint.Z);
        most = Vector2.Min(most, new Vector2(joint.X - Flesh, joint.Y - Flesh) + lowSlope * joint.Z);
        (nearest, farthest) = (MathF.Min(nearest, joint.Z), MathF.Max(farthest, joint.Z));
    }

    private readonly Orbit Moved(Vector2 slide, float back) =>
        Orbit.Of(camera with { Position = camera.ToOuter(new Vector3(slide, -back)) }, (nearest + farthest) / 2 + back);
}
