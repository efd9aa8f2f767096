using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Game.Fight.Fighters;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Holds;

/// <summary>Every position of the clinch and the ground. The holder faces along z; so does a pinned man's head.</summary>
public static partial class Positions
{
    /// <summary>Collar and elbow: forehead to forehead, one hand behind the neck and one on the arm.</summary>
    public static readonly Position Clinch = new("collar and elbow", Alike(0.5f, Guard
            .PelvisAt(0, 0.87f, -0.2f).Hips(8, 20).Chest(10, 30, -6).Head(-4, 16, -8)
            .LeftFoot(-0.17f, 0.13f, -4).RightFoot(0.24f, -0.3f, 18, heel: 24)
            .Grip(Left, Spot.Nape, elbow: V(-0.1f, -1, 0))
            .Grip(Right, Spot.Triceps(Left), elbow: V(0.7f, -1, -0.2f))),
        new("Clinch Attacker Loop", Tags.Clinch), new("Clinch Victim Loop", Tags.Clinch));

    /// <summary>Over and under: chest to chest, each with one arm under the other's.</summary>
    public static readonly Position GrecoRoman = new("over and under", Alike(0.27f, Guard
            .PelvisAt(-0.03f, 0.87f, -0.24f).Hips(-6, 18).Chest(-4, 22, 10).Head(14, 14, 12)
            .LeftFoot(-0.27f, -0.38f, -18, heel: 30).RightFoot(0.17f, 0.05f, 6)
            .Grip(Right, Spot.ShoulderBlade(Left), elbow: V(0.8f, -1, 0), roll: 0)
            .Grip(Left, Spot.Triceps(Right), elbow: V(-1, 0.1f, 0.2f))),
        new("Greko Roman Attacker Loop", Tags.Clinch), new("Greko Roman Victim Loop", Tags.Clinch));

    /// <summary>Both hands behind his head, pulling it down toward the knees.</summary>
    public static readonly Position ThaiClinch = new("Thai clinch", new(
            Guard.PelvisAt(0, 0.93f, -0.16f).Hips(8, 4).Chest(2, 12).Head(0, 28)
                .LeftFoot(-0.2f, 0.13f, -4, heel: 10).RightFoot(0.22f, -0.26f, 22, heel: 28)
                .Grip(Left, Spot.Nape.Moved(0.035f, 0, 0), elbow: V(-0.25f, -1, 0), roll: 50)
                .Grip(Right, Spot.Nape.Moved(-0.035f, 0, 0), elbow: V(0.25f, -1, 0), roll: 50),
            Guard.PelvisAt(0, 0.87f, -0.2f).Hips(4, 26).Chest(0, 52).Head(0, 62)
                .LeftFoot(-0.25f, 0.02f, -10).RightFoot(0.26f, -0.2f, 22, heel: 14).Opposite(0.57f)
                .Grip(Left, Spot.Hip(Right).Moved(-0.04f, 0.03f, 0.1f), elbow: V(1, -0.7f, 0.3f))
                .Grip(Right, Spot.Hip(Left).Moved(0.04f, 0.03f, 0.1f), elbow: V(-1, -0.7f, 0.3f))),
        new("Thai Clinch Attacker Loop", Tags.PressingOnNeck, Tags.ThaiClinch), new("Thai Clinch Victim Loop", "Clinch THailand Victim"));

    /// <summary>Pinned upright against the fence, with a shoulder in his chest and two underhooks.</summary>
    public static readonly Position AgainstCage = new("pressed to the cage", new(
            Guard.PelvisAt(0.02f, 0.83f, -0.22f).Hips(6, 26).Chest(-8, 36, 8).Head(-24, 10, 14)
                .LeftFoot(-0.16f, 0.12f, 0).RightFoot(0.22f, -0.55f, 18, heel: 42)
                .Grip(Left, Spot.Armpit(Right).Moved(0, -0.03f, -0.05f), elbow: V(-1, -1, 0))
                .Grip(Right, Spot.Armpit(Left).Moved(0, -0.03f, -0.05f), elbow: V(1, -1, 0)),
            Standing.PelvisAt(0, 0.9f, 0).Chest(0, -2).Head(-8, 16)
                .LeftFoot(-0.38f, 0.17f, -28).RightFoot(0.38f, 0.17f, 28).Opposite(0.42f)
                .Grip(Left, Spot.ShoulderBlade(Right), elbow: V(1, 0.1f, 0)).Grip(Right, Spot.Triceps(Left), elbow: V(-1, -0.2f, 0))),
        new("Cage Attacker Loop", Tags.ClinchToTheWall, "Driving TD Attacker"),
        new("Cage Victim Loop", Tags.DrivenToTheWall))
    { FenceAt = 0.57f };

    /// <summary>His right leg trapped under the left arm, and him hopping on the other.</summary>
    public static readonly Position CaughtLeg = new("caught leg", new(
            Guard.PelvisAt(0.03f, 0.88f, -0.1f).Hips(14, 6).Chest(4, 12).Head(-2, 8)
                .Grip(Left, Spot.Calf(Right), elbow: V(-1, -0.3f, -0.7f), roll: -30).HandBy(Right, 0.14f, 0.29f, 0.28f),
            Guard.PelvisAt(0, 0.94f, -0.05f).Hips(-24, -10, 12).Chest(-10, 8, 4).Head(0, 8)
                .LeftFoot(-0.08f, 0.0f, -38, heel: 16).Ankle(Right, V(0.22f, 1.0f, 0.76f), knee: V(-0.3f, 1, 0))
                .HandBy(Left, 0.13f, 0.3f, 0.27f).HandBy(Right, 0.3f, 0.14f, 0.38f, open: 0.5f).Opposite(0.72f)),
        new("Catch Idle", Tags.HoldingLeg), new("Catched Leg Loop", Tags.HeldByLeg));

    public static readonly Position CaughtLeftLeg = new("caught left leg", CaughtLeg.Rest.Mirrored,
        new("Catch L Leg Idle", Tags.HoldingLeg), new("Catched L Leg Loop", Tags.HeldByLeg));

    public static IReadOnlyList<Position> Upright => [Clinch, GrecoRoman, ThaiClinch, AgainstCage, CaughtLeg, CaughtLeftLeg];

    /// <summary>Two men in the same pose, facing each other.</summary>
    private static Couple Alike(float distance, Pose pose) => new(pose, pose.Opposite(distance));
}
