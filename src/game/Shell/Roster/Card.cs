using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Roster;

/// <summary>What a fighter's card says of him.</summary>
public sealed class Card
{
    public required Sprite photo, flag;
    public required string name;
    public string style = "";
    public int level, xp, neededXP, points;

    /// <summary>Fights won, centimetres and kilograms.</summary>
    public int record, height, weight;
}

/// <summary>A place in a list of cards.</summary>
public sealed record CardHolder(Card currentCard);

/// <summary>Puts a card's face, name and flag on screen. The scene writes the other lines itself.</summary>
public sealed class CardDisplay : Component
{
    public required Card card;
    public required Image face, falgCountry;
    public required Text nameChar;
    public Text? lvl, xpCurrent, xpNeeded, record, height, weight, style, points;

    // Kept with the scene's data; no rule reads it.
    public CardHolder? currentCardHere;

    protected override void OnStart() => (face.Sprite, nameChar.Value, falgCountry.Sprite) = (card.photo, card.name, card.flag);
}
