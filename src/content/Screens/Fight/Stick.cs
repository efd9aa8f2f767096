/*
 * Draws the movement stick and feeds it when no finger does. AddTo puts on one zone a resting
 * picture with key hints, the Joystick with its own base and knob, and a StanceSteering that reads
 * it. OnTick finds the Joystick on the same owner and, while it is not in use, writes the keys or
 * the gamepad's stick into axisesP and moves the resting knob to match.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>
/// The stick in the bottom left corner. While no finger holds it, it rests there and follows the bound keys or the gamepad.
/// </summary>
internal sealed class Stick(SceneObject resting, SceneObject restingKnob, MovementKeys keys) : Component
{
    private const float BaseSize = 136, KnobSize = 54, Range = 46, HintOffset = 49;

    private static readonly Shape Knob = Shape.Disc with { Colour = Palette.White, FadesTo = Palette.Muted };

    public static Joystick AddTo(SceneObject panel)
    {
        // Read once and used for both hints and ticks, so the hints name the keys that steer.
        MovementKeys keys = MovementKeys.Stored();
        SceneObject zone = panel.AddArea("Stick", Place.BottomLeft(0, 0, 196, 184));
        SceneObject resting = zone.AddImage("Resting base", Place.Sized(BaseSize, BaseSize), Glass.Disc).Owner;
        Hint(keys.Forward, "→", Vector2.UnitX);
        Hint(keys.Backward, "←", -Vector2.UnitX);
        // Left is up on the screen and Right is down, as in the second axis that OnTick reads.
        Hint(keys.Left, "↑", Vector2.UnitY);
        Hint(keys.Right, "↓", -Vector2.UnitY);
        Image restingKnob = resting.AddImage("Knob", Place.Sized(KnobSize, KnobSize), Knob, Colour.White.Faded(0.55f));
        zone.Add(new Stick(resting, restingKnob.Owner, keys));
        Joystick joystick = zone.Add(new Joystick
        {
            joystickBaseTransform = zone.AddImage("Base", Place.Sized(BaseSize, BaseSize), Glass.Disc).Owner.Get<Area>(),
            joystickTransform = zone.AddImage("Knob", Place.Sized(KnobSize, KnobSize), Knob).Owner.Get<Area>(),
        });
        zone.Add(new StanceSteering(joystick));
        return joystick;

        void Hint(Key key, string arrow, Vector2 side) => new Shortcut(key.Legend(), arrow)
            .ShowOn(resting.AddText("", Place.Centre(side.X * HintOffset, side.Y * HintOffset, 36, 14), Shortcut.Style with { Size = 13 }));
    }

    protected override void OnTick()
    {
        Joystick joystick = Owner.Get<Joystick>();
        // Set before the return, so it follows a change of scale even during a drag. At scale 1.5
        // it is 46 * 1.5 = 69, and it is never less than 1.
        joystick.MovementRange = Math.Max(1, (int)(Range * World.Ui.Screen.Scale));
        resting.Active = !joystick.isInUseP;
        if (joystick.isInUseP) return;

        joystick.axisesP = Input.LastDevice == Device.Gamepad
            ? Input.Pad(0).LeftStick
            : new(Axis(keys.Backward, keys.Forward), Axis(keys.Right, keys.Left));
        restingKnob.LocalPosition = new(joystick.GetDirection() * Range, 0);
    }

    /// <summary>
    /// Opposite keys held together cancel to 0.
    /// </summary>
    private static float Axis(Key negative, Key positive) => (Input.Held(positive) ? 1 : 0) - (Input.Held(negative) ? 1 : 0);
}
