using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Replay;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Fight.Cameras;

/// <summary>Records the fight, shows its last seconds once through each view after a knock-out, and then presents the winner.</summary>
public sealed class KillCamera : Component
{
    /// <summary>At least one. Each is enabled in its turn, and stays so.</summary>
    public required IReadOnlyList<Camera> Views { get; init; }

    public float WindowSeconds { get; init; } = 10;

    /// <summary>From the recorded seconds that are still to be shown to the speed of the playback.</summary>
    public Curve Pace { get; init; } = new((0, 1));

    public bool IsReplaying { get; private set; }

    public int ViewIndex { get; private set; }

    private ReplayRecorder Recorder => field ??= Owner.Add(new ReplayRecorder(WindowSeconds));

    public void Play() => Replay(view: 0);

    protected override void OnStart() => Recorder.Record();

    protected override void OnTick()
    {
        if (IsReplaying) Recorder.Speed = Pace.At(Recorder.SecondsLeft);
    }

    private void Replay(int view)
    {
        (ViewIndex, IsReplaying) = (view, true);
        Recorder.Play(OnPlaybackEnded);
        Views[view].Enabled = true;
    }

    private void OnPlaybackEnded()
    {
        if (ViewIndex < Views.Count - 1)
        {
            Replay(ViewIndex + 1);
            return;
        }

        IsReplaying = false;
        if (EnemyScript.Instance.isKO) PlayerScript.Instance.PlayerWinner();
        if (PlayerScript.Instance.isKO) PlayerScript.Instance.EnemyWinner();
        After(0, () =>
        {
            Recorder.Clear();
            Recorder.Record();
        });
    }
}
