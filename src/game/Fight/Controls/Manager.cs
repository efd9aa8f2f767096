using ThreeRounds.Game.Fight.Stats;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Game.Fight.Controls;

/// <summary>The fight's on-screen controls and its pause. The fighters show and hide its buttons as the situation changes.</summary>
public sealed class Manager : Component
{
    public const string CanvasTag = "CanvasForManagerScenes";

    private static Manager? instance;

    /// <summary>Found by <see cref="CanvasTag"/>.</summary>
    public SceneObject canvas = null!;

    public required SceneObject panel, pauseMenu, armBarScrollBar;

    /// <summary>One for each super attack, in the order of <see cref="SaveState.activeColor"/>.</summary>
    public required SceneObject[] SuperAttackPlayerButtons;

    public required SceneObject[] SkillsButtons;

    // The buttons of the clinch and the ground fight.
    public required SceneObject TapUpperButton, TapLowerButton, SwipeLeftButtom, SwipeRightButtom, SwipeToUpSideButtom;
    public required SceneObject suplexButton, scrambleButton, armBarButton, kimuraButton, getUpHalfGuardVictim;

    public SceneObject? RateUsBanner;
    public List<BarScript> buttonsList = [];

    /// <summary>Whether the pause menu is open.</summary>
    public bool pauseVar;

    static Manager() => StaticState.OnReset(() => instance = null);

    public static Manager Instance => StaticState.Required(instance);

    public void PauseMenuActive()
    {
        if (Clock.Scale == 1) Clock.Scale = 0;
        pauseVar = pauseMenu.Active = true;
    }

    public void PauseMenuDisActive()
    {
        if (Clock.Scale == 0) Clock.Scale = 1;
        pauseVar = pauseMenu.Active = false;
    }

    public void Restart()
    {
        Scenes.Request(Scenes.Current.Name);
        pauseMenu.Active = false;
        TimeScaleNormal();
    }

    public void TimeScaleNormal() => Clock.Scale = 1;

    /// <summary>Leaves the time scale alone; the pause menu's button calls <see cref="TimeScaleNormal"/> as well.</summary>
    public void ExitToLevelSelect()
    {
        Hide(canvas, panel, pauseMenu);
        Scenes.Request(SceneNames.Arcade);
    }

    public void TurnOnGuiPanelAndButtons()
    {
        canvas.Active = true;
        panel.Active = true;
    }

    public BarScript? GetButtonByName(string n) => buttonsList.Find(widget => widget.buttonName == n);

    protected override void OnCreated()
    {
        // The older one goes first, or the search could find a canvas that it has brought along.
        instance?.Owner.Destroy();
        instance = this;
        canvas = Scenes.Tagged(CanvasTag);
        Owner.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        pauseVar = false;
        Hide(suplexButton, TapUpperButton, TapLowerButton, SwipeLeftButtom, scrambleButton, armBarButton, pauseMenu, canvas, panel);
        Hide(kimuraButton, SwipeToUpSideButtom, getUpHalfGuardVictim);
    }

    private static void Hide(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (SceneObject hidden in objects) hidden.Active = false;
    }
}
