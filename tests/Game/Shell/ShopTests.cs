/*
 * Works the two shops and the coin reel by clicks in a headless TestGame, then checks what reaches
 * the save, the screen and the log. Each test opens its own game, fresh or on a planted save, so
 * no progress carries over. Disposing the game also fails the test on any logged error that was
 * not claimed.
 */
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Shops;
using ThreeRounds.Game.Shell.Videos;

namespace ThreeRounds.Tests.Game.Shell;

public sealed class ShopTests
{
    [Fact]
    public void An_item_that_is_not_owned_shows_its_price_and_cannot_be_had_without_the_coins()
    {
        using var game = new TestGame(SceneNames.SuperAttackShop);

        game.Click("Buy:50");

        Assert.Equal(["Buy/Set color", "Not enogh gold"], game.Logged.TakeLast(2));
        // Nothing is marked as owned, the price is still offered and the item is not in use.
        Assert.Equal((0, true, false), (game.Save.colorOwned, game.Offers("Buy:50"), game.Shows("In use")));
    }

    [Fact]
    public void Buying_takes_the_coins_and_an_owned_item_becomes_active_only_when_set()
    {
        using var game = TestGame.With(new() { gold = 300, colorOwned = 1 }, SceneNames.SuperAttackShop);

        game.Click("Knee strike", "Buy:250");
        // 300 - 250 leaves 50. colorOwned holds one bit per item: bit 0 was set before, and buying
        // item 3 adds bit 3, giving 0b1001.
        Assert.Equal((50, 0b1001, 3), (game.Save.gold, game.Save.colorOwned, game.Save.activeColor));
        Assert.True(game.Offers("Current") && game.Shows("50"));

        game.Click("Overhand");
        // Looking at an owned item changes nothing; only Select makes it active.
        Assert.Equal(3, game.Save.activeColor);
        game.Click("Select", "Current");
        Assert.Equal((50, 0), (game.Save.gold, game.Save.activeColor));
    }

    [Fact]
    public void A_free_skill_still_has_to_be_bought_and_a_stored_skill_that_is_not_offered_falls_back()
    {
        using var game = TestGame.With(new() { activeTrail = 17 }, SceneNames.SkillShop);

        game.Click("Buy:0");

        // A skill that is owned always works, so there is nothing left to select.
        Button buy = game.World.Scenes.Current.FindBelow(node => node.Name == "Buy or select")!.Get<Button>();
        Assert.Equal((1, 0, true, false), (game.Save.trailOwned, game.Save.activeTrail, game.Shows(SkillsShop.OwnedText), buy.Interactable));
    }

    [Theory]
    [InlineData(SceneNames.Advertisement)]
    [InlineData(SceneNames.CoinShop)]
    public void A_reel_pays_each_time_it_is_finished_and_never_when_it_is_skipped(string scene)
    {
        using var game = new TestGame(scene);
        game.Play(1);

        game.Click("Watch", "Skip");
        // A whole reel's length passes after the skip, so a late payment would show.
        game.Play(Reel.Seconds);
        Assert.Equal(0, game.Save.gold);

        for (int watched = 1; watched <= 2; watched++)
        {
            game.Click("Watch");
            game.Play(Reel.Seconds);
            Assert.True(game.Shows($"{500 * watched}"));
            // Still 20 after the second reel, so coins do not pile up.
            Assert.Equal(20, CoinRain.Instance.Owner.Children.Count(child => child.Name == "Coin"));
        }
        Assert.Contains("<gold>1000</gold>", game.World.Preferences.Text("save"));
    }
}
