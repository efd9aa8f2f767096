using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Demos.Equipment;

/// <summary>Something that an inventory can hold.</summary>
public class Item
{
    public required string ItemName;
    public required Sprite Icon;
}

/// <summary>The kinds of slot on an equipment panel.</summary>
public enum EquipmentType { Helmet, Chest, Gloves, Boots, Weapon1, Weapon2, Accessory1, Accessory2 }

/// <summary>An item that can be worn. Its bonuses are data that no rule applies.</summary>
public sealed class EquippableItem : Item
{
    public int StrengthBonus, AgilityBonus, IntelligenceBonus, VitalityBonus;
    public float StrengthPercentBonus, AgilityPercentBonus, IntelligencePercentBonus, VitalityPercentBonus;
    public EquipmentType EquipmentType;
}
