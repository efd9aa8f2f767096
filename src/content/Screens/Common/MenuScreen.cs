using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Navigation;
using ThreeRounds.Game.Shell.Videos;

namespace ThreeRounds.Content.Screens.Common;

/// <summary>What every menu scene has: a canvas, the music, the fade, and a header with the way back and the player's purse.</summary>
public sealed class MenuScreen
{
    /// <summary>The room that is kept free at the sides, and the height of the header, in canvas units.</summary>
    public const float Margin = 32, HeaderHeight = 92;

    /// <summary>
    /// A menu's fighter only idles, which reads as well at half a fight's frame rate, and a machine without a graphics card draws
    /// him at half the cost.
    /// </summary>
    public const int FramesPerSecond = 30;

    /// <summary>A share of the page that lies beyond the edge of any window.</summary>
    public const float Overhang = 3;

    private static readonly Shape HeaderShade = new(Palette.Night.Faded(0.9f)) { FadesTo = Palette.Night.Faded(0) };

    private readonly LevelChangerFade fade;
    private Action? exit;

    private MenuScreen(SceneObject scene)
    {
        (Scene, scene.Tag) = (scene, MenuAudio.SceneTag);
        World.Current.Clock.FrameRateLimit = FramesPerSecond;
        Canvas = scene.AddCanvas("Screen", order: 1);
        Links = Canvas.Add(new LoaderScenes());
        Page = AddPage(Canvas, "Page");
        fade = Fade.AddTo(scene, () => exit?.Invoke());
    }

    public SceneObject Scene { get; }

    public SceneObject Canvas { get; }

    /// <summary>
    /// The middle 1280 by 720 of the canvas, to which the fighters on show keep. A window too narrow to show that much across has
    /// the whole canvas as its page, which the screens lay out anew where their columns would meet.
    /// </summary>
    public SceneObject Page { get; }

    /// <summary>
    /// Canvas widths: below the first a page is narrow, and takes the canvas's width; below the second, as on a tall window, its
    /// columns stack, the page scrolls, and the purse moves below the title.
    /// </summary>
    public const float PageWidth = 1280, OneColumn = 900;

    /// <summary>The height of the row below the header that the purse moves to on a window of <see cref="OneColumn"/>.</summary>
    public const float PurseRow = 52;

    /// <summary>An area that lies where the page does.</summary>
    public static SceneObject AddPage(SceneObject parent, string name) => parent
        .AddArea(name, Place.Sized(PageWidth, Engine.Ui.Canvas.ReferenceSize.Y))
        .WhenNarrow(PageWidth, Place.Fill);

    public LoaderScenes Links { get; }

    /// <summary>What makes the sound of a button.</summary>
    public Action Click { get; set; } = MenuAudio.Shared.Click;

    public static SaveState Save => SaveManager.Instance.state;

    /// <summary>Makes a scene's recipe of a screen's layout, and gives every button in it the click.</summary>
    public static Action<SceneObject> Of(Action<MenuScreen> layOut) => scene =>
    {
        var screen = new MenuScreen(scene);
        layOut(screen);
        foreach (Button button in scene.AllBelow<Button>()) button.Clicked += screen.Click;
    };

    /// <summary>An action that fades out and then leaves the screen.</summary>
    public Action FadingTo(Action leave) => () =>
    {
        exit = leave;
        fade.Owner.Get<Animator>().Trigger(Fade.ToOwnExit);
    };

    public Action FadingTo(string scene) => FadingTo(() => World.Current.Scenes.Request(scene));

    /// <summary>Lets the fighters sink into darkness between two shares of the page's height, so that what lies over them reads.</summary>
    public void AddFloorShade(float dark, float clear)
    {
        Page.AddImage("Shade", Place.Between(-Overhang, -Overhang, Overhang, dark), colour: Palette.Night);
        Page.AddImage(
            "Shade", Place.Between(-Overhang, dark, Overhang, clear), new Shape(Palette.Night.Faded(0)) { FadesTo = Palette.Night });
    }

    /// <summary>Gives the text that shows the coins.</summary>
    public Text AddHeader(string title, Action back)
    {
        SceneObject header = Canvas.AddArea("Header", Place.TopBand(0, HeaderHeight));
        header.AddImage("Shade", Place.TopBand(0, 1.4f * HeaderHeight), HeaderShade);
        header.AddIconButton("Back", Place.Left(Margin, 0, 52, 52), Icons.Back, back).Owner.Add(new Hotkey(Key.Escape, PadButton.B));
        header.AddHeading(title, Place.Left(Margin + 72, 0, 600, 36));
        SceneObject experience = header.AddImage("Experience", Place.Right(Margin + 162, 0, 250, 44), Plates.Dark).Owner;
        AddExperience(experience.WhenNarrow(OneColumn, Place.TopRight(Margin + 162, HeaderHeight - 10, 250, 44)));

        Text coins = header.AddCounter("Coins", Place.Right(Margin, 0, 150, 44), Icons.Coin);
        coins.Owner.Parent!.WhenNarrow(OneColumn, Place.TopRight(Margin, HeaderHeight - 10, 150, 44));
        coins.Owner.Add(new NoAds { goldText = coins });
        return coins;
    }

    private static void AddExperience(SceneObject plate)
    {
        Text rank = plate.AddText("", Place.TopLeft(20, 8, 100, 16), Lettering.Action with { Size = 15 }, Align.Left);
        Text amount = plate.AddText("", Place.TopRight(16, 8, 116, 16), Lettering.Small, Align.Right);
        Image meter = plate.AddMeter("Meter", Place.BottomBand(8, 6, margin: 17), Palette.Blue);
        plate.Add(new AtStart(() =>
        {
            rank.Value = $"Rank {Save.vLevel}";
            amount.Value = Save.vExpLeft > 0 ? $"{Save.vCurrExp} / {Save.vExpLeft} XP" : "No wins yet";
            meter.Fill = Save.vExpLeft > 0 ? (float)Save.vCurrExp / Save.vExpLeft : 0;
        }));
    }
}
