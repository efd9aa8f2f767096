/*
 * Builds the card for one of the player's fighters, with portrait, facts and super attack, and
 * returns it hidden. AddTo creates the pieces and hands those that show the fighter's record to a
 * CardDisplay, AddFact makes one line of the table, and AddAttack fills the button at the foot
 * that leads to the shop. A single index selects the profile, the ware and the ownership, so those
 * lists must share one order.
 */
using ThreeRounds.Content.Screens.Shops;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Shell.Roster;

namespace ThreeRounds.Content.Screens.Roster;

/// <summary>The card of one of the player's fighters: who he is, and his super attack.</summary>
internal static class FighterCard
{
    private const float Padding = 22, RowHeight = 32;

    /// <summary>
    /// The caller gets the root and must activate it to show the card.
    /// </summary>
    public static SceneObject AddTo(SceneObject parent, int index, Action openShop)
    {
        Profile profile = Profile.Players[index];
        Card card = profile.Card;
        SceneObject root = parent.AddPanel($"{card.name}'s card", Place.Fill);
        root.Active = false;
        // The portrait, name and flag are created empty, with the card passed beside them for
        // CardDisplay to fill them from; the four facts already have their text.
        root.Add(new CardDisplay
        {
            card = card,
            face = root.AddImage("Face", Place.TopLeft(Padding, Padding, 92, 92)),
            nameChar =
                root.AddText("", Place.TopLeft(130, 26, 190, 24), Lettering.Label with { Size = 20, Weight = Weight.Bold }, Align.Left),
            falgCountry = root.AddImage("Flag", Place.TopLeft(130, 86, 39, 26)),
            style = AddFact(root, row: 0, "Style", card.style),
            record = AddFact(root, row: 1, "Wins", $"{card.record}"),
            height = AddFact(root, row: 2, "Height", $"{card.height} cm"),
            weight = AddFact(root, row: 3, "Weight", $"{card.weight} kg"),
        });
        // The home town belongs to the contender, not to the card, so it is written here and stays
        // out of CardDisplay.
        root.AddText(profile.Contender.HomeTown, Place.TopLeft(130, 54, 190, 18), Lettering.Small with { Size = 14 }, Align.Left);

        // The whole plate is the button, and it opens the shop whether or not the attack is owned.
        AddAttack(root.AddCardButton("Super attack", Place.BottomBand(Padding, 180, Padding), openShop).Owner, index);
        return root;
    }

    /// <summary>
    /// Rows start 130 units down and are 32 high, so row 3 covers 226 to 258. The label and the
    /// value share the full line from opposite ends, so a long value could run into its label.
    /// </summary>
    private static Text AddFact(SceneObject root, int row, string label, string value)
    {
        SceneObject line = root.AddArea(label, Place.TopBand(130 + row * RowHeight, RowHeight, Padding));
        line.AddImage("Rule", Place.TopBand(0, 1), colour: Palette.Hairline);
        line.AddText(label, Place.Fill, Lettering.Caption, Align.Left);
        return line.AddText(value, Place.Fill, Lettering.Label with { Size = 16 }, Align.Right);
    }

    private static void AddAttack(SceneObject plate, int index)
    {
        Ware attack = Wares.SuperAttacks[index];
        // Ownership is read once, so a card built before a purchase keeps its old state until it
        // is built again.
        bool owned = SaveManager.Instance.IsColorOwned(index);
        plate.AddText("Super attack", Place.TopBand(16, 14, 16), Lettering.Caption, Align.Left);
        plate.AddImage("Icon", Place.TopLeft(14, 38, 28, 28), attack.Icon, Palette.Gold);
        plate.AddText(attack.Name, Place.TopLeft(50, 38, 226, 28), Lettering.Heading with { Size = 21 }, Align.Left);
        // The effect has from 80 to 136 on a plate 180 high. The state line begins at 180 - 15 -
        // 18 = 147, which leaves 11 units between them.
        plate.AddText(attack.Effect, Place.TopBand(80, 56, 16), Lettering.Body with { Size = 15 }, Align.TopLeft);
        // Icon and wording change along with the colour, so the state can be told without seeing
        // green or gold.
        plate.AddImage("State", Place.BottomLeft(15, 15, 18, 18), owned ? Icons.Check : Icons.Lock, owned ? Palette.Green : Palette.Gold);
        plate.AddText(
            owned ? "Owned" : "Not owned · to the shop", Place.BottomLeft(42, 15, 234, 18),
            Lettering.Caption with { Colour = owned ? Palette.Green : Palette.Gold }, Align.Left);
    }
}
