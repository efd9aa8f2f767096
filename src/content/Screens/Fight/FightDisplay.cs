/*
 * Builds a fight's display in one pass and returns it as a record of the parts that the fight
 * needs to reach, such as bars, clock, banners and joystick. Bars, controls, banners and pause
 * menu have canvases of their own, ordered so that the later ones lie in front. Once AddTo is
 * done, components that run in every tick keep the pause button in place and fade groups out
 * during a pause or a knockout.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>Everything that a fight shows over the cage and takes input with, as the links that the fighters need.</summary>
public sealed record FightDisplay(
    FighterBars PlayerBars,
    FighterBars OpponentBars,
    Text TimerText,
    IReadOnlyList<SceneObject> RoundTexts,
    SceneObject RoundIsUp,
    SceneObject WinBanner,
    SceneObject LoseBanner,
    SceneObject PauseMenu,
    Manager Manager,
    Joystick Joystick)
{
    private const int Rounds = 3;
    private const float FadePerTick = 0.2f;
    private const int BarsOrder = 0, ControlsOrder = 10, BannersOrder = 20;

    /// <summary>A pause stops the curtain too, and behind it the menu could be neither seen nor left.</summary>
    private const int PauseOrder = Fade.Order + 1;

    /// <summary>From the stamina bar's fill to the tired overlay's opacity. Strikes turn tired at 0.2.</summary>
    private static readonly Curve Tiredness = new((0, 0.85f), (0.2f, 0.55f), (0.35f, 0));

    public static FightDisplay AddTo(SceneObject scene, string playerName, string opponentName)
    {
        SceneObject root = scene.AddChild("Fight display");
        SceneObject playerCanvas = root.AddCanvas("Player's bars", BarsOrder);
        Image overlay = playerCanvas.AddImage("Tired overlay", Place.Fill, Plates.Vignette, Palette.DeepRed.Darker(0.75f).Faded(0));
        overlay.Owner.Add(new StaminaLimitControllerGUI { panel = overlay, curve = Tiredness });
        FighterBars player = FighterBars.AddTo(playerCanvas, playerName, Flow.Right);
        FighterBars opponent = FighterBars.AddTo(root.AddCanvas("Opponent's bars", BarsOrder), opponentName, Flow.Left);

        SceneObject controls = root.AddCanvas("Controls", ControlsOrder);
        controls.Tag = Manager.CanvasTag;
        controls.Get<Canvas>().TakesFocus = false;
        SceneObject panel = controls.AddArea("Panel", Place.Fill);
        // Fades the panel and not its canvas, whose opacity follows the pause menu further down.
        // Two tickers on one area would pull it both ways whenever their conditions differ.
        FadeOutWhile(() => PlayerScript.Instance.isKO, panel);
        Joystick joystick = Stick.AddTo(panel);
        MoveControls.AddTo(panel);

        SceneObject banners = root.AddCanvas("Banners", BannersOrder);
        banners.Get<Canvas>().TakesFocus = false;
        Text clock = FightClock.AddTo(banners, Rounds);
        Callout.AddTo(banners);
        Area pause = banners.AddIconButton("Pause", FightHeader.Of(banners).PausePlace, Icons.Pause, () => Manager.Instance.PauseMenuActive())
            .Owner.Get<Area>();
        pause.Owner.Add(new EveryTick(() => pause.Place = FightHeader.Of(banners).PausePlace));

        // The namespace is spelled out because the record's own PauseMenu property hides the class
        // of that name.
        SceneObject pauseMenu = Fight.PauseMenu.Fill(root.AddCanvas("Pause menu", PauseOrder));
        FadeOutWhile(() => pauseMenu.Active, playerCanvas, opponent.Canvas, controls, banners);
        // The situation buttons are given the pause menu, so it must exist by now. The pause
        // button could be made earlier, as it looks up Manager.Instance only when clicked.
        Manager manager = root.AddChild("Manager").Add(SituationButtons.AddTo(panel, pauseMenu));
        manager.buttonsList = [.. player.All, .. opponent.All];
        SceneObject badge = opponent.Group.AddTag("Player 2", Place.TopRight(6, 100, 110, 22), Plates.Red).Owner.Parent!;
        badge.Active = false;
        root.AddChild("Desktop play").With(new DesktopPlay(), new SecondPlayer(badge));

        // Round 1 is at index 0 of the round texts, and only the third is made as the final one.
        // The banners arrive with their objects switched off, except the loss banner, whose object
        // is on and its text disabled.
        return new(
            player,
            opponent,
            clock,
            [.. Enumerable.Range(1, Rounds).Select(round => Banners.AddRound(banners, round, isFinal: round == Rounds))],
            Banners.AddRoundIsUp(banners),
            Banners.AddWin(banners, playerName),
            Banners.AddLoss(banners, opponentName),
            pauseMenu,
            manager,
            joystick);
    }

    /// <summary>Takes parts out of sight without touching the switches that the rules own.</summary>
    private static void FadeOutWhile(Func<bool> condition, params SceneObject[] parts)
    {
        foreach (Area area in parts.Select(part => part.Get<Area>()))
        {
            // Moves a fixed 0.2 per tick, not by clock time, so a full fade takes five ticks
            // either way, and one that is interrupted turns back from where it stands.
            area.Owner.Add(new EveryTick(() => area.Opacity = Scalars.Toward(area.Opacity, condition() ? 0 : 1, FadePerTick)));
        }
    }
}
