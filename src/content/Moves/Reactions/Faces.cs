using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Moves.Reactions;

/// <summary>The animator's layer that plays expressions on the figure whatever the body is doing.</summary>
public static class Faces
{
    /// <summary>The tag of a state in which a beaten man is in pain, and not out cold.</summary>
    public const string Conscious = "Conscious";

    private const string Calm = "Face Calm", Dazed = "Face Dazed", Shouting = "Face Shouting";
    private const string KnockedOut = "Face Knocked Out", InAgony = "Face In Agony";

    /// <summary>Seconds that one expression takes to give way to the next; a blow's shows at once.</summary>
    private const float Easing = 0.25f, Wincing = 0.04f;

    /// <summary>He roars as the move begins, and grins afterwards.</summary>
    public static Move Shouts(this Move move) => move.Does(animator => animator.FadeTo(Shouting, 0));

    internal static void Wire(Repertoire moves)
    {
        Figure? figure = null;
        Values calm = ShapesOf(Expression.Calm), outCold = ShapesOf(Expression.KnockedOut);

        // The rules name a hook by the striker's side, and an expression goes by the side of the face that is hit.
        State[] states =
        [
            Lasting(Calm, calm, new(Dazed) { When = IsStunned }),
            Lasting(Dazed, Values.Blend(calm, outCold, 0.6f), new(Calm) { When = animator => !IsStunned(animator) }),
            Lasting(KnockedOut, outCold, new(Calm) { When = _ => !IsOut() }),
            Lasting(InAgony, ShapesOf(Expression.Jabbed), new(Calm) { When = _ => !moves.Fighter.HasLost }),
            Passing("Face Jab Receve Animation", Expression.Jabbed, held: 0.2f),
            Passing("Recept Left Hook Face Animation", Expression.HookedFromRight, held: 0.3f),
            Passing("Recept Right Hook Face Animation", Expression.HookedFromLeft, held: 0.3f),
            Passing("Face Uppercut Receve Animation", Expression.Uppercut, held: 0.3f),
            Passing("Face Recept To Body", Expression.Winded, held: 0.5f),
            Passing("Face Angry", Expression.Angry, held: 0.45f),
            Playing(Shouting, new([(0, calm), (0.2f, ShapesOf(Expression.Shout)), (1.3f, ShapesOf(Expression.Shout)),
                (1.7f, ShapesOf(Expression.Grin)), (4, ShapesOf(Expression.Grin))], eased: true)),
        ];
        var layer = new Layer<Values>(new(Show), states);
        layer.FromAnyState.Add(new(KnockedOut) { When = _ => IsOut() && layer.Current.Name != KnockedOut, Priority = 1 });
        layer.FromAnyState.Add(
            new(InAgony) { When = _ => moves.Fighter.HasLost && !IsOut() && layer.Current.Name != InAgony, Priority = 1 });
        moves.AddLayer(layer);

        // The knocked-out tag would not do: a man who has gone limp is out whatever his state says.
        bool IsOut() => moves.Fighter.HasLost && !moves.Own.HasTag(Conscious);

        void Show(Values shapes)
        {
            figure ??= moves.Root.AllBelow<Figure>().FirstOrDefault();
            if (figure is null) return;
            for (int shape = 0; shape < Expression.ShapeCount; shape++) figure[(FaceShape)shape] = shapes[shape];
        }
    }

    private static bool IsStunned(Animator animator) => animator.HasTag(Tags.Stunned);

    private static State Lasting(string name, Values shapes, Transition until) =>
        new(name, new ValueClip([(1, shapes)], loops: true)) { Transitions = [until], ShortestFadeIn = Easing };

    private static State Passing(string name, Expression expression, float held) => Playing(name, new([(held, ShapesOf(expression))]));

    private static State Playing(string name, ValueClip clip) =>
        new(name, clip) { Transitions = [Transition.AtEnd(Calm)], ShortestFadeIn = Wincing };

    private static Values ShapesOf(Expression expression) => Values.Of([.. Enum.GetValues<FaceShape>().Select(shape => expression[shape])]);
}
