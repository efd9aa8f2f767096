/*
 * Steps through fighters and cards by two separate indices and publishes the current pair in
 * static properties. SelectNext and SelectPrevious both go through Step, which sets the fighter,
 * then the flag, then the card. OnStart puts the first flag, fighter and card in place, and the
 * Load methods request other scenes.
 */
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Roster;

/// <summary>A carousel of fighters with their flags and cards. Fighters and cards step together, but each list wraps by itself.</summary>
public sealed class CharacterSelector : Component
{
    public required IReadOnlyList<CharacterHolder> characters;
    public required IReadOnlyList<CardHolder> cardList;
    public required Text nameText;
    public required SceneObject flag;
    public required Texture[] texturelsList;
    public required SceneObject[] players;
    public int currentCharacterIndexP, currentCardIndexIP;

    // Kept with the scene's data; no rule reads it.
    public string gameScene = "";

    static CharacterSelector() => StaticState.OnReset(() => (CurrentCharacter, CurrentCard) = (null, null));

    public static CharacterHolder? CurrentCharacter { get; private set; }

    public static CardHolder? CurrentCard { get; private set; }

    public void SelectNext() => Step(1);

    public void SelectPrevious() => Step(-1);

    public void SelectCharacter(int index)
    {
        CurrentCharacter = characters[index];
        currentCharacterIndexP = index;
        nameText.Value = CurrentCharacter.name;
    }

    public void SelectCard(int index) => (CurrentCard, currentCardIndexIP) = (cardList[index], index);

    public void ShowFlag(int index) => flag.Get<Renderer>().OwnMaterial.Texture = texturelsList[index];

    public void MaterialLoad() => Log.Info($"{currentCharacterIndexP}");

    /// <summary>
    /// The fighter's index is used here too, so players must be in the order of characters.
    /// </summary>
    public void AnimatorSetTaunt() => PreviewMoves.StartTaunt(players[currentCharacterIndexP].Get<Animator>());

    public void LoadGameScene() => Scenes.Request(SceneNames.Map);

    public void LoadMenuGameScene() => Scenes.Request(SceneNames.Fighters);

    public void LoadCharactersShopScene() => Scenes.Request(SceneNames.SuperAttackShop);

    protected override void OnStart()
    {
        ShowFlag(0);
        CurrentCharacter = characters[0];
        SelectCard(0);
    }

    private void Step(int by)
    {
        // Adding Count keeps a step back from 0 in range: with 4 fighters, (0 - 1 + 4) % 4 is 3.
        // An empty list would divide by zero.
        SelectCharacter((currentCharacterIndexP + by + characters.Count) % characters.Count);
        // Must follow SelectCharacter, which has just written the index that is read here.
        ShowFlag(currentCharacterIndexP);
        SelectCard((currentCardIndexIP + by + cardList.Count) % cardList.Count);
    }
}
