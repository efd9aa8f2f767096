using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Engine.Bodies.Bone;

namespace ThreeRounds.Workbench.Moves;

/// <summary>A body against the canvas: feet that slide or hang, a body that sinks or floats, weight beyond the feet.</summary>
public static partial class Inspection
{
    private const float MostSlide = 0.03f, MostSinking = 0.03f, MostFloating = 0.03f, MostHanging = 0.01f, MostOverhang = 0.05f;

    /// <summary>Seconds that a planted foot may hang or a lying body float: a step, a landing.</summary>
    private const float Brief = 0.25f;

    /// <summary>Seconds that the weight may be beyond the feet: a stride, in which a man falls into his next step.</summary>
    private const float Stride = 0.3f;

    /// <summary>Metres above the canvas at which a part touches it, and below which a pelvis lies or sits.</summary>
    private const float Touching = 0.012f, LowPelvis = 0.45f;

    /// <summary>How much flesh there is around each joint that can meet the floor.</summary>
    private static readonly (Bone Bone, float Radius)[] Resting =
    [
        (Pelvis, 0.1f), (Chest, 0.1f), (Head, 0.06f), (LeftUpperArm, 0.06f),
        (RightUpperArm, 0.06f), (LeftForearm, 0.04f), (RightForearm, 0.04f),
        (LeftHand, 0.035f), (RightHand, 0.035f), (LeftShin, 0.055f), (RightShin, 0.055f), (LeftFoot, 0.045f), (RightFoot, 0.045f),
        (LeftToes, 0.02f), (RightToes, 0.02f),
    ];

    /// <summary>The bottom of the heel and the tip of the toes, in the frames of foot and toes.</summary>
    private static readonly Vector3 Heel = new(0, -0.076f, -0.04f), ToeTip = new(0, -0.018f, 0.06f);

    private static IEnumerable<Finding> Canvas(Take take, Actor actor)
    {
        int brief = (int)MathF.Round(Brief * Clock.TicksPerSecond);
        var floating = new float[actor.Bodies.Length];
        for (int i = 0; i < actor.Bodies.Length; i++)
        {
            Body body = actor.Bodies[i];
            foreach ((Bone bone, float radius) in Resting)
            {
                yield return new("sinks into the canvas", $"{actor.Whose}{bone} sinks into the canvas", radius - body[bone].Position.Y,
                    MostSinking, actor.Seconds[i]);
            }
            floating[i] = body[Pelvis].Position.Y < LowPelvis ? Lowest(body) : 0;
        }
        yield return Sustained(floating, brief, "floats over the canvas", $"{actor.Whose}body floats over the canvas", MostFloating, actor);

        foreach (Side side in Enum.GetValues<Side>())
        {
            bool dragged = Dragged(take, actor.Role).Contains(side);
            if (!dragged)
            {
                foreach (Finding slide in Slides(actor, side)) yield return slide;
            }
            float[] hanging = [.. actor.Bodies.Select(body => IsPlanted(body, side) ? BallHeightOf(body, side) : 0)];
            yield return Sustained(
                hanging, brief, "planted foot off the canvas", $"{actor.Whose}planted {side} foot off the canvas", MostHanging, actor);
        }

        if (!actor.IsHeld && !(take.Subject.Motion is Clip { IsLeaning: true }) && !Falls(actor))
        {
            int stride = (int)MathF.Round(Stride * Clock.TicksPerSecond);
            float[] overhang = [.. actor.Bodies.Select(Overhang)];
            yield return Sustained(overhang, stride, "weight beyond the feet", $"{actor.Whose}weight beyond the feet", MostOverhang, actor);
        }
    }

    private static IEnumerable<Side> Dragged(Take take, Role role) => take.Subject.Motion switch
    {
        Clip clip => clip.Dragged,
        PairPart { Pair: var pair } => pair.Dragged.Where(dragged => dragged.Role == role).Select(dragged => dragged.Side),
        _ => [],
    };

    /// <summary>
    /// How far a foot on the canvas has moved since it came down. Its ball and its heel are watched apart, for it may pivot on
    /// either; it slides only if each end that is down has moved.
    /// </summary>
    private static IEnumerable<Finding> Slides(Actor actor, Side side)
    {
        Vector3? ballDown = null, heelDown = null;
        for (int i = 0; i < actor.Bodies.Length; i++)
        {
            Body body = actor.Bodies[i];
            Vector3 ball = body[LeftToes.On(side)].Position, heel = body[LeftFoot.On(side)].ToOuter(Heel);
            ballDown = ball.Y - Anatomy.BallHeight < Touching ? ballDown ?? ball : null;
            heelDown = heel.Y < Touching ? heelDown ?? heel : null;
            float slide = MathF.Min(
                ballDown is { } b ? (ball - b).Flat().Length() : float.MaxValue,
                heelDown is { } h ? (heel - h).Flat().Length() : float.MaxValue);
            if (slide < float.MaxValue)
            {
                yield return new("foot slides", $"{actor.Whose}{side} foot slides", slide, MostSlide, actor.Seconds[i]);
            }
        }
    }

    /// <summary>
    /// Whether the pose puts a foot on the canvas to bear weight. A foot that steps, as the clip's keys or the feet's own steps take
    /// it, is lifted in the pose too.
    /// </summary>
    private static bool IsPlanted(Body body, Side side)
    {
        Pose pose = body.Pose;
        return pose.LegOn(side).IsPlanted;
    }

    private static float BallHeightOf(Body body, Side side) => body[LeftToes.On(side)].Position.Y - Anatomy.BallHeight;

    /// <summary>Metres between the canvas and the lowest part of a body.</summary>
    private static float Lowest(Body body)
    {
        float lowest = Resting.Min(part => body[part.Bone].Position.Y - part.Radius);
        foreach (Side side in Enum.GetValues<Side>())
        {
            lowest = MathF.Min(lowest, MathF.Min(body[LeftFoot.On(side)].ToOuter(Heel).Y, body[LeftToes.On(side)].ToOuter(ToeTip).Y));
        }
        return lowest;
    }

    /// <summary>A man who goes down to the canvas having begun on his feet is falling, and his weight goes where it will.</summary>
    private static bool Falls(Actor actor) =>
        actor.Bodies[0][Pelvis].Position.Y > LowPelvis && actor.Bodies.Any(body => body[Pelvis].Position.Y < LowPelvis);

    /// <summary>
    /// Metres by which the centre of mass of a man on his feet lies beyond what bears him, on the floor; 0 while nothing touches it,
    /// as in a jump, and while he lies or sits.
    /// </summary>
    private static float Overhang(Body body)
    {
        if (body[Pelvis].Position.Y < LowPelvis) return 0;
        List<Vector2> support = [];
        foreach (Side side in Enum.GetValues<Side>())
        {
            Frame foot = body[LeftFoot.On(side)], toes = body[LeftToes.On(side)];
            if (foot.ToOuter(Heel).Y < Touching) support.Add(Flat(foot.ToOuter(Heel)));
            if (toes.Position.Y - Anatomy.BallHeight < Touching)
            {
                support.Add(Flat(toes.ToOuter(new Vector3(-0.04f, 0, 0))));
                support.Add(Flat(toes.ToOuter(new Vector3(0.04f, 0, 0))));
            }
            if (toes.ToOuter(ToeTip).Y < Touching) support.Add(Flat(toes.ToOuter(ToeTip)));
        }
        foreach ((Bone bone, float radius) in Resting)
        {
            if (bone is not (LeftToes or RightToes or LeftFoot or RightFoot) && body[bone].Position.Y - radius < Touching)
            {
                support.Add(Flat(body[bone].Position));
            }
        }
        return support.Count == 0 ? 0 : Hull.DistanceOutside(support, Flat(Flesh.MassCentre(body.Bones)));

        static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
    }

    /// <summary>The worst amount that lasts for a number of ticks together: the least of every run of that many, at its most.</summary>
    private static Finding Sustained(float[] amounts, int ticks, string check, string what, float limit, Actor actor)
    {
        (float Amount, float Seconds) worst = (0, 0);
        for (int end = ticks; end <= amounts.Length; end++)
        {
            float least = float.MaxValue;
            for (int i = end - ticks; i < end; i++) least = MathF.Min(least, amounts[i]);
            if (least > worst.Amount) worst = (least, actor.Seconds[end - ticks]);
        }
        return new(check, what, worst.Amount, limit, worst.Seconds);
    }
}
