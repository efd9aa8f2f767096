using ThreeRounds.Content.Screens.Common;
using ThreeRounds.Content.Screens.Roster;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Shops;

namespace ThreeRounds.Content.Screens.Shops;

/// <summary>What both shops look like: shelves on the left, and on the right a fighter above the selected ware and its button.</summary>
internal sealed class ShopCounter
{
    private const float ShelvesWidth = 800, ShelvesHeight = 566, Top = 116, Gap = 22, Padding = 22, FighterX = 418;

    /// <summary>The desk's place at the bottom right.</summary>
    public const float DeskWidth = 380, DeskHeight = 236, DeskBottom = 38;

    private readonly MenuScreen screen;
    private readonly IReadOnlyList<Ware> wares;
    private readonly SceneObject desk;
    private readonly Button buy;

    public ShopCounter(MenuScreen screen, string title, IReadOnlyList<Ware> wares, int columns)
    {
        (this.screen, this.wares) = (screen, wares);
        Showcase.KneesUp.Build(screen.Scene);
        Mark = Showcase.KneesUp.AddMark(screen.Scene, FighterX, turn: 20);
        screen.AddFloorShade(dark: 0.1f, clear: 0.5f);

        Vector2 count = new(columns, (wares.Count + columns - 1) / columns);
        Vector2 size = (new Vector2(ShelvesWidth, ShelvesHeight) + new Vector2(Gap)) / count - new Vector2(Gap);
        // Where the desk would cover them, the shelves take fewer columns and scroll.
        // The view is a little larger than the shelves, for the ring of the chosen tile, which stands out of it.
        const float Ring = 10, Left = MenuScreen.Margin + 8 - Ring, BesideDesk = MenuScreen.Margin + DeskWidth + Gap - Ring;
        SceneObject view = screen.Page.AddArea("Shelf view", Place.TopLeft(Left, Top - Ring, ShelvesWidth + 2 * Ring, ShelvesHeight + 2 * Ring))
            .WhenNarrow(MenuScreen.PageWidth, Place.Inset(Left, Top - Ring, BesideDesk, DeskBottom - Ring))
            .WhenNarrow(
                MenuScreen.OneColumn,
                Place.Inset(Left, Top - Ring + MenuScreen.PurseRow, MenuScreen.Margin - Ring, DeskBottom + DeskHeight + 52));
        view.Get<Area>().Clips = true;
        Shelves = view.AddGrid(Place.Inset(Ring), wares.Select(ware => ware.Name), size, Gap).With(new Scroll());
        InUseTags = [.. Shelves.Children.Select(tile => tile.AddChild("In use"))];

        desk = screen.Page.AddPanel("Desk", Place.BottomRight(MenuScreen.Margin, DeskBottom, DeskWidth, DeskHeight));
        buy = desk.AddButton("Buy or select", Place.BottomBand(Padding, 50, Padding + 4), null, Tone.Gold);
        CoinText = screen.AddHeader(title, BackToFighterOrMap(screen));
    }

    /// <summary>A shop opened from the fighter screen leads back there; from anywhere else, to the map.</summary>
    private static Action BackToFighterOrMap(MenuScreen screen) =>
        World.Current.Scenes.PreviousName == SceneNames.Fighters ? screen.FadingTo(SceneNames.Fighters) : () => LevelChangerFade.Instance.FadeToLevel();

    /// <summary>Where the fighter stands.</summary>
    public SceneObject Mark { get; }

    public SceneObject Shelves { get; }

    /// <summary>An object on each tile for what marks it as the active one.</summary>
    public SceneObject[] InUseTags { get; }

    public Text ActionText => buy.Owner.Children[0].Get<Text>();

    public Text CoinText { get; }

    /// <summary>Puts the shop behind the counter. <paramref name="caption"/> gives the line above a ware's name.</summary>
    /// <summary>An owned ware that is always in use leaves the button nothing to do, so it is greyed out.</summary>
    public void Open(Shop shop, Func<int> selected, Func<int, string> caption, Action bought, bool ownedAreAlwaysInUse = false)
    {
        screen.Page.Add(shop);
        buy.Clicked += () =>
        {
            bool wasOwned = shop.IsOwned(selected());
            shop.OnCharacterBuySet();
            if (!wasOwned && shop.IsOwned(selected())) bought();
        };
        foreach ((int index, SceneObject tile) in Shelves.Children.Index()) AddPrice(tile, shop, index);

        Text above = desk.AddText("", Place.TopBand(Padding, 14, Padding), Lettering.Caption, Align.Left);
        Text name = desk.AddText("", Place.TopBand(44, 28, Padding), Lettering.Title with { Size = 30 }, Align.Left);
        Text effect = desk.AddText("", Place.TopBand(86, 44, Padding), Lettering.Body with { Size = 16 }, Align.TopLeft);
        Text shortfall =
            desk.AddText("", Place.BottomBand(80, 16, Padding), Lettering.Small with { Colour = Palette.Red.Lighter(0.35f) }, Align.Left);
        desk.Add(new WhenChanged<(int Index, int Coins, bool Owned)>(() => (selected(), MenuScreen.Save.gold, shop.IsOwned(selected())), now =>
        {
            int missing = shop.IsOwned(now.Index) ? 0 : shop.Price(now.Index) - now.Coins;
            (above.Value, name.Value, effect.Value) = (caption(now.Index), wares[now.Index].Name, wares[now.Index].Effect);
            shortfall.Value = missing > 0 ? $"You need {missing} more coins." : "";
            buy.Interactable = !(ownedAreAlwaysInUse && shop.IsOwned(now.Index));
        }));
    }

    private static void AddPrice(SceneObject tile, Shop shop, int index)
    {
        SceneObject line = tile.AddArea("Price", Place.BottomBand(9, 20));
        Image icon = line.AddImage("Icon", Place.Centre(-28, 0, 18, 18));
        Text price = line.AddText("", Place.Centre(26, 0, 80, 20), Lettering.Label with { Size = 16, Weight = Weight.Bold }, Align.Left);
        line.Add(new WhenChanged<bool>(() => shop.IsOwned(index), owned =>
        {
            (icon.Sprite, icon.Colour) = owned ? (Icons.Check, Palette.Green) : (Icons.Coin, Colour.White);
            (price.Value, price.Colour) =
                owned ? ("Owned", Palette.Green) : (shop.Price(index) > 0 ? $"{shop.Price(index)}" : "Free", Palette.Gold);
            line.LocalPosition = new(owned ? -8 : 4, 0, 0);
        }));
    }
}
