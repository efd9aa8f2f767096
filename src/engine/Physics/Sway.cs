using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Physics.Physique;

namespace ThreeRounds.Engine.Physics;

/// <summary>
/// The ragdoll of a figure on his feet: each muscle is a spring that holds its part to the animation. Only the departure from the
/// animation is simulated, so a firm muscle follows the fastest strike exactly and planted feet never move.
/// </summary>
internal sealed class Sway(Ragdoll ragdoll)
{
    /// <summary>The springs' natural frequencies without and with pinning, in radians a second, and their damping ratios.</summary>
    private const float LooseFrequency = 5, PinnedFrequency = 17, LeastDamping = 0.25f, MostDamping = 0.62f;

    /// <summary>The share of a blow's speed that the struck part takes, and that each part passes on toward the hips.</summary>
    private const float BlowShare = 0.36f, PassedOn = 0.45f;

    /// <summary>How far a part with no strength hangs, and the most that any part strays, in metres.</summary>
    private const float Droop = 0.2f, Furthest = 0.2f;

    /// <summary>From the joints that chest and head turn about to where they are struck, in metres.</summary>
    private const float ChestLever = 0.4f, HeadLever = 0.2f;

    /// <summary>How far an elbow or knee must be pushed to turn its limb by 45 degrees, in metres.</summary>
    private const float BendLever = 0.18f;

    private const float MostLean = 28, LowestWrist = 0.06f, Still = 0.0005f;

    private readonly Vector3[] offsets = new Vector3[Count], velocities = new Vector3[Count], shown = new Vector3[Count];
    private bool moving;

    /// <summary>The velocity is in figure space.</summary>
    public void Push(int muscle, Vector3 velocity)
    {
        moving = true;
        for (velocity *= BlowShare; muscle >= 0; muscle = Segments[muscle].Parent, velocity *= PassedOn) velocities[muscle] += velocity;
    }

    public void Reset()
    {
        if (!moving) return;
        moving = false;
        Array.Clear(offsets);
        Array.Clear(velocities);
    }

    /// <summary>Moves the springs on and tells whether any is off its rest. <paramref name="slackShown"/> scales weakness.</summary>
    public bool Advance(PoseHistory animated, float slackShown, float seconds)
    {
        if (!moving && (slackShown == 0 || IsFirm())) return false;

        bool stirring = false;
        for (int i = 0; i < Count; i++)
        {
            Muscle muscle = ragdoll.Muscles[i];
            float pin = PinOf(muscle), slack = SlackOf(muscle) * slackShown;
            float frequency = float.Lerp(LooseFrequency, PinnedFrequency, pin * (1 + muscle.MuscleWeight) / 2);
            float damping = 2 * frequency * float.Lerp(LeastDamping, MostDamping, muscle.MuscleDamper);
            Vector3 rest = Vector3.Zero;
            if (slack > 0)
            {
                // A slack part hangs, and trails behind its own movement.
                const float TrailSeconds = 0.07f;
                Vector3 hang = i is Trunk or Skull ? animated.Now[(int)muscle.Bone].Forward.Flat() * 0.6f : -Vector3.UnitY;
                rest = (hang * Droop - animated.VelocityOf(Segments[i], seconds) * TrailSeconds) * slack;
            }

            // Implicit, so that it is stable at any time scale.
            float stiffness = frequency * frequency * seconds;
            velocities[i] = (velocities[i] + (rest - offsets[i]) * stiffness) / (1 + (damping + stiffness / 2) * seconds);
            offsets[i] = (offsets[i] + velocities[i] * seconds).AtMost(Furthest);
            stirring |= slack > 0 || offsets[i].Length() + velocities[i].Length() * seconds > Still;
        }

        moving = true;
        if (!stirring) Reset();
        return stirring;
    }

    public void Show(Span<Frame> pose, float mappingWeight)
    {
        for (int i = 0; i < Count; i++) shown[i] = offsets[i] * mappingWeight * ragdoll.Muscles[i].MappingWeight;

        // Legs that give way take the hips down with them; a man on the floor has nowhere to sink.
        float sinking = (shown[Hips].Y + shown[LeftLeg].Y + shown[LeftLeg + 1].Y + shown[RightLeg].Y + shown[RightLeg + 1].Y) / 4;
        float standing = Scalars.Progress(0.3f, 0.7f, pose[(int)Bone.Pelvis].Position.Y);
        PoseEdits.ShiftTrunk(pose, shown[Hips] with { Y = sinking } * standing);
        Lean(pose, Bone.Spine, shown[Trunk] * float.Lerp(0.3f, 1, standing), ChestLever);
        Lean(pose, Bone.Neck, shown[Skull] / 2, HeadLever);
        Lean(pose, Bone.Head, shown[Skull] / 2, HeadLever);
        for (Side side = Side.Left; side <= Side.Right; side++)
        {
            ShowArm(pose, side);
            ShowLeg(pose, side);
        }
    }

    private static void Lean(Span<Frame> pose, Bone bone, Vector3 offset, float lever)
    {
        Vector3 tip = pose[(int)bone].ToOuter(new Vector3(0, lever, 0));
        PoseEdits.Swing(pose, bone, tip, tip + offset, MostLean);
    }

    /// <summary>Always shorter than the unit direction it is added to, so that no joint flips.</summary>
    private static Vector3 BendFor(Vector3 offset) => (offset / BendLever).AtMost(0.8f);

    private float PinOf(Muscle muscle) => Scalars.Clamp01(muscle.PinWeight * ragdoll.PinWeight);

    private float SlackOf(Muscle muscle) => Scalars.Clamp01(1 - (PinOf(muscle) + muscle.MuscleWeight) / 2);

    private bool IsFirm()
    {
        for (int i = 0; i < Count; i++)
        {
            if (SlackOf(ragdoll.Muscles[i]) > 0) return false;
        }
        return true;
    }

    private void ShowArm(Span<Frame> pose, Side side)
    {
        int arm = ArmOn(side);
        Vector3 from = pose[(int)Bone.LeftHand.On(side)].Position, wrist = from + (shown[arm] + shown[arm + 1] + shown[arm + 2]) * 0.6f;
        wrist.Y = MathF.Max(wrist.Y, MathF.Min(from.Y, LowestWrist));
        PoseEdits.MoveHand(pose, side, wrist, PoseEdits.ElbowDirection(pose, side, wrist) + BendFor(shown[arm]));
    }

    private void ShowLeg(Span<Frame> pose, Side side)
    {
        int leg = LegOn(side);
        Vector3 ankle = pose[(int)Bone.LeftFoot.On(side)].Position;
        float free = Scalars.Progress(0.17f, 0.45f, ankle.Y);
        PoseEdits.MoveFoot(pose, side, ankle + (shown[leg + 1] + shown[leg + 2]) * free / 2, BendFor(shown[leg] + shown[leg + 1]));
    }
}
