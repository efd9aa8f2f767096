/*
 * Lays out the arcade screen, where a fighter and an opponent are picked from two grids and sent
 * into a fight. LayOut builds the player's side first, because the header's action comes from its
 * panel, and then the opponent's. Each side has hidden scene objects with model loaders, a panel
 * that holds the selected index, and watchers that refresh the text when that index changes. The
 * Fight button starts FaceOff, which moves the shared camera and then fades to the chosen
 * opponent's arcade fight.
 */
using ThreeRounds.Content.Levels;
using ThreeRounds.Content.Screens.Common;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Shell.Roster;

namespace ThreeRounds.Content.Screens.Roster;

/// <summary>Any fighter against any opponent whom the career has reached: two rosters, and the face-off that starts the fight.</summary>
public sealed class ArcadeScreen
{
    /// <summary>
    /// Two rows of faces with one gap make a grid 2 * 64 + 9 = 137 high. MarkX is how far each
    /// fighter stands from the middle.
    /// </summary>
    private const float FaceSize = 64, FaceGap = 9, GridHeight = 2 * FaceSize + FaceGap, GridBottom = 30, MarkX = 220;
    /// <summary>
    /// Over the 1.7 seconds the camera travels about 0.77 forward and 0.15 up.
    /// </summary>
    private const float FaceOffSeconds = 1.7f, PushInPerSecond = 0.45f;

    /// <summary>Below the width of both grids side by side, the player's grid and name stand above the opponent's.</summary>
    private const float ColumnPlayersBottom = GridBottom + GridHeight + 118, SideBySide = 13 * (FaceSize + FaceGap) + 3 * MenuScreen.Margin;

    private readonly MenuScreen screen;
    /// <summary>
    /// One array is shared by the opponents' panel and all their loaders, so they act on the same
    /// canvases.
    /// </summary>
    private readonly SceneObject[] canvases;
    /// <summary>
    /// The camera's object, kept so that FaceOff can move it.
    /// </summary>
    private readonly SceneObject eye;

    private ArcadeScreen(MenuScreen screen) =>
        (this.screen, canvases, eye) = (screen, [screen.Canvas], Showcase.ThighsUp.Build(screen.Scene));

    public static void LayOut(MenuScreen screen)
    {
        screen.AddFloorShade(dark: 0.24f, clear: 0.46f);
        screen.Page.AddText("VS", Place.Bottom(0, 196, 150, 70), Lettering.Display with { Size = 76, Colour = Palette.Gold, Shadowed = true })
            .Owner.WhenNarrow(SideBySide, Place.Top(0, MenuScreen.HeaderHeight + MenuScreen.PurseRow + 24, 150, 70));

        // The constructor also builds the camera into the scene, so one instance per screen is
        // enough.
        var arcade = new ArcadeScreen(screen);
        CharactersShop players = arcade.AddPlayers();
        arcade.AddOpponents();
        screen.AddHeader("Arcade", players.LoadGameScene);
    }

    private CharactersShop AddPlayers()
    {
        // This side's turn is the exact negative of the opponent's in AddOpponents, so the two
        // stand as mirror images; change both together.
        SceneObject mark = Showcase.ThighsUp.AddMark(screen.Scene, -MarkX, MenuMoves.FaceOffTurn - 90);
        SceneObject flagMark = AddFlagMark(-1);
        // Models and flags are given as templates whose functions build them on demand, not while
        // the screen is laid out. Every player shares one mark, so only one of them may be shown
        // at a time.
        SceneObject[] models = [.. Profile.Players.Select(profile => AddHidden(profile).With(new AssetRefModelLoader
        {
            loadablePrefab = Model(profile, mirrored: false, animator => new ArcadePlayerAnimator { animatorPlayer = animator }),
            loadableFlagPrefab = new(() => Showcase.Flag(profile.Flag)),
            position = mark,
            positionFlag = flagMark,
        }))];

        Place column = Place.Bottom(0, ColumnPlayersBottom, GridWidth(columns: 7), GridHeight);
        SceneObject grid = screen.Page.AddFaces(GridPlace(columns: 7), Profile.Players, FaceSize, FaceGap)
            .WhenNarrow(SideBySide, column);
        (Text name, Text detail) = AddBilling(GridPlace(columns: 7), column, Plates.Blue, Align.Left);
        // The name has to be filled here for the first view, as the watcher below writes only the
        // detail line.
        name.Value = Profile.Players[0].Name;

        // The panels hang outside the canvas, which the face-off hides.
        CharactersShop panel = screen.Scene.Add(new CharactersShop
        {
            characterPanel = grid,
            nameText = name,
            charactersHolder2 =
                [.. Profile.Players.Select((profile, i) => new CharacterHolder2(profile.Name, models[i], FightScene.Players[i]))],
        });

        // The fighter's index is also that of his super attack and of its ownership record, so
        // these lists must keep the same order as Profile.Players.
        screen.Scene.Add(new WhenChanged<int>(() => panel.selectedCharacterIndex, index =>
            detail.Value = $"{SuperAttack.All[index].Name} · {(SaveManager.Instance.IsColorOwned(index) ? "owned" : "not owned")}"));
        return panel;
    }

    private void AddOpponents()
    {
        SceneObject mark = Showcase.ThighsUp.AddMark(screen.Scene, MarkX, 90 - MenuMoves.FaceOffTurn), flagMark = AddFlagMark(1);
        // Loaders follow the order of Level.All, not that of the faces; each finds its profile
        // through level.Opponent.
        AssetRefEnemyLoader[] loaders = [.. Level.All.Select(level => AddLoader(level, mark, flagMark))];

        Place place = GridPlace(columns: 6).Mirrored(), column = Place.Bottom(0, GridBottom, GridWidth(columns: 6), GridHeight);
        SceneObject grid = screen.Page.AddFaces(place, Profile.Opponents, FaceSize, FaceGap).WhenNarrow(SideBySide, column);
        // The cover only dims the face. A locked opponent can still be looked at, and the billing
        // then says whom to beat first.
        foreach (Level level in Level.All.Where(level => !level.IsUnlocked))
        {
            grid.Children[level.Opponent].AddImage("Locked", Place.Inset(3), new Shape(Palette.Night.Faded(0.68f)) { Radius = 4 }).Owner
                .AddImage("Lock", Place.Sized(22, 22), Icons.Lock, Palette.White);
        }

        // The holders and the scene names both come from loaders, so an index means the same
        // opponent in each.
        ButtonGetBiggerEnemy panel = screen.Scene.Add(new ButtonGetBiggerEnemy
        {
            characterEnemyPanel = grid,
            AllCanvas = canvases,
            charactersHolder4 = [.. loaders.Select(loader => new CharacterHolder4(loader.Owner.Name, loader.Owner))],
            SceneNames = [.. loaders.Select(loader => loader.SceneNames)],
        });

        // Where the two grids meet, the way forward moves to the top right.
        Button fight = screen.Page.AddButton("Fight", Place.Bottom(36, GridBottom + 38, 190, 62), panel.LoadGameScene, Tone.Red);
        fight.Owner.WhenNarrow(MenuScreen.PageWidth, Place.TopRight(MenuScreen.Margin, MenuScreen.HeaderHeight + 12, 190, 62))
            .WhenNarrow(MenuScreen.OneColumn, Place.TopRight(MenuScreen.Margin, MenuScreen.HeaderHeight + MenuScreen.PurseRow + 12, 190, 62));
        fight.Owner.Add(new Hotkey(Key.Enter, PadButton.A));
        // The index is read at the click, not when the handler is added, so the face-off gets the
        // opponent picked at that moment.
        fight.Clicked += () => panel.Run(FaceOff(loaders[panel.selectedEnemyIndex]));
        // Watching the whole condition, not just the index, lets the button wake up when the model
        // arrives after the pick.
        screen.Scene.Add(new WhenChanged<bool>(() => CanFight(panel.selectedEnemyIndex), ready => fight.Interactable = ready));

        (Text name, Text detail) = AddBilling(place, column, Plates.Red, Align.Right);
        // One index picks the level, the loader and the profile, so Level.All and
        // Profile.Opponents must run in step. A locked index 4 names Opponents[3] as the one to
        // beat; index 0 has nobody before it, so the first level must be unlocked.
        screen.Scene.Add(new WhenChanged<int>(() => panel.selectedEnemyIndex, index =>
        {
            (Level level, Profile opponent) = (Level.All[index], Profile.Opponents[index]);
            name.Value = opponent.Name;
            detail.Value = level.IsUnlocked
                ? $"Level {level.Number} · {opponent.Card.style} · {level.Coins} coins"
                : $"Level {level.Number} · beat {Profile.Opponents[index - 1].Name} first";
        }));

        // His model arrives a tick after he is picked.
        bool CanFight(int index) => Level.All[index].IsUnlocked && loaders[index].Owner.Children.Count > 0;
    }

    /// <summary>
    /// The level supplies the scene to load, its opponent the model and the flag.
    /// </summary>
    private AssetRefEnemyLoader AddLoader(Level level, SceneObject mark, SceneObject flagMark)
    {
        Profile opponent = Profile.Opponents[level.Opponent];
        return AddHidden(opponent).Add(new AssetRefEnemyLoader
        {
            loadablePrefab = Model(opponent, mirrored: true, animator => new ArcadeEnemyAnimator { animatorEnemy = animator }),
            loadableFlagPrefab = new(() => Showcase.Flag(opponent.Flag)),
            position = mark,
            positionFlag = flagMark,
            AllCanvas = canvases,
            SceneNames = level.SceneName,
        });
    }

    /// <summary>
    /// Inactive from the start, so that nobody stands on the shared mark before he is picked.
    /// </summary>
    private SceneObject AddHidden(Profile profile) => screen.Scene.AddChild(new SceneObject(profile.Name) { Active = false });

    /// <summary>
    /// The role is made inside the template's function because it needs the Animator of the very
    /// model just built. The caller chooses it: one kind of component for players, another for
    /// opponents.
    /// </summary>
    private static Template Model(Profile profile, bool mirrored, Func<Animator, Component> role) => new(() =>
    {
        SceneObject model = Showcase.Model(profile.Contender, MenuMoves.Stand, mirrored);
        return model.With(role(model.Get<Animator>()));
    });

    /// <summary>The camera closes in on the two, and the screen fades to their fight.</summary>
    private IEnumerable<Wait> FaceOff(AssetRefEnemyLoader opponent)
    {
        Clock clock = World.Current.Clock;
        // Scaling by the tick's length keeps the speed the same at any frame rate. Nothing removes
        // this component, so the camera keeps moving during the fade.
        eye.Add(new EveryTick(() => eye.Position += new Vector3(0, 0.2f, 1) * (PushInPerSecond * clock.Delta)));
        yield return Wait.Seconds(FaceOffSeconds);
        // FadingTo returns an action, and the last pair of brackets runs it; without them nothing
        // would happen.
        screen.FadingTo(opponent.LoadGameArcadeScene)();
    }

    /// <summary>
    /// Side is -1 for the player and 1 for the opponent. At 360 the flag stands 140 further out
    /// than its fighter.
    /// </summary>
    private SceneObject AddFlagMark(int side) =>
        Showcase.ThighsUp.AddFlagMark(screen.Scene, Showcase.ThighsUp.AddMark(screen.Scene, side * 360, 0));

    /// <summary>
    /// The area takes the grid's own place, wide or narrow, so the text follows the grid. Negative
    /// offsets lift it above the top edge: the name from 88 to 54 units up, the detail from 46 to
    /// 28. That fits the 118 units left between the grids when they are stacked. Both texts start
    /// empty for the caller to fill.
    /// </summary>
    private (Text Name, Text Detail) AddBilling(Place grid, Place column, Shape corner, Align align)
    {
        SceneObject above = screen.Page.AddArea("Billing", grid).WhenNarrow(SideBySide, column);
        above.AddImage("Corner", Place.TopBand(-16, 4), corner);
        return (
            above.AddText("", Place.TopBand(-88, 34), Lettering.Title with { Size = 36, Shadowed = true }, align),
            above.AddText(
                "", Place.TopBand(-46, 18), Lettering.Caption with { Size = 15, Colour = Palette.White.Faded(0.8f), Shadowed = true }, align));
    }

    private static Place GridPlace(int columns) => Place.BottomLeft(MenuScreen.Margin, GridBottom, GridWidth(columns), GridHeight);

    /// <summary>
    /// The last column has no gap after it: 7 columns give 7 * 73 - 9 = 502, and 6 give 429.
    /// </summary>
    private static float GridWidth(int columns) => columns * (FaceSize + FaceGap) - FaceGap;
}
