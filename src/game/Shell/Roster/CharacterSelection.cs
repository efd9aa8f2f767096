using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Shell.Roster;

/// <summary>The older picker: shows one of its children at a time and remembers the choice in a preference of its own.</summary>
public sealed class CharacterSelection : Component
{
    private const string Key = "CharacterSelected";
    private const int ChildrenLogged = 3, ChildrenWithFlags = 2;

    public required Texture[] texturelsList;
    public required SceneObject flag;

    // Kept with the scene's data; no rule reads it.
    public Card[] cardList = [];

    private SceneObject[] characterList = [];
    private int index;

    public void ToggleLeft() => Step(-1);

    public void ToggleRight() => Step(1);

    public void MaterialLoad()
    {
        foreach (SceneObject character in characterList.Take(ChildrenLogged)) Log.Info(character.Name);
        if (index < ChildrenWithFlags) flag.Get<Renderer>().OwnMaterial.Texture = texturelsList[index];
    }

    public void LoadCharacterToScene()
    {
        World.Preferences.Set(Key, index);
        Scenes.Request(SceneNames.Map);
    }

    protected override void OnStart()
    {
        characterList = [.. Owner.Children];
        index = World.Preferences.Index(Key, characterList.Length);
        characterList.SetActive(false);
        if (characterList.Length > 0) characterList[index].Active = true;
    }

    private void Step(int by)
    {
        characterList[index].Active = false;
        index = (index + by + characterList.Length) % characterList.Length;
        characterList[index].Active = true;
        MaterialLoad();
    }
}
