/*
 * Plays through the main menu as a player would, by clicking controls by name and pressing keys,
 * and checks what is shown, what reaches the engine and what is stored in the preferences. A
 * change generally passes through a page's pending values and is kept by Apply, so many tests look
 * once before applying and once after. Tests about a later start either share a data folder
 * between two games, the first closed before the second opens, or prepare the preferences before
 * the game starts.
 */
using ThreeRounds.Engine.Audio;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Plexa;

namespace ThreeRounds.Tests.Game.Shell;

public sealed class MenuTests
{
    [Fact]
    public void Nested_panels_close_with_whatever_is_deeper_and_the_bottom_window_never_closes()
    {
        using var game = new TestGame();
        MenuController menu = game.Find<MenuController>();
        SceneObject first = AddPanel(level: 1), second = AddPanel(level: 2);

        // With only the bottom window on the stack, going back must change nothing.
        menu.GoBack();
        AssertOpen(() => menu.GotoMenu(first), first);
        AssertOpen(() => menu.GotoMenu(second), first, second);
        // The button lies inside the second panel, so only that panel closes and the first stays.
        AssertOpen(() => menu.GoBack(second.AddChild("Button")), first);
        AssertOpen(() => menu.GotoMenu(second), first, second);
        // An option of the first panel closes the deeper second one, leaves its own open and logs
        // its number.
        AssertOpen(() => menu.CustomOption(first.AddChild("Option").With(new CustomOption { userOption = 4 })), first);
        AssertOpen(() => menu.GotoMenu(second), first, second);
        // Going to a panel that is already open closes it together with the one above it.
        AssertOpen(() => menu.GotoMenu(first));
        AssertOpen(() => menu.GoBack());
        Assert.True(game.Offers("Play"));
        Assert.Contains("Click on 4 option", game.Logged);

        SceneObject AddPanel(int level) =>
            menu.Owner.AddChild(new SceneObject("Panel") { Active = false }).With(new TemplateSet { useParent = true, level = level });

        void AssertOpen(Action step, params SceneObject[] panels)
        {
            step();
            // The first entry of the stack is the bottom window. The rest must match the panels
            // that are active, in order from the outside in, so stack and scene cannot drift
            // apart.
            Assert.Equal(panels, menu.menuStack.Skip(1));
            Assert.Equal(panels, new[] { first, second }.Where(panel => panel.Active));
        }
    }

    [Fact]
    public void A_volume_is_heard_at_once_but_kept_only_when_applied()
    {
        using var game = new TestGame();
        game.Click("Settings", "Audio", "Music");
        // The click leaves the slider half way, between 0 dB and silence, and the mixer follows
        // before anything is applied.
        Assert.Equal(Mixer.SilentDecibels / 2, game.World.Audio.Volume(Mixer.Music), tolerance: 0.1);

        // No stays on the page with the change pending, so Back asks again. Yes then discards it,
        // which returns the volume to 0 and stores nothing.
        game.Click("Back", "No", "Back", "Yes");
        Assert.Equal((0, false), (game.World.Audio.Volume(Mixer.Music), game.World.Preferences.Has("musicVolume")));

        // Discarding led back to the settings page, so the path starts at Audio this time.
        // Applying leads there too.
        game.Click("Audio", "Music", "Apply");
        Assert.Equal(Mixer.SilentDecibels / 2, game.World.Preferences.Float("musicVolume"), tolerance: 0.1);
        Assert.True(game.Offers("Audio"));
    }

    [Fact]
    public void A_preset_sets_its_controls_until_one_is_changed_and_applying_reaches_the_engine()
    {
        using var game = new TestGame();
        GraphicsSettings graphics = game.World.Graphics;
        game.Click("Settings", "Video", "Quality preset", "Medium");
        Assert.Equal(2, game.Find<MenuController>().qualityPreset.Value);

        game.Click("Shadows", "Hard Only", "Resolution", "1024 x 768");
        // Changing one control by hand takes the preset's name away.
        Assert.True(game.Shows("Custom Settings"));
        // The engine keeps its old shadows until the change is applied and confirmed.
        Assert.Equal(ShadowQuality.HardAndSoft, graphics.Shadows);

        game.Click("Apply", "Yes");
        // The shadows come from the control changed by hand; the other values are those that the
        // Medium preset set.
        Assert.Equal(
            (ShadowQuality.HardOnly, 0, 1, (1, 2)), (graphics.Shadows, graphics.Samples, graphics.TextureLimit, graphics.AnisotropyLimits));
        Assert.Equal((new Resolution(1024, 768), 1), (graphics.Resolution, game.World.Preferences.Int("shadowQuality")));
    }

    [Fact]
    public void The_second_start_has_the_window_of_the_first()
    {
        using var folder = new TemporaryFolder();
        // Started and closed only so that its settings are written to the folder.
        new TestGame(dataFolder: folder.Path).Dispose();

        using var game = new TestGame(dataFolder: folder.Path);

        Assert.Equal((GraphicsSettings.DefaultResolution, (4, 16)), (game.World.Graphics.Resolution, game.World.Graphics.AnisotropyLimits));
    }

    [Fact]
    public void A_chosen_resolution_is_the_same_size_on_another_display_and_a_file_from_before_is_still_read()
    {
        using var folder = new TemporaryFolder();
        using (var first = new TestGame(dataFolder: folder.Path))
        {
            first.Click("Settings", "Video", "Resolution", "1280 x 720", "Apply", "Yes");
        }

        // This display has a list of its own, in which 1280 x 720 is at index 2. Looking the
        // choice up by its size finds it wherever it stands in the list.
        Resolution[] wider = [new(800, 600), new(1024, 768), new(1280, 720), new(1920, 1080)];
        using (var second = new TestGame(dataFolder: folder.Path, prepare: world => world.Graphics.Resolutions = wider))
        {
            Assert.Equal(new Resolution(1280, 720), second.World.Graphics.Resolution);
            // Without the width only the index is left to read. Index 1 of this list is 1024 x
            // 768.
            second.World.Preferences.Delete("resolutionWidth");
            second.World.Preferences.Set("resolution", 1);
        }

        using var old = new TestGame(dataFolder: folder.Path, prepare: world => world.Graphics.Resolutions = wider);
        Assert.Equal(new Resolution(1024, 768), old.World.Graphics.Resolution);
    }

    [Fact]
    public void A_window_that_the_player_sized_keeps_its_size_when_a_menu_opens_until_he_applies_a_resolution()
    {
        using var game = new TestGame();
        var sized = new Resolution(900, 640);
        // Sets the window directly, past the settings page, as when the player drags its edge.
        // Opening the main menu again must not put a stored resolution over it.
        game.World.Graphics.SetScreen(sized, fullScreen: false);
        game.Follow("Play", SceneNames.Map);
        game.Follow("Back", SceneNames.MainMenu);
        Assert.Equal(sized, game.World.Graphics.Resolution);

        game.Click("Settings", "Video", "Resolution", "1280 x 720", "Apply", "Yes");
        Assert.Equal(new Resolution(1280, 720), game.World.Graphics.Resolution);
    }

    [Fact]
    public void A_start_in_another_scene_has_the_stored_settings()
    {
        using var game = new TestGame("Level 1", world =>
        {
            world.Preferences.Set("musicVolume", -30f);
            world.Preferences.Set("antiAliasing", 3);
        });

        // The level opens without the main menu, yet the settings are applied. Anti-aliasing is
        // stored as an index: 3 stands for 8 samples.
        Assert.Equal((-30, 8), (game.World.Audio.Volume(Mixer.Music), game.World.Graphics.Samples));
    }

    [Theory]
    [InlineData("resolution", 3)]
    [InlineData("antiAliasing", 1)]
    [InlineData("textureQuality", 0)]
    [InlineData("shadowRes", 1)]
    [InlineData("currentAniso", 4)]
    [InlineData("masterLanguage", 0)]
    public void A_stored_setting_out_of_range_falls_back_with_a_log_line(string key, int fallback)
    {
        // 99 lies outside the range of each key listed. The fallback is read from the preferences,
        // so it must have replaced the bad value there.
        using var game = new TestGame(prepare: world => world.Preferences.Set(key, 99));

        Assert.Equal(fallback, game.World.Preferences.Int(key));
        Assert.Contains(game.Logged, line => line.Contains(key));
    }

    [Fact]
    public void A_language_is_stored_and_logged()
    {
        using var game = new TestGame();

        game.Click("Settings", "Language", "Language", "Spanish", "Apply");

        Assert.Equal(1, game.World.Preferences.Int("masterLanguage"));
        Assert.Contains("Trying to set language to Spanish", game.Logged);
    }

    [Fact]
    public void A_key_is_rebound_unless_it_is_taken_and_is_stored_only_when_applied()
    {
        using var game = new TestGame();
        game.Click("Settings", "Keys", "Left");
        // D already moves forward, so it is refused and Left keeps W.
        game.Press(Key.D);
        Assert.Equal("W", game.Find<KeyBindScript>().Left?.Value);

        // Choosing Left while Right waits for a key hands the choice over. UpArrow then goes to
        // Left alone, and Right keeps S.
        game.Click("Right", "Left");
        game.Press(Key.UpArrow);
        Assert.Equal(Key.W, MovementKeys.Stored().Left);

        game.Click("Apply");
        Assert.Equal(new(Key.D, Key.A, Key.UpArrow, Key.S), MovementKeys.Stored());
        Assert.Equal("UpArrow", game.World.Preferences.Text("Left"));
    }

    [Theory]
    [InlineData("Banana")]
    [InlineData("7")]
    [InlineData("A, B")]
    public void A_stored_key_name_that_is_none_falls_back_with_a_log_line(string name)
    {
        using var test = new TestWorld();
        test.World.Preferences.Set("Forward", name);

        // "7" and "A, B" are forms that Enum.TryParse accepts, as a number and as a list, so
        // parsing alone would not turn them down. Each bad name gives the default key and a single
        // log line.
        Assert.Equal(Key.D, MovementKeys.Stored().Forward);
        Assert.Single(test.Logged);
    }

    [Fact]
    public void The_credits_roll_round_and_quitting_asks_first()
    {
        using var game = new TestGame();
        game.Click("Credits");
        CreditsAnimation credits = game.Find<CreditsAnimation>();
        game.PlayUntil(() => credits.content.LocalPosition.Y > credits.finalY - 10, withinSeconds: 60);
        // Just before the final height the text jumps back to its exact starting height, so the
        // roll begins again within a second.
        game.PlayUntil(() => credits.content.LocalPosition.Y == credits.initialY, withinSeconds: 1);

        game.Press(Key.Escape);
        game.Click("Quit", "No");
        Assert.False(game.World.QuitRequested);
        game.Click("Quit", "Yes");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void Keys_asks_before_it_discards_a_new_binding_and_a_key_being_chosen_neither_moves_the_focus_nor_goes_back()
    {
        using var game = new TestGame();
        game.Click("Settings", "Keys", "Left");
        // Escape only ends the choice: the page stays open and the old key W is shown.
        game.Press(Key.Escape);
        Assert.True(game.Shows("Keys") && game.Shows("W"));
        game.Click("Left");
        // The arrow is taken as the new key. It must not also move the focus, which stays on Left.
        game.Press(Key.RightArrow);
        Assert.True(game.Shows("RightArrow"));
        Assert.Equal("Left", game.World.Ui.Focus.Current?.Name);

        game.Click("Back");
        Assert.True(game.Shows("Discard changes?"));
        game.Click("Yes");
        Assert.False(game.World.Preferences.Has(nameof(MovementKeys.Left)));
        Assert.False(game.Shows("Discard changes?"));
        Assert.False(game.Offers("Left"));
    }
}
