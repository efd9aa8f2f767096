using ThreeRounds.Content.Demos;
using ThreeRounds.Content.Levels;
using ThreeRounds.Content.Screens.Common;
using ThreeRounds.Content.Screens.MainMenu;
using ThreeRounds.Content.Screens.Map;
using ThreeRounds.Content.Screens.Roster;
using ThreeRounds.Content.Screens.Shops;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Plexa;

namespace ThreeRounds.Content;

/// <summary>The game as it ships: its scenes, and the one way to start it.</summary>
public static class Build
{
    /// <summary>By build index. Results are stored under a level's index, so new scenes go at the end.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(SceneNames.MainMenu, AddLastingObjects + MenuScreen.Of(MainMenuScreen.LayOut)),
        .. FightScene.All,
        new(SceneNames.Map, MenuScreen.Of(MapScreen.LayOut)),
        new(SceneNames.Arcade, MenuScreen.Of(ArcadeScreen.LayOut)),
        new(SceneNames.Fighters, MenuScreen.Of(FighterScreen.LayOut)),
        new(SceneNames.SuperAttackShop, MenuScreen.Of(ShopScreens.LayOutSuperAttacks)),
        new(SceneNames.SkillShop, MenuScreen.Of(ShopScreens.LayOutSkills)),
        new(SceneNames.Advertisement, MenuScreen.Of(VideoScreens.LayOutAdvertisement)),
        new(SceneNames.CoinShop, MenuScreen.Of(VideoScreens.LayOutCoinShop)),
        new(SceneNames.Loading, LoadingScreen.Build),
        .. DemoScenes.All,
    ];

    /// <summary>Every scene as "index name", for a message that lists them.</summary>
    public static IEnumerable<string> SceneList => Scenes.Select((scene, index) => $"{index} {scene.Name}");

    /// <summary>The scene with a name or a build index, if there is one.</summary>
    public static SceneDefinition? FindScene(string nameOrIndex) => int.TryParse(nameOrIndex, out int index)
        ? Scenes.ElementAtOrDefault(index)
        : Scenes.FirstOrDefault(scene => scene.Name == nameOrIndex);

    /// <summary>Starts the game in its first scene, or in the one with a name or a build index.</summary>
    public static World Start(WorldOptions options, string? scene = null)
    {
        var world = new World(options with { Scenes = Scenes });
        Open(world, scene);
        return world;
    }

    /// <summary>The second half of <see cref="Start"/>, for a world that was made with <see cref="Scenes"/>.</summary>
    public static void Open(World world, string? scene = null)
    {
        SceneDefinition first =
            FindScene(scene ?? "0") ?? throw new ArgumentException($"The build has no scene \"{scene}\".", nameof(scene));
        world.Scenes.LoadingScreen = SceneNames.Loading;
        world.Ui.Focus.Mark = Plates.Focus;
        if (first != Scenes[0])
        {
            world.Scenes.Open(new SceneDefinition("Start", AddLastingObjects));
            MenuController.ApplyStoredSettings();
        }
        world.Scenes.Open(first.Name);
    }

    /// <summary>The objects that outlive scenes.</summary>
    private static void AddLastingObjects(SceneObject scene)
    {
        scene.AddChild("Save store").Add(new SaveManager());
        scene.AddChild("Game info").Add(new GameInfo());
        StorageNotice.AddTo(scene.AddChild("Storage notice"));
    }
}
