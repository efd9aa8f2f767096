namespace ThreeRounds.Game.Fight.Controls;

/// <summary>Carries a button's press to whoever listens, so that buttons need not know the fighter.</summary>
public static class InPutController
{
    static InPutController() => StaticState.OnReset(() => EOnButton = null);

    public static event Action<ButtonsEnum>? EOnButton;

    public static void OnButton(ButtonsEnum value) => EOnButton?.Invoke(value);
}
