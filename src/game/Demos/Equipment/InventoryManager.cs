namespace ThreeRounds.Game.Demos.Equipment;

/// <summary>Moves items between an inventory and an equipment panel.</summary>
public sealed class InventoryManager(Inventory inventory, EquipmentPanel equipmentPanel) : Component
{
    public void Equip(EquippableItem item)
    {
        if (!inventory.RemoveItem(item)) return;
        if (!equipmentPanel.AddItem(item, out EquippableItem? previousItem)) inventory.AddItem(item);
        else if (previousItem is not null) inventory.AddItem(previousItem);
    }

    public void Unequip(EquippableItem item)
    {
        if (!inventory.IsFull() && equipmentPanel.RemoveItem(item)) inventory.AddItem(item);
    }

    /// <summary>Sends a slot's item to the other side, if it can go there.</summary>
    public void Transfer(ItemSlot slot)
    {
        if (slot is EquipmentSlots { Item: EquippableItem worn }) Unequip(worn);
        else EquipFromInventory(slot.Item);
    }

    private void EquipFromInventory(Item? item)
    {
        if (item is EquippableItem equippable) Equip(equippable);
    }
}
