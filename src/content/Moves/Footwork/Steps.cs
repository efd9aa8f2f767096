/*
 * Builds one fighter's quick foot moves as clips of timed keys that start in the guard and settle
 * into a guard again. The lunges share one builder that scales its stages by the end point, while
 * the private poses serve the jump. Static fields are filled from top to bottom, so a pose must
 * stand above the clip that reads it.
 */
using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Footwork;

/// <summary>Quick moves of the feet.</summary>
public static class Steps
{
    /// <summary>
    /// Lunge multiplies its tilts and distances by x and z. To the right, 0.8 and 0.05 give
    /// Tilt(0.7, 14.4) at 0.07 s, Travel(0.464, 0.029) in flight and the full 0.8 and 0.05 on
    /// landing.
    /// </summary>
    public static readonly Clip LungeLeft = Lunge("lunge to the left", -0.8f, 0.05f), LungeRight = Lunge("lunge to the right", 0.8f, 0.05f);
    /// <summary>
    /// With x at 0 the sideways tilts vanish, and the braking tilt becomes 6 - 8 * -0.85 = 12.8.
    /// </summary>
    public static readonly Clip LungeBack = Lunge("lunge back", 0, -0.85f);

    private static readonly Pose Crouched = Guard.Sink(0.15f).Tilt(10);

    /// <summary>
    /// The negative Sink raises the hips, so the legs have room to fold beneath them at the top of
    /// the jump.
    /// </summary>
    private static readonly Pose Tucked = Guard.Sink(-0.42f).Lean(-0.03f).Hips(22, 8).Chest(14, 16)
        .Lift(Left, thigh: V(-0.3f, 0.1f, 1), shin: V(0.1f, -0.7f, -0.7f))
        .Lift(Right, thigh: V(0.55f, 0, 0.8f), shin: V(-0.2f, -0.6f, -0.8f))
        .HandsBy(0.24f, 0.24f, 0.3f, elbow: V(1, -0.7f, 0));

    private static readonly Pose Stretched = Guard.Sink(-0.05f).Pivot(Left, 0, heel: 40).Pivot(Right, 0, heel: 45).Shift(0, 0.06f, 0);

    /// <summary>Both knees drawn up, over a low kick.</summary>
    public static readonly Clip Jump = Once("jump",
        Key(0.00f, Guard),
        Key(0.09f, Crouched),
        Key(0.17f, Stretched),
        Key(0.38f, Tucked),
        Key(0.60f, Stretched),
        Key(0.70f, Crouched),
        Key(0.88f, Guard, Ease.Settle));

    /// <summary>A hop in which the feet pass each other.</summary>
    public static readonly Clip SwitchStance = Once("switch of stance",
        Key(0.00f, Guard),
        Key(0.08f, Guard.Sink(0.05f)),
        Key(0.20f, Guard.Toward(Guard.Mirrored, 0.5f).Sink(-0.04f).LeftFoot(-0.19f, -0.03f, -12, heel: 35)
            .RightFoot(0.19f, -0.03f, 12, heel: 35).Shift(0, 0.07f, 0)),
        Key(0.33f, Guard.Mirrored.Sink(0.05f)),
        Key(0.46f, Guard.Mirrored, Ease.Settle));

    /// <summary>A low bound: he leans into it, flies, and brakes on the far leg.</summary>
    private static Clip Lunge(string name, float x, float z) => Once(name,
        Key(0.00f, Guard),
        Key(0.07f, Guard.Sink(0.09f).Tilt(14 * z, 18 * x).Carry(0.14f * x, 0.14f * z)),
        Key(0.19f, Guard.Sink(0.05f).Tilt(12 * z, 16 * x).Pivot(Left, 0, heel: 25).Pivot(Right, 0, heel: 35).Travel(0.58f * x, 0.58f * z)
            .Shift(0, 0.06f, 0)),
        Key(0.33f, Guard.Sink(0.13f).Tilt(6 - 8 * z, -6 * x).Travel(x, z)),
        Key(0.56f, Guard.Travel(x, z), Ease.Settle));
}
