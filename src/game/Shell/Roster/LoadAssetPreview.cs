using ThreeRounds.Engine.Animation;

namespace ThreeRounds.Game.Shell.Roster;

/// <summary>Shows the fighter whose template has a given path, for as long as it is enabled.</summary>
public sealed class LoadAssetPreview : Component
{
    public required SceneObject place;
    public required string characterName;

    private SceneObject? obj;

    public void TauntCharacter()
    {
        Log.Info(obj is null ? " OBJ is Null" : " OBJ is here");
        if (obj is not null) PreviewMoves.StartTaunt(obj.Get<Animator>());
    }

    protected override void OnEnabled() =>
        obj = (World.Templates.Find(characterName) ?? throw new InvalidOperationException($"No template has the path \"{characterName}\"."))
            .Spawn(place.Frame);

    protected override void OnDisabled()
    {
        obj?.Destroy();
        obj = null;
    }
}
