namespace ThreeRounds.Engine.Replay;

/// <summary>
/// Keeps the last seconds of everything <see cref="Recorded"/> and plays them back. The live scene goes on unseen beneath a
/// playback, without contacts, and shows again when it ends.
/// </summary>
public sealed class ReplayRecorder(float seconds) : Component
{
    private readonly int capacity = Math.Max(1, (int)MathF.Round(seconds * Clock.TicksPerSecond));
    private readonly List<Track> tracks = [];
    private long firstTick, endTick;
    private double playhead;
    private bool covering;
    private Action? whenEnded;

    public bool IsRecording { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Recorded seconds shown in each second of game time; it may change during a playback.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The recorded seconds that the playback has still to show.</summary>
    public float SecondsLeft => IsPlaying ? (float)(endTick - 1 - playhead) * Clock.TickSeconds : 0;

    /// <summary>Adds to the buffer from this tick on, dropping what is older than its length.</summary>
    public void Record()
    {
        Stop();
        IsRecording = true;
        EnrolMarked();
    }

    /// <summary>Ends the recording, or the playback without its call.</summary>
    public void Stop()
    {
        Uncover();
        (IsRecording, IsPlaying, whenEnded) = (false, false, null);
    }

    public void Clear() => firstTick = endTick;

    /// <summary>Stops recording and shows the buffer from its start; <paramref name="ended"/> may start another playback.</summary>
    public void Play(Action? ended = null)
    {
        Stop();
        (IsPlaying, playhead, whenEnded) = (true, firstTick, ended);
    }

    protected override void OnEnabled() => World.Replay.Recorder = this;

    protected override void OnDisabled()
    {
        Stop();
        if (World.Replay.Recorder == this) World.Replay.Recorder = null;
    }

    /// <summary>Puts the live scene back and moves the playback on.</summary>
    internal void BeginTick()
    {
        if (!IsPlaying) return;
        Uncover();
        playhead += Speed * Clock.Delta / Clock.TickSeconds;
        if (playhead <= endTick - 1) return;

        Action? ended = whenEnded;
        Stop();
        try
        {
            ended?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Lays the recorded moment over the live scene.</summary>
    internal void Cover()
    {
        if (!IsPlaying || firstTick == endTick) return;
        long tick = (long)playhead;
        foreach (Track track in tracks)
        {
            if (track.Source.IsDestroyed) continue;
            if (!covering) track.KeepLive();
            track.Show(tick, Math.Min(tick + 1, endTick - 1), (float)(playhead - tick));
        }
        covering = true;
    }

    internal void EndTick()
    {
        Cover();
        if (!IsRecording || Clock.Delta == 0) return;

        EnrolMarked();
        foreach (Track track in tracks) track.Record(endTick);
        endTick++;
        firstTick = Math.Max(firstTick, endTick - capacity);
    }

    private void Uncover()
    {
        if (!covering) return;
        covering = false;
        foreach (Track track in tracks)
        {
            if (!track.Source.IsDestroyed) track.RestoreLive();
        }
    }

    /// <summary>The tracks are in the order of the marked components, so those without one are at the end of that list.</summary>
    private void EnrolMarked()
    {
        List<Recorded> marked = World.Replay.Marked;
        tracks.RemoveAll(static track => track.Source.IsDestroyed);
        while (tracks.Count < marked.Count)
        {
            tracks.Add(new(marked[tracks.Count], capacity, endTick));
            tracks[^1].Record(endTick);
        }
    }
}
