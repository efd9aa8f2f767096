/*
 * Supplies Shop with the prices, fields and Store calls for super attacks, while Shop itself runs
 * the selecting, buying and tinting. Ownership and purchases are kept by Store under the item's
 * index.
 */
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Shops;

/// <summary>Sells super attacks. Each belongs to one fighter, so choosing an attack chooses him too.</summary>
public sealed class SupperAttackShop : Shop
{
    public SceneObject? characterPanel;
    public required Text characterBuySetText, goldText;
    public int selectedCharacterIndex, activeCharacterIndex;

    /// <summary>
    /// Looked up by item index, so the order matters: item 4 costs 400. There are 23 prices, and an
    /// index above 22 throws.
    /// </summary>
    private readonly int[] characterListBuyingCost =
        [50, 200, 200, 250, 400, 300, 300, 300, 500, 450, 300, 300, 600, 600, 5, 2500, 3000, 2500, 3000, 5000, 5000, 7000, 7000];

    protected override SceneObject? Panel => characterPanel;
    protected override ref int Selected => ref selectedCharacterIndex;
    protected override ref int Active => ref activeCharacterIndex;
    /// <summary>
    /// FighterPanel stores its pick in this same field, so the later choice replaces the earlier.
    /// </summary>
    protected override ref int Stored => ref Store.state.activeColor;
    protected override Text ActionText => characterBuySetText;
    protected override Text CoinText => goldText;
    protected override string BuySetLogLine => "Buy/Set color";

    public override int Price(int index) => characterListBuyingCost[index];

    public override bool IsOwned(int index) => Store.IsColorOwned(index);

    protected override bool Buy(int index, int price) => Store.BuyColor(index, price);
}
