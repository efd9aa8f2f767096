namespace ThreeRounds.Engine.Scenes;

/// <summary>A named node of the scene tree that carries components. Nothing on it runs until it hangs, active, in a loaded scene.</summary>
public sealed partial class SceneObject(string name)
{
    public const string DefaultLayer = "Default";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public string Layer { get; set; } = DefaultLayer;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. Its components, and those below it, hear of a change at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Refresh();
        }
    }

    /// <summary>Active, as are all its ancestors, in a loaded scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool SurvivesLoads { get; private set; }

    internal static SceneObject NewRoot() => new("World") { IsLive = true };

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        component.StartOnce();
        return component;
    }

    /// <summary>Adds components and gives back the object, for building a scene in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (Component component in added) Add(component);
        return this;
    }

    public SceneObject AddChild(string childName, string? tag = null) => AddChild(new SceneObject(childName) { Tag = tag });

    /// <summary>Hangs an object below this one, keeping its local placement, and gives it back.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Refresh();
        return child;
    }

    /// <summary>Moves the object to the top of the tree, where scene loads leave it alone.</summary>
    public void KeepAcrossLoads()
    {
        Frame placement = Frame;
        SurvivesLoads = true;
        World.Current.Scenes.Root.AddChild(this).Frame = placement;
    }

    /// <summary>Ends the object and everything below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsLive = false;
        for (int i = 0; i < components.Count; i++) components[i].Destroy();
        DestroyChildren(_ => true);
        Parent?.children.Remove(this);
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyChildren(Predicate<SceneObject> doomed)
    {
        foreach (SceneObject child in children.FindAll(doomed)) child.Destroy();
    }

    /// <summary>Three passes over what changed, so that each component finds its neighbours ready for it.</summary>
    private void Refresh()
    {
        if (IsLive == ShouldLive) return;
        SpreadLiveness();
        Visit(component => component.Refresh());
        StartComponents();
    }

    internal void StartComponents() => Visit(component => component.StartOnce());

    private bool ShouldLive => active && !IsDestroyed && Parent is { IsLive: true };

    private void SpreadLiveness()
    {
        IsLive = ShouldLive;
        foreach (SceneObject child in children) child.SpreadLiveness();
    }

    private void Visit(Action<Component> visit)
    {
        for (int i = 0; i < components.Count; i++) visit(components[i]);

        // A component may move or destroy objects as it is visited; when one leaves, its successor takes its place.
        for (int i = 0; i < children.Count; i++)
        {
            SceneObject child = children[i];
            child.Visit(visit);
            if (i >= children.Count || children[i] != child) i = Math.Max(-1, children.IndexOf(child));
        }
    }
}
