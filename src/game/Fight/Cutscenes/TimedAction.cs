namespace ThreeRounds.Game.Fight.Cutscenes;

/// <summary>One step of a cut scene: what happens when it starts and when it ends, in seconds on the cut scene's clock.</summary>
public sealed class TimedAction
{
    public string name = "";
    public float startTime, endTime;
    public Action? startAction, endAction;

    /// <summary>Names to raise on <see cref="CutsceneController.EAdditionalEvent"/>.</summary>
    public List<string> additionalStartAction = [], additionalEndAction = [];

    public void OnStart() => Fire(startAction, additionalStartAction);

    public void OnEnd() => Fire(endAction, additionalEndAction);

    private static void Fire(Action? action, List<string> names)
    {
        action?.Invoke();
        names.ForEach(CutsceneController.InvokeAdditionalEvent);
    }
}
