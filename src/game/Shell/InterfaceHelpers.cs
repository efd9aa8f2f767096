namespace ThreeRounds.Game.Shell;

/// <summary>Hides the cursor and keeps it locked.</summary>
public sealed class CursorLockHide : Component
{
    protected override void OnStart() => Input.CursorVisible = false;

    protected override void OnTick() => Input.CursorLocked = true;
}

/// <summary>Lets a button hide itself.</summary>
public sealed class ButtonScriptTrigger : Component
{
    public void KillButton() => Owner.Active = false;
}
