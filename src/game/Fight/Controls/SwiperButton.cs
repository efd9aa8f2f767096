using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Game.Fight.Controls;

/// <summary>A pad that tells a tap from a swipe, and a swipe's direction.</summary>
public sealed class SwiperButton : Component, IPointerHandler
{
    /// <summary>One for each sector, counter-clockwise and ending on the right: with four, up, left, down and right.</summary>
    public Action?[] swipeEvents = [];

    public Action? tapEvent;

    private Vector2 dir;
    private bool tapStarted;

    // What a scene can bind to the tap and the sectors.
    public void MethodTap() => PlayerScript.Instance.PunchMethodJabs();
    public void HooksToHeadMethod() => PlayerScript.Instance.PunchMethod();
    public void MiddleHooks() => PlayerScript.Instance.PunchMethodMiddleHooks();
    public void UpperCutsMethod() => PlayerScript.Instance.PunchMethodUpperCuts();
    public void LowKicksMethod() => PlayerScript.Instance.LowKickMethod();
    public void MiddleKicksMethod() => PlayerScript.Instance.MiddleKickMethod();
    public void HighKicksMethod() => PlayerScript.Instance.HighKickMethod();
    public void FrontKicksMethod() => PlayerScript.Instance.FrontKickMethod();
    public void DodgeBack() => PlayerScript.Instance.OverCome();
    public void SpinKickMethod() => PlayerScript.Instance.OverCome();

    public void OnPointerDown(PointerEvent pointer) => tapStarted = true;

    public void OnDrag(PointerEvent pointer)
    {
        tapStarted = false;
        dir += pointer.Delta;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (tapStarted) tapEvent?.Invoke();
        tapStarted = false;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        int sectors = swipeEvents.Length;
        float degrees = MathF.Atan2(dir.Y, dir.X) / Rotations.RadiansPerDegree - 180f / sectors;
        dir = Vector2.Zero;
        if (degrees < 0) degrees += 360;

        // An angle a hair below 0 rounds up to a full turn.
        swipeEvents[Math.Min((int)(degrees / 360 * sectors), sectors - 1)]?.Invoke();
    }
}
