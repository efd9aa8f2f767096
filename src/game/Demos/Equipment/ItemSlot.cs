using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Demos.Equipment;

/// <summary>A place on screen that shows one item, or none.</summary>
/// <param name="image">Unless given, validation takes the one on the slot's own object.</param>
public class ItemSlot(Image? image = null) : Component, IValidated
{
    public Item? _Item;

    public Item? Item
    {
        get => _Item;
        set
        {
            if (image is null) throw new InvalidOperationException($"The slot {Owner} has no image.");
            _Item = value;
            image.Enabled = value is not null;
            if (value is not null) image.Sprite = value.Icon;
        }
    }

    public virtual void Validate() => image ??= Owner.Find<Image>();
}

/// <summary>A slot that takes one kind of equipment, and is named after it.</summary>
public sealed class EquipmentSlots : ItemSlot
{
    public EquipmentType EquipmentType;

    public override void Validate()
    {
        base.Validate();
        Owner.Name = $"{EquipmentType}Slot";
    }
}
