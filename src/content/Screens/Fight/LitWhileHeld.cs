using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Content.Screens.Fight;

/// <summary>
/// Shows a tile pressed while a key is held that the fight's keyboard mapping answers by itself, as a hotkey's tile would show,
/// without pressing the tile a second time.
/// </summary>
internal sealed class LitWhileHeld(Key key) : Component
{
    private Sprite? resting;

    protected override void OnTick()
    {
        Image image = Owner.Get<Image>();
        bool held = Input.Held(key);
        if (held && resting is null) (resting, image.Sprite) = (image.Sprite, image.Pressed);
        else if (!held && resting is not null) (image.Sprite, resting) = (resting, null);
    }
}
