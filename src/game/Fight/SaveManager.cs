using ThreeRounds.Engine.Storage;

namespace ThreeRounds.Game.Fight;

/// <summary>The one save store, which outlives scenes. Whoever changes <see cref="state"/> asks it to <see cref="Save"/>.</summary>
public sealed class SaveManager : Component
{
    public const string Key = "save";
    public const float StartingHealth = 200;

    private const int ExperienceBase = 200;
    private const float ExperienceGrowth = 1.2f;

    private static SaveManager? instance;

    public SaveState state = new();

    static SaveManager() => StaticState.OnReset(() => instance = null);

    public static SaveManager Instance => StaticState.Required(instance);

    private static Preferences Preferences => World.Preferences;

    /// <summary>Stores the record, with every count inside the range that reading accepts.</summary>
    public void Save()
    {
        state.MendCounts();
        Preferences.Set(Key, Helper.Serialize(state));
    }

    /// <summary>
    /// Reads the stored record. One that cannot be read, or a file that lost it, falls back to the last good file's record; only
    /// when there is none does a new career start.
    /// </summary>
    public void Load()
    {
        string? text = Preferences.Has(Key) ? Preferences.Text(Key) : null;
        if (text is not null)
        {
            if (TryRead(text, out string? fault))
            {
                if (!state.MendCounts()) return;
                Log.Warning($"The save has impossible numbers and was mended; it is kept as it was under \"{SetAside(text)}\".");
                Save();
                return;
            }
            Log.Error($"The save could not be read and is kept under \"{SetAside(text)}\". {fault}");
        }
        if (Preferences.Recover(Key) is { } kept && TryRead(kept, out _))
        {
            state.MendCounts();
            Log.Warning(text is null
                ? "The preferences had lost the save, so the last good one is used."
                : "The last good save is used instead.");
            Save();
            return;
        }

        if (text is null) Log.Info("No save file found , creating a new one !");
        StartAfresh();
    }

    public bool IsColorOwned(int index) => (state.colorOwned & Bit(index)) != 0;

    public bool IsColorOwnedEnemy(int index) => (state.colorOwnedEnemy & Bit(index)) != 0;

    public bool IsTrailOwned(int index) => (state.trailOwned & Bit(index)) != 0;

    public void UnlockColor(int index) => state.colorOwned |= Bit(index);

    public void UnlockTrail(int index) => state.trailOwned |= Bit(index);

    public bool BuyColor(int index, int cost) => Buy(index, cost, UnlockColor);

    public bool BuyTrail(int index, int cost) => Buy(index, cost, UnlockTrail);

    /// <summary>Forgets what is stored, but not the record in memory.</summary>
    public void ResetSave() => Preferences.Delete(Key);

    protected override void OnCreated()
    {
        Owner.KeepAcrossLoads();
        instance?.Owner.Destroy();
        instance = this;
        Load();
        (state.vExpMod, state.vExpBase) = (ExperienceGrowth, ExperienceBase);
        state.saveMaxHealth = state.saveCurrentHealth = StartingHealth;
    }

    private static int Bit(int index) => 1 << index;

    /// <summary>Gives the key under which the text is kept: a new one, unless the same text is kept already.</summary>
    private static string SetAside(string text)
    {
        IEnumerable<string> keys = Enumerable.Range(1, int.MaxValue).Select(number => $"unreadableSave{number}");
        string? same = keys.TakeWhile(Preferences.Has).FirstOrDefault(key => Preferences.Text(key) == text);
        if (same is not null) return same;

        string aside = keys.First(key => !Preferences.Has(key));
        Preferences.Set(aside, text);
        return aside;
    }

    private bool TryRead(string text, out string? fault)
    {
        try
        {
            state = Helper.Deserialize<SaveState>(text) ?? throw new FormatException("The save is empty.");
            fault = null;
            return true;
        }
        catch (FormatException failure)
        {
            fault = failure.Message;
            return false;
        }
    }

    private void StartAfresh()
    {
        state = new();
        Save();
    }

    private bool Buy(int index, int cost, Action<int> unlock)
    {
        if (state.gold < cost) return false;
        state.gold -= cost;
        unlock(index);
        Save();
        return true;
    }
}
