namespace ThreeRounds.Game.Shell.Roster;

/// <summary>A panel that picks the player's fighter, and with him his super attack. Every pick is stored, owned or not.</summary>
public abstract class FighterPanel : ItemPanel
{
    public SceneObject? characterPanel;
    public int selectedCharacterIndex, activeCharacterIndex;

    protected override SceneObject? Panel => characterPanel;
    protected override ref int Selected => ref selectedCharacterIndex;
    protected override ref int Stored => ref Store.state.activeColor;

    public override void SetCharacterButton(int index)
    {
        Stored = activeCharacterIndex = index;
        SelectCharacter(index);
        SelectCard(index);
        Store.Save();
    }

    protected override void OnSelected(int index) => SetCharacterButton(index);
}
