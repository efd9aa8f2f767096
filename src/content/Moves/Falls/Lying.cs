using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Reactions.Reel;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Falls;

/// <summary>A man on the floor: the poses that falls pass through, how he waits there, and how he takes a blow without rising.</summary>
public static class Lying
{
    /// <summary>Sitting with his back against the fence, which is just behind his root.</summary>
    public static readonly Pose Slumped = Standing.PelvisAt(0, 0.12f, -0.06f).Hips(0, -26).Chest(0, 2).Head(0, 16)
        .LeftFoot(-0.24f, 0.68f, -10, knee: V(-0.4f, 1, 0)).Ankle(Right, V(0.3f, 0.06f, 0.74f), V(0.5f, 1, 0))
        .HandsBy(0.15f, 0.33f, 0.42f, V(0.5f, -1, 0.2f));

    public static readonly Clip OnGuard = Loop("on his back, guarding",
        Key(0.0f, Grounded),
        Key(0.4f, Grounded.Curl(5).TurnChest(6).Lift(Left, thigh: V(-0.2f, 1, 0.2f), shin: V(0, 0.1f, 1), point: 10)),
        Key(0.8f, Grounded.Curl(2).TurnChest(-5).Lift(Left, thigh: V(-0.25f, 1, 0.45f), shin: V(0, -0.1f, 1), point: 10)),
        Key(1.2f, Grounded));

    public static readonly Clip Dazed = Loop("on his back, dazed",
        Key(0.0f, Supine.Jolted()),
        Key(0.5f, Supine.TurnHead(28).Curl(5).Jolted().HoldingHead(Right)),
        Key(1.0f, Supine.Jolted()));

    public static readonly Clip AtTheFence = Loop("sitting at the fence",
        Key(0.0f, Slumped),
        Key(0.6f, Slumped.Curl(6).Tilt(0, 5).TurnHead(10)),
        Key(1.2f, Slumped));

    /// <summary>The other man's part: he holds the head down with one hand and has the other cocked.</summary>
    public static readonly Clip StandingOver = Loop("standing over a sitting man",
        Key(0.0f, Looming),
        Key(0.25f, Looming.Sink(0.02f).TurnChest(5)),
        Key(0.5f, Looming));

    public static readonly Clip ScootingToTheFence = Once("scooting up against the fence",
        Key(0.00f, Grounded),
        Key(0.22f, Grounded.Hips(0, -55).Chest(0, -32).Head(0, 0).Travel(0, -0.12f).Propped(Right, -0.25f)),
        Key(0.55f, Slumped.Travel(0, -0.46f), Ease.Settle));

    internal static readonly Recoil HeadStruck = Recoil.Sided("struck on the floor", Force.Light, way =>
        Snap(Grounded.Curl(-16).Nod(-16).TurnChest(way * 14).TurnHead(way * 55).Jolted(), from: Grounded)
            .Shuffle(0.18f, Grounded.TurnChest(way * 22).TurnHead(way * 30).Covering())
            .Recover(0.22f, into: Grounded));

    internal static readonly Recoil BodyStruck = Recoil.Sided("winded on the floor", Force.Light, way =>
        Snap(Reclined(0.12f, 84, thighs: 140, knees: 70).Curl(22).Trailing(), from: Grounded)
            .Shuffle(0.2f, Reclined(0.13f, 86, thighs: 160, knees: 110).Curl(16).Hugging().Tumble(0, way * 24))
            .Recover(0.3f, into: Grounded));

    internal static readonly Recoil HeadStruckSitting = Recoil.Sided("struck at the fence", Force.Light, way =>
        Snap(Slumped.Nod(-24).Wrenched(way, 50, 16).Jolted(), from: Slumped)
            .Shuffle(0.18f, Slumped.Curl(14).Wrenched(way, 20, 14))
            .Recover(0.22f, into: Slumped));

    internal static readonly Recoil BodyStruckSitting = Recoil.Straight("winded at the fence", Force.Light,
        Snap(Slumped.Tilt(20).Curl(16).Trailing(), from: Slumped)
            .Shuffle(0.2f, Slumped.Tilt(16).Curl(14).Clutching())
            .Recover(0.26f, into: Slumped));

    private static Pose Looming => Guard.Lean(0.2f).Sink(0.08f).Tilt(30).TurnChest(14).Nod(10)
        .Post(Left, V(-0.02f, 0.98f, 0.8f), V(-1, 0, -0.3f)).HandBy(Right, 0.26f, 0.28f, 0.14f, V(0.7f, -0.6f, -0.6f));

    /// <summary>
    /// Off his feet, the pelvis at a height and the trunk so many degrees back from upright. The thighs are swung so far forward from
    /// hanging straight down, the left one farther by <paramref name="split"/>, and the knees are bent so far.
    /// </summary>
    internal static Pose Reclined(float height, float back, float thighs, float knees, float split = 16, float apart = 0.2f)
    {
        Pose pose = Standing.PelvisAt(0, height, 0).Hips(0, -back).Chest(0, 10 - back).Head(0, 22 - back);
        foreach (Side side in Sides.Both)
        {
            float thigh = thighs - side.Sign() * split / 2;
            pose = pose.Lift(side, Swung(thigh, side.Sign() * apart), Swung(thigh - knees, side.Sign() * apart / 4));
        }
        return pose;

        static Vector3 Swung(float degrees, float outward) => Rotations.Euler(0, -degrees).Turn(V(outward, -1, 0));
    }

    /// <summary>On one side with the knees drawn up so far, facing the way given.</summary>
    internal static Pose OnSide(float way, float curled) =>
        Reclined(0.17f, 90, thighs: 100 + curled, knees: 20 + curled * 1.2f, split: way * 24, apart: 0.05f)
            .Curl(curled * 0.3f).Hugging().Tumble(0, way * 86);

    /// <summary>Face down, with the head away from the other man.</summary>
    internal static Pose OnBelly(float way) => Reclined(0.13f, 90, thighs: 95, knees: 16, split: 0).Curl(-10).Nod(-12).Tumble(0, way * 176);

    // The three ways of holding the arms on the floor. None points an elbow into the canvas.
    internal static Pose Splayed(this Pose pose) => pose.HandsBy(0.62f, -0.04f, 0.14f, V(0.3f, -1, 0.1f), roll: -20, open: 0.8f);

    internal static Pose Shielding(this Pose pose) => pose.HandsBy(0.12f, 0.3f, 0.36f, V(-0.1f, -1, 0.6f));

    /// <summary>Sitting, with the hands dropped to the canvas beside the hips.</summary>
    internal static Pose ArmsDown(this Pose pose) => pose.HandsBy(0.3f, -0.3f, -0.02f, V(0.3f, -1, -0.4f), roll: 60, open: 0.7f);

    internal static Pose Hugging(this Pose pose) => pose.HandsBy(0.05f, -0.07f, 0.2f, V(0.4f, -0.3f, 1), open: 0.6f);
}
