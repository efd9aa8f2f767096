using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Content.Moves.Falls;

/// <summary>The words for moves that a man makes on the floor by himself.</summary>
internal static class Floor
{
    public const string Sitting = "Sitting Close to Wall", FinishedByKnee = "KO Middle kick 2";

    /// <summary>On the floor against the fence, and conscious.</summary>
    public static readonly Situation Seated = new("seated");

    /// <summary>Seconds for which a blow keeps a fallen man from acting.</summary>
    private const float Flinch = 0.2f;

    /// <summary>The state in which he waits on his back.</summary>
    public static string LyingState(this Repertoire moves) => moves.Pick("LAYING ON THE GROUND", "Laying On The Ground");

    /// <summary>The rules count him as floored, and he ends on his back.</summary>
    public static Move OnHisBack(this Move move, Repertoire moves) => move.Tagged(Tags.Floored).EndsIn(moves.LyingState());

    /// <summary>The rules count him as sitting, which they know by a tag in the player and by a message in the opponent.</summary>
    public static Move AtTheFence(this Move move, Repertoire moves) => move.Tagged(moves.Pick(Tags.Sitting, Tags.Floored))
        .While("Sitting Close to Wall TRUE", "Sitting Close to Wall FALSE").EndsIn(Sitting);

    /// <summary>A man who is down stays down: he takes the same injury where he sits or lies.</summary>
    public static Move OrWhereHeLies(this Move move, Repertoire moves, Injury injury)
    {
        Downfall downfall = moves.Root.Get<Downfall>();
        bool toHead = injury.Part < BodyPart.Ribs;
        return move
            .Or(() => downfall.IsSitting, ClipOf(toHead ? Lying.HeadStruckSitting : Lying.BodyStruckSitting),
                form => Struck(form).AtTheFence(moves).Is(Seated, from: Flinch))
            .Or(() => downfall.IsDown, ClipOf(toHead ? Lying.HeadStruck : Lying.BodyStruck),
                form => Struck(form).OnHisBack(moves).Is(Situation.Floored, from: Flinch));

        Clip ClipOf(Recoil recoil) => recoil.Toward(injury.Toward);

        Move Struck(Move form) => form.Suffers(moves, injury).Unmirrored();
    }
}
