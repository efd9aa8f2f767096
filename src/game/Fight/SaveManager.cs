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

    public void Save() => Preferences.Set(Key, Helper.Serialize(state));

    public void Load()
    {
        if (!Preferences.Has(Key))
        {
            StartAfresh();
            Log.Info("No save file found , creating a new one !");
            return;
        }

        string text = Preferences.Text(Key);
        try
        {
            state = Helper.Deserialize<SaveState>(text) ?? throw new FormatException("The save is empty.");
            if (!state.MendCounts()) return;
            Log.Warning($"The save has impossible numbers and was mended; it is kept as it was under \"{SetAside(text)}\".");
            Save();
        }
        catch (FormatException failure)
        {
            Log.Error($"The save could not be read and is kept under \"{SetAside(text)}\". {failure.Message}");
            StartAfresh();
        }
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

    /// <summary>Gives the key under which the text is kept.</summary>
    private static string SetAside(string text)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"unreadableSave{number}").First(key => !Preferences.Has(key));
        Preferences.Set(aside, text);
        return aside;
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
