using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Tests.Content.Screens;

public sealed class ScreenTests
{
    [Theory]
    [InlineData(SceneNames.Map, SceneNames.MainMenu)]
    [InlineData(SceneNames.Arcade, SceneNames.Map)]
    [InlineData(SceneNames.Fighters, SceneNames.Map)]
    [InlineData(SceneNames.SuperAttackShop, SceneNames.Map)]
    [InlineData(SceneNames.SkillShop, SceneNames.Map)]
    [InlineData(SceneNames.Advertisement, SceneNames.Map)]
    [InlineData(SceneNames.CoinShop, SceneNames.Map)]
    public void Every_control_is_in_reach_in_any_window_even_on_a_wild_save_and_Escape_leads_back(string scene, string back)
    {
        using var game = TestGame.With(new() { activeColor = 99, activeColorEnemy = -5, activeTrail = 6 }, scene);
        foreach ((int width, int height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            game.World.Graphics.ScreenSize = new(width, height);
            game.Tick(2);
            Assert.All(game.World.Scenes.Current.AllBelow<Button>().Where(button => button.IsRunning), button =>
            {
                Rect rect = button.Owner.ScreenRect();
                Assert.True(game.World.Ui.CanReach(button.Owner) && rect.Within(game.World.Ui.Screen.Rect) == rect, $"{button.Owner}");
            });
        }

        game.Press(Key.Escape);
        game.AwaitScene(back);
    }

    [Theory]
    [InlineData(SceneNames.Fighters, SceneNames.Fighters)]
    [InlineData(SceneNames.Map, SceneNames.Map)]
    public void A_shop_leads_back_to_the_screen_that_opened_it(string from, string back)
    {
        using var game = new TestGame(from);
        game.Play(1);
        game.World.Scenes.Request(SceneNames.SuperAttackShop);
        game.AwaitScene(SceneNames.SuperAttackShop);

        game.Press(Key.Escape);
        game.AwaitScene(back);
    }
}
