using ThreeRounds.Content.Screens.Common;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Shell.Map;

namespace ThreeRounds.Content.Screens.Map;

/// <summary>
/// The map for the keyboard and the gamepad: the focus starts on the next level, the view follows it from level to level, and a
/// chosen level opens. A locked level that is tapped says what opens it.
/// </summary>
internal sealed class MapKeys(LevelSelectionLogic map, SceneObject sheet, Text notice) : Component
{
    private const float NoticeSeconds = 3;

    private double noticeShownAt = double.NegativeInfinity;
    private Vector2 screenSize;

    public static void AddTo(MenuScreen screen, LevelSelectionLogic map, SceneObject sheet)
    {
        Place place = Place.Bottom(0, MenuScreen.HeaderHeight + 16, 560, 48);
        SceneObject plate = screen.Canvas.AddImage("Notice", place, Plates.Dark with { Shadow = Plates.Lift }).Owner
            .WhenNarrow(MenuScreen.PageWidth, Place.Bottom(0, MapScreen.TwoLineFrame + 16, 560, 48));
        Text notice = plate.AddText("", Place.Inset(20, 0, 20, 0), Lettering.Label with { Size = 16 });
        plate.Active = false;
        foreach (LevelList row in map.levelList)
        {
            if (row.LevelObject.Owner.Find<Button>() is { } button) button.Clicked += () => map.Choose(row);
        }
        sheet.Add(new MapKeys(map, sheet, notice));
    }

    protected override void OnEnabled()
    {
        map.LockedLevelChosen += ShowWhyLocked;
        World.Ui.Focus.Moved += Follow;
    }

    protected override void OnStart() => World.Ui.Focus.MoveTo(map.levelList.Last(row => row.unlocked).LevelObject.Owner);

    protected override void OnDisabled()
    {
        map.LockedLevelChosen -= ShowWhyLocked;
        World.Ui.Focus.Moved -= Follow;
    }

    protected override void OnTick()
    {
        // A window that changes its shape shows another part of the map, which must still hold the focus.
        if (screenSize != World.Ui.ScreenSize && World.Ui.Focus.Current is { } focused) Follow(focused);
        screenSize = World.Ui.ScreenSize;
        if (notice.Owner.Parent!.Active && Clock.UnscaledNow - noticeShownAt > NoticeSeconds) notice.Owner.Parent.Active = false;
    }

    private void ShowWhyLocked(int index)
    {
        notice.Value = $"Level {index + 1} opens when you win level {index}.";
        notice.Owner.Parent!.Active = true;
        noticeShownAt = Clock.UnscaledNow;
    }

    private void Follow(SceneObject control)
    {
        if (!control.IsWithin(sheet)) return;
        Camera view = Scenes.Tagged(Camera.MainTag).Get<Camera>();
        view.Owner.Get<CameraControls>().BringIntoView(view.ScreenToWorld(control.ScreenRect().Centre).AsVector2());
    }
}
