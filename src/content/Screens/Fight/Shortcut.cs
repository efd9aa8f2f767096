using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>How a control is worked without the pointer, as the texts that tell the player so.</summary>
internal readonly record struct Shortcut(string Keyboard, string Gamepad)
{
    public static readonly TextStyle Style = new(11, Weight.Bold) { Colour = Palette.Gold, Tracking = 0.03f };

    /// <summary>Binds a key and a gamepad button to a control.</summary>
    public static Shortcut Bind(SceneObject control, Key key, PadButton button)
    {
        control.Add(new Hotkey(key, button));
        return new(key.Legend(), Legend(button));
    }

    /// <summary>Keeps a text showing the shortcut for the device in use.</summary>
    public void ShowOn(Text text)
    {
        (string keyboard, string gamepad) = this;
        text.Value = keyboard;
        text.Owner.Add(new EveryTick(() => text.Value = World.Current.Input.LastDevice == Device.Gamepad ? gamepad : keyboard));
    }

    public static string Legend(PadButton button) => button switch
    {
        PadButton.LeftBumper => "LB",
        PadButton.RightBumper => "RB",
        PadButton.LeftStick => "LS",
        >= PadButton.Up and <= PadButton.Right => $"Pad {"↑↓←→"[button - PadButton.Up]}",
        _ => button.ToString(),
    };
}
