namespace ThreeRounds.Game.Shell;

/// <summary>Guards against a save that was edited by hand or written with a longer roster.</summary>
public static class StoredIndex
{
    /// <summary>The index if a list of <paramref name="count"/> entries has it; otherwise 0, with a line in the log.</summary>
    public static int Checked(int index, int count)
    {
        if (index >= 0 && index < count) return index;
        World.Current.Log.Warning($"The save names entry {index} of {count}; using the first.");
        return 0;
    }
}
