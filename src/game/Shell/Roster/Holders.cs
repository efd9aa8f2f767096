namespace ThreeRounds.Game.Shell.Roster;

/// <summary>A fighter by name, with the template of his model. He has nothing on show, so showing and hiding do nothing.</summary>
public sealed record CharacterHolder(string name, Template prefab)
{
    public void Show() { }

    public void Hide() { }
}

/// <summary>An opponent, with the model that a menu shows of him.</summary>
public record CharacterHolder4(string name, SceneObject visual)
{
    public virtual void Show() => visual.Active = true;

    public virtual void Hide() => visual.Active = false;
}

/// <summary>One of the player's fighters: the model that a menu shows, and the template that a fight spawns.</summary>
public sealed record CharacterHolder2(string name, SceneObject visual, Template CharacterPrefab) : CharacterHolder4(name, visual);

/// <summary>An opponent, with his model and the display of his costume.</summary>
public sealed record CharacterHolder3(string name, SceneObject visual, SceneObject CharactersGUICostumes) : CharacterHolder4(name, visual)
{
    public override void Show() => visual.Active = CharactersGUICostumes.Active = true;

    public override void Hide() => visual.Active = CharactersGUICostumes.Active = false;
}
