using System.Buffers.Binary;

namespace ThreeRounds.Engine.Storage;

/// <summary>Numbers and texts by key that outlast the program. A value of the wrong kind reads as the fallback.</summary>
public sealed class Preferences
{
    /// <summary>The first byte of a stored list of floats.</summary>
    private const byte FloatListTag = 0;

    private readonly Log log;
    private readonly PreferenceFile? file;
    private readonly SortedDictionary<string, object> values;
    private bool changed;

    /// <summary>Reads the preferences of a folder; without a folder they live in memory only.</summary>
    public Preferences(string? folder, Log log)
    {
        this.log = log;
        file = folder is null ? null : new(folder, log);
        values = new(file?.Read() ?? [], StringComparer.Ordinal);
    }

    /// <summary>Whether they are meant to outlast the program: they have a folder, where a test's live in memory only.</summary>
    public bool HaveFolder => file is not null;

    /// <summary>Whether what is set now would outlast the program: there is a folder, and the last write to it worked.</summary>
    public bool AreKept => file is { IsBehind: false };

    /// <summary>What was found when they were read, for telling the player once of a file that was set aside.</summary>
    public ReadOutcome Outcome => file?.Outcome ?? default;

    public bool Has(string key) => values.ContainsKey(key);

    public int Int(string key, int fallback = 0) => values.GetValueOrDefault(key) is int number ? number : fallback;

    public float Float(string key, float fallback = 0) => values.GetValueOrDefault(key) switch
    {
        float number => number,
        int number => number,
        _ => fallback,
    };

    /// <summary>A switch is stored as a number, and only 1 means on.</summary>
    public bool Bool(string key, bool fallback = false) => Int(key, fallback ? 1 : 0) == 1;

    public string Text(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>A stored place in a list of <paramref name="count"/> entries. Anything else is logged and gives the fallback.</summary>
    public int Index(string key, int count, int fallback = 0)
    {
        if (!values.TryGetValue(key, out object? value)) return fallback;
        if (value is int index && index >= 0 && index < count) return index;
        log.Warning($"The stored \"{key}\" is {value}, which is not from 0 to {count - 1}; using {fallback}.");
        return fallback;
    }

    /// <summary>A stored vector. An absent one is zero, as is a malformed one, which is logged.</summary>
    public Vector3 Vector(string key)
    {
        if (!Has(key)) return Vector3.Zero;
        string text = Text(key);
        byte[] bytes = new byte[text.Length];
        if (Convert.TryFromBase64String(text, bytes, out int length)
            && length > 3 * sizeof(float) && (length - 1) % sizeof(float) == 0 && bytes[0] == FloatListTag)
        {
            var vector = new Vector3(Axis(0), Axis(1), Axis(2));
            if (float.IsFinite(vector.LengthSquared())) return vector;
        }

        log.Error($"The stored \"{key}\" is not a vector.");
        return Vector3.Zero;

        float Axis(int axis) => BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(1 + axis * sizeof(float)));
    }

    public void Set(string key, int value) => Store(key, value);

    public void Set(string key, float value) =>
        Store(key, float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), $"\"{key}\" must be finite."));

    public void Set(string key, bool value) => Store(key, value ? 1 : 0);

    public void Set(string key, string value) => Store(key, value);

    /// <summary>Stores Base64 text of a tag byte and three little-endian floats.</summary>
    public void Set(string key, Vector3 value)
    {
        Span<byte> bytes = stackalloc byte[1 + 3 * sizeof(float)];
        bytes[0] = FloatListTag;
        for (int axis = 0; axis < 3; axis++) BinaryPrimitives.WriteSingleLittleEndian(bytes[(1 + axis * sizeof(float))..], value[axis]);
        Store(key, Convert.ToBase64String(bytes));
    }

    /// <summary>Removes a value from the file and from the last good copy, so that it does not come back from there.</summary>
    public void Delete(string key)
    {
        if (!values.Remove(key)) return;
        changed = true;
        file?.Forget();
    }

    /// <summary>
    /// For a reader that cannot use what is stored under <paramref name="key"/>, or finds nothing there: the value of the last good
    /// file, if it is older than the one in use. Where there was something to use or something unusable, the file in use is never
    /// kept as the last good one from now on; it is set aside at the next write instead.
    /// </summary>
    public string? Recover(string key)
    {
        if (file is null) return null;
        string? kept = file.ReadLastGood()?.GetValueOrDefault(key) as string;
        if (kept is not null || Has(key)) file.Distrust(recovered: kept is not null);
        return kept;
    }

    /// <summary>Writes the file now if anything changed. The world does so at the end of every tick.</summary>
    public void Flush()
    {
        if (!changed) return;
        changed = false;
        file?.Write(values);
    }

    /// <summary>A last try for changes that the disk refused earlier.</summary>
    internal void Close()
    {
        changed |= file is { IsBehind: true };
        Flush();
    }

    private void Store(string key, object value)
    {
        object? old = values.GetValueOrDefault(key);
        if (value.Equals(old)) return;

        // Only a hand leaves a value of another kind, and it was never read. A whole float comes back from the file as an int.
        if ((old, value) is (string, not string) or (int or float, string) or (float, int))
        {
            log.Warning($"The stored \"{key}\" is of the wrong kind and is replaced. It was: {old}");
        }
        values[key] = value;
        changed = true;
    }
}
