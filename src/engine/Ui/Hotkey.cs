using ThreeRounds.Engine.Input;

namespace ThreeRounds.Engine.Ui;

/// <summary>Lets a key, or a button of the first gamepad, press the control on this object whenever the pointer could.</summary>
public sealed class Hotkey(Key key, PadButton? padButton = null) : Component
{
    /// <summary>Hotkeys press with pointer ids from here down, which no finger has.</summary>
    private const int FirstId = Touch.MouseId - 1;

    private bool isDown;

    public Key Key { get; } = key;

    public PadButton? PadButton { get; } = padButton;

    protected override void OnEnabled() => World.Ui.Hotkeys.Add(this);

    protected override void OnDisabled()
    {
        World.Ui.Hotkeys.Remove(this);
        Lift(mayClick: false);
    }

    internal void Follow()
    {
        if (isDown)
        {
            if (!Input.Held(Key) && !(PadButton is { } held && Input.Pad(0).Held(held))) Lift(mayClick: true);
        }
        else if (IsPressedNow() && World.Ui.CanReach(Owner))
        {
            isDown = true;
            World.Ui.Presses.Begin(FirstId - (int)Key, Owner, Owner.ScreenRect().Centre);
        }
    }

    private bool IsPressedNow() =>
        Input.Pressed(Key) && !World.Ui.Focus.Takes(Key) ||
        PadButton is { } button && Input.Pad(0).Pressed(button) && !World.Ui.Focus.Takes(button);

    private void Lift(bool mayClick)
    {
        if (!isDown) return;
        isDown = false;
        World.Ui.Presses.End(FirstId - (int)Key, Owner.ScreenRect().Centre, mayClick);
    }
}
