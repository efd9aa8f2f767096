/*
 * Holds the picked fighter and card in two static properties, which a StaticState reset sets back
 * to null. A pick comes in through SetCharacterButton, where the base class stores the index,
 * hands it to SelectCharacter and SelectCard, and saves. One index serves both lists, so
 * charactersHolder and cardList must be in the same order.
 */
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Roster;

/// <summary>Picks the player's fighter together with his card.</summary>
public sealed class ButtonsGetBigger : FighterPanel
{
    public required IReadOnlyList<CharacterHolder?> charactersHolder;
    public required IReadOnlyList<CardHolder> cardList;

    // Kept with the scene's data; no rule reads them.
    public Text? nameText;
    public string gameScene = "";
    public Texture[] texturelsList = [];

    static ButtonsGetBigger() => StaticState.OnReset(() => (CurrentCharacter, CurrentCard) = (null, null));

    public static CharacterHolder? CurrentCharacter { get; private set; }

    public static CardHolder? CurrentCard { get; private set; }

    protected override bool LogsSelection => false;

    public override void SetCharacterButton(int index)
    {
        base.SetCharacterButton(index);
        if (CurrentCharacter is null) Log.Info("Null Character");
    }

    public override void SelectCharacter(int index) => CurrentCharacter = charactersHolder[index];

    public override void SelectCard(int index) => CurrentCard = cardList[index];

    protected override void OnEnabled()
    {
        // Takes the scene's own index before the base class does its work; CurrentCard is left as
        // it was.
        CurrentCharacter = charactersHolder[selectedCharacterIndex];
        base.OnEnabled();
    }
}
