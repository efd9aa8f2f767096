using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight;

namespace ThreeRounds.Game.Shell;

/// <summary>What the rosters and the shops share: a row of item buttons, one of them selected, and one item stored as active.</summary>
public abstract class ItemPanel : Component
{
    private static readonly Vector3 Highlighted = new(1.125f);

    // Kept with the scene's data; no rule reads them.
    public int currentCharacterIndexP, currentIndexButtons;

    protected static SaveManager Store => SaveManager.Instance;

    /// <summary>Its children are the buttons, one for each item.</summary>
    protected abstract SceneObject? Panel { get; }

    protected abstract ref int Selected { get; }

    /// <summary>The field of the save that names the active item.</summary>
    protected abstract ref int Stored { get; }

    protected virtual bool LogsSelection => true;

    public virtual void InitShop()
    {
        if (Panel is null)
        {
            Log.Info("You did not asign the color / trail panel in the inspector");
            return;
        }

        foreach ((int index, SceneObject child) in Panel.Children.Index()) child.Get<Button>().Clicked += () => OnCharacterSelect(index);
    }

    public void OnCharacterSelect(int index)
    {
        if (LogsSelection) Log.Info($"Selecting color button : {index}");
        if (index == Selected) return;
        Highlight(index);
        Item(Selected).LocalScale = Vector3.One;
        Selected = index;
        OnSelected(index);
    }

    /// <summary>Makes an item the active one and stores the save.</summary>
    public abstract void SetCharacterButton(int index);

    public virtual void LoadGameScene() => LevelChangerFade.Instance.FadeToLevel();

    // Targets that a scene's buttons can name on any panel. They do nothing unless the panel has something to show for them.
    public virtual void SelectCharacter(int index) { }
    public virtual void SelectCard(int index) { }
    public virtual void UpdateGoldText() { }
    public void AnimatorSetTaunt(int index) { }
    public void MaterialLoad(int index) { }

    protected abstract void OnSelected(int index);

    /// <summary>Brings the panel in line with the stored item.</summary>
    protected virtual void Restore(int index)
    {
        OnCharacterSelect(index);
        SetCharacterButton(index);
    }

    protected override void OnEnabled()
    {
        InitShop();
        if (Panel is null) return;
        Stored = StoredIndex.Checked(Stored, Panel.Children.Count);
        Restore(Stored);
        Highlight(Stored);
    }

    protected SceneObject Item(int index) => Panel?.Children[index] ?? throw new InvalidOperationException($"{Owner} has no panel.");

    private void Highlight(int index) => Item(index).LocalScale = Highlighted;
}
