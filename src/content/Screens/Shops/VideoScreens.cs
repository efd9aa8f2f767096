/*
 * Lays out two screens that offer coins for watching a reel. Both follow the same path: AddReel
 * builds the fighter and a hidden film canvas, AddOffer builds the visible offer and returns its
 * Watch button, and then a video service is created around the reel and connected to that button.
 * The Reel is the shared state: the service receives it, the offer hides while it plays, and the
 * film reads its progress on every tick. The reel must therefore be made first.
 */
using ThreeRounds.Content.Screens.Common;
using ThreeRounds.Content.Screens.Roster;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell.Roster;
using ThreeRounds.Game.Shell.Videos;

namespace ThreeRounds.Content.Screens.Shops;

/// <summary>The two screens that pay coins for watching a reel, one for each video service.</summary>
public static class VideoScreens
{
    // What the services know this game by. The stand-ins take any values.
    private const string Unit = "three-rounds-coins", Game = "three-rounds", Placement = "rewarded-reel";

    /// <summary>
    /// Sweep is the widest turn of the fighter in degrees, before the fading factor in AddReel
    /// reduces it.
    /// </summary>
    private const float FighterX = 320, Sweep = 50;

    /// <summary>Back to front: where each coin of the heap lies, and its size.</summary>
    private static readonly (float X, float Y, float Size)[] Heap = [(-92, -16, 54), (96, -14, 58), (-54, 2, 78), (56, 0, 82), (0, 8, 112)];

    public static void LayOutCoinShop(MenuScreen screen)
    {
        Reel reel = AddReel(screen, Profile.Opponents[^1], "Thirty-one fights.", "Thirty-one wins.", "He waits at the Summit.");
        Button watch = AddOffer(screen, reel, "Meet the champion", ("Corner advice", screen.Links.AdertismentScene));
        PlacementVideoService service = screen.Scene.Add(new PlacementVideoService(reel, Game, Placement));
        // The button goes into the component's field, so no click handler is attached here, unlike
        // in LayOutAdvertisement, where ShowAd is subscribed directly.
        screen.Scene.Add(new CreateRewardeADS(service) { gameId = Game, rewardedId = Placement, m_Button = watch });
    }

    public static void LayOutAdvertisement(MenuScreen screen)
    {
        Reel reel = AddReel(screen, Profile.Chosen, "Mix head and body.", "Rest before you tire.", "Hurt him, then finish.");
        Button watch = AddOffer(screen, reel, "Corner advice", ("The champion", screen.Links.PurchaisesScene));
        UnitVideoService service = screen.Scene.Add(new UnitVideoService(reel));
        screen.Scene.Add(new AdInitialize(service));
        watch.Clicked += screen.Scene.Add(new RewAd(service) { rewardedUnitId = Unit }).ShowAd;
    }

    /// <summary>
    /// Returns the Watch button with no action of its own; the caller must connect it to a service.
    /// The other button leads to the second video screen.
    /// </summary>
    private static Button AddOffer(MenuScreen screen, Reel reel, string title, (string Label, Action Open) other)
    {
        screen.AddFloorShade(dark: -0.05f, clear: 0.2f);
        screen.AddHeader("Free coins", screen.FadingTo(screen.Links.LevelSelectScene));
        SceneObject panel = screen.Page.AddPanel("Offer", Place.Left(110, -24, 500, 500));
        panel.AddImage("Glow", Place.Top(0, -30, 400, 280), Plates.Glow, Palette.Gold.Faded(0.3f));
        SceneObject heap = panel.AddArea("Heap", Place.Top(0, 50, 300, 130));
        // The array's order is the drawing order, so the largest coin comes last and lies in
        // front.
        foreach ((float x, float y, float size) in Heap)
        {
            heap.AddImage("Shadow", Place.Centre(x, y, size, size), Shape.Disc with { Shadow = Plates.Lift }).Owner
                .AddImage("Coin", Place.Fill, Icons.Coin);
        }
        panel.AddText($"+{VideoReward.Coins}", Place.TopBand(196, 60), Lettering.Display with { Size = 68, Colour = Palette.Gold });
        panel.AddText(title, Place.TopBand(276, 26), Lettering.Heading);
        panel.AddText(
            $"Watch this {Reel.Seconds}-second reel to its end, and the coins are yours.", Place.TopBand(316, 44, 90), Lettering.Body);
        panel.AddButton(other.Label, Place.BottomLeft(34, 36, 204, 54), screen.FadingTo(other.Open));
        Button watch = panel.AddButton("Watch", Place.BottomRight(34, 36, 204, 54), null, Tone.Gold, Icons.Play);
        watch.Owner.Add(new CoinRain(Icons.Coin));
        // The watcher sits on the scene, not on the canvas it switches off, so that it can still
        // bring the offer back when the reel stops.
        screen.Scene.Add(new WhenChanged<bool>(() => reel.IsPlaying, playing => screen.Canvas.Active = !playing));
        return watch;
    }

    /// <summary>A fighter turns and taunts between black bars, while some lines follow one another.</summary>
    private static Reel AddReel(MenuScreen screen, Profile star, params string[] lines)
    {
        Showcase.ThighsUp.Build(screen.Scene);
        SceneObject mark = Showcase.ThighsUp.AddMark(screen.Scene, FighterX, turn: 18);
        Showcase.ThighsUp.AddFlagMark(screen.Scene, mark).AddChild(Showcase.Flag(star.Flag));
        SceneObject model = mark.AddChild(Showcase.Model(star.Contender, MenuMoves.Stand));

        SceneObject film = screen.Scene.AddCanvas("Reel", order: 2);
        // The film starts switched off, so the offer is what the player sees first.
        film.Active = false;
        Reel reel = screen.Scene.Add(new Reel { Screen = film });
        film.AddImage("Bar", Place.TopBand(0, 64), colour: Colour.Black);
        SceneObject foot = film.AddImage("Bar", Place.BottomBand(0, 84), colour: Colour.Black).Owner;
        Image progress = foot.AddMeter("Progress", Place.Inset(MenuScreen.Margin, 39, 220, 39), Palette.Gold);
        foot.AddButton("Skip", Place.Right(MenuScreen.Margin, 0, 150, 44), reel.Skip).Owner.Add(new Hotkey(Key.Escape, PadButton.B));
        Text line = film.AddText(
            "", Place.Centre(-260, 0, 600, 300), Lettering.Display with { Size = 76, Wraps = true, Shadowed = true }, Align.Left);

        // Each time the film is switched on, the taunt is scheduled anew for the middle of the
        // reel.
        film.Add(new WhenSwitchedOn(() => reel.After(Reel.Seconds / 2, () => PreviewMoves.StartTaunt(model.Get<Animator>()))));
        film.Add(new EveryTick(() =>
        {
            // Beat counts lines: its whole part picks the line and its fraction is the progress
            // through it. With three lines, a share of 0.5 gives 1.5, the middle of the second
            // line. The cap keeps a finished reel at 2.99, so the index stays at 2 and not 3. At
            // least one line is needed. The opacity falls off in the last tenth on either side of
            // a line's middle, which hides the change of words.
            float share = progress.Fill = reel.SecondsPlayed / Reel.Seconds, beat = MathF.Min(share * lines.Length, lines.Length - 0.01f);
            (line.Value, line.Opacity) = (lines[(int)beat], Scalars.Smooth(0.5f, 0.4f, MathF.Abs(beat % 1 - 0.5f)));
            // Each line drifts 30 units and jumps back when the next one begins, while the text is
            // faded out.
            line.Owner.LocalPosition = new(30 * (beat % 1), 0, 0);
            // One full sine wave, damped towards the end: 37.5 degrees at a quarter, 0 at half,
            // -12.5 at three quarters, and 0 again at the end, so the fighter finishes facing as
            // he began.
            model.LocalRotation = Rotations.Euler(Sweep * MathF.Sin(share * MathF.Tau) * (1 - share));
        }));
        return reel;
    }
}
