using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using ThreeRounds.Engine.Storage;
using ThreeRounds.Game.Fight;

namespace ThreeRounds.Workbench.Reliability;

/// <summary>
/// How the game fared on damaged files. <paramref name="Lost"/> counts boots that gave neither the damaged file's progress, where
/// it could still be read, nor the last good file's; <paramref name="Forgotten"/> those whose next win was not found at the next
/// start; <paramref name="Left"/> those that left a half-made file behind.
/// </summary>
public sealed record Recovery(int Boots, int Lost, int Forgotten, int Crashed, int Left);

/// <summary>
/// Damages the preferences that a career leaves behind in every way a disk or a hand could, starts the game on each, wins once and
/// starts again, and checks that whatever was last stored whole can be had back.
/// </summary>
public static class Corruption
{
    private const int OlderGold = 111, NewerGold = 222;

    /// <summary>A case: the damaged files and which of them is damaged.</summary>
    public sealed record Case(string Name, byte[] Previous, byte[] Current);

    /// <summary>Every case, or every <paramref name="step"/>th place of each kind of damage.</summary>
    public static IEnumerable<Case> Cases(int step = 1)
    {
        (byte[] previous, byte[] current) = Career();
        string text = Encoding.UTF8.GetString(current);
        int saveStarts = text.IndexOf("<SaveState", StringComparison.Ordinal), saveEnds = text.IndexOf("</SaveState>", StringComparison.Ordinal) + 12;

        for (int at = 0; at < current.Length; at += step)
        {
            foreach (byte scratch in new byte[] { (byte)'"', (byte)'{', (byte)'0', 0, 0xFF, (byte)(current[at] ^ 0x20) })
            {
                byte[] damaged = [.. current];
                damaged[at] = scratch;
                yield return new($"byte {at} to {scratch}", previous, damaged);
            }
        }
        for (int at = saveStarts; at < saveEnds; at += step)
        {
            foreach (string scratch in (string[])["x", "<", "/", "9", "-", ""])
            {
                string damaged = text[..at] + scratch + text[(at + 1)..];
                yield return new($"save character {at - saveStarts} to '{scratch}'", previous, Encoding.UTF8.GetBytes(damaged));
            }
        }
        for (int length = 0; length < current.Length; length += step) yield return new($"cut at {length}", previous, current[..length]);

        JsonObject whole = JsonNode.Parse(current)!.AsObject();
        foreach (string key in whole.Select(entry => entry.Key).ToArray())
        {
            foreach (string value in (string[])["true", "null", "[]", "{}", "\"text\"", "1.5", "-1", "2147483648"])
            {
                JsonObject changed = whole.DeepClone().AsObject();
                changed[key] = JsonNode.Parse(value);
                yield return new($"{key} = {value}", previous, Encoding.UTF8.GetBytes(changed.ToJsonString()));
            }
            string twice = text.Insert(text.IndexOf('{') + 1, $"\"{key}\": 7,");
            yield return new($"{key} twice", previous, Encoding.UTF8.GetBytes(twice));
        }

        foreach (string odd in (string[])["", "{}", "[]", "null", "{\"save\": \"\"}", "{\"save\": \"<SaveState/>\"}"])
        {
            yield return new($"file '{odd}'", previous, Encoding.UTF8.GetBytes(odd));
        }
        foreach (string name in (string[])["gold", "vLevel", "saveMaxHealth"])
        {
            string misnamed = text.Replace($"<{name}>", $"<{name}X>").Replace($"</{name}>", $"</{name}X>");
            yield return new($"<{name}> misnamed", previous, Encoding.UTF8.GetBytes(misnamed));
        }

        // The other way round: a damaged last good file beside a sound one.
        for (int length = 0; length < previous.Length; length += step * 8) yield return new($"previous cut at {length}", previous[..length], current);
    }

    public static Recovery Run(IEnumerable<Case> cases, Action<string> report)
    {
        var recovery = new Recovery(0, 0, 0, 0, 0);
        foreach (Case damage in cases)
        {
            using var folder = new TemporaryFolder();
            File.WriteAllBytes(folder["preferences.previous.json"], damage.Previous);
            File.WriteAllBytes(folder["preferences.json"], damage.Current);
            recovery = recovery with { Boots = recovery.Boots + 1 };
            try
            {
                int expected = Readable(damage.Current) ?? Readable(damage.Previous) ?? 0;
                int found = Boot(folder.Path, win: true);
                int later = Boot(folder.Path, win: false);
                if (found != expected)
                {
                    recovery = recovery with { Lost = recovery.Lost + 1 };
                    report($"{damage.Name}: found {found} coins where {expected} were stored whole.");
                }
                else if (later != found + 1)
                {
                    recovery = recovery with { Forgotten = recovery.Forgotten + 1 };
                    report($"{damage.Name}: a win at {found} coins was found as {later} at the next start.");
                }
                if (File.Exists(folder["preferences.tmp"])) recovery = recovery with { Left = recovery.Left + 1 };
            }
            catch (Exception failure)
            {
                recovery = recovery with { Crashed = recovery.Crashed + 1 };
                report($"{damage.Name}: {failure}");
            }
        }
        return recovery;
    }

    /// <summary>The two files of a career that stored 111 coins and then 222.</summary>
    private static (byte[] Previous, byte[] Current) Career()
    {
        using var folder = new TemporaryFolder();
        using World world = Open(folder.Path);
        world.Preferences.Set("statPower", 5);
        world.Preferences.Set("MasterVolume", -3.5f);
        world.Preferences.Set("isFinished1", true);
        foreach (int gold in (ReadOnlySpan<int>)[OlderGold, NewerGold])
        {
            SaveManager.Instance.state.gold = gold;
            SaveManager.Instance.Save();
            world.Tick();
        }
        return (File.ReadAllBytes(folder["preferences.previous.json"]), File.ReadAllBytes(folder["preferences.json"]));
    }

    /// <summary>Starts the game, and gives the coins that it found; a win adds one, which the end of the tick stores.</summary>
    private static int Boot(string folder, bool win)
    {
        using World world = Open(folder);
        int found = SaveManager.Instance.state.gold;
        if (win)
        {
            SaveManager.Instance.state.gold++;
            SaveManager.Instance.Save();
        }
        world.Tick();
        return found;
    }

    /// <summary>The coins of a file that is whole by a reader of its own, strict about what the game writes.</summary>
    private static int? Readable(byte[] file)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(file);
            var names = document.RootElement.EnumerateObject().Select(entry => entry.Name).ToList();
            if (names.Count != names.Distinct().Count() || names.Any(name => !IsStorable(document.RootElement.GetProperty(name)))) return null;
            if (!document.RootElement.TryGetProperty(SaveManager.Key, out JsonElement save) || save.ValueKind != JsonValueKind.String) return null;
            SaveState? state = XmlText.Read<SaveState>(save.GetString()!);
            return state is null ? null : Math.Clamp(state.gold, 0, SaveState.HighestCount);
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidOperationException)
        {
            return null;
        }
    }

    private static bool IsStorable(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => true,
        JsonValueKind.Number => value.TryGetInt32(out _) || (value.TryGetSingle(out float number) && float.IsFinite(number)),
        _ => false,
    };

    private static World Open(string folder)
    {
        var world = new World(new() { DataFolder = folder });
        world.Scenes.Open(new SceneDefinition("Store", scene => scene.AddChild("Save store").Add(new SaveManager())));
        return world;
    }
}
