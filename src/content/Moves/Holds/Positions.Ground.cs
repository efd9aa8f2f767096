using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Game.Fight.Fighters;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Holds;

public static partial class Positions
{
    /// <summary>Astride his belly, one hand pinning his chest and the other cocked.</summary>
    public static readonly Position Mount = new("mount", new(
            Guard.PelvisAt(0, 0.36f, 0).Hips(0, 14).Chest(8, 32, 4).Head(0, 44)
                .Kneel(Left, -42, 172).Kneel(Right, 42, 188)
                .Grip(Left, Spot.Breastbone, elbow: V(-1, 0.2f, -0.5f), roll: 60, open: 1)
                .HandBy(Right, 0.26f, 0.24f, 0.26f, elbow: V(0.7f, -0.6f, -0.6f)),
            Grounded.Curl(-14).HandBy(Left, 0.13f, 0.4f, 0.26f).HandBy(Right, 0.14f, 0.42f, 0.24f).Opposite(-0.1f)),
        new("Full Mount Attacker Loop", "In the mount", Tags.MountTop), new("Full Mount Victim Loop", "Under the mount", Tags.MountBottom));

    /// <summary>Lying over him, but with the right leg caught between his. The rules take it for a mount from farther down.</summary>
    public static readonly Position HalfGuard = new("half guard", new(
            Guard.PelvisAt(-0.08f, 0.36f, -0.14f).Hips(8, 56).Chest(10, 68).Head(8, 60)
                .Kneel(Left, -66, 186).Lift(Right, thigh: V(0.1f, -0.66f, -0.75f), shin: V(0, 0.03f, -1), point: 60)
                .Post(Left, V(-0.36f, 0.05f, 0.5f), elbow: V(-1, 0.3f, -0.6f))
                .Grip(Right, Spot.Breastbone.Moved(-0.1f, 0.04f, 0), elbow: V(1, 0.3f, -0.5f), roll: 60, open: 1),
            Grounded.Curl(-12).TurnHips(26).TurnChest(12)
                .Ankle(Left, V(0.08f, 0.2f, 0.62f), knee: V(-0.8f, 1, 0)).Ankle(Right, V(0.16f, 0.07f, 0.8f), knee: V(1, 0.5f, 0))
                .Grip(Left, Spot.Shoulder(Right), elbow: V(-0.6f, -1, 0), open: 1).HandBy(Right, 0.12f, 0.42f, 0.2f).Opposite(0)),
        new("Half Guard Attacker Loop", "In half guard", Tags.MountTop),
        new("Half Guard Victim Loop", "Under half guard", Tags.MountBottom));

    /// <summary>Standing at the feet of a man who lies on his back, with an ankle in each hand.</summary>
    public static readonly Position HeldLegs = new("held legs", new(
            Guard.PelvisAt(0, 0.86f, -0.5f).Hips(0, 14).Chest(0, 24).Head(0, 44).LeftFoot(-0.32f, -0.28f, -12).RightFoot(0.32f, -0.46f, 18)
                .Grip(Left, Spot.Ankle(Right), elbow: V(-1, 0, -0.8f)).Grip(Right, Spot.Ankle(Left), elbow: V(1, 0, -0.8f)),
            Grounded.PelvisAt(0, 0.16f, 0).Hips(V(0, -0.25f, -1), Up).Opposite(0.14f)
                .Ankle(Left, V(0.15f, 0.88f, -0.28f), knee: V(0.2f, 0.5f, 1))
                .Ankle(Right, V(-0.15f, 0.88f, -0.28f), knee: V(-0.2f, 0.5f, 1))),
        new("Catch Legs Attacker Loop", Tags.HoldingLegsOfLyingMan), new("Catch Legs Victim Loop", "Held by the legs", Tags.Floored));

    /// <summary>Where a shot at the legs ends: kneeling between his thighs, with his ankles crossed behind the back.</summary>
    public static readonly Position ClosedGuard = new("closed guard", new(
            Guard.PelvisAt(0, 0.36f, -0.2f).Hips(0, 26).Chest(0, 48).Head(0, 46)
                .Kneel(Left, -54, 176).Kneel(Right, 54, 184)
                .Grip(Left, Spot.Breastbone.Moved(0.07f, -0.04f, 0), elbow: V(-1, 0, -0.6f), roll: 60, open: 1)
                .Grip(Right, Spot.Ribs(Left).Moved(0.04f, 0, 0.08f), elbow: V(1, 0, -0.6f), roll: 60, open: 1),
            Grounded.PelvisAt(0, 0.2f, 0).Hips(V(0, -0.45f, -1), Up).Curl(-8)
                .Ankle(Left, V(0.06f, 0.67f, 0.43f), knee: V(-1, 0.55f, -0.2f))
                .Ankle(Right, V(-0.06f, 0.55f, 0.47f), knee: V(1, 0.55f, -0.2f))
                .HandBy(Right, 0.14f, 0.4f, 0.26f).Opposite(0.08f).Grip(Left, Spot.Wrist(Right), elbow: V(1, -0.5f, 0))),
        new("Shooting Legs Attacker Loop", Tags.ShotTop), new("Shooting Legs Victim Loop", Tags.ShotBottom));

    /// <summary>
    /// Chest on chest from his right side, knees against his ribs and an arm across to the far shoulder. The pinned man lies along x,
    /// his head to the left, framing with a hand on the ribs and an arm round the back.
    /// </summary>
    public static readonly Position SideControl = new("side control", new(
            Guard.PelvisAt(0, 0.38f, -0.32f).Hips(0, 72).Chest(-6, 82).Head(-30, 52)
                .Kneel(Left, -70, 196).Kneel(Right, 70, 164)
                .Grip(Left, Spot.Shoulder(Right), elbow: V(-1, 0.2f, -0.5f))
                .Grip(Right, Spot.Hip(Left).Moved(0, 0.12f, 0), elbow: V(0.6f, 0.8f, 0.3f)),
            Grounded.Curl(-17).Nod(-4).Turn(90).Shift(0.3f, 0, 0.1f)
                .Grip(Left, Spot.ShoulderBlade(Left).Moved(-0.04f, -0.06f, -0.06f), elbow: V(0.1f, 0, 1))
                .Grip(Right, Spot.Ribs(Left), elbow: V(0.8f, -0.5f, -0.6f))),
        new("Side Controll Attacker Loop", Tags.SideControlTop), new("Side Controll Victim Loop", Tags.SideControlBottom));

    /// <summary>Standing over him and leaning on his raised legs, so that he is folded onto his shoulders.</summary>
    public static readonly Position StackGuard = new("stack guard", new(
            Guard.PelvisAt(0, 0.78f, -0.3f).Hips(0, 40).Chest(4, 56).Head(0, 58)
                .LeftFoot(-0.33f, 0.1f, -12).RightFoot(0.33f, -0.22f, 18, heel: 18)
                .Grip(Left, Spot.Knee(Right), elbow: V(-1, 0.3f, -0.5f), roll: 60)
                .HandBy(Right, 0.26f, 0.22f, 0.24f, elbow: V(0.8f, -0.5f, -0.6f)),
            Grounded.PelvisAt(0, 0.25f, 0).Hips(V(0, -0.6f, -1), Up).Chest(V(0, -0.05f, -1), Up)
                .Lift(Left, thigh: V(-0.45f, 1, -0.25f), shin: V(-0.1f, 0.35f, 1))
                .Lift(Right, thigh: V(0.45f, 1, -0.25f), shin: V(0.1f, 0.35f, 1))
                .Opposite(0.12f)),
        new("Stack Guard Attacker Loop", "Stack Guard Attacker"), new("Stack Guard Victim Loop", "Stack Guard Loop Victim"));

    /// <summary>He is on his knees and elbows; the rider kneels at his left hip, chest on his back and an arm round his waist.</summary>
    public static readonly Position Ride = new("back ride", new(
            Guard.PelvisAt(-0.4f, 0.5f, -0.2f).Hips(50, 34).Chest(42, 50).Head(30, 52)
                .Kneel(Right, 60, 200).LeftFoot(-0.78f, 0.1f, 0)
                .Grip(Right, Spot.Ribs(Right), elbow: V(0.5f, 1, -0.4f)).HandBy(Left, 0.26f, 0.22f, 0.26f, elbow: V(0.8f, -0.5f, -0.6f)),
            Guard.PelvisAt(0.05f, 0.44f, -0.08f).Hips(0, 82).Chest(0, 104).Head(0, 104)
                .Kneel(Left, -25, 182).Kneel(Right, 25, 178)
                .Post(Left, V(-0.03f, 0.05f, 0.66f), elbow: V(-0.5f, -1, -1), roll: 10, open: 0)
                .Post(Right, V(0.13f, 0.05f, 0.66f), elbow: V(0.5f, -1, -1), roll: 10, open: 0)),
        new("Ride Attacker Loop", Tags.RideTop), new("Ride Victim Loop", "Driving Take Spine Victim"));
}
