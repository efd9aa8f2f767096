/*
 * Paints 32 people into one sheet of 2048 by 256 pixels, each in a column of their own. Portrait
 * is called twice for a person and starts from dice made with the same number, so the two pictures
 * agree in build and clothes and differ in the arms and the mouth. The columns can be painted in
 * parallel because no two people share dice or pixels.
 */
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Content.Arena;

/// <summary>The people of the crowd, side by side on one sheet: watching in its upper half and cheering in its lower.</summary>
internal static class Spectators
{
    public const int Count = 32;

    private const int Width = 64, Height = 128;

    private static readonly int[] Skins = [0xE0B090, 0xD0A080, 0xB88662, 0x946444, 0x6A4630];
    private static readonly int[] Hairs = [0x17130F, 0x17130F, 0x33241A, 0x5A3E24, 0xA58A55, 0x8C8C90];
    private static readonly int[] Shirts =
        [0x2A2D35, 0x1C1C21, 0x3A4252, 0x8B93A3, 0x9A262C, 0x28488F, 0x23252A, 0x4B5847, 0xC4C2BC, 0xB08A32, 0x55303C, 0x31606E];

    public static Texture Sheet { get; } = new(Count * Width, 2 * Height, sheet => Parallel.For(0, Count, person =>
    {
        sheet.Paste(Portrait(person, cheering: false), person * Width, 0);
        sheet.Paste(Portrait(person, cheering: true), person * Width, Height);
    }));

    private static Picture Portrait(int person, bool cheering)
    {
        // Both pictures of a person must take the same rolls. The only roll that depends on
        // cheering is the raised hand's, and it comes after all the shared ones; placed earlier,
        // it would shift those that follow.
        var dice = new Dice(person);
        var card = new Picture(Width, Height);
        Colour skin = Colour.Hex(dice.Pick(Skins)), hair = Colour.Hex(dice.Pick(Hairs)), shirt = Colour.Hex(Shirts[person % Shirts.Length]);
        float shoulders = dice.Between(13, 17);
        Vector2 head = new(Width / 2 + dice.Between(-2, 2), 46), chest = new(Width / 2, 64);

        // Long hair goes on first, so that the body and the head cover all but its rim.
        if (dice.Chance(0.25f)) card.Ellipse(head + new Vector2(0, 5), new(10.5f, 15), hair);
        card.Rectangle(chest + new Vector2(0, 28), new(shoulders * 2, 64), shirt, cornerRadius: 9);
        if (dice.Chance(0.4f)) card.Rectangle(chest + new Vector2(0, 16), new(dice.Between(5, 16), 12), Colour.White.Faded(0.3f), 2);
        card.Line(head, chest - Vector2.UnitY * 3, 8, skin.Times(0.62f));
        PaintHead(card, head, skin, dice.Chance(0.15f) ? shirt : hair, cheering);

        bool bothArms = dice.Chance(0.65f), leaning = dice.Chance(0.3f);
        foreach (int side in (int[])[-1, 1])
        {
            bool raised = cheering && (bothArms || side > 0);
            Vector2 shoulder = chest + new Vector2(side * (shoulders - 2), 3);
            Vector2 elbow = shoulder + (raised ? new(side * 8, -22) : new Vector2(side * 4, 21));
            // Rows count downward. A raised hand ends at row 23, above the top of the hair at 34;
            // a lowered one ends at 94, or at 68 when leaning.
            Vector2 hand = elbow + (raised ? new(side * dice.Between(-7, 2), -22) : new Vector2(-side * 14, leaning ? -20 : 6));
            card.Line(shoulder, elbow, 7.5f, skin.Times(0.8f));
            card.Line(shoulder, Vector2.Lerp(shoulder, elbow, 0.55f), 10, shirt.Times(1.1f));
            card.Line(elbow, hand, 6.5f, skin.Times(0.88f));
            card.Ellipse(hand, new(4.4f), skin);
        }

        // The light comes from above, and the row in front shades the rest.
        for (int y = 0; y < Height; y++)
        {
            float light = Scalars.Smooth(112, 56, y);
            for (int x = 0; x < Width; x++) card[x, y] = card[x, y].Times(light);
        }
        return card;
    }

    private static void PaintHead(Picture card, Vector2 head, Colour skin, Colour hair, bool shouting)
    {
        // The face is painted over the hair and 4.5 pixels lower, which leaves hair about 5 pixels
        // deep on top and none below the chin.
        card.Ellipse(head - Vector2.UnitY * 2.5f, new(8.6f, 9.4f), hair);
        card.Ellipse(head + Vector2.UnitY * 2, new(7.2f, 8.6f), skin);
        card.Line(head - Vector2.UnitX * 3.6f, head + Vector2.UnitX * 3.6f, 2.4f, skin.Times(0.45f).Faded(0.6f));
        card.Ellipse(head + Vector2.UnitY * 6.4f, new(2.6f, shouting ? 2.4f : 1), skin.Times(0.35f).Faded(0.7f));
    }
}
