/*
 * Stands two men within punching range, gives each a health box and a set of blows, and connects
 * keys, sliders, a clock and banners to them. The traders are made first, then paired, because the
 * legend, the bruise test and the ending all refer to them. Blows go through Trader.Throw, and the
 * ending only watches the two health values. The intro works on its own, through a pair of action
 * names shared by two components.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Demos.Common;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Demos.Sketches;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Cutscenes;
using Timer = ThreeRounds.Game.Fight.Controls.Timer;

namespace ThreeRounds.Content.Demos.Sketches;

/// <summary>Two men who trade blows under the plain health boxes, and sliders that blacken the eyes of one.</summary>
internal static class HealthScene
{
    /// <summary>
    /// The cutscene controller raises these names and the panel activator listens for them, so both
    /// must use the same two strings.
    /// </summary>
    private const string BeginIntro = "Intro begins", EndIntro = "Intro ends";
    private const float IntroSeconds = 1.2f;

    /// <summary>Both begin hurt, for two full boxes overlap in any window wider than 860 pixels.</summary>
    private const int FullHealth = 60, FirstHealth = 39;

    public static void Build(SceneObject scene)
    {
        Studio.AddTo(scene);
        HealthBox playerBox = new PlayerHealth(), opponentBox = new EnemyHealth();
        (playerBox.maxHealth, playerBox.curHealth) = (opponentBox.maxHealth, opponentBox.curHealth) = (FullHealth, FirstHealth);

        // Each man stands half the punch range from the middle, which puts them exactly one range
        // apart, turned to face each other.
        Vector3 half = Vector3.UnitX * Ranges.Punch / 2;
        // The first list holds the blows this man throws and the second those of his opponent, so
        // the two calls pass them in opposite order. OfferBlows must be given the same first list.
        Trader player = Trader.AddTo(scene.AddAt("Player", -half, 90), Cast.Players[0].Look, playerBox, Trade.OnEither, Trade.OnPlayer);
        Trader opponent =
            Trader.AddTo(scene.AddAt("Opponent", half, -90), Cast.Opponents[3].Look, opponentBox, Trade.OnPlayer, Trade.OnEither);
        Poser.Pair(player.Poser, opponent.Poser);

        SceneObject[] cameras =
        [
            scene.AddCamera(new(-0.6f, 1.4f, -3.4f), new(0, 0.95f, 0)),
            scene.AddCamera(new(-0.5f, 1.6f, 0.42f), half + Vector3.UnitY * 1.5f, fieldOfView: 28),
        ];
        cameras.CutTo(0)();

        var legend = new Legend(scene, "Health boxes");
        legend.Canvas.AddImage("Band", Place.TopBand(0, 42), colour: Palette.Steel.Lighter(0.2f));
        // Keys count up from the first one given, so Blue can have at most three blows before his
        // keys run into Red's at 4.
        OfferBlows(legend, "Blue", player, Trade.OnEither, Key.Digit1);
        OfferBlows(legend, "Red", opponent, Trade.OnPlayer, Key.Digit4);
        // The choice is made at each press, not when the scene is built: if the first camera is
        // active it cuts to the second, otherwise back to the first.
        legend.Offer(Key.C, "Close-up", () => cameras.CutTo(cameras[0].Active ? 1 : 0)());

        // The test gets the head material of the opponent's figure, so the sliders act on his
        // face. The figure must already be there.
        AddBruiseTest(legend.Canvas, opponent.Owner.Add(new FingalTest { mat = opponent.Owner.Get<Figure>().HeadMaterial }));
        Text clock = legend.Canvas.AddText("", Place.TopRight(Legend.Margin, 8, 120, 28), Lettering.Number, Align.Right);
        clock.Owner.Add(new Timer { timerText = clock });
        BannerApear ending = scene.AddChild("Ending").Add(new BannerApear { CanvasRateUs = AddBanner(scene, "Out of health") });
        // Watches for either man reaching 0. The handler ignores false, so the banner comes up
        // only when the fight turns out to be over.
        ending.Owner.Add(new WhenChanged<bool>(() => playerBox.curHealth == 0 || opponentBox.curHealth == 0, isOver =>
        {
            if (isOver) ending.RateUsContinueBannerApear();
        }));
        AddIntro(scene);
    }

    private static void OfferBlows(Legend legend, string corner, Trader trader, Trade[] trades, Key firstKey)
    {
        foreach ((int i, Trade trade) in trades.Index()) legend.Offer(firstKey + i, $"{corner}: {trade.Name}", () => trader.Throw(trade));
    }

    private static void AddBruiseTest(SceneObject canvas, FingalTest test)
    {
        SceneObject panel = canvas.AddPanel("Bruises", Place.BottomRight(Legend.Margin, Legend.Margin, 320, 150));
        panel.AddHeading("Red's bruises", Place.TopLeft(16, 18, 280, 24), Lettering.Heading with { Size = 22 });
        AddSlider("Left eye", y: 54).Changed += value => test.LMtl = value;
        AddSlider("Right eye", y: 94).Changed += value => test.RMtl = value;

        // Returns the slider so that each caller can attach its own handler. The rows are 40 high,
        // so tops at 54 and 94 put them directly below one another.
        Slider AddSlider(string name, float y) =>
            panel.AddFormRow(name, Place.TopBand(y, 40, margin: 24), controlWidth: 160).AddSlider(name, Place.Fill);
    }

    /// <summary>A cut scene of one step, which shows a banner while it lasts.</summary>
    private static void AddIntro(SceneObject scene) => scene.AddChild("Intro").With(
        new InputPanelActivator { canvas = AddBanner(scene, "Fight!").Get<Canvas>(), onActionName = BeginIntro, offActionName = EndIntro },
        new CutsceneController
        {
            action = [new() { endTime = IntroSeconds, additionalStartAction = [BeginIntro], additionalEndAction = [EndIntro] }],
        });

    private static SceneObject AddBanner(SceneObject scene, string text)
    {
        SceneObject canvas = scene.AddCanvas(text, order: 1);
        canvas.AddImage("Plate", Place.Top(0, 58, 400, 60), Plates.Red).Owner.AddText(text, Place.Fill, Lettering.Title);
        // Returns the whole canvas, not the plate, because the intro and the ending each need the
        // canvas to show or hide plate and text together.
        return canvas;
    }
}
