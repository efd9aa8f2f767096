using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Shops;

/// <summary>A panel whose items cost coins. Selecting an item that is not owned makes it the active one all the same.</summary>
public abstract class Shop : ItemPanel
{
    private static readonly Colour OwnedTint = Colour.White, UnownedTint = new(0.7f, 0.7f, 0.7f);

    /// <summary>An object for each item, shown while it is the active one. Like "Current", it marks only what is owned.</summary>
    public required SceneObject[] supperAttackButton;

    protected abstract ref int Active { get; }
    protected abstract Text ActionText { get; }
    protected abstract Text CoinText { get; }
    protected abstract string BuySetLogLine { get; }

    public abstract int Price(int index);

    public abstract bool IsOwned(int index);

    public override void UpdateGoldText() => CoinText.Value = $"{Store.state.gold}";

    /// <summary>A button target that does nothing.</summary>
    public void SelectSupperAttackButton(int index) { }

    public override void InitShop()
    {
        base.InitShop();
        for (int i = 0; i < Panel?.Children.Count; i++) Tint(i);
    }

    public override void SetCharacterButton(int index)
    {
        Stored = Active = index;
        supperAttackButton.SetActive(false);
        supperAttackButton[index].Active = IsOwned(index);
        ShowAction(index);
        Store.Save();
    }

    public void OnCharacterBuySet()
    {
        Log.Info(BuySetLogLine);
        if (!IsOwned(Selected) && !Buy(Selected, Price(Selected)))
        {
            Log.Info("Not enogh gold");
            return;
        }

        SetCharacterButton(Selected);
        Tint(Selected);
        UpdateGoldText();
    }

    protected abstract bool Buy(int index, int price);

    protected override void OnSelected(int index)
    {
        if (IsOwned(index)) ShowAction(index);
        else SetCharacterButton(index);
    }

    protected override void OnEnabled()
    {
        UpdateGoldText();
        base.OnEnabled();
    }

    /// <summary>What the button offers for an item that is owned already.</summary>
    protected virtual string OwnedAction(int index) => index == Active ? "Current" : "Select";

    private void ShowAction(int index) => ActionText.Value = !IsOwned(index) ? $"Buy:{Price(index)}" : OwnedAction(index);

    private void Tint(int index) => Item(index).Get<Image>().Colour = IsOwned(index) ? OwnedTint : UnownedTint;
}
