/*
 * Tests how a player grows: experience that raises his level and brings points, points spent on
 * the fighters screen, and the objects that outlive a scene change. Spending works on pending
 * values, which count only after Confirm. Some state is static, such as CreatePlayer.pointsToSpend
 * and the GameInfo stats, so each test sets what it needs through the game it starts.
 */
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Tests.Game.Shell;

public sealed class ProgressTests
{
    [Theory]
    [InlineData(0, 0, 0, 0, 1, 0, 240)]
    [InlineData(1, 230, 240, 9, 1, 239, 240)]
    [InlineData(1, 230, 240, 10, 2, 0, 288)]
    [InlineData(1, 230, 240, 300, 2, 290, 288)]
    [InlineData(9, 0, 1031, 1031, 10, 0, 1238)]
    public void A_gain_raises_one_level_at_most_and_each_level_brings_points(
        int level, int gathered, int needed, int gain, int levelAfter, int gatheredAfter, int neededAfter)
    {
        using var game = TestGame.With(new() { vLevel = level, vCurrExp = gathered, vExpLeft = needed }, SceneNames.Loading);

        // Reaching the need exactly is enough: 230 + 10 = 240 gives level 2 with 0 left over. With
        // a gain of 300, 290 are left, more than the next 288, yet only one level is gained. Each
        // need is 1.2 times the last, rounded up: 1031 gives 1237.2 and so 1238.
        new Experience().GainExp(gain);

        Assert.Equal((levelAfter, gatheredAfter, neededAfter), (game.Save.vLevel, game.Save.vCurrExp, game.Save.vExpLeft));
        Assert.Equal(20 * (levelAfter - level), CreatePlayer.pointsToSpend);
    }

    [Fact]
    public void Points_count_once_confirmed_and_come_back_when_the_screen_is_left_or_the_game_is_quit()
    {
        using var folder = new TemporaryFolder();
        using (var game = new TestGame(SceneNames.Fighters, _ => CreatePlayer.pointsToSpend = 3, folder.Path))
        {
            // Starting with 3 points, Less Health does nothing at 0. Power takes one and Health
            // two, so Speed gets none; Less Health then gives one back. Confirm keeps Power 1,
            // Health 1 and one point.
            game.Click("Less Health", "More Power", "More Health", "More Health", "More Speed", "Less Health", "Confirm");
            Assert.Equal((1, 1f, 0, 1), (GameInfo.Power, GameInfo.Health, GameInfo.Speed, CreatePlayer.pointsToSpend));

            game.Click("More Speed");
            // Leaving without Confirm takes the Speed point back.
            game.Follow("Back", SceneNames.Map);
            Assert.Equal((0, 1), (GameInfo.Speed, CreatePlayer.pointsToSpend));

            game.Follow("Fighter", SceneNames.Fighters);
            Assert.Equal("1", game.Find<CreatePlayer>().powerText.Value);
            // Left unconfirmed while the game closes, so the next start must show Defence 0 and
            // the point unspent.
            game.Click("More Defence");
        }

        using var again = new TestGame(dataFolder: folder.Path);
        Assert.Equal((1, 1f, 0, 1), (GameInfo.Power, GameInfo.Health, GameInfo.Defence, CreatePlayer.pointsToSpend));
    }

    [Fact]
    public void Stored_points_stay_inside_what_reading_accepts_however_large_they_were()
    {
        using var game = new TestGame(SceneNames.Fighters, world =>
        {
            world.Preferences.Set("statHealth", 6.8e37f);
            world.Preferences.Set("statPower", int.MaxValue);
            world.Preferences.Set("pointsToSpend", 1);
        });

        // Power is at its cap and takes no point, so the single point is still there for Speed.
        game.Click("More Power", "More Speed", "Confirm");

        Assert.Equal((SaveState.HighestCount, (float)SaveState.HighestCount, 1), (GameInfo.Power, GameInfo.Health, GameInfo.Speed));
        Assert.Equal((SaveState.HighestCount, 0), (game.World.Preferences.Int("statPower"), CreatePlayer.pointsToSpend));
        Assert.True(game.World.Preferences.Float("statHealth") <= SaveState.HighestCount);
    }

    [Fact]
    public void Coming_back_to_the_first_scene_replaces_the_lasting_objects()
    {
        using var game = new TestGame();
        int lasting = game.World.Scenes.Root.Children.Count;
        GameInfo older = game.Find<GameInfo>();

        game.Follow("Play", SceneNames.Map);
        game.Follow("Back", SceneNames.MainMenu);

        Assert.True(older.IsDestroyed);
        Assert.Equal(lasting, game.World.Scenes.Root.Children.Count);
    }
}
