namespace ThreeRounds.Game.Demos.Equipment;

/// <summary>An ordered list of items, shown in the slots below an object. It holds as many as there are slots.</summary>
public sealed class Inventory(SceneObject? itemsParent, params IEnumerable<Item> firstItems) : Component, IValidated
{
    private readonly List<Item> items = [.. firstItems];
    private ItemSlot[] itemSlots = [];

    public bool IsFull() => items.Count >= itemSlots.Length;

    public bool AddItem(Item item)
    {
        if (IsFull()) return false;
        items.Add(item);
        RefreshSlots();
        return true;
    }

    /// <summary>Removes the item's first copy, if there is one.</summary>
    public bool RemoveItem(Item item)
    {
        if (!items.Remove(item)) return false;
        RefreshSlots();
        return true;
    }

    public void Validate()
    {
        if (itemsParent is not null) itemSlots = [.. itemsParent.AllBelow<ItemSlot>()];
        RefreshSlots();
    }

    private void RefreshSlots()
    {
        for (int i = 0; i < itemSlots.Length; i++) itemSlots[i].Item = items.ElementAtOrDefault(i);
    }
}
