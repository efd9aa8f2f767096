using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Playing;

/// <summary>
/// Keeps planted feet where they are in the world and steps when the body has moved on. This is all there is to walking, and it is
/// why no foot skates when a man is turned, pushed or blended from one clip into another.
/// </summary>
internal sealed class FootPlanter
{
    // Metres between a foot and its place in the pose: enough for a step at once, after a pause, and with the other foot up.
    private const float Stretched = 0.1f, Untidy = 0.04f, Stumbling = 0.4f;

    /// <summary>Farther than this, the figure has been put somewhere else and did not walk there.</summary>
    private const float Lost = 0.9f;

    private const float Patience = 0.18f, SlowestStep = 0.21f, FastestStep = 0.11f, CatchUpRate = 16;

    private readonly Foot[] feet = [new(), new()];
    private Vector3 pelvis, velocity;

    public void Apply(ref Pose pose, Frame root, float seconds)
    {
        Vector3 moved = root.ToOuter(pose.Pelvis).Flat() - pelvis;
        pelvis += moved;
        if (seconds > 0)
        {
            velocity = moved.Length() > Lost / 2 ? default : Vector3.Lerp(velocity, moved / seconds, Scalars.Closing(25, seconds));
        }

        foreach (Side side in Sides.Both) feet[(int)side].Follow(pose.LegOn(side), root, velocity, seconds);
        bool leftFirst = feet[0].Urge(pelvis, velocity) > feet[1].Urge(pelvis, velocity);
        (Foot first, Foot second) = leftFirst ? (feet[0], feet[1]) : (feet[1], feet[0]);
        first.StepIfNeeded(second, velocity);
        second.StepIfNeeded(first, velocity);

        foreach (Side side in Sides.Both) pose.LegOn(side).Ball = root.ToInner(feet[(int)side].Place);
    }

    private enum Footing { Unknown, Carried, Planted, Stepping }

    private sealed class Foot
    {
        private Footing footing;
        private Vector3 goal, lag, start;
        private float progress, stepSeconds, untidySeconds;

        public Vector3 Place { get; private set; }

        private float Error => (goal - Place).Flat().Length();

        /// <summary>Of two feet that both need a step, the one on the side of travel takes it first.</summary>
        public float Urge(Vector3 pelvis, Vector3 velocity) => Error + 0.1f * Vector3.Dot((Place - pelvis).Flat(), velocity.Unit());

        public void Follow(in Leg leg, Frame root, Vector3 velocity, float seconds)
        {
            Vector3 oldGoal = goal;
            goal = leg.IsPlanted ? Fence.Foothold(root.ToOuter(leg.Ball)) : root.ToOuter(leg.Ball);
            if (footing == Footing.Unknown || Vector3.Distance(goal, oldGoal) > Lost)
            {
                (footing, Place, lag) = (Footing.Carried, goal, default);
            }

            if (!leg.IsPlanted || footing == Footing.Carried)
            {
                // The clip has the foot: it goes where the clip takes it, and makes up in the air for where it stood.
                lag = (footing == Footing.Carried ? lag : Place - oldGoal) * (1 - Scalars.Closing(CatchUpRate, seconds));
                Place = goal + lag;
                footing = leg.IsPlanted && lag.Y < 0.01f ? Footing.Planted : Footing.Carried;
            }
            else if (footing == Footing.Stepping)
            {
                progress = MathF.Min(1, progress + seconds / stepSeconds);

                // It lands ahead of its place by as much as it will then fall behind before its next step.
                Vector3 landing = Fence.Foothold(goal + velocity.AtMost(2) * stepSeconds * (1.5f - progress));
                Place = start + Stride.At(landing - start, progress);
                if (progress >= 1) footing = Footing.Planted;
            }
            else
            {
                Place = Place with { Y = goal.Y };
            }
            untidySeconds = footing == Footing.Planted && Error > Untidy ? untidySeconds + seconds : 0;
        }

        public void StepIfNeeded(Foot other, Vector3 velocity)
        {
            // A foot that was put down ahead is not out of place: the body is about to catch up with it.
            bool isAhead = Vector3.Dot(Place - goal, velocity) > 0.3f * Error && Error < Stumbling;
            if (footing != Footing.Planted || isAhead || (Error < Stretched && untidySeconds < Patience)) return;
            if (other.footing == Footing.Stepping && Error < Stumbling) return;

            // On one leg he can only hop, which he does not do to tidy up.
            if (other.footing == Footing.Carried && Error < 1.5f * Stretched) return;
            (footing, start, progress) = (Footing.Stepping, Place, 0);
            stepSeconds = Math.Clamp(SlowestStep - 0.025f * velocity.Length(), FastestStep, SlowestStep);
        }
    }
}
