using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell;

/// <summary>Rebinds the movement keys. A button is named after its action, and its first child shows the key.</summary>
public sealed class KeyBindScript : Component
{
    public Text? Forward, Backward, Left, Right;

    private readonly Dictionary<string, Key> keys = [];
    private SceneObject? currentKey;

    /// <summary>Keys have been assigned that are not stored yet.</summary>
    public bool HasChanges => MovementKeys.Stored().ByAction().Any(binding => keys.GetValueOrDefault(binding.Action) != binding.Key);

    /// <summary>While a button waits, the next key is its own: it neither moves the focus nor presses a hotkey.</summary>
    public void ChangeKey(SceneObject clicked)
    {
        currentKey = clicked;
        World.Ui.KeysTaken = true;
    }

    public void SaveKeys()
    {
        foreach ((string action, Key key) in keys) World.Preferences.Set(action, key.ToString());
        World.Preferences.Flush();
    }

    /// <summary>The screen always opens on the stored keys, so that it never shows one that a fight would not use.</summary>
    protected override void OnEnabled()
    {
        StopWaiting();
        foreach (((string action, Key key), Text? label) in MovementKeys.Stored().ByAction().Zip([Forward, Backward, Left, Right]))
        {
            keys[action] = key;
            label?.Value = key.ToString();
        }
    }

    protected override void OnDisabled() => StopWaiting();

    /// <summary>Escape gives up the wait like a click, for a fight could not be paused with it bound to a step.</summary>
    protected override void OnTick()
    {
        if (currentKey is null || Input.Presses is not [Key pressed, ..]) return;
        if (!pressed.IsMouseButton() && pressed != Key.Escape && !keys.ContainsValue(pressed)) keys[currentKey.Name] = pressed;
        currentKey.Children[0].Get<Text>().Value = keys[currentKey.Name].ToString();
        StopWaiting();
    }

    private void StopWaiting()
    {
        if (currentKey is not null) World.Ui.KeysTaken = false;
        currentKey = null;
    }
}
