/*
 * Opens and closes the menu's windows by keeping them in menuStack. GotoMenu adds a window and, by
 * its TemplateSet, hides the one below, leaves it visible or closes nested panels first; GoBack
 * removes the top and shows the next. The settings windows and dialogs go through the same two
 * methods. OnStart loads the audio, video and language settings, while ApplyStoredSettings applies
 * sound and picture with no controller at all.
 */
using ThreeRounds.Engine.Storage;

namespace ThreeRounds.Game.Shell.Plexa;

/// <summary>Runs the main menu: its stack of windows, its dialogs, and the audio, video and language settings.</summary>
public sealed partial class MenuController : Component
{
    public const string WindowsName = "MenuScaler", BottomWindowName = "MainMenu";

    /// <summary>The open windows, bottom first.</summary>
    public readonly List<SceneObject> menuStack = [];

    private static Preferences Preferences => World.Preferences;

    /// <summary>What the menu does for sound and picture when it opens, for a start that passes it by.</summary>
    public static void ApplyStoredSettings()
    {
        ApplyStoredAudio();
        ApplyStoredVideo();
    }

    public void GotoMenu(SceneObject Menu)
    {
        // The stack starts empty, so the first window opened finds the main menu through its own
        // ancestors and puts it at the bottom.
        if (menuStack.Count == 0 && FindBottomWindow(Menu.Parent) is { } bottom) menuStack.Add(bottom);
        if (menuStack.Count == 0)
        {
            Log.Error("Cannot find Main Menu");
            return;
        }

        TemplateSet? set = Menu.Find<TemplateSet>();
        if (set is { useParent: true })
        {
            // Must be asked before the hiding, which takes the window off the stack. With panels
            // of level 1 and 2 open, pressing the first again closes both and stops; another of
            // level 1 closes both and opens.
            bool wasOpen = IsAlreadyOpened(Menu);
            HideWindowsGreaterOrEqualTo(set.level);
            if (wasOpen) return;
        }
        else if (set is not { overlap: true })
        {
            // Hidden but kept on the stack, so that GoBack can show it again.
            menuStack[^1].Active = false;
        }

        Menu.Active = true;
        menuStack.Add(Menu);
    }

    /// <summary>Closes the nested panel that holds the pressed button, or else the top window. The bottom window stays.</summary>
    public void GoBack(SceneObject? Invoker = null)
    {
        if (Invoker?.FindAbove<TemplateSet>() is { useParent: true } set)
        {
            HideWindowsGreaterOrEqualTo(set.level);
        }
        else if (menuStack.Count > 1)
        {
            Close(menuStack.Count - 1);
            menuStack[^1].Active = true;
        }
    }

    public void CustomWindow(SceneObject Window) => GotoMenu(Window);

    public void CreditsWindowStatic(SceneObject Window)
    {
        Window.Get<CreditsAnimation>().ShowWithNoAnimation();
        GotoMenu(Window);
    }

    public void CreditsWindowScrolling(SceneObject Window)
    {
        Window.Get<CreditsAnimation>().StartAnimation();
        GotoMenu(Window);
    }

    public void CustomOption(SceneObject Invoker)
    {
        Log.Info($"Click on {Invoker.Get<CustomOption>().userOption} option");
        // Closes the panels deeper than the button's own, which stays open.
        if (Invoker.FindAbove<TemplateSet>() is { useParent: true } set) HideWindowsGreater(set.level);
    }

    public void NewGame(SceneObject? Invoker = null) => Log.Info("Click on New Game");

    public void LoadGame(SceneObject? Invoker = null) => Log.Info("Click on Load Game");

    public void ContinueGame(SceneObject? Invoker = null) => Log.Info("Click on Continue Game");

    public void ExitGame(SceneObject? Invoker = null) => World.Quit();

    protected override void OnStart()
    {
        StartAudio();
        StartVideo();
        StartLanguage();
        // Filling the controls may have set the flag, so it is cleared last.
        changes = false;
    }

    /// <summary>
    /// Climbs until it meets the named holder. If that has no such child the result is null, and
    /// the search goes no higher.
    /// </summary>
    private static SceneObject? FindBottomWindow(SceneObject? ancestor) => ancestor switch
    {
        null => null,
        { Name: WindowsName } => ancestor.Children.FirstOrDefault(child => child.Name == BottomWindowName),
        _ => FindBottomWindow(ancestor.Parent),
    };

    private bool IsAlreadyOpened(SceneObject Menu) => menuStack.Contains(Menu);

    /// <summary>
    /// A window without a TemplateSet gives null, which compares as false, so it is passed over.
    /// </summary>
    private int FindLevelGreaterOrEqualTo(int level) => menuStack.FindIndex(window => window.Find<TemplateSet>()?.level >= level);

    private int FindLevelGreaterTo(int level) => FindLevelGreaterOrEqualTo(level + 1);

    private void HideWindowsGreaterOrEqualTo(int level) => HideWindowsGreater(level - 1);

    /// <summary>
    /// Searches afresh after each removal, because closing a window shifts the positions of those
    /// above it.
    /// </summary>
    private void HideWindowsGreater(int level)
    {
        while (FindLevelGreaterTo(level) is >= 0 and int index) Close(index);
    }

    /// <summary>
    /// Does not show the window beneath; GoBack does that itself.
    /// </summary>
    private void Close(int index)
    {
        menuStack[index].Active = false;
        menuStack.RemoveAt(index);
    }
}
