/*
 * Tests the level map: which levels are unlocked, how taps and focus open them, and how the camera
 * moves over the map. The first tests run the real map scene with progress saved before it opens;
 * the later ones put a camera with a single controller into a bare world through OpenCamera, so
 * that its position can be computed exactly. Input is pushed as events and takes effect only when
 * the world is ticked afterwards.
 */
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Map;

namespace ThreeRounds.Tests.Game.Shell;

public sealed class MapTests
{
    private static readonly Vector2 OpenGround = new(640, 560);

    [Fact]
    public void Finished_levels_keep_their_best_stars_and_unlock_the_next_on_which_the_map_opens()
    {
        using var game = new TestGame(SceneNames.Map, _ =>
        {
            for (int level = 1; level <= 3; level++) Data.SaveData(level, isFinished: true, starsCount: level);
            // Level 2 already has two stars from the loop. The worse result must not replace them,
            // so its row still shows the two-star sprite.
            Data.SaveData(2, isFinished: true, starsCount: 1);
        });
        List<LevelList> rows = LevelSelectionLogic.Instance.levelList;

        // Three finished levels unlock the first four; the fifth stays locked and hides its stars.
        Assert.Equal([true, true, true, true, false], rows.Take(5).Select(row => row.unlocked));
        Assert.Same(rows[1].levelSettings.TwoStars, rows[1].Stats.Sprite);
        Assert.Same(rows[4].levelSettings.LevelLocked, rows[4].LevelObject.Sprite);
        Assert.False(rows[4].Stats.Owner.Active);
        // Level 4 is the newest unlocked one, and the map opens with it at the middle of the
        // 1280-pixel width.
        Assert.Equal(640, rows[3].LevelObject.Owner.ScreenRect().Centre.X, tolerance: 1);
        Assert.True(game.Offers("Level 3") && game.Offers("Level 4"));
    }

    [Theory]
    [InlineData(1, 0.1f, "Level 1")]
    [InlineData(1, 0.3f, SceneNames.Map)]
    [InlineData(2, 0.1f, SceneNames.Map)]
    public void Only_a_short_tap_on_an_unlocked_level_opens_it(int level, float heldSeconds, string scene)
    {
        using var game = new TestGame(SceneNames.Map);
        // The pointer must be over the level before the button goes down. The list counts from 0,
        // so level 1 is at index 0.
        game.World.Input.Push(
            InputEvent.MouseMoved(LevelSelectionLogic.Instance.levelList[level - 1].LevelObject.Owner.ScreenRect().Centre));
        game.World.Input.Push(InputEvent.KeyDown(Key.MouseLeft));
        game.Play(heldSeconds);
        game.World.Input.Push(InputEvent.KeyUp(Key.MouseLeft));
        game.Play(1);

        Assert.Equal(scene, game.Scene);
        // The camera's place is stored when a level is opened and not by a tap that leads nowhere.
        Assert.Equal(scene != SceneNames.Map, game.World.Preferences.Has("currentCamPos"));
    }

    [Fact]
    public void A_tap_on_a_locked_level_says_what_opens_it_and_the_view_follows_the_focus_along_the_road()
    {
        using var game = new TestGame(SceneNames.Map, _ =>
        {
            for (int level = 1; level <= 7; level++) Data.SaveData(level, isFinished: true, starsCount: 3);
        });
        List<LevelList> rows = LevelSelectionLogic.Instance.levelList;
        Assert.Equal("Level 8", game.World.Ui.Focus.Current?.Name);
        SceneObject locked = rows[8].LevelObject.Owner;
        // Dragging by the distance from the level to the middle of the screen brings the level to
        // the middle, where it can be clicked.
        game.Find<CameraControls>().Drag(game.World.Ui.Screen.Rect.Centre - locked.ScreenRect().Centre);
        game.World.Input.Click(locked.ScreenRect().Centre);
        game.Play(0.5f);
        Assert.True(game.Shows("Level 9 opens when you win level 8."));
        Assert.Equal(SceneNames.Map, game.Scene);

        SceneObject first = rows[0].LevelObject.Owner;
        // The view goes to the twelfth level, so that the first is off the screen and only the
        // move of the focus can bring it back.
        game.Find<CameraControls>().Drag(game.World.Ui.Screen.Rect.Centre - rows[11].LevelObject.Owner.ScreenRect().Centre);
        Assert.False(game.World.Ui.Screen.Rect.Contains(first.ScreenRect().Centre));
        game.World.Ui.Focus.MoveTo(first);
        game.Play(2);
        // A negative growth shrinks the rectangle, so the level must be well inside the view and
        // not just at its edge.
        Assert.True(game.World.Ui.Screen.Rect.Grown(-100).Contains(first.ScreenRect().Centre));
        game.Press(Key.Enter);
        game.AwaitScene("Level 1");
    }

    [Fact]
    public void A_button_that_covers_a_level_takes_the_click_alone()
    {
        using var game = new TestGame(SceneNames.Map, _ => Data.SaveData(2, isFinished: true, starsCount: 3));
        Vector2 node = game.World.Ui.FindControl("Level 3")!.ScreenRect().Centre;
        Vector2 button = game.World.Ui.FindControl("Skills")!.ScreenRect().Centre;
        // Moves the map until the node of level 3 lies exactly under the Skills button.
        game.Find<CameraControls>().Drag(button - node);
        Assert.False(game.Offers("Level 3"));

        game.Follow("Skills", SceneNames.SkillShop);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(30, true)]
    public void The_map_follows_the_finger_and_glides_on_only_after_a_flick(float pixels, bool glides)
    {
        using var test = new TestWorld();
        SceneObject camera = OpenCamera(test, new MapCameraController { bounds = Rect.Around(default, new(100)) });
        // The view is 6 metres wide on 1280 pixels, so a swipe of 30 pixels moves the camera by
        // about 0.14 m. Swiping left moves it right, hence the opposite signs.
        float metresPerPixel = 6f / 1280;

        test.World.Input.Swipe(OpenGround, new(-pixels, 0));
        test.Tick(3);
        Assert.Equal(pixels * metresPerPixel, camera.Position.X, tolerance: 1e-4);

        // Eight seconds let a glide run out. After a flick the camera must rest at more than twice
        // the swiped distance, and after a slow move it must not.
        test.Play(8);
        float rest = camera.Position.X;
        Assert.Equal(glides, rest > 2 * pixels * metresPerPixel);

        // A click without movement must not shift the view or start the glide again.
        test.World.Input.Click(OpenGround);
        test.Play(1);
        Assert.Equal(rest, camera.Position.X, tolerance: 1e-3);
    }

    [Fact]
    public void The_view_stops_at_the_bounds_and_is_centred_where_they_are_smaller_than_it()
    {
        using var test = new TestWorld();
        SceneObject camera = OpenCamera(test, new MapCameraController { bounds = Rect.Around(new(0, 1), new(10, 2)) });

        camera.Get<MapCameraController>().Drag(new(-5000, 5000));

        // Half the height of a view 6 wide at 16:9: 6 * 9 / 16 / 2 = 1.6875.
        Assert.Equal(1.6875f, camera.Get<Camera>().OrthographicSize, tolerance: 1e-4);
        // The bounds run from -5 to 5 in x, and half the view is 3, so the camera stops at 5 - 3 =
        // 2. In y they are 2 high, less than the 3.375 of the view, so it stays at their centre,
        // 1.
        Assert.True(Vector3.Distance(new(2, 1, 0), camera.Position) < 1e-4);
    }

    [Theory]
    [InlineData("AAAAgD8AAABAAAAgwQ==", 1, 2)]
    [InlineData("garbled", 0, 0)]
    public void A_map_that_remembers_its_place_opens_there_unless_the_place_is_malformed(string stored, float x, float y)
    {
        using var test = new TestWorld();
        // Stored before the scene opens, since the place is restored on opening.
        test.World.Preferences.Set("currentCamPos", stored);

        SceneObject camera = OpenCamera(test, new CameraControls { bounds = Rect.Around(default, new(100)) }, new LevelSelectionLogic());

        Assert.Equal(new(x, y, 0), camera.Position);
        // Only the malformed case expects x to be 0; there the camera stays at the origin and the
        // error names the key.
        if (x == 0) test.ExpectError("currentCamPos");
    }

    private static SceneObject OpenCamera(TestWorld test, params Component[] components)
    {
        SceneObject camera = new SceneObject("Camera").With(new Camera { IsOrthographic = true }, new FixedWidthCamera()).With(components);
        test.Open(scene => scene.AddChild(camera));
        return camera;
    }
}
