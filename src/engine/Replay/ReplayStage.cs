namespace ThreeRounds.Engine.Replay;

/// <summary>What a world knows of replays: the things that are marked for them, and the scene's recorder.</summary>
public sealed class ReplayStage
{
    /// <summary>The recorder that was enabled last.</summary>
    public ReplayRecorder? Recorder { get; internal set; }

    public bool IsPlaying => Recorder is { IsPlaying: true };

    internal List<Recorded> Marked { get; } = [];
}
