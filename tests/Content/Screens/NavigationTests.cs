/*
 * Walks through menus, a fight and dialogs using only a keyboard or only a gamepad, following the
 * focus by the name of the control that holds it. Each device is described as a set of actions, so
 * one test body serves both. Every action is followed by a few ticks before the focus or scene is
 * read, and the steps depend on the order of the controls on screen.
 */
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Tests.Content.Screens;

/// <summary>Every screen can be worked without a pointer, with the keyboard alone or with a gamepad alone.</summary>
public sealed class NavigationTests
{
    /// <summary>
    /// One device reduced to the three moves the tests need, each an action on the world.
    /// </summary>
    private sealed record Hand(string Name, Action<World> Forward, Action<World> Back, Action<World> Down);

    private static readonly Hand Keyboard =
        new("keyboard", world => world.Input.Tap(Key.Enter), world => world.Input.Tap(Key.Escape), world => world.Input.Tap(Key.DownArrow));

    private static readonly Hand Pad = new("pad", world => Tap(world, PadButton.A), world => Tap(world, PadButton.B), world => Tap(world, PadButton.Down));

    /// <summary>
    /// Test data must be simple values to be listed case by case, so the name is passed and the
    /// tests look up the device from it.
    /// </summary>
    public static TheoryData<string> Hands => ["keyboard", "pad"];

    [Theory]
    [MemberData(nameof(Hands))]
    public void From_the_main_menu_into_a_fight_and_its_pause_menu_and_back_out_with_one_hand(string name)
    {
        Hand hand = name == Keyboard.Name ? Keyboard : Pad;
        using var game = new TestGame();
        Assert.Equal("Play", game.World.Ui.Focus.Current?.Name);

        Do(game, hand.Forward);
        game.AwaitScene(SceneNames.Map);
        Assert.Equal("Level 1", game.World.Ui.Focus.Current?.Name);
        Do(game, hand.Forward);
        game.AwaitScene("Level 1");

        game.Play(8);
        // Pausing has no entry of its own. On the keyboard it is Escape, the same key as Back, but
        // on the pad it is Start, while Back is B.
        Do(game, name == Keyboard.Name ? world => world.Input.Tap(Key.Escape) : world => Tap(world, PadButton.Start));
        Assert.True(Manager.Instance.pauseMenu.Active);
        Assert.Equal("Resume", game.World.Ui.Focus.Current?.Name);
        // Two steps down lead from Resume to Leave fight, so adding or moving an entry in the
        // pause menu changes this count.
        Do(game, hand.Down);
        Do(game, hand.Down);
        Assert.Equal("Leave fight", game.World.Ui.Focus.Current?.Name);
        Do(game, hand.Forward);
        game.AwaitScene(SceneNames.Arcade, withinSeconds: 5);
    }

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_dialog_opens_on_its_way_forward_and_back_closes_it_where_it_was_opened(string name)
    {
        Hand hand = name == Keyboard.Name ? Keyboard : Pad;
        using var game = new TestGame();
        // Quit is four steps below the control that has the focus at the start.
        for (int i = 0; i < 4; i++) Do(game, hand.Down);
        Assert.Equal("Quit", game.World.Ui.Focus.Current?.Name);

        Do(game, hand.Forward);
        Assert.Equal("Yes", game.World.Ui.Focus.Current?.Name);
        // Back must close the dialog without quitting and return the focus to Quit; otherwise the
        // next Forward would not open the dialog again.
        Do(game, hand.Back);
        Assert.Equal(("Quit", false), (game.World.Ui.Focus.Current?.Name, game.World.QuitRequested));
        // The first press opens the dialog and the second confirms Yes, which has the focus on
        // opening.
        Do(game, hand.Forward);
        Do(game, hand.Forward);
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void Back_closes_the_settings_list_and_then_nothing_more()
    {
        using var game = new TestGame();
        game.Click("Settings");
        Assert.True(game.Offers("Audio"));
        game.Press(Key.Escape);
        Assert.False(game.Offers("Audio"));
        // With the list already closed, a second Escape must neither open it again nor leave the
        // menu.
        game.Press(Key.Escape);
        Assert.False(game.Offers("Audio"));
        Assert.True(game.Offers("Play"));
    }

    private static void Do(TestGame game, Action<World> press)
    {
        press(game.World);
        game.Tick(4);
    }

    private static void Tap(World world, PadButton button)
    {
        // Press and release are queued together with no tick between them, so a short tap must not
        // be lost.
        world.Input.Push(InputEvent.Pad(0, button, down: true));
        world.Input.Push(InputEvent.Pad(0, button, down: false));
    }
}
