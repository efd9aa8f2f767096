/*
 * Opens or closes the way to play by what one web probe reports. OnStart opens it without probing;
 * CheckInternetConnection polls its probe once a tick, then opens it again or offers the retry
 * button. TryAgain requests the current scene anew, so the gate starts open again.
 */
using ThreeRounds.Engine.Network;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Navigation;

/// <summary>The gate before the play buttons. It starts open, and only a probe that somebody runs can close it.</summary>
public sealed class CheckInternet : Component
{
    public required Button tryAgainButton;
    public required SceneObject[] playButtons;
    public required SceneObject checkPanel;

    public string ProbeAddress { get; set; } = "https://example.com/";

    public IEnumerable<Wait> CheckInternetConnection()
    {
        var probe = new HttpProbe(ProbeAddress);
        while (probe.Result == ProbeResult.Pending) yield return Wait.NextTick;

        // Any other final result closes the gate, not just Unreachable.
        if (probe.Result == ProbeResult.Success)
        {
            AllowPlay();
            yield break;
        }
        playButtons.SetActive(false);
        tryAgainButton.Owner.Active = true;
    }

    public void TryAgain() => Scenes.Request(Scenes.Current.Name);

    protected override void OnStart() => AllowPlay();

    private void AllowPlay()
    {
        playButtons.SetActive(true);
        checkPanel.Active = false;
    }
}
