using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Ground.Floorwork;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>The postures of the four positions in which the man on top faces the other, and what only one of them has.</summary>
public static class Postures
{
    private static readonly Couple Mounted = Positions.Mount.Rest, Entangled = Positions.HalfGuard.Rest;
    private static readonly Couple Locked = Positions.ClosedGuard.Rest, Stacked = Positions.StackGuard.Rest;

    public static readonly Posture Mount = new(Positions.Mount,
        Mounted.Holder.Sink(-0.04f).Hips(0, 14).Chest(0, 28).Head(0, 48),
        Mounted.Holder.Lean(0.05f).Hips(0, 34).Chest(0, 56).Head(0, 58));

    public static readonly Posture HalfGuard = new(Positions.HalfGuard,
        Entangled.Holder.Sink(-0.05f).Hips(8, 34).Chest(8, 44).Head(4, 52),
        Entangled.Holder.Lean(0.06f).Sink(-0.03f).Hips(8, 52).Chest(8, 66).Head(4, 60))
    { Punching = Rhythm.Swung };

    public static readonly Posture ClosedGuard = new(Positions.ClosedGuard,
        Locked.Holder.Sink(-0.07f).Hips(0, 24).Chest(0, 40).Head(0, 46),
        Locked.Holder.Sink(-0.08f).Lean(0.07f).Hips(0, 46).Chest(0, 74).Head(0, 60))
    { Punching = Rhythm.Swung, Wrapped = true };

    public static readonly Posture StackGuard = new(Positions.StackGuard,
        Stacked.Holder.Lean(0.08f).Hips(0, 38).Chest(0, 52).Head(0, 58),
        Stacked.Holder.PelvisAt(0, 0.7f, -0.08f).Hips(0, 66).Chest(0, 86).Head(0, 72).Pivot(Right, 0, heel: 45))
    {
        Punching = Rhythm.Dropped,
    };

    /// <summary>Over a man who covers up, he walks his knees up into the armpits and sits tall.</summary>
    public static readonly Pair HighMount = Positions.Mount.Resting(Mount.Covered.With(holder => holder
        .PelvisAt(0, 0.39f, 0.14f).Hips(0, 4).Chest(6, 16).Head(0, 52).Kneel(Left, -42, 172).Kneel(Right, 42, 188)
        .HandBy(Left, 0.16f, 0.04f, 0.36f, open: 0.7f).HandBy(Right, 0.28f, 0.3f, 0.3f, elbow: V(0.7f, -0.6f, -0.6f))), "high mount");

    /// <summary>The man underneath draws the other in with an underhook, so as not to be hit from a distance.</summary>
    public static readonly Pair Underhooked = Positions.HalfGuard.Resting(Entangled.With(
        holder => holder.Lean(0.03f).Curl(5),
        held => held.Curl(6).Grip(Left, Spot.ShoulderBlade(Right).Moved(0.05f, -0.1f, 0.02f), elbow: V(1, 0.2f, -0.3f))),
            "half guard with an underhook");

    /// <summary>The defence in the closed guard: both hands behind the neck break his posture.</summary>
    public static readonly Pair PulledDown = Positions.ClosedGuard.Resting(new(
        Locked.Holder.Lean(0.08f).Hips(0, 54).Chest(0, 72).Head(0, 76),
        Locked.Held.Grip(Left, Spot.Nape.Moved(0.04f, 0, 0), elbow: V(1, -0.6f, 0))
            .Grip(Right, Spot.Nape.Moved(-0.04f, 0, 0), elbow: V(-1, -0.6f, 0))), "pulled down in the closed guard");

    /// <summary>The guard opens, and a heel comes down on the kidney.</summary>
    public static Pound HeelKick(Side leg)
    {
        float x = -leg.Sign();
        return new($"{NameOf(leg)} heel kick in the closed guard", Locked,
            Locked.With(held: held => held.Lift(leg, thigh: V(0.55f * x, 1, -0.1f), shin: V(0.3f * x, 1, -0.4f), point: 0)),
            Locked.With(held: held => held.Ankle(leg, V(0.17f * x, 0.6f, -0.22f), knee: V(x, 0.5f, 0.6f), point: 0)),
            landed => landed.With(holder => holder.Sway(-0.04f * x).Tilt(-2, 8 * x).Nod(-22)));
    }

    /// <summary>The shin swings in at the head of the man who leans over.</summary>
    public static Pound UpKick(Side leg)
    {
        float x = -leg.Sign();
        Pose open = Stacked.Holder.HandsBy(0.3f, 0.05f, 0.3f, open: 0.7f);
        return new($"{NameOf(leg)} up-kick in the stack guard", Stacked,
            new(open, Stacked.Held.Lift(leg, thigh: V(0.6f * x, 0.7f, 0.7f), shin: V(0.6f * x, 0.5f, -0.6f))),
            new(open, Stacked.Held.Sink(-0.08f).Ankle(leg, V(0.14f * x, 1.1f, 0.24f), knee: V(0.6f * x, 0, 1), point: 40)),
            landed => landed.With(holder => holder.Tilt(-10, -12 * x).TurnHead(-44 * x).Nod(-14)));
    }

    /// <summary>The knee comes to the chest, and the heel drives into the belly.</summary>
    public static Pound Stamp(Side leg)
    {
        float x = -leg.Sign();
        Pose open = Stacked.Holder.Lean(-0.08f).Tilt(-14).HandsBy(0.3f, 0.05f, 0.3f, open: 0.7f);
        return new($"{NameOf(leg)} stamp in the stack guard", Stacked,
            new(open, Stacked.Held.Lift(leg, thigh: V(0.2f * x, 0.55f, 1), shin: V(-0.1f * x, 0.55f, -1), point: 0)),
            new(open, Stacked.Held.Ankle(leg, V(0.04f * x, 0.78f, -0.14f), knee: V(0.2f * x, 0.6f, 1), point: 0)),
            landed => landed.With(holder => holder.Lean(-0.14f).Curl(16).Nod(-10),
                held => held.Ankle(leg, V(0.04f * x, 0.82f, -0.28f), knee: V(0.2f * x, 0.6f, 1), point: 0)));
    }

    private static string NameOf(Side side) => side == Left ? "left" : "right";
}
