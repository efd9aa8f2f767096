using System.Globalization;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell;

/// <summary>Shows the coins that this level pays. It must start after <see cref="FinishLevel"/>.</summary>
public sealed class GoldTextEqual : Component
{
    public required Text textGold;

    protected override void OnStart() => textGold.Value = FinishLevel.Instance.goldAfterWin.ToString(CultureInfo.InvariantCulture);
}
