/*
 * Lays out two panels of slots and connects them through one InventoryManager. The bag's Inventory
 * and the EquipmentPanel are created first, because the manager takes both and each slot's click
 * handler takes the manager. The slots are then added below their panels, and validation runs
 * last. After that a click calls Transfer, and each card watches its own slot to keep its caption
 * current.
 */
using ThreeRounds.Content.Demos.Common;
using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Screens.Roster;
using ThreeRounds.Content.Screens.Theme;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Demos.Equipment;

namespace ThreeRounds.Content.Demos.Equipment;

/// <summary>A kit bag and an equipment panel; a click sends an item from one to the other.</summary>
internal static class InventoryScene
{
    private const int Columns = 6, Capacity = 12;
    /// <summary>
    /// Pitch is a card plus its gap of 12. The last card needs no gap after it, so that is taken
    /// off again: 6 * 112 + 56 - 12 = 716 wide. Height likewise leaves room for two rows.
    /// </summary>
    private const float Pitch = 112, Card = 100, Padding = 28, HeadHeight = 68, Width = Columns * Pitch + 2 * Padding - (Pitch - Card);
    private const float Height = HeadHeight + 2 * Pitch + Padding - (Pitch - Card), Right = 48;

    /// <summary>
    /// Indexed by the numeric value of EquipmentType, so the order must follow that enum and each
    /// of its values needs a name.
    /// </summary>
    private static readonly string[] SlotNames = ["Head", "Chest", "Hands", "Feet", "Weapon", "Off hand", "Neck", "Wrist"];

    public static void Build(SceneObject scene)
    {
        Showcase showcase = Showcase.KneesUp;
        showcase.Build(scene);
        showcase.AddMark(scene, x: -400, turn: -20).AddChild(Showcase.Model(Cast.Players[0], MenuMoves.Stand));
        Legend legend = new Legend(scene, "Inventory").Explain("Click", "Put on, or take off");

        // The panels are offset by 162 up and down and are 308 high, which leaves 16 between them.
        SceneObject worn = AddPanel(legend.Canvas, "Equipment", y: Height / 2 + 8);
        SceneObject bag = AddPanel(legend.Canvas, "Kit bag", -Height / 2 - 8);
        Inventory inventory = bag.Add(new Inventory(bag, Gear.All()));
        InventoryManager manager = scene.AddChild("Manager").Add(new InventoryManager(inventory, worn.Add(new EquipmentPanel(worn))));
        foreach (EquipmentType kind in Enum.GetValues<EquipmentType>())
        {
            // Four slots to a row, moved one column in so that they sit in the middle of six.
            // Value 5, for example, goes to column 2, row 1.
            AddSlot(worn, new EquipmentSlots { EquipmentType = kind }, (int)kind % 4 + 1, (int)kind / 4, SlotNames[(int)kind], manager);
        }
        for (int i = 0; i < Capacity; i++) AddSlot(bag, new ItemSlot(), i % Columns, i / Columns, "", manager);
        scene.ValidateAll();
    }

    private static SceneObject AddPanel(SceneObject canvas, string title, float y)
    {
        SceneObject panel = canvas.AddPanel(title, Place.Right(Right, y, Width, Height));
        panel.AddHeading(title, Place.TopLeft(Padding, 22, 300, 26), Lettering.Heading);
        return panel;
    }

    private static void AddSlot(SceneObject panel, ItemSlot slot, int column, int row, string whenEmpty, InventoryManager manager)
    {
        Place place = Place.TopLeft(Padding + column * Pitch, HeadHeight + row * Pitch, Card, Card);
        SceneObject card = panel.AddCardButton("Slot", place, () => manager.Transfer(slot)).Owner;
        Text caption = card.AddText("", Place.BottomBand(8, 18), Lettering.Small);
        // The image starts disabled, so a slot without an item shows no blank picture.
        card.AddArea("Icon", Place.Top(0, 14, 54, 54)).With(new Image { Enabled = false }, slot);
        card.Add(new WhenChanged<Item?>(() => slot.Item, item =>
            (caption.Value, caption.Colour) = item is null ? (whenEmpty, Palette.Muted) : (item.ItemName, Palette.White)));
    }
}
