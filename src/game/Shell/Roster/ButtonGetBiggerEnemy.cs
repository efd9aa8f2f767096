using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Roster;

/// <summary>Picks the opponent, shows his model, and starts his face-off with the player's fighter.</summary>
public sealed class ButtonGetBiggerEnemy : OpponentPanel
{
    public SceneObject? characterEnemyPanel;
    public required SceneObject[] AllCanvas;
    public required IReadOnlyList<CharacterHolder4> charactersHolder4;
    public required string[] SceneNames;

    // Kept with the scene's data; no rule reads them.
    public Text? nameText;
    public int sceneNamesIndex;

    public CharacterHolder4? CurrentCharacter4 { get; private set; }

    protected override SceneObject? Panel => characterEnemyPanel;
    protected override bool LogsSelection => false;

    public override void SetCharacterButton(int index)
    {
        activeEnemyIndex = index;
        base.SetCharacterButton(index);
    }

    public override void SelectCharacter(int index)
    {
        CurrentCharacter4?.Hide();
        CurrentCharacter4 = charactersHolder4[index];
        CurrentCharacter4.Show();
    }

    /// <summary>Clears the screen for the face-off; what follows it is the scene's to say.</summary>
    public override void LoadGameScene()
    {
        AnimatorSetTaunt();
        Log.Info(SceneNames[selectedEnemyIndex]);
        AllCanvas.SetActive(false);
    }

    public void AnimatorSetTaunt()
    {
        ArcadeEnemyAnimator.Instance.SetTauntAnimation();
        ArcadePlayerAnimator.Instance.SetTauntAnimation();
    }

    protected override void OnEnabled()
    {
        CurrentCharacter4 = charactersHolder4[selectedEnemyIndex];
        base.OnEnabled();
    }
}
