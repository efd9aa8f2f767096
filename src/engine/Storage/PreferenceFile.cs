using System.Text.Encodings.Web;
using System.Text.Json;

namespace ThreeRounds.Engine.Storage;

/// <summary>Which file the preferences came from.</summary>
public enum StoreRead { Nothing, Current, LastGood }

/// <summary>What reading the preferences came to: how many unreadable files were set aside, and what was read after all.</summary>
public readonly record struct ReadOutcome(int SetAside, StoreRead Read);

/// <summary>
/// The preferences on disk: one JSON object, replaced whole, so that a crash leaves either the old file or the new one. The file
/// that was current before the last write is kept as the last good one, unless its reader found something in it that it could not use.
/// </summary>
internal sealed class PreferenceFile(string folder, Log log)
{
    // The file is never part of a web page, and the saved XML inside it should stay legible.
    private static readonly JsonWriterOptions Legible = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string lastGood = Path.Combine(folder, "preferences.previous.json");
    private readonly string temporary = Path.Combine(folder, "preferences.tmp");
    private readonly HashSet<string> refused = [];

    /// <summary>Set when a file could be neither read nor moved, for writing would then destroy it unseen.</summary>
    private bool handsOff;
    private bool warned;

    /// <summary>The file that the values were read from, if any.</summary>
    private string? source;

    /// <summary>Something in <see cref="source"/> could not be used, so it must not become the last good file.</summary>
    private bool sourceIsSpoilt;

    /// <summary>The last good file must not keep a value that was deleted on purpose, or it would come back from there.</summary>
    private bool lastGoodIsStale;

    /// <summary>Files set aside so far.</summary>
    private int setAside;

    /// <summary>The last write failed, or none may be made.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>What the last <see cref="Read"/> came to: how many files it set aside, and which one it read after all.</summary>
    public ReadOutcome Outcome { get; private set; }

    public Dictionary<string, object>? Read()
    {
        source = null;
        int setAsideBefore = setAside;
        Dictionary<string, object>? found = null;
        foreach (string path in (ReadOnlySpan<string>)[current, lastGood])
        {
            if (ReadOrSetAside(path) is { } values)
            {
                (source, found) = (path, values);
                break;
            }
        }
        Outcome = new(setAside - setAsideBefore, source == current ? StoreRead.Current : source is null ? StoreRead.Nothing : StoreRead.LastGood);
        return found;
    }

    /// <summary>The values of the last good file, when the values in use came from the newer one and it can be read.</summary>
    public Dictionary<string, object>? ReadLastGood() => source == current ? ReadOrSetAside(lastGood) : null;

    /// <summary>
    /// Keeps the file that the values came from out of the last good place: the next write sets it aside instead. Its reader takes
    /// what it needs from the last good file, or starts afresh, and the outcome says so as it would of a file set aside on reading.
    /// </summary>
    public void Distrust(bool recovered)
    {
        if (sourceIsSpoilt) return;
        sourceIsSpoilt = true;
        Outcome = new(Outcome.SetAside + 1, recovered ? StoreRead.LastGood : StoreRead.Nothing);
    }

    /// <summary>The next write leaves a last good file that holds what it writes, and nothing that was deleted.</summary>
    public void Forget() => lastGoodIsStale = true;

    public void Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        if (handsOff || Refuses(current))
        {
            IsBehind = true;
            return;
        }
        try
        {
            Directory.CreateDirectory(folder);
            using (FileStream stream = File.Create(temporary))
            {
                Format(values, stream);
                stream.Flush(flushToDisk: true);
            }

            Replace();
            IsBehind = false;
        }
        catch (Exception failure) when (IsOfTheDisk(failure))
        {
            IsBehind = true;
            WarnOnce(failure.Message);
            TryDelete(temporary);
        }
    }

    private void Replace()
    {
        if (sourceIsSpoilt && source is not null && File.Exists(source))
        {
            // Set aside now, so that neither the new file nor the last good one takes its place unseen.
            if (!SetAside(source, "its reader could not use what it holds")) throw new IOException($"{source} could not be set aside.");
            (sourceIsSpoilt, source) = (false, null);
        }

        bool keepsLastGood = !Refuses(lastGood);
        if (File.Exists(current) && keepsLastGood) File.Replace(temporary, current, lastGood);
        else File.Move(temporary, current, overwrite: true);

        if (lastGoodIsStale && keepsLastGood) File.Copy(current, lastGood, overwrite: true);
        lastGoodIsStale = false;
    }

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!Path.Exists(path) || Refuses(path)) return null;
        try
        {
            using FileStream stream = RegularFile.OpenRead(path);
            return Parse(stream);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || IsOfTheDisk(failure))
        {
            SetAside(path, failure.Message);
            return null;
        }
    }

    /// <summary>A directory, a pipe or a device where a file belongs is left alone, and said once.</summary>
    private bool Refuses(string path)
    {
        if (!Path.Exists(path) || RegularFile.Is(path)) return false;
        if (refused.Add(path))
        {
            string outcome = path == current ? "progress and settings are not stored" : "no copy of the last good file is kept";
            log.Warning($"{path} is not a regular file, so it is left alone and {outcome}.");
        }
        return true;
    }

    private bool SetAside(string path, string reason)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"preferences.unreadable-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        try
        {
            File.Move(path, aside);
            setAside++;
            log.Warning($"{path} could not be read and is now {aside}: {reason}");
            return true;
        }
        catch (Exception failure) when (IsOfTheDisk(failure))
        {
            handsOff = true;
            WarnOnce(failure.Message);
            return false;
        }
    }

    private void WarnOnce(string reason)
    {
        if (!warned) log.Warning($"Progress and settings cannot be stored in {folder}: {reason}");
        warned = true;
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception failure) when (IsOfTheDisk(failure))
        {
            // What is left is only a half-made copy, which the next write replaces.
        }
    }

    private static bool IsOfTheDisk(Exception failure) => failure is IOException or UnauthorizedAccessException;

    private static Dictionary<string, object> Parse(Stream stream)
    {
        using JsonDocument document = JsonDocument.Parse(stream);
        Dictionary<string, object> values = [];
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            object value = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number when entry.Value.TryGetInt32(out int whole) => whole,
                JsonValueKind.Number when entry.Value.TryGetSingle(out float number) && float.IsFinite(number) => number,
                _ => throw new JsonException($"\"{entry.Name}\" is neither a number nor a text."),
            };
            if (!values.TryAdd(entry.Name, value)) throw new JsonException($"\"{entry.Name}\" is stored twice.");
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
