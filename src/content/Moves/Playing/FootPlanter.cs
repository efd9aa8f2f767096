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

    /// <summary>
    /// Metres above its rest at which the solved ball of a foot still touches the canvas; metres of height by which a foot that
    /// makes up for where it stood is lifted for each metre that it has to go, and at most; and metres that the ball of a foot that
    /// is held to the canvas may move in a tick, beyond which it has turned over.
    /// </summary>
    private const float Touching = 0.01f, LiftPerMetre = 1, HighestLift = 0.1f, TurnedOver = 0.03f;

    /// <summary>How far back a foot on the canvas may point, as a share of its length, and still be held there.</summary>
    private const float MostTurnedBack = 0.2f;

    private readonly Foot[] feet = [new(), new()];
    private Vector3 pelvis, velocity;

    /// <summary>
    /// Feet that the move slides along the canvas on purpose, which are let go where the clip takes them even while they touch it.
    /// </summary>
    public (bool Left, bool Right) Dragged { get; set; }

    /// <summary>
    /// Notes where the solved feet are. A foot that the clip carries but that has come down onto the canvas, as a hanging foot
    /// does that is brought low, stays where it touched until it is lifted, or until the body has moved on so far that it must step.
    /// That holds for a foot that points the way it would lie flat: one that points back, as a kneeling man's does, turns over on
    /// the canvas as he moves.
    /// </summary>
    public void Solved(Pose pose, ReadOnlySpan<Frame> bones, Frame root)
    {
        foreach (Side side in Sides.Both)
        {
            Vector3 ball = root.ToOuter(bones[(int)Bone.LeftToes.On(side)].Position);
            Vector3 toes = bones[(int)Bone.LeftToes.On(side)].Position - bones[(int)Bone.LeftFoot.On(side)].Position;
            float ahead = Vector3.Dot(toes.Flat(), Rotations.Euler(pose.LegOn(side).Yaw).Turn(Vector3.UnitZ)) / toes.Length();
            bool dragged = side == Side.Left ? Dragged.Left : Dragged.Right, turnedOver = ahead < -MostTurnedBack;
            feet[(int)side].Touched(dragged || turnedOver || ball.Y > Anatomy.BallHeight + Touching ? null : ball);
        }
    }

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

        /// <summary>Where a carried foot came down on the canvas, and where its solved ball was at the last tick.</summary>
        private Vector3? touchedAt, solvedAt;

        /// <summary>Metres that a carried foot had to make up when it began to, and how free the clip had it at the last tick.</summary>
        private float catchingUp, free;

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
                // The clip has the foot: it goes where the clip takes it, and makes up in the air for where it stood. While it
                // touches the canvas it stays there, as far as the clip would have it slide, unless the clip frees it further, as a
                // man's feet turn over when his knees go down, or it turns over by itself.
                lag = footing == Footing.Carried ? lag : Place - oldGoal;
                bool freeing = leg.Free > free + 1e-4f;
                if (touchedAt is { } touched && solvedAt is { } solved && !leg.IsPlanted && !freeing
                    && (lag + touched - solved).Flat().Length() < Stretched && (touched - solved).Flat().Length() < TurnedOver)
                {
                    lag += (touched - solved).Flat();
                }
                else
                {
                    if (touchedAt is not null || lag.Flat().Length() > catchingUp) catchingUp = lag.Flat().Length();
                    touchedAt = null;
                    lag *= 1 - Scalars.Closing(CatchUpRate, seconds);
                }

                // It goes the rest of the way as a step goes, up from where it was and down onto its place.
                float left = catchingUp > 0 ? lag.Flat().Length() / catchingUp : 0;
                float lift = touchedAt is null && !leg.IsPlanted && left > 0.05f
                    ? MathF.Min(HighestLift, LiftPerMetre * catchingUp) * MathF.Sin(MathF.PI * (1 - left))
                    : 0;
                Place = goal + lag + Vector3.UnitY * lift;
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
            free = leg.Free;
        }

        public void Touched(Vector3? ball)
        {
            solvedAt = ball;
            touchedAt = ball is null ? null : touchedAt ?? ball;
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
