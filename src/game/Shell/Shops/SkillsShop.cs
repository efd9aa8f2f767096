using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Shops;

/// <summary>Sells skills. Every skill that is owned works in a fight, active or not.</summary>
public sealed class SkillsShop : Shop
{
    public SceneObject? skillPanel;
    public required Text skillBuySetText, goldText2;
    public int selectedSkillIndex, activeSkillIndex;

    private readonly int[] skillsListBuyingCost =
        [0, 0, 0, 5, 10, 20, 20, 20, 20, 20, 2000, 2000, 2000, 1000, 2500, 2500, 3000, 2500, 3000, 5000, 5000, 7000, 7000];

    protected override SceneObject? Panel => skillPanel;
    protected override ref int Selected => ref selectedSkillIndex;
    protected override ref int Active => ref activeSkillIndex;
    protected override ref int Stored => ref Store.state.activeTrail;
    protected override Text ActionText => skillBuySetText;
    protected override Text CoinText => goldText2;
    protected override string BuySetLogLine => "Buy/Set skill";

    /// <summary>The text that the button shows for a skill that is owned, which there is nothing more to do with.</summary>
    public const string OwnedText = "Owned";

    public override int Price(int index) => skillsListBuyingCost[index];

    public override bool IsOwned(int index) => Store.IsTrailOwned(index);

    protected override string OwnedAction(int index) => OwnedText;

    protected override bool Buy(int index, int price) => Store.BuyTrail(index, price);
}
