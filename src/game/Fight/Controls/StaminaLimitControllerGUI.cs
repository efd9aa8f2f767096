using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Game.Fight.Controls;

/// <summary>Darkens the screen as the player tires.</summary>
public sealed class StaminaLimitControllerGUI : Component
{
    public required Image panel;

    /// <summary>From the stamina bar's fill to the overlay's opacity.</summary>
    public required Curve curve;

    public float val;

    protected override void OnTick()
    {
        val = PlayerScript.Instance.igrok.stamina.Fill;
        panel.Colour = panel.Colour with { A = curve.At(val) };
    }
}
