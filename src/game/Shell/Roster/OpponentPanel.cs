namespace ThreeRounds.Game.Shell.Roster;

/// <summary>A panel that picks the opponent. One who is owned is only previewed; any other is stored.</summary>
public abstract class OpponentPanel : ItemPanel
{
    public int selectedEnemyIndex, activeEnemyIndex;

    protected override ref int Selected => ref selectedEnemyIndex;
    protected override ref int Stored => ref Store.state.activeColorEnemy;

    public override void SetCharacterButton(int index)
    {
        Stored = index;
        SelectCharacter(index);
        Store.Save();
    }

    protected override void OnSelected(int index)
    {
        if (!Store.IsColorOwnedEnemy(index)) SetCharacterButton(index);
        else if (index != activeEnemyIndex) SelectCharacter(index);
    }
}
