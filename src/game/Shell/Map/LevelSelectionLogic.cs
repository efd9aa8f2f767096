using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Map;

/// <summary>
/// The level map: shows each level's result, unlocks the level after each finished one, and opens the one that is tapped.
/// </summary>
public sealed class LevelSelectionLogic : Component
{
    private const string CameraKey = "currentCamPos";

    private static LevelSelectionLogic? levelSelectLogic;

    /// <summary>In the order in which they unlock.</summary>
    public readonly List<LevelList> levelList = [];

    /// <summary>The longest press that is a tap, in seconds.</summary>
    public float reactTime = 0.25f;

    private Vector2 touchPos;
    private float touchTime;
    private bool isOpening;

    /// <summary>The row that was tapped last.</summary>
    private int I;

    static LevelSelectionLogic() => StaticState.OnReset(() => levelSelectLogic = null);

    public static LevelSelectionLogic Instance => StaticState.Required(levelSelectLogic);

    private CameraControls cam => field ??= Scenes.Tagged(Camera.MainTag).Get<CameraControls>();

    private Camera View => cam.Owner.Get<Camera>();

    /// <summary>Told of the position in the list of a locked level that the player tried to open.</summary>
    public event Action<int>? LockedLevelChosen;

    /// <summary>A level chosen by the keyboard or the gamepad; a tap is this component's own, for only a short one opens a level.</summary>
    public void Choose(LevelList row)
    {
        if (row.unlocked && Input.LastDevice != Device.Pointer) Open(levelList.IndexOf(row));
    }

    public void LoadLevel()
    {
        Scenes.Request(levelList[I].LevelIndex);
        World.Preferences.Set(CameraKey, cam.Owner.Position);
    }

    protected override void OnCreated()
    {
        bool followsProgress = cam.cameraPosition == CameraControls.CameraPosition.WithNextLevel;
        if (!followsProgress && World.Preferences.Has(CameraKey)) cam.defaultPosition = World.Preferences.Vector(CameraKey);

        foreach ((int index, LevelList row) in levelList.Index())
        {
            row.isFinished = Data.IsFinished(row.LevelIndex, row.isFinished);
            row.starsCount = Data.Stars(row.LevelIndex, row.starsCount);
            Show(row);
            if (!row.isFinished || levelList.ElementAtOrDefault(index + 1) is not { } next) continue;
            next.unlocked = true;
            if (followsProgress) cam.defaultPosition = next.LevelObject.Owner.Position;
        }
    }

    protected override void OnEnabled() => levelSelectLogic = this;

    protected override void OnTick()
    {
        if (Input.PointerHeld)
        {
            touchPos = View.ScreenToWorld(Input.PointerPosition).AsVector2();
            touchTime += Clock.Delta;
        }

        if (!Input.PointerReleased) return;
        if (touchTime < reactTime && levelList.FindLastIndex(IsTapped) is >= 0 and int tapped) Open(tapped);
        else if (touchTime < reactTime && levelList.FindLastIndex(row => !row.unlocked && IsOver(row)) is >= 0 and int locked)
        {
            LockedLevelChosen?.Invoke(locked);
        }
        touchTime = 0;
    }

    /// <summary>The fade is started once, however the level was chosen.</summary>
    private void Open(int index)
    {
        if (isOpening) return;
        (I, isOpening) = (index, true);
        LevelChangerFade.Instance.FadeToLevel_2();
    }

    /// <summary>A node that has slid under one of the screen's buttons is out of reach.</summary>
    private bool IsTapped(LevelList row) => row.unlocked && IsOver(row);

    private bool IsOver(LevelList row)
    {
        SceneObject node = row.LevelObject.Owner;
        Vector2 pixel = View.WorldToScreen(new(touchPos, 0)).AsVector2();
        return node.ScreenRect().Contains(pixel) && (World.Ui.ControlAt(pixel) ?? node) == node;
    }

    private static void Show(LevelList row)
    {
        LevelSettings looks = row.levelSettings;
        row.Stats.Sprite = (row.isFinished, row.starsCount) switch
        {
            (true, 1) => looks.OneStar,
            (true, 2) => looks.TwoStars,
            (true, 3) => looks.ThreeStars,
            _ => row.Stats.Sprite,
        };
        row.Stats.Owner.Active = row.unlocked;
        row.LevelObject.Sprite = row.unlocked ? looks.LevelUnlocked : looks.LevelLocked;
    }
}
