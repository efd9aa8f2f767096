namespace ThreeRounds.Engine.Scenes;

/// <summary>A recipe for a tree of objects, of which any number of copies can be put into a scene.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Puts a copy into the loaded scene, or below <paramref name="parent"/>. It is placed before its components wake.</summary>
    public SceneObject Spawn(Frame? placement = null, SceneObject? parent = null)
    {
        parent ??= World.Current.Scenes.Current;
        SceneObject copy = build();
        if (placement is { } frame) copy.LocalFrame = parent.Frame.ToInner(frame);
        return parent.AddChild(copy);
    }

    /// <summary>Spawns a copy in the next tick and hands it over, unless <paramref name="client"/> has been destroyed by then.</summary>
    public Routine SpawnSoon(Component client, Action<SceneObject> spawned, Frame? placement = null, SceneObject? parent = null) =>
        client.After(0, () => spawned(Spawn(placement, parent)));

    /// <summary>Takes a spawned copy out of the scene again.</summary>
    public static void Release(SceneObject copy) => copy.Destroy();
}

/// <summary>The templates that can be asked for by path.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Template> byPath = [];

    public void Add(string path, Template template) => byPath[path] = template;

    public Template? Find(string path) => byPath.GetValueOrDefault(path);
}

/// <summary>A copy of a template that is on its way into the scene, and can be released whether or not it has arrived.</summary>
public sealed class SpawnHandle
{
    private readonly Routine spawning;
    private SceneObject? copy;

    public SpawnHandle(Template template, Component client, Frame placement, SceneObject parent) =>
        spawning = template.SpawnSoon(client, spawned => copy = spawned, placement, parent);

    public void Release()
    {
        spawning.Stop();
        if (copy is not null) Template.Release(copy);
    }
}
