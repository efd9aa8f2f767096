using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Fighters;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Levels.Cameras;
using ThreeRounds.Content.Levels.Staging;
using ThreeRounds.Content.Screens;
using ThreeRounds.Content.Screens.Fight;
using ThreeRounds.Content.Sounds;
using ThreeRounds.Content.Tactics;
using ThreeRounds.Engine.Audio;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Dressing;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Roster;

namespace ThreeRounds.Content.Levels;

/// <summary>Builds a level's fight, and stays on the scene's root to link the player's fighter to it when he is spawned.</summary>
public sealed class FightScene : Component
{
    private readonly FightDisplay display;
    private readonly FightCameras cameras;
    private readonly EnemyScript opponent;
    private readonly SceneObject playerPresentation;

    /// <summary>
    /// The fight's sounds are synthesised once the fight can be seen: made at once, they would take the threads that its meshes and
    /// pictures are made on, and hold up its first frame by seconds.
    /// </summary>
    private bool hasAskedForSounds;

    private FightScene(SceneObject scene, Level level)
    {
        var bill = new Bill(level, ChosenFighter(), Cast.Opponents[level.Opponent]);
        hasAskedForSounds = !World.Audio.HasSpeakers;
        FightArena arena = AddArena(scene);
        Fade.AddTo(scene);
        scene.AddChild("Rewards").Add(new FinishLevel
        {
            goldAfterWin = level.Coins, exReceptAfterWin = level.Experience,
            nextLevelIndex = Math.Min(level.BuildIndex + 1, Level.All[^1].BuildIndex),
        });
        display = FightDisplay.AddTo(scene, bill.Player.Name, bill.Opponent.Name);

        // The player comes first, for the opponent looks for anchors on his body.
        SceneObject mark = scene.AddChild(new SceneObject("Player's mark") { LocalFrame = Marks.Player });
        mark.Add(new CharacterSpawner { SpawnPlace = mark, Roster = Players });
        Challenger challenger = Challenger.Of(level).AgainstTraining();
        opponent = FighterAssembly.Opponent(bill.Opponent.Look, challenger.Values, challenger.Traits);
        opponent.Owner.Add(new Mind(challenger.Style, challenger.Sharpness).Build()).Enabled = false;
        opponent.Owner.Add(new HeavyBlows(opponent.igrok.health, Training.AddedPower));
        scene.AddChild(opponent.Owner);

        cameras = new(scene);
        var ringside = new Ringside(cameras, arena.Crowd, scene.AddChild("Bell").Add(new SoundSource()));
        cameras.Replaying.Add(new WhenSwitchedOn(ringside.BeginReplay));
        opponent.MainCamera = cameras.Main;
        opponent.sceneManager = WalkIn.AddTo(scene, bill, ringside);
        opponent.CutSceneOfEnemyEndBehaviour = scene.AddSet("End of a round").With(new WhenSwitchedOn(ringside.CloseRound));
        opponent.EndBehaviourTreeEventAfterKo = scene.AddSet("Knock-out").With(new WhenSwitchedOn(ringside.CallKnockOut));
        opponent.CutSceneStarterRoundRestTriggerOn = Rest.AddTo(scene, bill, ringside, nextRound: 2);
        opponent.CutSceneStarterRoundRestTriggerOn2 = Rest.AddTo(scene, bill, ringside, nextRound: 3);
        opponent.RefereeWinFightEnemyAnimationModels = Presentation.AddTo(scene, bill, ringside, playerWins: false);
        playerPresentation = Presentation.AddTo(scene, bill, ringside, playerWins: true);
    }

    protected override void OnTick()
    {
        if (hasAskedForSounds || !World.Stage.IsReady) return;
        World.Audio.Prepare([.. FightSounds.All, .. CrowdSounds.All]);
        hasAskedForSounds = true;
    }

    /// <summary>A template for each of the player's fighters, in the cast's order. They can be spawned only into a fight scene.</summary>
    public static IReadOnlyList<Template> Players { get; } =
        [.. Cast.Players.Select(fighter => new Template(() => Scenes.Current.Get<FightScene>().BuildPlayer(fighter.Look)))];

    public static IEnumerable<SceneDefinition> All =>
        Level.All.Select(level => new SceneDefinition(level.SceneName, scene => Build(scene, level)));

    public static void Build(SceneObject scene, Level level) => scene.Add(new FightScene(scene, level));

    /// <summary>The one whom the spawner is about to choose; his name and his stand-ins are needed before that.</summary>
    private static Contender ChosenFighter()
    {
        int saved = SaveManager.Instance.state.activeColor;

        // The shop or the carousel may have saved another since the arcade's pick, who would then fight with that man's super attack.
        if (CharactersShop.CurrentCharacter2?.CharacterPrefab != Players.ElementAtOrDefault(saved)) CharactersShop.ForgetPick();
        return Cast.Players.ElementAtOrDefault(saved) ?? Cast.Players[0];
    }

    private static FightArena AddArena(SceneObject scene)
    {
        FightArena arena = FightArena.AddTo(scene);
        scene.AddChild("Hall").With(
            new RenderOctogonChanger { octogon = arena.Canvas, texturelsList = [.. CanvasDesigns.All] },
            new CnfigurFBRDF { lightPoses = arena.Lamps },
            new Audience(arena.Crowd));
        return arena;
    }

    private SceneObject BuildPlayer(Look look)
    {
        PlayerScript player = FighterAssembly.Player(look, FighterValues.Default.Trained());
        player.igrok.Train();
        FighterAssembly.Link(player, opponent, display);
        cameras.AddSituationCameras(player);
        (player.killCameraAcces, player.RefereeWinFightPlayerAnimationModels) = (cameras.KillCamera, playerPresentation);

        // The game asks for no ratings, so that canvas is empty.
        player.CanvasRateUs = player.Owner.AddSet("Rating banner");
        return player.Owner;
    }
}
