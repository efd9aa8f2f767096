namespace ThreeRounds.Game.Fight.Cutscenes;

/// <summary>Plays timed actions strictly one after another, on a clock that runs while it is enabled.</summary>
public sealed class CutsceneController : Component
{
    public List<TimedAction> action = [];
    public float time;

    private readonly Queue<TimedAction> actionsQueue = [];

    static CutsceneController() => StaticState.OnReset(() => EAdditionalEvent = null);

    /// <summary>The names that any cut scene raises, for listeners that it holds no link to.</summary>
    public static event Action<string>? EAdditionalEvent;

    public static void InvokeAdditionalEvent(string s) => EAdditionalEvent?.Invoke(s);

    public IEnumerable<Wait> Updater(TimedAction act)
    {
        while (time < act.startTime) yield return Wait.NextTick;
        act.OnStart();
        while (time < act.endTime) yield return Wait.NextTick;
        act.OnEnd();
        RunNext();
    }

    protected override void OnEnabled()
    {
        time = 0;
        action.ForEach(actionsQueue.Enqueue);
    }

    protected override void OnStart() => RunNext();

    protected override void OnTick() => time += Clock.Delta;

    private void RunNext()
    {
        if (actionsQueue.TryDequeue(out TimedAction? next)) Run(Updater(next));
    }
}
