/*
 * Keeps one weight for each FaceShape and offers a fixed set of ready-made mixes. The constructor
 * is private and the weights are written only there, so the shared instances can serve any number
 * of figures at once. Figure.Show reads every weight through the indexer, multiplies it by a
 * strength and writes it to the figure's own blend shapes, so fading an expression leaves the mix
 * as it was. The static import lets the mixes name shapes bare.
 */
using static ThreeRounds.Content.Figures.FaceShape;

namespace ThreeRounds.Content.Figures;

/// <summary>A mix of blend shapes that reads as one feeling.</summary>
public sealed class Expression
{
    /// <summary>
    /// Relies on Smile being the last shape: its index is 9, so the count is 10. A shape placed
    /// after it must take its place here, or Figure.Show would skip the new one and the weights
    /// would have no slot for it. Figure also hands this count to its base class.
    /// </summary>
    public const int ShapeCount = (int)Smile + 1;

    /// <summary>
    /// An empty mix leaves every weight at 0. Since Figure.Show sets all shapes, showing this
    /// clears whatever expression came before.
    /// </summary>
    public static readonly Expression Calm = new();
    /// <summary>
    /// At a strength of 0.5, Figure.Show gives Wince 0.5, EyesShut 0.4, BrowsDown 0.3 and Snarl
    /// 0.225.
    /// </summary>
    public static readonly Expression Jabbed = new((Wince, 1), (EyesShut, 0.8f), (BrowsDown, 0.6f), (Snarl, 0.45f));
    /// <summary>
    /// The jaw goes away from the blow, so a hook from the left takes JawRight. The next mix is its
    /// mirror: keep their other weights equal.
    /// </summary>
    public static readonly Expression HookedFromLeft = new((Wince, 0.8f), (EyesShut, 1), (JawRight, 1), (JawOpen, 0.35f), (BrowsUp, 0.4f));
    public static readonly Expression HookedFromRight = new((Wince, 0.8f), (EyesShut, 1), (JawLeft, 1), (JawOpen, 0.35f), (BrowsUp, 0.4f));
    /// <summary>
    /// JawOpen stays at 0, so the mouth is shut behind the puffed cheeks.
    /// </summary>
    public static readonly Expression Uppercut = new((EyesShut, 1), (BrowsUp, 1), (CheeksPuffed, 1));
    public static readonly Expression Winded = new((Wince, 0.8f), (BrowsUp, 0.8f), (JawOpen, 0.6f), (CheeksPuffed, 0.4f));
    public static readonly Expression Angry = new((BrowsDown, 1), (Snarl, 1), (Wince, 0.2f), (JawOpen, 0.12f));
    /// <summary>
    /// A slight JawLeft makes the slack face uneven, whichever side the blow came from.
    /// </summary>
    public static readonly Expression KnockedOut = new((EyesShut, 1), (JawOpen, 0.45f), (JawLeft, 0.3f), (BrowsUp, 0.45f));
    public static readonly Expression Shout = new((JawOpen, 1), (Snarl, 0.6f), (BrowsDown, 0.6f), (Smile, 0.4f));
    public static readonly Expression Grin = new((Smile, 1), (Snarl, 0.35f), (BrowsUp, 0.25f), (Wince, 0.15f));

    /// <summary>
    /// Indexed by the number of the FaceShape. A new array is all zeros, so a mix needs to name
    /// only the shapes it moves.
    /// </summary>
    private readonly float[] weights = new float[ShapeCount];

    /// <summary>
    /// Takes pairs in any order, and none at all for Calm.
    /// </summary>
    private Expression(params ReadOnlySpan<(FaceShape Shape, float Weight)> mix)
    {
        // Assigns rather than adds, so a shape named twice keeps its last weight. Nothing clamps
        // the weights: each mix must stay within 0 to 1 itself.
        foreach ((FaceShape shape, float weight) in mix) weights[(int)shape] = weight;
    }

    /// <summary>
    /// Gives 0 for a shape the mix did not name, and throws for a number outside the enum.
    /// </summary>
    public float this[FaceShape shape] => weights[(int)shape];
}
