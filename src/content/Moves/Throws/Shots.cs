using ThreeRounds.Content.Moves.Language;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Content.Moves.Throws.Shapes;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Throws;

/// <summary>How a man goes in for a takedown or a grab from a distance, and what becomes of him when he finds nobody there.</summary>
public static class Shots
{
    /// <summary>Seconds into a shot at which the other man can answer it, and between which the arms can close.</summary>
    public const float Shows = 0.16f, Closes = 0.25f, LastChance = 0.41f;

    public const float ClotheslinedLands = 0.68f;

    private const float Ends = 0.44f, Lunge = 0.5f;

    private static readonly Pose Level = Guard.PelvisAt(0, 0.68f, -0.12f).Hips(16, 32).Chest(6, 42).Head(0, 8).Reaching();
    private static readonly Pose Stretched =
        At(0, 0.6f, 0, 0, 46).Nod(-40).Feet(0, 0, 0, stagger: 0.8f).HandsBy(0.34f, 0.3f, 0.46f, V(1, -0.4f, -0.4f), open: 1);
    private static readonly Pose Skimming =
        At(0, 0.5f, 0, 0, 66).Nod(-45).Feet(0, -0.08f, 0, stagger: 0.7f).HandsBy(0.3f, 0.5f, 0.4f, V(1, 0, -0.4f), open: 1);

    public static readonly Clip AtTheHips = Once("shot at the hips",
        Key(0, Guard), Key(Shows, Level.Carry(0, 0.06f)), Key(Ends, Stretched.Travel(0, Lunge)));

    public static readonly Clip AtTheShins = Once("dive at the shins",
        Key(0, Guard), Key(Shows, Level.Sink(0.06f).Carry(0, 0.06f)), Key(Ends, Skimming.Travel(0, Lunge)));

    /// <summary>His arms close on air, and he catches himself on a hand.</summary>
    public static readonly Clip Missed = Once("missed shot",
        Key(0.00f, Stretched),
        Key(0.18f, At(0, 0.52f, 0.04f, 0, 66).Nod(-30).Feet(0, 0, 0, stagger: 0.8f).HandsBy(0.06f, 0.2f, 0.36f, V(1, -0.4f, -0.4f))
            .Carry(0, 0.1f)),
        Key(0.40f, At(0, 0.5f, 0.02f, -10, 70).Nod(-40).Feet(0, 0, 0, stagger: 0.8f).Carry(0, 0.1f).Post(Right, V(0.2f, 0.05f, 0.6f))),
        Key(0.66f, Level.Travel(0, 0.06f)),
        Key(0.92f, Guard.Travel(0, 0.06f), Ease.Settle));

    /// <summary>A running step with the arm held out like a bar.</summary>
    public static readonly Clip Lariat = Strike("lariat", Limb.RightHand, Spot.Head, window: (0.34f, 0.5f),
        Key(0.00f, Guard),
        Key(0.24f, Guard.Sink(0.08f).TurnHips(16).TurnChest(40).Tilt(6).HandBy(Right, 0.72f, 0.16f, -0.16f, V(0.2f, -0.4f, -1), roll: 0)),
        Key(0.42f, At(-0.16f, 0.9f, 0.04f, -20, 10).TurnChest(-16).Feet(-0.14f, 0.1f, -10, stagger: -0.55f).Travel(0, 0.2f)
            .RightHand(Mark(Spot.Head, Ranges.Punch, V(-0.5f, 0, 1)), V(1, 0, -0.4f), roll: 0), Ease.Snap),
        Key(0.60f, At(-0.2f, 0.8f, 0.1f, -44, 30).TurnChest(-34).Feet(-0.14f, 0.1f, -10, stagger: -0.55f).Travel(0, 0.2f)
            .HandBy(Right, -0.05f, 0.2f, 0.56f, V(1, 0, 0), roll: 0)),
        Key(1.05f, Guard.Travel(0, 0.16f), Ease.Settle));

    public static readonly Clip LeftLariat = new("left lariat",
        [Lariat.Keys[0], .. Lariat.Mirrored.Keys.Skip(1).SkipLast(1), Lariat.Keys[^1]], loops: false, Lariat.Mirrored.Blows);

    /// <summary>The neck stops and the legs run on, up into the air.</summary>
    public static readonly Clip Clotheslined = Once("clotheslined",
        Key(0.00f, Guard),
        Key(0.14f, At(0, 1.04f, 0.04f, 0, -38, curl: -14).Nod(-24).Legs(4, 30, -10, 50).Flailing().Travel(0, -0.16f), Ease.Burst),
        Key(0.34f, At(0, 1.16f, 0, 0, -96, curl: 0).Legs(34, 12, 14, 36).Flailing().Travel(0, -0.42f)),
        Key(0.50f, At(0, 0.84f, 0, 0, -122, curl: 18).Legs(44, 14, 28, 30).Flailing().Travel(0, -0.56f)),
        Key(ClotheslinedLands, Flat(0, 0, 0).Legs(84, 24, 70, 36).Travel(0, -0.64f), Ease.Snap),
        Key(0.80f, Flat(0, 0, 0).Sink(-0.08f).Curl(12).Legs(36, 22, 26, 30).Flailing().Travel(0, -0.68f), Ease.Burst),
        Key(1.00f, Flat(0, 0, 0).Legs(8, 14, 14, 26).Travel(0, -0.7f)),
        Key(1.50f, Grounded.Travel(0, -0.7f), Ease.Settle));

    /// <summary>Both arms go up and over for the neck.</summary>
    public static readonly Clip NeckGrab = Once("grab for the neck",
        Key(0.00f, Guard),
        Key(0.20f, Guard.Sink(0.05f).HandsBy(0.46f, 0.42f, 0.22f, V(1, -0.6f, -0.3f), open: 1)),
        Key(0.38f, At(0, 0.88f, -0.02f, 0, 14).Feet(0, 0.04f, 0, stagger: 0.65f).HandsBy(0.16f, 0.42f, 0.52f, V(1, -0.3f, 0), open: 1)
            .Travel(0, 0.34f)),
        Key(0.54f, At(0, 0.82f, 0, 0, 28).Feet(0, 0.04f, 0, stagger: 0.65f).HandsBy(0.04f, 0.1f, 0.34f, V(1, -0.3f, 0)).Travel(0, 0.34f)),
        Key(0.90f, Guard.Travel(0, 0.34f), Ease.Settle));
}
