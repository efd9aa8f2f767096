using System.Text.Encodings.Web;
using System.Text.Json;

namespace ThreeRounds.Engine.Storage;

/// <summary>Which file the preferences came from.</summary>
public enum StoreRead { Nothing, Current, LastGood }

/// <summary>What reading the preferences came to: how many unreadable files were set aside, and what was read after all.</summary>
public readonly record struct ReadOutcome(int SetAside, StoreRead Read);

/// <summary>The preferences on disk: one JSON object, replaced whole, so that a crash leaves either the old file or the new one.</summary>
internal sealed class PreferenceFile(string folder, Log log)
{
    // The file is never part of a web page, and the saved XML inside it should stay legible.
    private static readonly JsonWriterOptions Legible = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string lastGood = Path.Combine(folder, "preferences.previous.json");
    private readonly string temporary = Path.Combine(folder, "preferences.tmp");

    /// <summary>Set when a file could be neither read nor moved, for writing would then destroy it unseen.</summary>
    private bool handsOff;
    private bool warned;

    /// <summary>The last write failed, or the file may not be written at all.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>What the last <see cref="Read"/> found: the file, the last good one, or neither, and whether it set one aside.</summary>
    public ReadOutcome Outcome { get; private set; }

    public Dictionary<string, object>? Read()
    {
        Dictionary<string, object>? values = ReadOrSetAside(current);
        bool isCurrent = values is not null;
        values ??= ReadOrSetAside(lastGood);
        Outcome = new(Outcome.SetAside, isCurrent ? StoreRead.Current : values is null ? StoreRead.Nothing : StoreRead.LastGood);
        return values;
    }

    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        if (handsOff) return;
        try
        {
            Directory.CreateDirectory(folder);
            using (FileStream stream = File.Create(temporary))
            {
                Format(values, stream);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(current)) File.Replace(temporary, current, lastGood);
            else File.Move(temporary, current);
            IsBehind = false;
        }
        catch (Exception failure) when (IsOfTheDisk(failure))
        {
            IsBehind = true;
            WarnOnce(failure);
        }
    }

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using FileStream stream = File.OpenRead(path);
            return Parse(stream);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || IsOfTheDisk(failure))
        {
            SetAside(path, failure.Message);
            return null;
        }
    }

    private void SetAside(string path, string reason)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.unreadable-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            File.Move(path, aside);
            Outcome = Outcome with { SetAside = Outcome.SetAside + 1 };
            log.Warning($"{path} could not be read and is now {aside}: {reason}");
        }
        catch (Exception failure) when (IsOfTheDisk(failure))
        {
            (handsOff, IsBehind) = (true, true);
            WarnOnce(failure);
        }
    }

    private void WarnOnce(Exception failure)
    {
        if (!warned) log.Warning($"Progress and settings cannot be stored in {folder}: {failure.Message}");
        warned = true;
    }

    private static bool IsOfTheDisk(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static Dictionary<string, object> Parse(Stream stream)
    {
        using JsonDocument document = JsonDocument.Parse(stream);
        Dictionary<string, object> values = [];
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            values[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when entry.Value.TryGetInt32(out int whole) => whole,
                JsonValueKind.Number when entry.Value.TryGetSingle(out float number) && float.IsFinite(number) => number,
                _ => throw new JsonException($"\"{entry.Name}\" is neither a number nor a text."),
            };
        }
        return values;
    }

    private static void Format(IEnumerable<KeyValuePair<string, object>> values, Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, Legible);
        writer.WriteStartObject();
        foreach ((string key, object value) in values)
        {
            if (value is int whole) writer.WriteNumber(key, whole);
            else if (value is float number) writer.WriteNumber(key, number);
            else writer.WriteString(key, (string)value);
        }
        writer.WriteEndObject();
    }
}
