using System.Runtime.InteropServices;

namespace ThreeRounds.Desktop;

/// <summary>
/// Keeps the program small. Making a scene leaves several times its own size in garbage, and play allocates too little to get that
/// collected. A software renderer's textures lie in the C library's heap, which on Linux would keep whatever is freed.
/// </summary>
internal static unsafe class Memory
{
    /// <summary>The GNU C library's numbers for its options.</summary>
    private const int TrimThreshold = -1, OwnMappingThreshold = -3;

    private const int Megabyte = 1 << 20;

    /// <summary>Has large blocks go straight back to the system when they are freed. What each frame takes and frees is smaller.</summary>
    public static void Configure()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null) return;
        setOption(OwnMappingThreshold, Megabyte);
        setOption(TrimThreshold, 16 * Megabyte);
    }

    /// <summary>Returns all that is unused to the system. It stops the game for a frame or two, so it belongs between scenes.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null) trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint found) ? found : 0;
}
