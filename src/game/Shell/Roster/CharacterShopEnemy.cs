using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Shell.Roster;

/// <summary>Picks the opponent and shows his model and costume.</summary>
public sealed class CharacterShopEnemy : OpponentPanel
{
    public SceneObject? characterPanel;
    public required IReadOnlyList<CharacterHolder3> charactersHolder3;

    // Kept with the scene's data; no rule reads them.
    public string gameScene = "";
    public SceneObject? flag;
    public Texture[] texturelsList = [];

    static CharacterShopEnemy() => StaticState.OnReset(() => CurrentCharacter3 = null);

    public static CharacterHolder3? CurrentCharacter3 { get; private set; }

    protected override SceneObject? Panel => characterPanel;

    public override void SelectCharacter(int index)
    {
        CurrentCharacter3?.Hide();
        Present(index);
    }

    /// <summary>This panel opens on the scene's own choice, and only highlights the stored one.</summary>
    protected override void Restore(int index) { }

    protected override void OnEnabled()
    {
        Present(selectedEnemyIndex);
        base.OnEnabled();
    }

    private void Present(int index)
    {
        CurrentCharacter3 = charactersHolder3[index];
        CurrentCharacter3.Show();
    }
}
