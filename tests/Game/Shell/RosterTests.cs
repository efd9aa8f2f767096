/*
 * Tests the screens where fighters, opponents and super attacks are chosen, and that the choice
 * reaches the fight. Picks are made by clicking names from Cast; StoredSave then shows what was
 * written to the preferences, and LookInTheFight shows who appears in a level. Later tests build a
 * panel, a picker or a model loader by hand in a small scene, to reach cases that the finished
 * screens do not set up.
 */
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Screens.Roster;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Roster;

namespace ThreeRounds.Tests.Game.Shell;

public sealed class RosterTests
{
    private static Look LookInTheFight => PlayerScript.Instance.Owner.AllBelow<Figure>().First().Look;

    /// <summary>
    /// Read back from the stored text and not from the live save, so it shows only what was really
    /// written.
    /// </summary>
    private static SaveState StoredSave => Helper.Deserialize<SaveState>(World.Current.Preferences.Text(SaveManager.Key))!;

    [Theory]
    [InlineData(SceneNames.Arcade)]
    [InlineData(SceneNames.Fighters)]
    public void Picking_an_owned_fighter_is_stored_like_any_other_pick(string scene)
    {
        // Ownership is a bit mask: bit 3 marks fighter 3 as owned. Fighters 5 and 0 are picked
        // without their bits, to show that the pick is stored either way.
        using var game = TestGame.With(new() { colorOwned = 1 << 3 }, scene);

        foreach (int pick in (int[])[3, 5, 0])
        {
            game.Click(Cast.Players[pick].Name);
            Assert.Equal(pick, StoredSave.activeColor);
            Assert.Contains(
                game.World.Scenes.Root.AllBelow<Figure>(), figure => figure.IsRunning && figure.Look == Cast.Players[pick].Look);
        }
    }

    [Theory]
    [InlineData(6, 6)]
    [InlineData(14, 0)]
    [InlineData(-1, 0)]
    public void With_no_pick_since_the_start_a_fight_spawns_the_saved_fighter(int saved, int spawned)
    {
        using var game = TestGame.With(new() { activeColor = saved }, "Level 1");

        // The last fighter is 13, so 14 and -1 are out of range and fall back to fighter 0.
        Assert.Equal(Cast.Players[spawned].Look, LookInTheFight);
    }

    [Fact]
    public void A_fighter_chosen_in_the_shop_replaces_an_earlier_pick()
    {
        using var game = new TestGame(SceneNames.Arcade);
        game.Click(Cast.Players[2].Name);
        game.Follow("Back", SceneNames.Map);
        game.Follow("Super attacks", SceneNames.SuperAttackShop);
        // Buying or choosing this attack also selects fighter 6, which must win over the earlier
        // pick of 2.
        game.Click("Axe kick");
        game.Follow("Back", SceneNames.Map);

        game.Follow("Level 1", "Level 1");

        Assert.Equal(Cast.Players[6].Look, LookInTheFight);
    }

    [Fact]
    public void The_face_off_starts_the_chosen_opponents_level_only_if_it_is_unlocked()
    {
        using var game = new TestGame(SceneNames.Arcade, _ => Data.SaveData(1, isFinished: true, starsCount: 3));
        // Opponent n belongs to level n + 1. Finishing level 1 unlocks only level 2, so opponent 2
        // is refused and the Fight button stays on offer.
        game.Click(Cast.Opponents[2].Name, "Fight");
        Assert.True(game.Offers("Fight"));

        game.Click(Cast.Players[4].Name, Cast.Opponents[1].Name, "Fight");
        // The turn to face each other and the angry face play at the same time, on different
        // animator layers, for both fighters.
        Assert.All([ArcadeEnemyAnimator.Instance.animatorEnemy, ArcadePlayerAnimator.Instance.animatorPlayer], animator =>
            Assert.True(animator.IsIn("Rotate Face to Face") && animator.IsIn("Angry Face", layer: 1)));

        game.AwaitScene("Level 2");
        Assert.Equal((1, Cast.Players[4].Look), (StoredSave.activeColorEnemy, LookInTheFight));
    }

    [Fact]
    public void The_carousel_wraps_with_its_cards_and_the_fighter_on_show_taunts()
    {
        using var game = new TestGame(SceneNames.Fighters);

        // The carousel starts at fighter 0, so one step back wraps to the last, 13; the Next below
        // wraps from 13 to 0.
        game.Click("Previous", "Taunt");

        Assert.Equal((13, Profile.Players[13].Card), (StoredSave.activeColor, CharacterSelector.CurrentCard?.currentCard));
        Assert.True(game.Find<CharacterSelector>().players[13].Get<Animator>().IsIn("Taunt"));
        game.Click("Next");
        Assert.Equal(0, StoredSave.activeColor);
    }

    [Fact]
    public void The_second_opponent_panel_stores_an_opponent_but_only_previews_one_who_is_owned()
    {
        using var game = TestGame.With(new() { colorOwnedEnemy = 1 << 2 }, SceneNames.Loading);
        CharacterHolder3[] holders = [.. "abc".Select(name => new CharacterHolder3($"{name}", Hidden(), Hidden()))];
        SceneObject panel = new("Panel");
        // The buttons are added in the order of the holders, so an index means the same opponent
        // in both lists.
        foreach (CharacterHolder3 holder in holders) panel.AddChild(holder.name).Add(new Button());
        var shop = new CharacterShopEnemy { characterPanel = panel, charactersHolder3 = holders };
        game.Open(scene => scene.AddChild(panel).Add(shop));

        shop.OnCharacterSelect(1);
        shop.OnCharacterSelect(2);

        // After both selections opponent 1 is the stored one, while the models of the owned
        // opponent 2 are on show and his button is enlarged.
        Assert.Equal(1, StoredSave.activeColorEnemy);
        Assert.Equal([false, false, true], holders.Select(holder => holder.visual.Active && holder.CharactersGUICostumes.Active));
        Assert.Equal([1, 1, 1.125f], panel.Children.Select(button => button.LocalScale.X));

        static SceneObject Hidden() => new("Model") { Active = false };
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(7, 1)]
    public void The_older_picker_opens_on_its_stored_child_and_stores_the_next(int stored, int next)
    {
        using var game = new TestGame(SceneNames.Loading, world => world.Preferences.Set("CharacterSelected", stored));
        Texture[] flags = [Profile.Players[0].Flag, Profile.Players[1].Flag];
        var picker = new CharacterSelection { flag = Showcase.Flag(Profile.Players[2].Flag), texturelsList = flags };
        game.Open(scene =>
        {
            foreach (char name in "abc") scene.AddChild($"{name}");
            scene.Add(picker);
        });

        picker.ToggleRight();

        // There are three children. From 2 the next wraps to 0; the stored 7 is out of range and
        // opens on child 0, so the next is 1.
        Assert.Equal(picker.Owner.Children[next], picker.Owner.Children.Single(child => child.Active));
        Assert.Same(flags[next], picker.flag.Get<Renderer>().OwnMaterial.Texture);
        // The choice is stored and the map opened by this call.
        picker.LoadCharacterToScene();
        game.AwaitScene(SceneNames.Map);
        Assert.Equal(next, game.World.Preferences.Int("CharacterSelected"));
    }

    [Fact]
    public void A_loader_releases_its_models_even_when_they_have_not_arrived_yet()
    {
        using var test = new TestWorld();
        var model = new Template(() => new("Model"));
        SceneObject host = new("Host");
        // Model and flag share one host, so a single count covers whatever the loader creates.
        var loader = new AssetRefModelLoader { loadablePrefab = model, loadableFlagPrefab = model, position = host, positionFlag = host };
        test.Open(scene => scene.AddChild(host).Add(loader));

        // Switching off and on at once releases a load that has had no tick to finish. The three
        // children counted after two ticks must not include leftovers from it.
        loader.Enabled = false;
        loader.Enabled = true;
        loader.Run(loader.Glimpse());
        test.Tick(2);
        Assert.Equal(3, host.Children.Count);

        loader.Enabled = false;
        // Two more seconds give a late model time to arrive; it must not be left on the host.
        test.Play(2);
        Assert.Empty(host.Children);
    }
}
