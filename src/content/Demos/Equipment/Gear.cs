/*
 * Supplies the stock of the inventory demo: icons drawn as path strings, and items that combine a
 * tinted icon with an equipment type and one bonus. InventoryScene calls All once and hands the
 * array to the kit bag. Shapes carry no colour of their own here, so one drawing can serve two
 * items, as Headguard does in red and blue.
 */
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Demos.Equipment;
using static ThreeRounds.Game.Demos.Equipment.EquipmentType;

namespace ThreeRounds.Content.Demos.Equipment;

/// <summary>The items of the inventory demo.</summary>
internal static class Gear
{
    /// <summary>
    /// The coordinates in these drawings stay between 2 and 23, so a new icon should keep to that
    /// scale to match the others in size.
    /// </summary>
    private static readonly Icon Headguard = new(
        "M 12 2 Q 21 2.4 21 12 L 21 18 15.5 22 15.5 15 18 13.5 18 10 6 10 6 13.5 8.5 15 8.5 22 3 18 3 12 Q 3 2.4 12 2 Z");

    private static readonly Icon Vest = new("M 5.5 2 L 8.5 2 Q 12 9 15.5 2 L 18.5 2 Q 18 8 20.5 10 L 19.5 22 4.5 22 3.5 10 Q 6 8 5.5 2 Z");

    private static readonly Icon Boot = new(
        "M 4 2 L 13 2 13 12.5 20 16 Q 22.5 17.5 22 21.5 L 3 21.5 Z", Pen: 1.2f, Cut: "M 10 6 L 14 6 M 10 9.5 L 14 9.5 M 2 19 L 23 19");

    /// <summary>
    /// Has no filled outline, only two crossing strokes, so the pen width alone decides how thick
    /// the sticks look.
    /// </summary>
    private static readonly Icon Sticks = new(Stroked: "M 4 20 L 20 4 M 4 4 L 20 20", Pen: 3);
    private static readonly Icon Medal = new("O 12 16 6 M 5 2 L 10 2 12 6 14 2 19 2 14.5 9 9.5 9 Z");

    /// <summary>
    /// Makes new items on each call. Helmets and gloves come in pairs, which lets one replace
    /// another in the same slot. The coin is a plain Item without an equipment type. The eleven
    /// items must fit the twelve slots of the kit bag.
    /// </summary>
    public static Item[] All() =>
    [
        new EquippableItem { ItemName = "Headguard", Icon = Tinted(Headguard, Palette.Red), EquipmentType = Helmet, VitalityBonus = 4 },
        new EquippableItem { ItemName = "Helmet", Icon = Tinted(Headguard, Palette.Blue), EquipmentType = Helmet, IntelligenceBonus = 2 },
        new EquippableItem { ItemName = "Vest", Icon = Tinted(Vest, Palette.Green), EquipmentType = Chest, VitalityPercentBonus = 0.1f },
        new EquippableItem { ItemName = "Gloves", Icon = Tinted(Icons.Fist, Palette.Red), EquipmentType = Gloves, StrengthBonus = 3 },
        new EquippableItem { ItemName = "Gold gloves", Icon = Tinted(Icons.Fist, Palette.Gold), EquipmentType = Gloves, StrengthBonus = 6 },
        new EquippableItem { ItemName = "Boots", Icon = Tinted(Boot, Palette.White), EquipmentType = Boots, AgilityBonus = 5 },
        new EquippableItem { ItemName = "Sticks", Icon = Tinted(Sticks, Palette.DeepGold), EquipmentType = Weapon1, StrengthBonus = 2 },
        new EquippableItem { ItemName = "Pad", Icon = Tinted(Icons.Shield, Palette.Blue), EquipmentType = Weapon2, VitalityBonus = 2 },
        new EquippableItem { ItemName = "Medal", Icon = Tinted(Medal, Palette.Gold), EquipmentType = Accessory1, AgilityBonus = 1 },
        new EquippableItem { ItemName = "Charm", Icon = Tinted(Icons.Heart, Palette.Red), EquipmentType = Accessory2, VitalityBonus = 1 },
        new() { ItemName = "Coin", Icon = Icons.Coin },
    ];

    private static Collage Tinted(Icon icon, Colour colour) => new((icon, Place.Fill, colour));
}
