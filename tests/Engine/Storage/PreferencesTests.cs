/*
 * Checks how Preferences keeps values on disk and what it does about damaged or unwritable files.
 * Open builds a new store on the test's temporary folder, so what it returns has been read back
 * from disk. StoreWins flushes after each count, which normally leaves the last in
 * preferences.json and the one before it in preferences.previous.json. Several tests then spoil
 * those files by hand and check the values, the copy set aside as preferences.unreadable-1.json
 * and the entries in logged.
 */
using CsCheck;
using ThreeRounds.Engine.Storage;

namespace ThreeRounds.Tests.Engine.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly List<LogEntry> logged = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void What_a_tick_changed_is_on_disk_when_it_ends()
    {
        using var test = new TestWorld(new() { DataFolder = folder.Path });
        Preferences written = test.World.Preferences;
        written.Set("int", -7);
        written.Set("float", -12.3f);
        written.Set("whole float", 2f);
        written.Set("text", "<a b=\"é\">\n</a>");
        written.Set("vector", new Vector3(1, 2, -10));
        // No Flush is called here: the tick itself does the writing.
        test.Tick();

        Preferences read = Open();
        Assert.Equal((-7, -12.3f, 2f), (read.Int("int"), read.Float("float"), read.Float("whole float")));
        Assert.Equal("<a b=\"é\">\n</a>", read.Text("text"));
        // A vector is stored as text, so Text can read it too; a change of the stored format fails
        // here even if Vector still reads back what was set.
        Assert.Equal(("AAAAgD8AAABAAAAgwQ==", new Vector3(1, 2, -10)), (read.Text("vector"), read.Vector("vector")));
        // The stored text is no number, so the fallback of 5 comes back.
        Assert.Equal(5, read.Int("text", fallback: 5));
    }

    /// <summary>
    /// The cases are an empty file, one cut short, a list in place of an object, a true where a
    /// number was, a number too large for a double, half of a surrogate pair and a key given twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"wins\": 2")]
    [InlineData("[2]")]
    [InlineData("{\"wins\": true}")]
    [InlineData("{\"wins\": 1e999}")]
    [InlineData("{\"wins\": \"\\ud800\"}")]
    [InlineData("{\"wins\": 1, \"wins\": 2}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_is_used(string damaged)
    {
        // Leaves 2 in the current file and 1 in the previous one, so the 1 read below can only
        // come from the latter.
        StoreWins(1, 2);
        File.WriteAllText(folder["preferences.json"], damaged);

        Preferences recovered = Open();
        Assert.Equal((1, new ReadOutcome(1, StoreRead.LastGood)), (recovered.Int("wins"), recovered.Outcome));
        StoreWins(3, 4);

        Assert.Equal(4, Open().Int("wins"));
        Assert.Equal(damaged, File.ReadAllText(folder["preferences.unreadable-1.json"]));
        // Three opens yield one entry: once the damaged file is set aside, later opens have
        // nothing to report.
        Assert.Single(logged);
    }

    [Fact]
    public void A_file_that_is_cut_short_or_garbled_is_read_or_else_kept_to_the_byte()
    {
        // Holds a two-byte é as well as an escaped one, so a cut or a scratch can also fall inside
        // a character.
        byte[] whole = """{ "wins": 12, "volume": -3.5e1, "save": "<a b=\"é\">\r\n\u00e9</a>" }"""u8.ToArray();
        Gen<int> place = Gen.Int[0, whole.Length - 1];
        // A sample is a length to cut to, with the full length as one of two alternatives, and
        // zero to three bytes to overwrite. An untouched file can come up too.
        var harms = Gen.Select(Gen.OneOf(place, Gen.Const(whole.Length)), Gen.Select(place, Gen.Byte).Array[0, 3]);
        // One thread only, because the samples share the logged list and clear it.
        harms.Sample(threads: 1, iter: 200, assert: (length, scratches) =>
        {
            byte[] damaged = [.. whole];
            foreach ((int at, byte scratch) in scratches) damaged[at] = scratch;
            // A folder for each sample keeps the number of the file set aside at 1.
            using var own = new TemporaryFolder();
            File.WriteAllBytes(own["preferences.json"], damaged[..length]);
            logged.Clear();

            var preferences = new Preferences(own.Path, new(logged.Add));
            preferences.Set("another", 1);
            preferences.Flush();

            Assert.Equal(1, new Preferences(own.Path, new(logged.Add)).Int("another"));
            // No entry means that the file was still readable, so the write turned it into the
            // previous one; otherwise it was set aside. Either way its bytes must be unchanged.
            string kept = logged.Count == 0 ? "preferences.previous.json" : "preferences.unreadable-1.json";
            Assert.Equal(damaged[..length], File.ReadAllBytes(own[kept]));
        });
    }

    [Fact]
    public void A_value_of_the_wrong_kind_is_not_replaced_unseen()
    {
        File.WriteAllText(folder["preferences.json"], """{ "wins": "twelve" }""");

        // The first count replaces the text "twelve", which is logged; the second replaces a
        // number and adds no entry.
        StoreWins(1, 2);

        Assert.Contains("twelve", Assert.Single(logged).Text);
    }

    [Fact]
    public void A_disk_that_refuses_writes_costs_one_warning_and_nothing_that_was_stored()
    {
        StoreWins(1);
        // A directory in the temporary file's place makes the writes fail. Memory still moves on
        // to 3 while the file keeps 1, and the two failed flushes share one warning.
        Directory.CreateDirectory(folder["preferences.tmp"]);

        Preferences refused = StoreWins(2, 3);
        Assert.Equal((3, false), (refused.Int("wins"), refused.AreKept));

        Assert.Equal(1, Open().Int("wins"));
        Assert.Equal(Severity.Warning, Assert.Single(logged).Severity);
    }

    [Fact]
    public void A_value_that_its_reader_cannot_use_comes_back_from_the_last_good_file_which_the_next_write_keeps()
    {
        Preferences first = Open();
        // After both flushes the current file holds "newer" and the previous one "sound".
        foreach (string save in (string[])["sound", "newer"])
        {
            first.Set("save", save);
            first.Flush();
        }
        // This is valid JSON, so opening it finds nothing wrong; the reader of "save" has to call
        // Recover to get the older value.
        const string Spoilt = """{ "save": "spoilt", "volume": 2 }""";
        File.WriteAllText(folder["preferences.json"], Spoilt);

        Preferences reopened = Open();
        Assert.Equal("sound", reopened.Recover("save"));
        // After Recover, this write must set the spoilt file aside and not make it the previous
        // one, or the good "sound" there would be lost. The volume of 2 is carried over.
        reopened.Set("save", "sound");
        reopened.Flush();

        Assert.Equal(Spoilt, File.ReadAllText(folder["preferences.unreadable-1.json"]));
        Assert.Contains("\"sound\"", File.ReadAllText(folder["preferences.previous.json"]));
        Assert.Equal(("sound", 2), (Open().Text("save"), Open().Int("volume")));
        Assert.Contains("could not be read", Assert.Single(logged).Text);
    }

    [Fact]
    public void A_deleted_value_does_not_come_back_from_the_last_good_file()
    {
        StoreWins(1, 2);
        Preferences preferences = Open();
        preferences.Delete("wins");
        preferences.Flush();

        // Both 1 and 2 have been on disk, yet after a flushed Delete neither may be found.
        Assert.Null(Open().Recover("wins"));
    }

    /// <summary>
    /// With a directory or pipe in place of the current file nothing is stored, and a new store
    /// reads 0. With a directory in place of the previous file, the last count of 3 still reaches
    /// the disk.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "directory", 1)]
    [InlineData("preferences.json", "pipe", 1)]
    [InlineData("preferences.previous.json", "directory", 3)]
    public void What_is_not_a_regular_file_is_left_alone_with_one_word(string name, string kind, int stored)
    {
        // The pipe case returns early when the system is not Linux or mkfifo fails.
        if (kind == "directory") Directory.CreateDirectory(folder[name]);
        else if (!OperatingSystem.IsLinux() || !MakePipe(folder[name])) return;

        Preferences preferences = StoreWins(1, 2, 3);

        Assert.Equal(3, preferences.Int("wins"));
        Assert.Contains("not a regular file", Assert.Single(logged).Text);
        Assert.False(File.Exists(folder["preferences.tmp"]));
        Assert.Equal(stored == 3 ? 3 : 0, Open().Int("wins"));
    }

    [Theory]
    [InlineData("not Base64")]
    [InlineData("AQAAgD8AAABAAAAgwQ==")]
    [InlineData("AAAAgD8AAABA")]
    [InlineData("AAAAwH8AAABAAAAgwQ==")]
    public void A_malformed_vector_is_zero_and_is_logged(string text)
    {
        Preferences preferences = Open();
        // Set takes the text as it is; the check comes when Vector reads it.
        preferences.Set("place", text);

        Assert.Equal(Vector3.Zero, preferences.Vector("place"));
        Assert.Single(logged);
    }

    private Preferences Open() => new(folder.Path, new(logged.Add));

    private static bool MakePipe(string path)
    {
        using var making = System.Diagnostics.Process.Start("mkfifo", [path]);
        making.WaitForExit();
        return making.ExitCode == 0;
    }

    /// <summary>
    /// Returns the store it wrote through, so a test can compare what memory holds with what a new
    /// Open reads.
    /// </summary>
    private Preferences StoreWins(params int[] counts)
    {
        Preferences preferences = Open();
        foreach (int count in counts)
        {
            preferences.Set("wins", count);
            preferences.Flush();
        }
        return preferences;
    }
}
