namespace ThreeRounds.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The object's first component of a kind, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found) return found;
        }
        return null;
    }

    /// <summary>The object's first component of a kind, which it must have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a kind on this object and below it, active or not, in the order of the tree.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The first object that passes a test, from this one down, active or not.</summary>
    public SceneObject? FindBelow(Predicate<SceneObject> test)
    {
        if (test(this)) return this;
        foreach (SceneObject child in children)
        {
            if (child.FindBelow(test) is { } found) return found;
        }
        return null;
    }

    /// <summary>This object and everything below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
