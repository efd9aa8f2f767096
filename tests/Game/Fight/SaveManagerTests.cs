/*
 * Checks how the save record is written, read back, repaired and recovered. Tests of the record's
 * text put it straight into the preferences of one shared world and open a store on it; tests of
 * the file start several worlds in turn on one temporary folder, as successive runs of the game
 * would. In the latter, Boot makes a run that changes and saves the record, and the order of these
 * runs decides what the current and the previous file hold.
 */
using System.Globalization;
using ThreeRounds.Engine.Storage;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Tests.Game.Fight;

public sealed class SaveManagerTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each case, so preferences do not
    /// leak from one case to the next.
    /// </summary>
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_purchase_survives_a_new_store_under_a_comma_decimal_culture()
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        // A number written with the current culture would come out here as 1,2. The culture
        // outlives the test body, hence the finally block that restores it.
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            SaveManager first = OpenStore();
            first.state.gold = 50;
            // With 50 coins a price of 51 is refused and a price of exactly 50 is accepted, which
            // leaves 0.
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

    /// <summary>
    /// The rows are a text cut short, a wrong root element, a number that does not parse, and a
    /// document type with an entity. The last must be refused, not expanded to 9.
    /// </summary>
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
        // Adding 500 to the largest int would wrap to a negative number, so the loaded gold must
        // be lower. The level of -4 becomes 0 while the valid trailOwned of 5 is kept: the record
        // is repaired in place, not replaced by a new one.
        string text = Helper.Serialize(new SaveState { gold = int.MaxValue, vLevel = -4, trailOwned = 5 });
        test.World.Preferences.Set(SaveManager.Key, text);

        SaveState state = OpenStore().state;

        Assert.Equal((true, 0, 5), (state.gold + 500 > 0, state.vLevel, state.trailOwned));
        Assert.Equal(text, test.World.Preferences.Text("unreadableSave1"));
    }

    /// <summary>
    /// Rows with an empty error hold readable JSON without a save; for them no error is expected,
    /// yet the last good record must still be used.
    /// </summary>
    [Theory]
    [InlineData("{}", "")]
    [InlineData("""{ "volume": 2 }""", "")]
    [InlineData("""{ "save": "<SaveState/>" }""", "could not be read")]
    [InlineData("""{ "save": "<SaveState><gold>5</gold></SaveState>" }""", "could not be read")]
    [InlineData("""{ "save": "<SaveState><gold>5</gold><gold>5</gold></SaveState>" }""", "could not be read")]
    [InlineData("misnamed", "could not be read")]
    [InlineData("cut", "could not be read")]
    public void A_save_that_is_damaged_or_lost_gives_way_to_the_last_good_one_which_outlives_the_next_writes(string damaged, string error)
    {
        using var folder = new TemporaryFolder();
        // The second run moves the record with 111 into the role of last good one, while the
        // current file holds 222. Finding 111 below therefore proves which of the two was read.
        foreach (int gold in (int[])[111, 222]) Boot(folder.Path, store => store.state.gold = gold);
        string stored = File.ReadAllText(folder["preferences.json"]);
        // Both replacements need the tags to stand literally in the JSON. If they did not match,
        // the file would stay intact and the store would find 222.
        File.WriteAllText(folder["preferences.json"], damaged switch
        {
            "misnamed" => stored.Replace("<vLevel>", "<vLevels>").Replace("</vLevel>", "</vLevels>"),
            "cut" => stored.Replace("</SaveState>", "</Save"),
            _ => damaged,
        });

        using (var world = new TestWorld(new() { DataFolder = folder.Path }))
        {
            world.Open(scene => scene.AddChild("Save").Add(new SaveManager()));
            if (error != "") world.ExpectError(error);
            Assert.Equal((111, StoreRead.LastGood), (SaveManager.Instance.state.gold, world.World.Preferences.Outcome.Read));
            Assert.True(world.World.Preferences.Outcome.SetAside > 0, "The player is told that the save was set aside.");
            // The count goes from 111 to 112 and is written. The next run finds 112 and writes
            // 113, after which the previous file must hold 112, not the damaged text.
            SaveManager.Instance.state.gold++;
            SaveManager.Instance.Save();
            world.Tick();
        }
        Assert.Equal(112, Boot(folder.Path, store => store.state.gold++));

        Assert.Contains("112", File.ReadAllText(folder["preferences.previous.json"]));
    }

    [Fact]
    public void Counts_at_the_ceiling_stay_there_through_wins_and_starts_without_a_copy_at_each()
    {
        using var folder = new TemporaryFolder();
        const int Most = SaveState.HighestCount;
        // One point of experience is left to the next level while the level is already at the
        // ceiling, so the gain in the next run must push against both limits.
        Boot(folder.Path, store => (store.state.gold, store.state.vLevel, store.state.vExpLeft) = (Most, Most, 1));
        Boot(folder.Path, store =>
        {
            store.state.gold += 150;
            new Experience().GainExp(Most);
        });
        // The size is taken before another store is opened. A start that mistook ceiling values
        // for damage would put a copy beside the save and make the file longer.
        long size = new FileInfo(folder["preferences.json"]).Length;

        SaveState state = Helper.Deserialize<SaveState>(Stored(folder.Path))!;
        Boot(folder.Path, _ => { });

        Assert.Equal((Most, Most, Most), (state.gold, state.vLevel, state.vExpLeft));
        Assert.InRange(state.vCurrExp, 0, Most);
        Assert.Equal(size, new FileInfo(folder["preferences.json"]).Length);
        Assert.DoesNotContain("unreadableSave", File.ReadAllText(folder["preferences.json"]));
    }

    /// <summary>Starts the game on a folder, changes the record, saves it and ends the tick; gives the coins it found.</summary>
    private static int Boot(string folder, Action<SaveManager> change, string error = "")
    {
        using var world = new TestWorld(new() { DataFolder = folder });
        world.Open(scene => scene.AddChild("Save").Add(new SaveManager()));
        if (error != "") world.ExpectError(error);
        // The count is read before the change is applied, so a run that adds a coin to 112 returns
        // 112.
        int found = SaveManager.Instance.state.gold;
        change(SaveManager.Instance);
        SaveManager.Instance.Save();
        world.Tick();
        return found;
    }

    private static string Stored(string folder)
    {
        // No SaveManager is added to this world, so the text is read as stored, with no store to
        // load or mend it.
        using var world = new TestWorld(new() { DataFolder = folder });
        return world.World.Preferences.Text(SaveManager.Key);
    }

    /// <summary>
    /// Each call adds a new store to the same world. The preferences carry over, and the newest
    /// store is the one that Instance gives.
    /// </summary>
    private SaveManager OpenStore()
    {
        test.Open(scene => scene.AddChild("Save").Add(new SaveManager()));
        return SaveManager.Instance;
    }
}
