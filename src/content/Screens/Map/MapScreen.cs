using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Levels;
using ThreeRounds.Content.Screens.Common;
using ThreeRounds.Content.Screens.Roster;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Map;

namespace ThreeRounds.Content.Screens.Map;

/// <summary>The career's map: an island to drag about, twelve levels along a road, and the way to the other screens.</summary>
public static class MapScreen
{
    private const float Metres = 1 / FixedWidthCamera.UnitsPerMetre, BarHeight = 52, BarGap = 12, DotSpacing = 17;

    /// <summary>Below this canvas width the bar's buttons take two lines.</summary>
    private const float BarWidth = 1200;

    /// <summary>The height of the bottom frame with the bar on two lines.</summary>
    public const float TwoLineFrame = 2 * BarHeight + BarGap + 40;

    private static Level NextLevel => Level.All.Last(level => level.IsUnlocked);

    public static void LayOut(MenuScreen screen)
    {
        SceneObject sheet = screen.Scene.AddChild("Map").With(new Canvas { SeenBy = AddCamera(screen.Scene) }).AddChild("Sheet");
        sheet.LocalScale = new(Metres);
        sheet.AddImage("Chart", Place.Sized(Geography.Size.X, Geography.Size.Y), new Bitmap(Chart.Texture));

        TextStyle water = new(17, Weight.Medium) { Slanted = true, Capitals = true, Tracking = 0.4f, Colour = Colour.Hex(0x7CC4DC, 0.42f) };
        foreach ((string name, Vector2 at) in Geography.Waters) sheet.AddText(name, Place.Centre(at.X, at.Y, 400, 20), water);
        AddRoad(sheet);
        LevelSelectionLogic map = sheet.Add(new LevelSelectionLogic());
        map.levelList.AddRange(Level.All.Select(level => LevelNode.AddTo(sheet, level)));

        AddFrame(screen, Place.TopBand(0, MenuScreen.HeaderHeight));
        screen.AddHeader("Career", screen.FadingTo(SceneNames.MainMenu));
        AddBar(screen);
        MapKeys.AddTo(screen, map, sheet);
        SculptAhead(screen.Scene);
    }

    /// <summary>A hidden figure has its mesh made in the background, so the likeliest fight opens without a wait.</summary>
    private static void SculptAhead(SceneObject scene)
    {
        Contender next = Cast.Opponents[NextLevel.Opponent];
        scene.AddChild(new SceneObject("Next fight") { Active = false })
            .With(new Figure(Profile.Chosen.Contender.Look), new Figure(next.Look), new Figure(Cast.Referee));
    }

    private static Camera AddCamera(SceneObject scene)
    {
        SceneObject eye = scene.AddChild("Camera", Camera.MainTag);
        eye.Position = new(Geography.Towns[0].At * Metres, -10);
        Camera camera = eye.Add(new Camera { IsOrthographic = true, Background = Colour.Hex(0x07111F) });
        eye.Add(new FixedWidthCamera { screenWidth = Canvas.ReferenceSize.X });
        eye.Add(new CameraControls
        {
            cameraPosition = CameraControls.CameraPosition.WithNextLevel,
            bounds = Rect.Around(default, Geography.Size * Metres),
            inertiaDamp = 4,
        });
        eye.Add(new AtStart(() => KeepLastWinInView(eye)));
        return camera;
    }

    /// <summary>The map opens on the next level, which alone could leave the stars that were just won under the frame.</summary>
    private static void KeepLastWinInView(SceneObject eye)
    {
        // How far from the middle of the view the next level may lie: its name and purse hang below it.
        const float Above = 190, Below = 100;
        int next = NextLevel.Number - 1;
        if (next == 0) return;
        float ahead = Geography.Towns[next].At.Y, between = (Geography.Towns[next - 1].At.Y + ahead) / 2;
        eye.Position = eye.Position with { Y = Math.Clamp(between, ahead - Above, ahead + Below) * Metres };
    }

    /// <summary>Gold as far as the player has come, and dotted from there on.</summary>
    private static void AddRoad(SceneObject sheet)
    {
        Vector2[] stops = [.. Geography.Towns.Select(town => town.At)];
        for (int leg = 0; leg < stops.Length - 1; leg++)
        {
            Vector2[] points = [.. Geography.Leg(stops, leg, DotSpacing)];
            if (Level.All[leg + 1].IsUnlocked)
            {
                sheet.AddChild("Road").With(
                    new Polyline(points, 10) { Colour = Palette.Night }, new Polyline(points, 5) { Colour = Palette.Gold });
                continue;
            }

            Shape dot = Shape.Disc with { Colour = Palette.White.Faded(0.85f), Shadow = new(Colour.Black.Faded(0.8f), 4, 1) };
            foreach (Vector2 at in points) sheet.AddImage("Road", Place.Centre(at.X, at.Y, 6, 6), dot);
        }
    }

    /// <summary>A solid band for the map to slide under.</summary>
    private static SceneObject AddFrame(MenuScreen screen, Place place) => screen.Canvas.AddChild("Frame")
        .With(new Area(place) { BlocksPointer = true }, new Image(Plates.Backdrop with { Shadow = new(Colour.Black.Faded(0.7f), 30) }));

    private static void AddBar(MenuScreen screen)
    {
        SceneObject frame = AddFrame(screen, Place.BottomBand(0, MenuScreen.HeaderHeight))
            .WhenNarrow(BarWidth, Place.BottomBand(0, TwoLineFrame));
        SceneObject bar = frame.AddArea("Bar", Place.MiddleBand(-2, BarHeight))
            .WhenNarrow(BarWidth, Place.Inset(MenuScreen.Margin, 18, MenuScreen.Margin, 22))
            .With(new Stack(Flow.Right, BarGap, centred: true) { Wraps = true });
        Button fighter = Add("Fighter", 200, Icons.Person, screen.FadingTo(SceneNames.Fighters));
        Add("Super attacks", 270, Icons.Bolt, screen.FadingTo(screen.Links.LoadCharactersShopScene));
        Add("Skills", 180, Icons.Hold, screen.FadingTo(screen.Links.StanceWrestlingShop));
        Add("Arcade", 190, Icons.Fist, screen.FadingTo(SceneNames.Arcade));
        Add("Free coins", 220, Icons.Film, screen.FadingTo(screen.Links.PurchaisesScene), Tone.Gold);

        if (CreatePlayer.pointsToSpend > 0)
        {
            fighter.Owner.AddTag($"{CreatePlayer.pointsToSpend} points", Place.TopRight(0, -13, 112, 22), Plates.Red);
        }

        Button Add(string label, float width, Sprite icon, Action clicked, Tone tone = Tone.Dark) =>
            bar.AddButton(label, Place.Sized(width, BarHeight), clicked, tone, icon);
    }
}
