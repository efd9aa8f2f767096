/*
 * Lays out the two shop screens on a ShopCounter, which supplies the shelves, the desk and the
 * mark for the fighter. Each method first dresses the counter's tiles, then creates the shop
 * component with the counter's objects in its fields, and last calls counter.Open, which adds that
 * shop to the page and wires the button, prices and desk texts to it. A tile's position on the
 * shelves is the ware's index throughout, so the shelves, the wares and the shop's selected index
 * must keep one order.
 */
using ThreeRounds.Content.Screens.Common;
using ThreeRounds.Content.Screens.Roster;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell.Roster;
using ThreeRounds.Game.Shell.Shops;

namespace ThreeRounds.Content.Screens.Shops;

/// <summary>The two shops. The fighter on show celebrates each purchase.</summary>
public static class ShopScreens
{
    private const string PreviewPath = "Previews/Chosen fighter";

    public static void LayOutSuperAttacks(MenuScreen screen)
    {
        var counter = new ShopCounter(screen, "Super attacks", Wares.SuperAttacks, columns: 5);
        // The index joins four lists: the tile, its ware, its "In use" object and the fighter in
        // Profile.Players. There must be at least as many players as super attacks, or the
        // portrait lookup fails.
        foreach ((int index, SceneObject tile) in counter.Shelves.Children.Index())
        {
            Ware attack = Wares.SuperAttacks[index];
            tile.AddImage("Face", Place.Top(0, 14, 96, 96), Profile.Players[index].RoundPortrait);
            tile.AddImage("Badge", Place.Top(38, 78, 34, 34), Shape.Disc, Palette.Night).Owner
                .AddImage("Icon", Place.Inset(7), attack.Icon, Palette.Gold);
            tile.AddText(attack.Name, Place.BottomBand(34, 22, margin: 8), Lettering.Label with { Size = 16 });
            // The tag stands 9 out of the top of its tile, which fits within the margin of 10 that
            // the counter's clipped view leaves around the shelves.
            counter.InUseTags[index].AddTag("In use", Place.Top(0, -9, 84, 20), Plates.Red);
        }
        // Narrow, it goes above the desk, over the fighter's head, which is all the room there is.
        screen.Page.AddText(
                "Each attack has its own fighter. Land eight blows in a fight, and his button lights up.",
                Place.TopLeft(696, 514, 148, 160), Lettering.Body with { Size = 14, Shadowed = true }, Align.Left)
            .Owner.WhenNarrow(MenuScreen.PageWidth, Place.BottomRight(MenuScreen.Margin, ShopCounter.DeskBottom + ShopCounter.DeskHeight + 8, ShopCounter.DeskWidth, 40));

        var shop = new SupperAttackShop
        {
            characterPanel = counter.Shelves,
            characterBuySetText = counter.ActionText,
            goldText = counter.CoinText,
            supperAttackButton = counter.InUseTags,
        };
        // The lambda reads the shop's index when it is called, so the model can follow the
        // selection; the shop must exist before this line.
        SceneObject model = Showcase.AddChangingPlayer(screen, counter.Mark, MenuMoves.WarmUp, () => shop.selectedCharacterIndex);
        // Open calls bought just when a click turns an unowned ware into an owned one, so
        // selecting an owned attack starts no taunt.
        counter.Open(
            shop, () => shop.selectedCharacterIndex, caption: index => Profile.Players[index].Name,
            bought: () => PreviewMoves.StartTaunt(model.Get<Animator>()));
    }

    public static void LayOutSkills(MenuScreen screen)
    {
        var counter = new ShopCounter(screen, "Skills", Wares.Skills, columns: 3);
        foreach ((SceneObject tile, Ware skill) in counter.Shelves.Children.Zip(Wares.Skills))
        {
            tile.AddImage("Glow", Place.Top(0, 0, 140, 140), Plates.Glow, Palette.Red.Faded(0.35f));
            tile.AddImage("Icon", Place.Top(0, 36, 68, 68), skill.Icon, Palette.White);
            tile.AddText(skill.Name, Place.TopBand(126, 24, margin: 14), Lettering.Heading with { Size = 23 });
            tile.AddText(skill.Effect, Place.TopBand(166, 64, margin: 22), Lettering.Body with { Size = 15 }, Align.Top);
        }

        // The template's lambda reads the chosen fighter when the model is built, not here. It is
        // registered before the preview that names it by the same path.
        World.Current.Templates.Add(PreviewPath, new(() => Showcase.Model(Profile.Chosen.Contender, MenuMoves.WarmUp)));
        LoadAssetPreview preview = counter.Mark.Add(new LoadAssetPreview { place = counter.Mark, characterName = PreviewPath });
        var shop = new SkillsShop
        {
            skillPanel = counter.Shelves,
            skillBuySetText = counter.ActionText,
            goldText2 = counter.CoinText,
            supperAttackButton = counter.InUseTags,
        };
        // The "In use" objects get no label here, because an owned skill needs no selecting; the
        // last argument greys the button out instead.
        counter.Open(
            shop, () => shop.selectedSkillIndex, caption: _ => "Always on, once you own it", preview.TauntCharacter,
            ownedAreAlwaysInUse: true);
    }
}
