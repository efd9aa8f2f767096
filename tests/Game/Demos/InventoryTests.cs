/*
 * Checks that clicking moves items between the bag and the slot they are worn in, without losing
 * any. Each test plays the inventory scene in its own TestGame and works through real clicks on
 * the slots. Bag reads the slots anew each time, so Bag[0] means whatever lies first at that
 * moment.
 */
using ThreeRounds.Content.Demos;
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Demos.Equipment;

namespace ThreeRounds.Tests.Game.Demos;

public sealed class InventoryTests : IDisposable
{
    private readonly TestGame game = new(DemoScenes.Inventory);

    private ItemSlot[] Bag => [.. game.Find<Inventory>().Owner.AllBelow<ItemSlot>()];

    private ItemSlot Helmet => game.World.Scenes.FindNamed("HelmetSlot")!.Get<ItemSlot>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_helmet_sends_the_first_to_the_end_of_the_bag_and_the_slot_always_shows_what_it_holds()
    {
        (Item first, Item second) = (Bag[0].Item!, Bag[1].Item!);
        Image shown = Helmet.Owner.Get<Image>();
        Click(Bag[0]);
        // The same place holds the second helmet now, since the bag closed up when the first was
        // put on. Putting the second on sends the first back to the last filled slot.
        Click(Bag[0]);
        Assert.Equal((second, second.Icon, true), (Helmet.Item, shown.Sprite, shown.Enabled));
        Assert.Same(first, Bag.Last(slot => slot.Item is not null).Item);

        Click(Helmet);
        Assert.False(shown.Enabled);
        Assert.Same(second, Bag.Last(slot => slot.Item is not null).Item);
    }

    [Fact]
    public void A_full_bag_takes_nothing_and_what_cannot_be_worn_stays_in_it()
    {
        Inventory inventory = game.Find<Inventory>();
        // 99 is meant to match no slot, so this item can be carried but not worn.
        var slotless = new EquippableItem { ItemName = "Tail", Icon = Shape.Disc, EquipmentType = (EquipmentType)99 };
        Click(Bag[0]);
        // Wearing the helmet leaves two free places, so the third add is refused. ToList makes the
        // three adds run just once.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => inventory.AddItem(slotless)).ToList());

        // Copied before the clicks, because Bag itself would show the later state.
        Item?[] before = [.. Bag.Select(slot => slot.Item)];
        // The helmet cannot come off, as the full bag has no room for it; the other two clicks are
        // on items that cannot be worn.
        Click(Helmet);
        Click(Bag[^1]);
        Click(Bag.Single(slot => slot.Item is not EquippableItem));
        Assert.NotNull(Helmet.Item);
        Assert.Equal(before, Bag.Select(slot => slot.Item));
    }

    private void Click(ItemSlot slot)
    {
        game.World.Input.Click(slot.Owner.ScreenRect().Centre);
        // The click is played out over several ticks, so the move is complete only after these.
        game.Tick(3);
    }
}
