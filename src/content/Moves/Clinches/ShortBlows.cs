using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Clinches;

/// <summary>A blow within a hold: the second at which it lands, and how it goes when the other man covers up.</summary>
internal sealed record ShortBlow(Stand Stand, Pair Pair, float Lands, Pair? Blocked = null);

/// <summary>The blows that there is room for in a hold. Each is bent to the position that it is struck from.</summary>
internal static class ShortBlows
{
    /// <summary>Metres by which a blocked blow falls short, for the arms are in its way.</summary>
    private const float Padding = 0.07f;

    /// <summary>Seconds after the blow at which a man still shows it, before he comes back into the hold.</summary>
    private const float Lingers = 0.14f;

    /// <summary>Letting go to hide behind the forearms.</summary>
    public static Pose Covered(Pose pose) =>
        pose.Lean(-0.015f).Curl(4).Nod(8).HandsBy(0.1f, 0.4f, 0.19f, elbow: V(0.1f, -1, 0.6f), roll: 0);

    public static ShortBlow Hook(Stand stand, Side side, float lands = 0.26f)
    {
        float way = side.Sign();
        Pose cocked = stand.Own.Sink(0.02f).TurnChest(12 * way).HandBy(side, 0.46f, 0.22f, 0.12f, elbow: V(1, -0.4f, -0.7f), roll: 40);
        return Blow(stand, $"{Named(side)} hook", lands, cocked,
            (_, shy) => stand.Own.Lean(-0.02f).TurnHips(-12 * way).TurnChest(-16 * way).Tilt(-5)
                .Grip(side, Spot.Jaw(side.Other()).Moved(-(0.02f + shy) * way, 0.02f, 0), elbow: V(way, 0.2f, -0.3f), roll: 30, open: 0),
            rival => Shaken(rival.Sink(0.075f).Tilt(-3, 4 * way).TurnHead(58 * way).TiltHead(-12, 20 * way), side),
            lingering: rival => rival.Sink(0.04f).TurnHead(40 * way).TiltHead(-8, 14 * way));
    }

    public static ShortBlow BodyHook(Stand stand, Side side)
    {
        float way = side.Sign();
        Pose cocked = stand.Own.Sink(0.05f).TurnChest(20 * way).HandBy(side, 0.36f, -0.1f, 0.06f, elbow: V(0.7f, 0, -1), roll: 0);
        return Blow(stand, $"{Named(side)} to the ribs", 0.3f, cocked,
            (_, shy) => stand.Own.Sink(0.04f).Lean(0.03f).TurnHips(-12 * way).TurnChest(-14 * way)
                .Grip(side, Spot.Ribs(side.Other()).Moved(-(0.02f + shy) * way, 0, 0.03f), elbow: V(way, -0.5f, -0.5f), roll: 0, open: 0),
            rival => rival.Sway(0.06f * way).Sink(0.03f).Tilt(2, -9 * way).Nod(10));
    }

    public static ShortBlow Uppercut(Stand stand, Side side)
    {
        float way = side.Sign();
        Pose cocked = stand.Own.Sink(0.07f).TurnChest(18 * way).HandBy(side, 0.22f, -0.16f, 0.14f, elbow: V(0.3f, -0.4f, -1), roll: -40);
        return Blow(stand, $"{Named(side)} uppercut", 0.3f, cocked,
            (_, shy) => stand.Own.Sink(-0.03f).TurnHips(-10 * way).TurnChest(-14 * way).Tilt(-9)
                .Grip(side, Spot.Face.Moved(0, -0.13f - shy, -0.03f), elbow: V(0.2f * way, -1, 0), roll: -60, open: 0),
            rival => rival.Sink(-0.03f).Tilt(-8).Nod(-38));
    }

    /// <summary>He lets the head come up, then cuts across with the point of the elbow.</summary>
    public static ShortBlow Elbow(Stand stand, Side side)
    {
        float way = side.Sign();
        Pose cocked = stand.Own.Lean(-0.07f).Tilt(-8).TurnChest(26 * way)
            .HandBy(side, 0.2f, 0.36f, 0.1f, elbow: V(1, 0.1f, -0.4f), roll: 70);
        return Blow(stand, $"{Named(side)} elbow", 0.34f, cocked,
            (_, shy) => stand.Own.Lean(0.14f - shy).Sink(0.08f).Tilt(8).TurnHips(-20 * way).TurnChest(-44 * way)
                .HandBy(side.Other(), 0.16f, 0.26f, 0.18f)
                .HandBy(side, -0.05f, 0.27f, 0.24f, elbow: V(0.7f, 0.15f, 1), roll: 90),
            rival => rival.Lean(-0.05f).Sink(0.06f).Tilt(-6, 10 * way).TurnHead(44 * way).TiltHead(0, 16 * way),
            braced: rival => Loosened(rival).Lean(0.06f).Tilt(-20));
    }

    /// <summary>Straight up the middle, with the hips thrown through.</summary>
    public static ShortBlow Knee(Stand stand, Side side) => Blow(stand, $"{Named(side)} knee", 0.36f, Loaded(stand.Own, side),
        (rival, shy) => Kneeing(stand.Own, side, stand.Mark(Spot.Belly, rival, V(0, 0.3f, 1)) + shy * Behind),
        rival => rival.Lean(stand.Position.FenceAt is null ? -0.09f : 0).Sink(-0.05f).Tilt(7).Nod(12).Pivot(Left, 0, heel: 38)
            .Pivot(Right, 0, heel: 38));

    /// <summary>Round the outside and into the ribs.</summary>
    public static ShortBlow RoundKnee(Stand stand, Side side)
    {
        float way = side.Sign();
        Pose cocked = stand.Own.Sway(-0.06f * way).Tilt(0, -8 * way)
            .Lift(side, thigh: V(way, -0.25f, 0.2f), shin: V(0.2f * way, -0.8f, -0.7f), point: 60);
        return Blow(stand, $"{Named(side)} round knee", 0.38f, cocked,
            (_, shy) => stand.Own.PelvisAt(0.1f * way, 0.96f, 0.02f - shy).Hips(-32 * way, -8, 24 * way).Chest(-8 * way, -2, 12 * way)
                .Foot(side.Other(), -0.06f * way, 0.06f, -40 * way, heel: 30)
                .Lift(side, thigh: V(0.22f * way, 0.25f, 1), shin: V(0.7f * way, -0.45f, -0.55f), point: 60),
            rival => rival.Sway(0.09f * way).Sink(0.04f).Tilt(2, -10 * way).TurnChest(-10 * way));
    }

    /// <summary>The head is pulled down to meet it.</summary>
    public static ShortBlow KneeToTheHead(Stand stand, Side side) =>
        Blow(stand, $"{Named(side)} knee to the head", 0.42f, Loaded(stand.Own, side),
        (rival, shy) => Kneeing(stand.Own, side, stand.Mark(Spot.Head, rival, V(0, 1, 0.5f)) + shy * Behind),
        rival => rival.Lean(0.04f).Sink(-0.02f).Tilt(-26).Nod(-24),
        braced: rival => Loosened(rival.Lean(-0.02f).Sink(-0.01f).Tilt(9).Nod(-8)));

    /// <summary>A long, straight punch at a man who cannot step away.</summary>
    public static ShortBlow Straight(Stand stand, Side side)
    {
        float way = side.Sign();
        Pose cocked = stand.Own.Lean(-0.03f).TurnChest(20 * way).HandBy(side, 0.24f, 0.26f, 0.1f, elbow: V(0.6f, -0.7f, -0.7f));
        return Blow(stand, $"straight {Named(side)}", 0.27f, cocked,
            (_, _) => stand.Own.Lean(0.06f).Tilt(10).TurnChest(-22 * way)
                .Grip(side, Spot.Face.Moved(0, -0.02f, 0.01f), elbow: V(0.7f * way, -0.7f, 0), roll: 80, open: 0),
            rival => rival.Tilt(-7).Nod(-28).TurnHead(14 * way));
    }

    /// <summary>The knee at a point, the supporting foot under the hips and the trunk as near to the other's as its grips need.</summary>
    private static Pose Kneeing(Pose rest, Side side, Vector3 target)
    {
        const float HipHeight = 0.95f, SteepestRise = 0.3f;
        float way = side.Sign(), rise = MathF.Min(target.Y - HipHeight, SteepestRise);
        float reach = MathF.Sqrt(Anatomy.ThighLength * Anatomy.ThighLength - rise * rise), pelvis = target.Z - reach - 0.04f;
        Pose thrust = rest.PelvisAt(0, HipHeight + 0.02f, pelvis).Hips(-14 * way, -16).Chest(-4 * way, -2).Head(0, 20)
            .Curl(Math.Clamp(-130 * pelvis, 0, 30))
            .Foot(side.Other(), -0.1f * way, pelvis + 0.02f, -24 * way, heel: 36);
        return thrust.Lift(side, thigh: target - thrust.HipJoint(side), shin: V(0, -0.8f, -0.6f), point: 60);
    }

    private static Pose Loaded(Pose rest, Side side) => rest.Lean(-0.05f).Tilt(5).TurnHips(10 * side.Sign())
        .Foot(side.Other(), -0.13f * side.Sign(), 0.02f, -10 * side.Sign())
        .Foot(side, 0.17f * side.Sign(), -0.52f, 8 * side.Sign(), heel: 48);

    /// <summary>The hand on the side that was struck comes off its grip, which the blow has broken.</summary>
    private static Pose Shaken(Pose struck, Side striking) =>
        struck.HandBy(striking.Other(), 0.3f, 0.08f, 0.26f, elbow: V(1, -0.6f, -0.2f), open: 0.7f);

    /// <summary>His hands come off their grips.</summary>
    private static Pose Loosened(Pose pose) => pose.HandsBy(0.36f, 0, 0.24f, open: 0.7f);

    /// <param name="landing">The striker at full reach, given the other's pose and the metres by which he falls short.</param>
    /// <param name="braced">What is done to the other man during the wind-up.</param>
    /// <param name="lingering">How the blow still shows on him a moment later, while the striker draws his hand back.</param>
    private static ShortBlow Blow(
        Stand stand, string name, float lands, Pose cocked, Func<Pose, float, Pose> landing, Func<Pose, Pose> struck,
        Func<Pose, Pose>? braced = null, Func<Pose, Pose>? lingering = null)
    {
        const float WindUp = 0.58f, Beat = 0.1f, Recovery = 0.44f;
        Pose target = braced?.Invoke(stand.Rival) ?? stand.Rival, landed = landing(target, 0);
        CoupleKey[] after = lingering is null ? [] : [stand.Key(lands + Beat + Lingers, cocked.Toward(stand.Own, 0.5f), lingering(target))];
        Pair clean = stand.Exchange(name, lands + Recovery,
            [
                stand.Key(lands * WindUp, cocked, stand.Rival),
                stand.Key(lands, landed, target, Ease.Snap),
                stand.Key(lands + Beat, landed, struck(target), Ease.Burst),
                .. after,
            ]);
        if (!ClinchMoves.CanCoverUp(stand.Other)) return new(stand, clean, lands);

        Pose cover = Covered(stand.Rival), stopped = landing(cover, Padding);
        return new(stand, clean, lands, Once($"{clean.Name}, blocked",
            stand.Key(0, stand.Own, cover),
            stand.Key(lands * WindUp, cocked, cover),
            stand.Key(lands, stopped, cover, Ease.Snap),
            stand.Key(lands + Beat, stopped, cover.Lean(-0.02f).Sink(0.02f), Ease.Burst),
            stand.Key(lands + Recovery, stand.Own, cover, Ease.Settle)) with
        { FenceAt = clean.FenceAt });
    }

    private static string Named(Side side) => side == Left ? "left" : "right";
}
