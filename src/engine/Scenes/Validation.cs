namespace ThreeRounds.Engine.Scenes;

/// <summary>A component that completes its own links from the objects around it, before its scene runs.</summary>
public interface IValidated
{
    void Validate();
}

/// <summary>The last step of building a scene by hand.</summary>
public static class Validation
{
    /// <summary>Validates everything from an object down, children first, so that a whole finds its parts complete.</summary>
    public static void ValidateAll(this SceneObject top)
    {
        foreach (IValidated component in top.AllBelow<IValidated>().Reverse()) component.Validate();
    }
}
