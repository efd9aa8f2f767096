/*
 * Plays one career on a single data folder: choose a fighter, win level 1, spend the pay, use both
 * purchases in level 2, change the settings and quit. A second game then opens the same folder and
 * has to show the same progress. A bot plays the fights, while Visit and Follow walk between the
 * screens by their buttons.
 */
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Levels;
using ThreeRounds.Engine.Audio;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Map;
using ThreeRounds.Workbench.Sparring;

namespace ThreeRounds.Tests.Content;

/// <summary>A new player's first evening, through pointer and keys alone.</summary>
public sealed class CareerTests
{
    private const float LongestFight = 480;

    private static PlayerScript Player => PlayerScript.Instance;

    [Fact]
    public void A_win_buys_things_that_work_in_the_next_fight_and_everything_is_there_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        string progress;
        // This game is disposed at the end of its block but the folder is not, so the second game
        // starts from what the first left there.
        using (var game = new TestGame(dataFolder: folder.Path))
        {
            game.Follow("Play", SceneNames.Map);
            Visit(game, "Fighter", SceneNames.Fighters, Cast.Players[1].Name);
            Assert.False(game.Offers("Level 2"));

            game.Follow("Level 1", "Level 1");
            Assert.Equal(Cast.Players[1].Look, Player.Owner.AllBelow<Figure>().First().Look);
            Fight(game, Bot.Of(BotKind.Fighter, game.World, seed: 1), until: () => game.Scene == SceneNames.Map);
            game.World.Input.Push(InputEvent.FocusLost());
            AssertFirstLevelIsWon(game);
            Assert.True(game.Shows($"{Level.All[0].Coins}") && game.Shows("20 points"));

            Visit(game, "Fighter", SceneNames.Fighters, "More Health", "More Health", "More Power", "Confirm");
            Visit(game, "Super attacks", SceneNames.SuperAttackShop, "Overhand", "Buy:50");
            Visit(game, "Skills", SceneNames.SkillShop, "Slip", "Buy:10");

            game.Follow("Level 2", "Level 2");
            Assert.Equal((210, true), (Player.igrok.health.MaxVal, SaveManager.Instance.IsTrailOwned((int)Skill.SlipHook)));
            Bot bot = Bot.Of(BotKind.Fighter, game.World, seed: 2);
            // The bot picks its own moves, so each wait lasts until it happens to use what was
            // bought. The prefix accepts every state whose name begins that way.
            Fight(game, bot, until: () => Player.animatorPlayer.Current().Name.StartsWith("OverHand"));
            Fight(game, bot, until: () => Player.animatorPlayer.Current().Name.StartsWith("Weave"));
            game.Press(Key.Escape);
            game.Follow("Leave fight", SceneNames.Arcade);

            game.Follow("Back", SceneNames.Map);
            game.Follow("Back", SceneNames.MainMenu);
            game.Click("Settings", "Audio", "Music", "Apply", "Video", "Quality preset", "Low", "Apply", "Yes", "Quit", "Yes");
            Assert.True(game.World.QuitRequested);
            progress = Progress(game);
        }

        using var again = new TestGame(dataFolder: folder.Path);
        Assert.Equal(progress, Progress(again));
        // The win brought the level's coins and 20 points. The shops took 50 + 10 coins and the
        // three training clicks 3 points, which leaves 60 coins less and 17 points. The second
        // fight was left early and adds nothing.
        Assert.Equal((Level.All[0].Coins - 60, 17), (again.Save.gold, CreatePlayer.pointsToSpend));
        Assert.Equal(Mixer.SilentDecibels / 2, again.World.Audio.Volume(Mixer.Music), tolerance: 0.1);
        Assert.Equal(ShadowQuality.HardOnly, again.World.Graphics.Shadows);
        again.Follow("Play", SceneNames.Map);
        AssertFirstLevelIsWon(again);
    }

    /// <summary>
    /// One string lets a single comparison cover all that the serialiser writes. Health and power
    /// are added because they are kept outside the save record.
    /// </summary>
    private static string Progress(TestGame game) => $"{Helper.Serialize(game.Save)} {GameInfo.Health} {GameInfo.Power}";

    private static void AssertFirstLevelIsWon(TestGame game)
    {
        LevelList first = LevelSelectionLogic.Instance.levelList[0];
        Assert.Same(first.levelSettings.ThreeStars, first.Stats.Sprite);
        Assert.True(game.Offers("Level 2"));
    }

    /// <summary>From the map to a screen, some clicks there, and back.</summary>
    private static void Visit(TestGame game, string button, string scene, params string[] clicks)
    {
        game.Follow(button, scene);
        game.Click(clicks);
        game.Follow("Back", SceneNames.Map);
    }

    private static void Fight(TestGame game, Bot bot, Func<bool> until) => game.PlayUntil(() =>
    {
        // The goal is tested before the bot moves, so it gives no more input once the fight is
        // over and the scene may have changed.
        if (until()) return true;
        bot.Play();
        return false;
    }, LongestFight);
}
