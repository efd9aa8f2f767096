using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Playing;

/// <summary>Bends a strike from where its keys put it to where the other man is: partly by stepping in, partly by the limb.</summary>
public sealed class StrikeAim
{
    /// <summary>The tag of a state in which a man gets out of the way. No blow follows him while he is in it.</summary>
    public const string Evading = "Evading";

    /// <summary>Seconds before it lands from which a blow is committed, and follows its target no faster than a man walks.</summary>
    private const float Commits = 0.12f, CommittedSpeed = 1.8f;

    private const float LongestWindUp = 0.45f, Recovery = 0.26f, LetGoRate = 16, FoldedArm = 0.24f, SkimHeight = 0.03f;

    /// <summary>Metres that a puncher follows on beyond his step, and the nearest that this brings him.</summary>
    private const float Pressing = 0.09f, CloseQuarters = 0.78f;

    private const int MostBlows = 8;

    /// <summary>Metres short of a blow's usual stop at which a fist stops, for the glove's padding gives as the skin does.</summary>
    private const float GloveGive = 0.006f;

    /// <summary>How far a blow can be bent to the left, down and back, and to the right and up. Ahead is the blow's own step.</summary>
    private static readonly Vector3 Least = new(-0.4f, -0.6f, -0.6f), Most = new(0.4f, 0.3f, 0);

    /// <summary>The right shoulder in the chest's frame.</summary>
    private static readonly Vector3 ShoulderOnChest = new(0.18f, 0.2f, 0);

    private readonly Vector3[] targets = new Vector3[MostBlows], errors = new Vector3[MostBlows];
    private Bending shown, leftOver;
    private int entry = -1;

    /// <summary>How much of the last punch's step the root takes over, and how much of that it has yet to.</summary>
    private float kept, owed;

    /// <summary>How far into a blow the body is, from 0 to 1.</summary>
    public float Commitment { get; private set; }

    /// <summary>
    /// Metres that the root must come forward for the last tick. A man who stepped in to land a punch stays there, or the next one
    /// would fall short of the man whom it drove back.
    /// </summary>
    public float GroundGained { get; private set; }

    public void Apply(ref Pose pose, Poser striker, float seconds)
    {
        Layer layer = striker.Layer;
        bool isNew = layer.Entries != entry;
        if (isNew) (entry, leftOver) = (layer.Entries, shown);

        // What an interrupted strike had bent lets go gradually, or the body would jump.
        shown = leftOver = leftOver.Scaled(1 - Scalars.Closing(LetGoRate, seconds));
        Commitment = 0;
        float stillOwed = owed * (1 - Scalars.Closing(LetGoRate, seconds));
        if (layer.Current.Motion is Clip clip && striker.Partner is { } victim)
        {
            ReadOnlySpan<Landing> landings = clip.Landings(layer.IsMirrored);
            for (int i = 0; i < landings.Length; i++)
            {
                Blow blow = landings[i].Blow;
                if (isNew || layer.Seconds <= blow.Lands) TakeAim(i, landings[i], clip, striker, victim, isNew, seconds);

                float begins = MathF.Max(blow.Lands - LongestWindUp, i == 0 ? 0 : landings[i - 1].Blow.Lands);
                float holds = i + 1 < landings.Length ? blow.Lands : blow.Closes;
                float ends = i + 1 < landings.Length ? landings[i + 1].Blow.Lands : MathF.Min(clip.Length, blow.Closes + Recovery);
                float weight = Scalars.Smooth(begins, blow.Lands, layer.Seconds) - Scalars.Smooth(holds, ends, layer.Seconds);
                shown.Add(blow, errors[i] * weight);
                Commitment = MathF.Max(Commitment, weight);
                if (blow.Limb is not (Limb.LeftHand or Limb.RightHand)) continue;

                bool isLast = i == landings.Length - 1, isOver = isLast && layer.Seconds > blow.Lands;
                if (isOver) stillOwed = kept * weight;
                else if (isLast) kept = GroundToKeep(blow, errors[i].Z, Vector3.Distance(striker.Owner.Position, victim.Owner.Position));
                shown.Skim(errors[i].Z - (isOver ? kept : 0), weight);
            }
        }
        (GroundGained, owed) = (MathF.Max(0, owed - stillOwed), stillOwed);
        shown.ApplyTo(ref pose);

        // With the fence at his back he has no room to make, and strikes cramped.
        if (shown.Retreats) pose.Pelvis += striker.Owner.Rotation.Unturn(Fence.PushOn(pose.Out(striker.Owner.Frame)));
    }

    private void TakeAim(int index, Landing landing, Clip clip, Poser striker, Poser victim, bool isNew, float seconds)
    {
        Blow blow = landing.Blow;
        Layer layer = striker.Layer;
        Vector3 target = Nearer(blow.Target, victim.Skeleton, striker.Owner.Position);
        bool isCommitted = layer.Seconds > blow.Lands - Commits;
        if (isNew) targets[index] = target;
        else if (!victim.Animator.HasTag(Evading))
        {
            targets[index] = isCommitted ? targets[index].Toward(target, CommittedSpeed * seconds) : target;
        }

        Vector3 toTravel = clip.Travel(blow.Lands, striker.Animator) - clip.Travel(layer.Seconds, striker.Animator);
        Vector3 stop = Cover.Stop(Stances.Stop(striker.Owner.ToLocal(targets[index]), blow.Target, landing.Direction),
            landing.Direction, blow.Limb, striker.Owner, victim.Skeleton);
        if (blow.Limb is Limb.LeftHand or Limb.RightHand) stop -= landing.Direction * GloveGive;
        Vector3 error = stop - (layer.IsMirrored ? toTravel.Mirrored() : toTravel) - landing.Point;

        // At a man who is plainly out of reach, he throws the blow as it is keyed and does not dive after him.
        float worthIt = float.Lerp(1, 0.25f, Scalars.Smooth(blow.StepIn + 0.15f, blow.StepIn + 0.6f, error.Z));
        errors[index] = Vector3.Clamp(error, Least, Most with { Z = blow.StepIn }) * worthIt;
    }

    /// <summary>None after a punch that was plainly short, and never so much that he ends inside punching range.</summary>
    private static float GroundToKeep(Blow blow, float step, float distance) =>
        blow.IsAtFlooredMan || distance > blow.Range + blow.StepIn + 0.1f
        ? 0
        : MathF.Max(0, MathF.Min(step + Pressing, distance - CloseQuarters));

    private static Vector3 Nearer(Spot spot, Skeleton body, Vector3 to)
    {
        Vector3 one = spot.In(body), other = spot.Mirrored.In(body);
        bool isEitherThigh = spot == Spot.Thigh || spot == Spot.Thigh.Mirrored;
        return isEitherThigh && Vector3.Distance(other, to) <= Vector3.Distance(one, to) ? other : one;
    }

    /// <summary>How far the body and each limb are moved, in the root's space. A limb's move is on top of the body's.</summary>
    private struct Bending
    {
        private Vector3 body, leftHand, rightHand, leftFoot, rightFoot;
        private float lift;

        public readonly bool Retreats => body.Z < -0.01f;

        public readonly Bending Scaled(float by) => new()
        {
            body = body * by, leftHand = leftHand * by, rightHand = rightHand * by, leftFoot = leftFoot * by, rightFoot = rightFoot * by,
            lift = lift * by,
        };

        /// <summary>A punch is too quick for two steps, so over a long way in and back both feet skim the floor together.</summary>
        public void Skim(float way, float progress) =>
            lift += SkimHeight * Scalars.Smooth(0.1f, 0.16f, way) * MathF.Sqrt(MathF.Max(0, 4 * progress * (1 - progress)));

        public void Add(Blow blow, Vector3 error)
        {
            bool isHand = blow.Limb is Limb.LeftHand or Limb.RightHand, isFoot = blow.Limb is Limb.LeftFoot or Limb.RightFoot;

            // A cramped punch still looks like one; a kicker steps back so that his leg can straighten.
            float makingRoom = isHand ? 0.45f : 0.8f;

            // A hand or foot can be pulled short or swung aside, but only the body gains reach; a knee or elbow has nothing but the body.
            Vector3 share = isHand || isFoot
                ? new(0.45f * error.X, isHand ? 0.4f * MathF.Min(0, error.Y) : 0, error.Z * (error.Z > 0 ? 0.95f : makingRoom))
                : error with { Y = Math.Clamp(error.Y, -0.15f, 0.05f) };
            body += share;
            if (isHand) (blow.Side == Side.Left ? ref leftHand : ref rightHand) += error - share;
            if (isFoot) (blow.Side == Side.Left ? ref leftFoot : ref rightFoot) += error - share;
        }

        public readonly void ApplyTo(ref Pose pose)
        {
            pose.Pelvis += body;
            foreach (Side side in Sides.Both)
            {
                ref Arm arm = ref pose.ArmOn(side);
                Vector3 hand = side == Side.Left ? leftHand : rightHand;

                // A fist that was pulled back through its own shoulder would throw the elbow round.
                float room =
                    pose.ChestRotation.Turn(arm.OnChest - ShoulderOnChest with { X = side.Sign() * ShoulderOnChest.X }).Z - FoldedArm;
                hand.Z = MathF.Max(hand.Z, -MathF.Max(0, room));
                (arm.OnChest, arm.Fixed) = (arm.OnChest + pose.ChestRotation.Unturn(hand), arm.Fixed + body + hand);

                // A small lunge is made from the hips; in a long one the feet come along.
                ref Leg leg = ref pose.LegOn(side);
                Vector3 standing = body.Flat() * Scalars.Smooth(0.04f, 0.2f, body.Flat().Length());
                leg.Ball += Vector3.Lerp(standing with { Y = lift }, body + (side == Side.Left ? leftFoot : rightFoot), leg.Free);
            }
        }
    }
}
