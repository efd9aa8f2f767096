/*
 * Writes the saved gold into a text, at the start and whenever UpdateGoldText is called. Nothing
 * here watches the gold, so code that changes it must make that call.
 */
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight;

namespace ThreeRounds.Game.Shell.Videos;

/// <summary>The coin counter.</summary>
public sealed class NoAds : Component
{
    private static NoAds? instanceNOads;

    public required Text goldText;

    static NoAds() => StaticState.OnReset(() => instanceNOads = null);

    public static NoAds Instance => StaticState.Required(instanceNOads);

    public void UpdateGoldText() => goldText.Value = $"{SaveManager.Instance.state.gold}";

    protected override void OnEnabled() => instanceNOads = this;

    protected override void OnStart() => UpdateGoldText();
}
