namespace ThreeRounds.Engine.Scenes;

/// <summary>Operations on several scene objects at once.</summary>
public static class SceneObjects
{
    /// <summary>Switches each of them on or off, in order.</summary>
    public static void SetActive(this SceneObject[] objects, bool active)
    {
        foreach (SceneObject each in objects) each.Active = active;
    }
}
