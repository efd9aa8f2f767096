using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Fight.Cutscenes;

/// <summary>Switches a canvas on and off when a cut scene raises one of two names.</summary>
public sealed class InputPanelActivator : Component
{
    public required string onActionName, offActionName;
    public required Canvas canvas;

    public void OnCutsceneEvent(string name)
    {
        if (name == onActionName) canvas.Enabled = true;
        if (name == offActionName) canvas.Enabled = false;
    }

    public void OnDistroy() => CutsceneController.EAdditionalEvent -= OnCutsceneEvent;

    protected override void OnStart() => CutsceneController.EAdditionalEvent += OnCutsceneEvent;

    protected override void OnDestroyed() => OnDistroy();
}
