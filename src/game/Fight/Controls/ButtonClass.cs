using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Fight.Controls;

/// <summary>Reports its kind to the relay when the finger that pressed it is lifted.</summary>
public sealed class ButtonClass : Component, IPointerHandler
{
    public required ButtonsEnum typeButton;

    public void OnPointerUp(PointerEvent pointer) => InPutController.OnButton(typeButton);
}
