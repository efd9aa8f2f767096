/*
 * Holds the goods of both shops as two fixed lists, which the shop screens read for tiles and desk
 * texts. A ware's place in its list is its identity, so reordering or inserting entries would
 * change what an existing index means.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Shops;

/// <summary>Something that a shop sells, and what it does.</summary>
public sealed record Ware(string Name, Sprite Icon, string Effect);

/// <summary>What the shops sell, by the index under which the save keeps it.</summary>
public static class Wares
{
    /// <summary>
    /// One effect for each entry of SuperAttack.All, in the same order. It must stay above
    /// SuperAttacks, because static initializers run from top to bottom and Zip would otherwise
    /// receive null.
    /// </summary>
    private static readonly string[] AttackEffects =
    [
        "A looping punch that comes down over the top of his guard.",
        "A deep hook under the elbow that folds a man in half.",
        "A full spin, and the back of the fist across his jaw.",
        "A long step, and a knee driven into the body.",
        "Show the knee, leave the floor, and land behind the fist.",
        "Turn your back on him and bring the heel round.",
        "The leg goes straight up, and the heel comes down on his head.",
        "A burst of punches, too quick to block one by one.",
        "Jump in from a distance with all your weight behind the knee.",
        "Drop low and wheel the heel at his head.",
        "The heaviest body hook there is, thrown from the floor up.",
        "Kicks thrown with the whole body, to break down a guard.",
        "Shoot in under his hands and put him on his back.",
        "Catch a leg, lift him off the canvas, and slam him down.",
    ];

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so an attack without an effect text
    /// would silently vanish from the shop. Both lists now hold 14.
    /// </summary>
    public static IReadOnlyList<Ware> SuperAttacks { get; } =
        [.. SuperAttack.All.Zip(AttackEffects, (attack, effect) => new Ware(attack.Name, attack.Icon, effect))];

    public static IReadOnlyList<Ware> Skills { get; } =
    [
        new("Kick catch", Icons.Kick, "Block as he kicks from close by to catch his leg, and throw him."),
        new("Scramble", Icons.Restart, "Adds a button when you are held down: twist out from under him."),
        new("Arm bar", Icons.Hold, "Adds a button on the ground: wear him down, time it well and he taps."),
        new("Kimura", Icons.Clinch, "Adds a button on the ground: a shoulder lock that can end the fight."),
        new("Slip", Icons.Dodge, "Lean away from his hooks by instinct, with no button to press."),
        new("Mount escape", Icons.Shield, "Dodge while he sits on top of you, and you throw him off."),
    ];
}
