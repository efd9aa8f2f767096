using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Roster;

/// <summary>Picks the player's fighter, shows his model and name, and publishes him for the next fight.</summary>
public sealed class CharactersShop : FighterPanel
{
    public required IReadOnlyList<CharacterHolder2> charactersHolder2;
    public required Text nameText;

    static CharactersShop() => StaticState.OnReset(ForgetPick);

    /// <summary>The last pick made on such a panel, unless another screen has changed the fighter since.</summary>
    public static CharacterHolder2? CurrentCharacter2 { get; private set; }

    public override void SelectCharacter(int index)
    {
        CurrentCharacter2?.Hide();
        Present(index);
        nameText.Value = charactersHolder2[index].name;
    }

    /// <summary>For whatever else changes the saved fighter, so that the next fight spawns him and not an older pick.</summary>
    internal static void ForgetPick() => CurrentCharacter2 = null;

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
