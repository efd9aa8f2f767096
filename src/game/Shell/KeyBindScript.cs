using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell;

/// <summary>Rebinds the movement keys. A button is named after its action, and its first child shows the key.</summary>
public sealed class KeyBindScript : Component
{
    public Text? Forward, Backward, Left, Right;

    private readonly Dictionary<string, Key> keys = [];
    private SceneObject? currentKey;

    public void ChangeKey(SceneObject clicked) => currentKey = clicked;

    public void SaveKeys()
    {
        foreach ((string action, Key key) in keys) World.Preferences.Set(action, key.ToString());
        World.Preferences.Flush();
    }

    /// <summary>The screen always opens on the stored keys, so that it never shows one that a fight would not use.</summary>
    protected override void OnEnabled()
    {
        currentKey = null;
        foreach (((string action, Key key), Text? label) in MovementKeys.Stored().ByAction().Zip([Forward, Backward, Left, Right]))
        {
            keys[action] = key;
            label?.Value = key.ToString();
        }
    }

    protected override void OnTick()
    {
        if (currentKey is null || Input.Presses is not [Key pressed, ..]) return;
        if (!pressed.IsMouseButton() && !keys.ContainsValue(pressed)) keys[currentKey.Name] = pressed;
        currentKey.Children[0].Get<Text>().Value = keys[currentKey.Name].ToString();
        currentKey = null;
    }
}
