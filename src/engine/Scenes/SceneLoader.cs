namespace ThreeRounds.Engine.Scenes;

/// <summary>
/// A scene of the build. <paramref name="Build"/> hangs its objects below the object it is given; they run in that order.
/// </summary>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build);

/// <summary>Holds the loaded scene, finds objects in it and replaces it on request.</summary>
public sealed class SceneLoader
{
    private readonly World world;
    private int? requested;
    private int? afterLoadingScreen;

    internal SceneLoader(World world, IReadOnlyList<SceneDefinition> build)
    {
        this.world = world;
        Build = build;
        Current = Root.AddChild("");
    }

    /// <summary>Raised after a scene's components have started.</summary>
    public event Action? Loaded;

    /// <summary>Raised when the last scene has been taken down and the next is about to be built.</summary>
    public event Action? Unloaded;

    public IReadOnlyList<SceneDefinition> Build { get; }

    /// <summary>The top of the tree: the loaded scene and the objects that outlive scenes.</summary>
    public SceneObject Root { get; } = SceneObject.NewRoot();

    /// <summary>The top of the loaded scene, named after it.</summary>
    public SceneObject Current { get; private set; }

    public int CurrentIndex { get; private set; } = -1;

    /// <summary>The scene of the build that was open before this one, passing over the loading screen; the way back from here.</summary>
    public string? PreviousName { get; private set; }

    /// <summary>The name of the scene that <see cref="RequestBehindLoadingScreen"/> shows.</summary>
    public string? LoadingScreen { get; set; }

    /// <summary>True while a scene's components are being created, when none of them may start yet.</summary>
    internal bool IsCreating { get; private set; }

    /// <summary>The build index of a scene, or -1.</summary>
    public int IndexOf(string name)
    {
        for (int i = 0; i < Build.Count; i++)
        {
            if (Build[i].Name == name) return i;
        }
        return -1;
    }

    /// <summary>Loads a scene at the end of the tick. The last request wins.</summary>
    public void Request(string name)
    {
        if (IndexOf(name) is >= 0 and int index) Request(index);
        else world.Log.Error($"The build has no scene named \"{name}\".");
    }

    public void Request(int buildIndex)
    {
        if (buildIndex >= 0 && buildIndex < Build.Count) (requested, afterLoadingScreen) = (buildIndex, null);
        else world.Log.Error($"The build has no scene {buildIndex}.");
    }

    /// <summary>Shows the loading screen, where the build has one, for a tick before the scene itself loads.</summary>
    public void RequestBehindLoadingScreen(string name)
    {
        Request(name);
        if (LoadingScreen is not null && requested is { } target) (requested, afterLoadingScreen) = (IndexOf(LoadingScreen), target);
    }

    /// <summary>Loads a scene now. For the start of the program and of tests; components <see cref="Request(string)"/> instead.</summary>
    public void Open(string name)
    {
        Request(name);
        LoadRequested();
    }

    /// <summary>Loads a scene that is not in the build, now.</summary>
    public void Open(SceneDefinition definition) => Load(definition, -1);

    public SceneObject? FindTagged(string tag) => Root.FindBelow(candidate => candidate.Tag == tag);

    /// <summary>The first object with a tag, which the scene must have.</summary>
    public SceneObject Tagged(string tag) =>
        FindTagged(tag) ?? throw new InvalidOperationException($"The scene has no object tagged \"{tag}\".");

    public SceneObject? FindNamed(string name) => Root.FindBelow(candidate => candidate.Name == name);

    internal void LoadRequested()
    {
        if (requested is not { } index) return;
        (requested, afterLoadingScreen) = (afterLoadingScreen, null);
        Load(Build[index], index);
    }

    private void Load(SceneDefinition definition, int index)
    {
        // A pause belongs to the scene whose menu asked for it, and goes with that menu: every scene opens with time running.
        world.Clock.Scale = 1;
        Root.DestroyChildren(child => !child.SurvivesLoads);
        if (CurrentIndex >= 0 && Current.Name != LoadingScreen) PreviousName = Current.Name;
        Current = new(definition.Name);
        CurrentIndex = index;
        Unloaded?.Invoke();
        definition.Build(Current);

        IsCreating = true;
        Root.AddChild(Current);
        IsCreating = false;

        // Objects that chose to outlive the scene have left it by now, and start ahead of it.
        foreach (SceneObject survivor in Root.Children.Where(child => child.SurvivesLoads).ToList()) survivor.StartComponents();
        Current.StartComponents();
        Loaded?.Invoke();
    }
}
