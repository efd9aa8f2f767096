namespace ThreeRounds.Game.Shell.Roster;

/// <summary>Brings a model into a menu without holding up the tick, as a child of its own object, and takes it out when disabled.</summary>
public abstract class ModelLoader : Component
{
    private const float GlimpseSeconds = 2;

    public required SceneObject position;

    protected SpawnHandle? handle;

    protected abstract Template Model { get; }

    /// <summary>Shows a second copy of the model for a moment.</summary>
    public IEnumerable<Wait> Glimpse()
    {
        SpawnHandle copy = Load(Model, position);
        yield return Wait.Seconds(GlimpseSeconds);
        copy.Release();
    }

    protected SpawnHandle Load(Template template, SceneObject anchor) => new(template, this, anchor.Frame, Owner);

    protected override void OnDisabled() => handle?.Release();
}

/// <summary>Shows the player's model from the start of the scene.</summary>
public sealed class AssetRefPlayerLoader : ModelLoader
{
    public required Template PlayerPrefab;

    // Kept with the scene's data; no rule reads it.
    public SceneObject? positionFlag;

    protected override Template Model => PlayerPrefab;

    protected override void OnStart() => handle = Load(Model, position);
}

/// <summary>Shows a fighter and his flag whenever it is enabled.</summary>
public class AssetRefModelLoader : ModelLoader
{
    public required Template loadablePrefab, loadableFlagPrefab;
    public required SceneObject positionFlag;

    private SpawnHandle? handleFlag;

    protected override Template Model => loadablePrefab;

    protected override void OnEnabled() => (handle, handleFlag) = (Load(Model, position), Load(loadableFlagPrefab, positionFlag));

    protected override void OnDisabled()
    {
        base.OnDisabled();
        handleFlag?.Release();
    }
}

/// <summary>Shows an opponent and his flag, and leads on to his fight or to the map.</summary>
public sealed class AssetRefEnemyLoader : AssetRefModelLoader
{
    public required SceneObject[] AllCanvas;

    /// <summary>The scene of his fight.</summary>
    public required string SceneNames;

    public void LoadGameScene()
    {
        LevelChangerFade.Instance.FadeToLevel();
        AllCanvas.SetActive(false);
    }

    public void LoadGameArcadeScene()
    {
        Scenes.Request(SceneNames);
        AllCanvas.SetActive(false);
    }

    /// <summary>A button target that does nothing.</summary>
    public void AnimatorSetTaunt() { }

    protected override void OnDisabled()
    {
        Log.Info("Object is Diabled");
        base.OnDisabled();
    }
}
