using ThreeRounds.Content;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight;

namespace ThreeRounds.Tests;

/// <summary>The whole game, headless, worked through pointer and keys.</summary>
public sealed class TestGame : TestWorld
{
    /// <summary><paramref name="prepare"/> runs before the first scene, to plant preferences or a window size.</summary>
    public TestGame(string? scene = null, Action<World>? prepare = null, string? dataFolder = null)
        : base(new() { Scenes = Build.Scenes, DataFolder = dataFolder })
    {
        prepare?.Invoke(World);
        Build.Open(World, scene);
        Tick(2);
    }

    public SaveState Save => SaveManager.Instance.state;

    public string Scene => World.Scenes.Current.Name;

    /// <summary>Opens a scene on a save that was stored earlier.</summary>
    public static TestGame With(SaveState save, string scene) =>
        new(scene, world => world.Preferences.Set(SaveManager.Key, Helper.Serialize(save)));

    public T Find<T>() => World.Scenes.Root.AllBelow<T>().First();

    /// <summary>Clicks one control after another, each by its name or its text.</summary>
    public void Click(params string[] controls)
    {
        foreach (string control in controls)
        {
            World.Ui.Click(control);
            Tick(3);
        }
    }

    public void Press(Key key)
    {
        World.Input.Tap(key);
        Tick(3);
    }

    /// <summary>Clicks a control and waits for the scene that it must lead to.</summary>
    public void Follow(string control, string scene)
    {
        Click(control);
        AwaitScene(scene);
    }

    public void AwaitScene(string scene, float withinSeconds = 3)
    {
        PlayUntil(() => Scene == scene, withinSeconds);
        Tick(2);
    }

    public bool Offers(string control) => World.Ui.FindControl(control) is not null;

    public bool Shows(string text) => World.Scenes.Root.AllBelow<Text>().Any(shown => shown.IsRunning && shown.Value == text);
}
