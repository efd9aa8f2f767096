/*
 * Lays out the main menu over a live scene: the chosen fighter stands behind a shade, with the
 * title and a column of buttons in front. The home page, the settings list and the windows hang
 * under one root, and a single MenuController moves between them. That controller is made by
 * SettingsWindows, so the order of building matters: the keys window comes earlier and reaches it
 * through a function, while the credits window comes later and takes it directly.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Screens.Common;
using ThreeRounds.Content.Screens.Map;
using ThreeRounds.Content.Screens.Roster;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell;
using ThreeRounds.Game.Shell.Navigation;
using ThreeRounds.Game.Shell.Plexa;
using ThreeRounds.Game.Shell.Roster;

namespace ThreeRounds.Content.Screens.MainMenu;

/// <summary>The first screen: the title, the player's fighter, and the way to everything else.</summary>
public static class MainMenuScreen
{
    private const float Left = 84, ButtonWidth = 300, ButtonHeight = 54, Gap = 12, ViewHeading = -6;

    public static void LayOut(MenuScreen screen)
    {
        AddFighter(screen);
        Colour shade = Palette.Night.Faded(0.9f);
        screen.Page.AddImage("Shade", Place.Between(-MenuScreen.Overhang, -1, 0.26f, 2), colour: shade);
        // Takes over where the solid shade ends, at 0.26 of the width, and fades to nothing at
        // 0.64, so that no edge shows between them.
        screen.Page.AddImage(
            "Shade", Place.Between(0.26f, -1, 0.64f, 2), new Shape(shade) { FadesTo = shade.Faded(0), Gradient = Flow.Right });
        // Painting the chart means surveying the whole island, so its texture is handed over here,
        // on the first screen.
        screen.Page.Add(new MadeAhead(Chart.Texture));

        SceneObject root = screen.Canvas.AddChild(MenuController.WindowsName);
        SceneObject home = MenuScreen.AddPage(root, MenuController.BottomWindowName);
        SceneObject settings = MenuScreen.AddPage(root, "Settings list").With(new TemplateSet { useParent = true, level = 1 });
        MenuController menu = null!;
        // The lambda captures the variable, not its present null, so it finds the controller once
        // the assignment below has run.
        SceneObject keys = KeysWindow.AddTo(root, () => menu);
        var windows = new SettingsWindows(root);
        menu = windows.Controller;
        // A method group binds to its object at once, unlike the lambdas, so this has to follow
        // the assignment of menu.
        screen.Click = menu.PlayButtonClick;
        SceneObject credits = CreditsWindow.AddTo(root, menu);

        AddTitle(home);
        SceneObject buttons = home.AddStack("Buttons", Place.TopLeft(Left, 322, ButtonWidth, 340), Flow.Down, Gap);
        Button play = AddEntry(buttons, "Play", Icons.Play, () => LevelChangerFade.Instance.FadeToLevel(), Tone.Red);
        play.Owner.Add(new Hotkey(Key.Enter, PadButton.A));
        // Arcade's button is an argument, so it is made before AddGate runs, and the check panel
        // and retry button join the stack after it.
        AddGate(buttons, play.Owner, AddEntry(buttons, "Arcade", Icons.Fist, screen.FadingTo(SceneNames.Arcade)).Owner);
        Button openSettings = AddEntry(buttons, "Settings", Icons.Settings, () => menu.CustomWindow(settings));

        // The list has no button of its own to close it: while it is open, Escape presses the one that opened it, which closes it.
        var closeSettings = new Hotkey(Key.Escape, PadButton.B) { Enabled = false };
        openSettings.Owner.With(closeSettings).Add(new WhenChanged<bool>(() => settings.Active, open => closeSettings.Enabled = open));
        AddEntry(buttons, "Credits", Icons.Info, () => menu.CreditsWindowScrolling(credits));
        AddEntry(buttons, "Quit", Icons.Exit, () => menu.GotoMenu(windows.ExitDialog));

        // The top, 388, is 322 + 54 + 12, level with the second place in the main column. Four
        // entries need 4 × 54 + 3 × 12 = 252 of the 260 units.
        SceneObject list = settings.AddStack("Buttons", Place.TopLeft(Left + ButtonWidth + 24, 388, 230, 260), Flow.Down, Gap);
        AddEntry(list, "Audio", Icons.Speaker, () => menu.AudioWindow(windows.Audio));
        AddEntry(list, "Video", Icons.Screen, () => menu.VideoWindow(windows.Video));
        AddEntry(list, "Language", Icons.Globe, () => menu.LanguageWindow(windows.Language));
        AddEntry(list, "Keys", Icons.Keyboard, () => menu.CustomWindow(keys));
        // Closed only once it is filled; this agrees with closeSettings, which starts disabled.
        settings.Active = false;
    }

    private static void AddFighter(MenuScreen screen)
    {
        FightArena.AddTo(screen.Scene);
        // The camera and the fighter's mark are both placed under this object, so turning it turns
        // the whole view about the cage's centre.
        SceneObject floor = screen.Scene.AddChild(new SceneObject("Floor") { LocalFrame = new(Cage.Centre, Rotations.Euler(ViewHeading)) });
        var view = new Showcase(Middle: 1.3f, Metres: 1.25f, Distance: 1.6f);
        view.AddCamera(floor);
        SceneObject place = view.AddMark(floor, x: 250, turn: 26);

        // The save is not loaded until this scene's objects are created, so the template asks for it only when it is spawned.
        var model = new Template(() => Showcase.Model(Profile.Chosen.Contender, MenuMoves.WarmUp));
        place.Add(new AssetRefPlayerLoader { position = place, PlayerPrefab = model });
    }

    private static void AddTitle(SceneObject home)
    {
        TextStyle title = Lettering.Display with { Size = 104 };
        home.AddText("Three", Place.TopLeft(Left + 14, 76, 420, 80), title, Align.Left);
        home.AddText("Rounds", Place.TopLeft(Left - 4, 168, 520, 80), title with { Colour = Palette.Red }, Align.Left);
        // The bars start at 462, 490 and 518; each is 17 wide, which leaves gaps of 11.
        for (int round = 0; round < 3; round++) home.AddImage("Round", Place.TopLeft(Left + 378 + 28 * round, 78, 17, 76), Plates.Gold);
        TextStyle motto = Lettering.Caption with { Size = 16, Tracking = 0.3f, Shadowed = true };
        home.AddText("Twelve fights to the belt", Place.TopLeft(Left, 268, 500, 20), motto, Align.Left);
    }

    /// <summary>
    /// Adds the connection check, which is given the buttons that start play, the notice and the
    /// retry button to work with.
    /// </summary>
    private static void AddGate(SceneObject buttons, params SceneObject[] playButtons)
    {
        SceneObject panel = buttons.AddArea("Check panel", Place.TopBand(0, 20));
        panel.AddText("Checking the connection", Place.Fill, Lettering.Caption, Align.Left);
        // It gets no action yet, because the gate needs the button and the button needs the gate;
        // the click is joined on below, once both exist.
        Button tryAgain = AddEntry(buttons, "Try again", Icons.Restart, null, Tone.Red);
        tryAgain.Owner.Active = false;
        var gate = new CheckInternet { playButtons = playButtons, checkPanel = panel, tryAgainButton = tryAgain };
        tryAgain.Clicked += buttons.Add(gate).TryAgain;
    }

    private static Button AddEntry(SceneObject list, string label, Sprite icon, Action? clicked, Tone tone = Tone.Dark) =>
        list.AddButton(label, Place.TopBand(0, ButtonHeight), clicked, tone, icon);
}
