/*
 * Checks the screens outside the fight: that their controls stay within reach at many window
 * sizes, that text is legible, that the fighter is not hidden, and that Escape leads to the right
 * place. A test opens a scene, sets the window size, lets the layout settle for some ticks and
 * then measures rectangles, drawn letters or projected bones. The size must be set before those
 * ticks, or the old layout would be measured.
 */
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;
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
        // The colour numbers 99 and -5 stand for a damaged save; the screen must still open and
        // lay itself out with them.
        using var game = TestGame.With(new() { activeColor = 99, activeColorEnemy = -5, activeTrail = 6 }, scene);
        // One game goes through all six sizes in turn, so the layout must also survive being
        // changed while it is open.
        foreach ((int width, int height) in new[] { (1280, 720), (1024, 768), (2560, 1080), (1920, 1080), (480, 700), (700, 480) })
        {
            game.World.Graphics.ScreenSize = new(width, height);
            game.Play(1);
            Assert.All(game.World.Scenes.Current.AllBelow<Button>().Where(button => button.IsRunning), button =>
            {
                // What a scrolling page or list holds below the window comes into view when the focus goes to it.
                if (button.Owner.FindAbove<Scroll>() is not null) game.World.Ui.Focus.MoveTo(button.Owner);
                // Read after the focus has moved, because scrolling changes where the button lies.
                Rect rect = button.Owner.ScreenRect();
                Assert.True(
                    game.World.Ui.CanReach(button.Owner) && rect.Within(game.World.Ui.Screen.Rect) == rect, $"{button.Owner} at {width}x{height}");
            });
        }

        game.Press(Key.Escape);
        game.AwaitScene(back);
    }

    /// <summary>Measured as drawn, after any text that is too long for its room has shrunk.</summary>
    [Theory]
    [InlineData(SceneNames.MainMenu)]
    [InlineData(SceneNames.Map)]
    [InlineData(SceneNames.Fighters)]
    [InlineData(SceneNames.Arcade)]
    [InlineData(SceneNames.SuperAttackShop)]
    [InlineData(SceneNames.SkillShop)]
    [InlineData(SceneNames.CoinShop)]
    public void A_tall_window_keeps_text_legible(string scene)
    {
        using var game = new TestGame(scene);
        game.World.Graphics.ScreenSize = new(480, 700);
        game.Tick(2);
        // Makes sure the interface has taken up the new size; otherwise the letters would be
        // measured for another window.
        Assert.Equal(new(480, 700), game.World.Ui.ScreenSize);
        var painter = new GlyphSizes();
        game.World.Ui.Draw(painter);
        // An empty recording would make the minimum below fail without a useful message, so the
        // count is checked first.
        Assert.True(painter.Sizes.Count > 20);
        Assert.True(painter.Sizes.Min() >= 8, $"The smallest text is {painter.Sizes.Min()} px.");
        // This is the median: with 21 letters, index 10 of the sorted sizes is the eleventh. It
        // may not be under 10, although single letters may go down to 8.
        Assert.True(painter.Sizes.Order().ElementAt(painter.Sizes.Count / 2) >= 10, "Most text is smaller than 10 px.");
    }

    /// <summary>On one column his card and training begin below him, and scroll up over him.</summary>
    [Theory]
    [InlineData(480, 700)]
    [InlineData(480, 900)]
    [InlineData(700, 480)]
    [InlineData(1280, 720)]
    public void The_fighter_screen_shows_its_fighter_from_head_to_hips(int width, int height)
    {
        using var game = new TestGame(SceneNames.Fighters);
        game.World.Graphics.ScreenSize = new(width, height);
        game.Tick(2);
        SceneObject scene = game.World.Scenes.Current;
        Camera camera = scene.AllBelow<Camera>().Single();
        Skeleton body = scene.AllBelow<Skeleton>().Single();
        // Three bones stand for the body from head to hips, each turned from its place in the
        // world into a point on the screen.
        Vector2[] seen = [.. new[] { Bone.Head, Bone.Chest, Bone.Pelvis }.Select(bone => camera.WorldToScreen(body.ObjectOf(bone).Position).AsVector2())];
        Assert.All(seen, point => Assert.True(game.World.Ui.Screen.Rect.Contains(point)));

        // The two named panels and each running button are the things that could hide him.
        SceneObject[] panels =
        [
            scene.FindBelow(part => part.Name == "Cards")!, scene.FindBelow(part => part.Name == "Training")!,
            .. scene.AllBelow<Button>().Where(button => button.IsRunning).Select(button => button.Owner),
        ];
        // Being inside the window is not enough: none of the three points may lie under a panel or
        // button.
        Assert.All(panels, panel => Assert.DoesNotContain(seen, point => panel.ScreenRect().Contains(point)));
    }

    /// <summary>
    /// The same shop is opened from two screens, so a fixed way back would fail one of the rows.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Fighters, SceneNames.Fighters)]
    [InlineData(SceneNames.Map, SceneNames.Map)]
    public void A_shop_leads_back_to_the_screen_that_opened_it(string from, string back)
    {
        using var game = new TestGame(from);
        game.Play(1);
        // The scene is requested directly, without a click, so the way back has to come from the
        // scene that was open at the time.
        game.World.Scenes.Request(SceneNames.SuperAttackShop);
        game.AwaitScene(SceneNames.SuperAttackShop);

        game.Press(Key.Escape);
        game.AwaitScene(back);
    }
}
