using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Game.Fight.Controls;

/// <summary>A stick that appears under the finger and steers the player. Positions are screen pixels.</summary>
public sealed class Joystick : Component, IPointerHandler
{
    private const float FollowThreshold = 0.05f;

    /// <summary>How far the stick can be pulled from its base.</summary>
    public int MovementRange = 100;

    public Area? joystickTransform, joystickBaseTransform;
    public bool invert;

    /// <summary>The stick's offset from its base, as a share of the range.</summary>
    public Vector2 axisesP;

    /// <summary>Whether a finger holds the stick.</summary>
    public bool isInUseP;

    /// <summary>The direction last given to the player.</summary>
    public Vector2 testDelta;

    // Kept with the scene's data; no rule reads them.
    public string horizontalAxisName = "Horizontal", verticalAxisName = "Vertical";
    public float x, y;

    private Image joystickImageP = null!, joystickBaseImageP = null!;
    private int pointerIdP;

    /// <summary>Where the base is.</summary>
    public Vector2 startPos { get; private set; }

    private Area Stick => joystickTransform!;

    private Area Base => joystickBaseTransform!;

    public Vector2 GetDirection() => (invert ? -axisesP : axisesP).AtMost(1);

    public void UpdateVirtualAxes(Vector2 position) => axisesP = (position - startPos) / MovementRange;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isInUseP) return;
        Hold(true);
        pointerIdP = pointer.Id;
        Stick.ScreenCentre = Base.ScreenCentre = startPos = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsHeldBy(pointer)) return;
        Vector2 pull = Vector2.Truncate(pointer.Position - startPos), within = pull.AtMost(MovementRange);

        // The base follows a finger that is pulled beyond the range.
        if (Vector2.Distance(pull, startPos) > FollowThreshold * MovementRange) Base.ScreenCentre = startPos += pull - within;
        Stick.ScreenCentre = startPos + within;
        UpdateVirtualAxes(startPos + within);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (IsHeldBy(pointer)) LetGo();
    }

    protected override void OnEnabled()
    {
        if (joystickTransform is null || joystickBaseTransform is null)
        {
            Log.Error(joystickTransform is null ? "joystickTransform is not assigned" : "joystickBaseTransform is not assigned");
            Enabled = false;
            return;
        }

        (joystickImageP, joystickBaseImageP) = (Stick.Owner.Get<Image>(), Base.Owner.Get<Image>());
        startPos = Stick.ScreenCentre;
        LetGo();
    }

    protected override void OnTick() => Steer(GetDirection());

    /// <summary>A stick that is hidden while it is pulled, at the bell or a knock-out, must not leave the player walking.</summary>
    protected override void OnDisabled()
    {
        if (testDelta != Vector2.Zero && PlayerScript.Exists) Steer(Vector2.Zero);
    }

    private void Steer(Vector2 direction)
    {
        testDelta = direction;
        (PlayerScript.Instance.horizontal, PlayerScript.Instance.vertical) = (direction.X, direction.Y);
    }

    private bool IsHeldBy(PointerEvent pointer) => isInUseP && pointer.Id == pointerIdP;

    private void Hold(bool held) => isInUseP = joystickImageP.Enabled = joystickBaseImageP.Enabled = held;

    private void LetGo()
    {
        Hold(false);
        Stick.ScreenCentre = startPos;
        axisesP = Vector2.Zero;
    }
}
