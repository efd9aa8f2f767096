using ThreeRounds.Game.Fight;

namespace ThreeRounds.Game.Shell.Roster;

/// <summary>Puts the player's fighter into a fight: the one last picked, or else the one that the save names.</summary>
public sealed class CharacterSpawner : Component
{
    public required SceneObject SpawnPlace;

    // Kept with the scene's data; no rule reads it.
    public SceneObject? SpawnCharacter;

    /// <summary>The template of every fighter, by the index that the save uses.</summary>
    public required IReadOnlyList<Template> Roster { get; init; }

    protected override void OnCreated() => (CharactersShop.CurrentCharacter2?.CharacterPrefab ?? SavedFighter()).Spawn(SpawnPlace.Frame);

    private Template SavedFighter()
    {
        Log.Info("CharactersShop.CurrentCharacter IS NULL");
        SaveState save = SaveManager.Instance.state;
        save.activeColor = StoredIndex.Checked(save.activeColor, Roster.Count);
        return Roster[save.activeColor];
    }
}

/// <summary>Marks where a menu could spawn a fighter; it spawns none itself.</summary>
public sealed class CharacterShowMenu : Component
{
    public SceneObject? SpawnPlace, SpawnCharacter;
}
