using System.Globalization;
using ThreeRounds.Game.Fight;

namespace ThreeRounds.Tests.Game.Fight;

public sealed class SaveManagerTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_purchase_survives_a_new_store_under_a_comma_decimal_culture()
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            SaveManager first = OpenStore();
            first.state.gold = 50;
            Assert.False(first.BuyTrail(2, 51));
            Assert.True(first.BuyColor(31, 50));
            Assert.Contains("<vExpMod>1.2</vExpMod>", test.World.Preferences.Text(SaveManager.Key));

            SaveManager second = OpenStore();
            Assert.True(first.IsDestroyed);
            Assert.Equal((0, true, false), (second.state.gold, second.IsColorOwned(31), second.IsTrailOwned(2)));
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [InlineData("<SaveState><gold>9")]
    [InlineData("<Other />")]
    [InlineData("<SaveState><gold>lots</gold></SaveState>")]
    [InlineData("<!DOCTYPE SaveState [<!ENTITY a \"9\">]><SaveState><gold>&a;</gold></SaveState>")]
    public void An_unreadable_save_is_kept_and_a_new_one_is_started(string text)
    {
        test.World.Preferences.Set(SaveManager.Key, text);

        SaveState state = OpenStore().state;

        test.ExpectError("could not be read");
        Assert.Equal((0, 200f), (state.gold, state.saveMaxHealth));
        Assert.Equal(text, test.World.Preferences.Text("unreadableSave1"));
    }

    [Fact]
    public void Impossible_counts_are_mended_and_the_save_is_kept_as_it_was()
    {
        string text = Helper.Serialize(new SaveState { gold = int.MaxValue, vLevel = -4, trailOwned = 5 });
        test.World.Preferences.Set(SaveManager.Key, text);

        SaveState state = OpenStore().state;

        Assert.Equal((true, 0, 5), (state.gold + 500 > 0, state.vLevel, state.trailOwned));
        Assert.Equal(text, test.World.Preferences.Text("unreadableSave1"));
    }

    private SaveManager OpenStore()
    {
        test.Open(scene => scene.AddChild("Save").Add(new SaveManager()));
        return SaveManager.Instance;
    }
}
