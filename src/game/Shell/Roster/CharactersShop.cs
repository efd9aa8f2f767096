using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Roster;

/// <summary>Picks the player's fighter, shows his model and name, and publishes him for the next fight.</summary>
public sealed class CharactersShop : FighterPanel
{
    public required IReadOnlyList<CharacterHolder2> charactersHolder2;
    public required Text nameText;

    // Kept with the scene's data; no rule reads them.
    public string gameScene = "";
    public SceneObject? flag;

    static CharactersShop() => StaticState.OnReset(ForgetPick);

    /// <summary>The last pick made on such a panel, for as long as the program runs.</summary>
    public static CharacterHolder2? CurrentCharacter2 { get; private set; }

    public override void SelectCharacter(int index)
    {
        CurrentCharacter2?.Hide();
        Present(index);
        nameText.Value = charactersHolder2[index].name;
    }

    /// <summary>Leaves the choice of the next fight's player to the save.</summary>
    public static void ForgetPick() => CurrentCharacter2 = null;

    /// <summary>A button target that does nothing.</summary>
    public void LoadGameSceneByNameOfEnemy() { }

    protected override void Restore(int index) => OnCharacterSelect(index);

    protected override void OnEnabled()
    {
        Present(selectedCharacterIndex);
        base.OnEnabled();
    }

    private void Present(int index)
    {
        CurrentCharacter2 = charactersHolder2[index];
        CurrentCharacter2.Show();
    }
}
