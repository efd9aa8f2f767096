namespace ThreeRounds.Game.Demos.Equipment;

/// <summary>What is being worn: the equipment slots below an object.</summary>
public sealed class EquipmentPanel(SceneObject equipmentSlotParent) : Component, IValidated
{
    private EquipmentSlots[] equipmentSlotses = [];

    /// <summary>Puts an item into the first slot of its kind, if there is one, and hands out what that held.</summary>
    public bool AddItem(EquippableItem item, out EquippableItem? previousItem)
    {
        EquipmentSlots? slot = Array.Find(equipmentSlotses, candidate => candidate.EquipmentType == item.EquipmentType);
        previousItem = slot?.Item as EquippableItem;
        if (slot is null) return false;
        slot.Item = item;
        return true;
    }

    public bool RemoveItem(EquippableItem item)
    {
        if (Array.Find(equipmentSlotses, candidate => candidate.Item == item) is not { } slot) return false;
        slot.Item = null;
        return true;
    }

    public void Validate() => equipmentSlotses = [.. equipmentSlotParent.AllBelow<EquipmentSlots>()];
}
