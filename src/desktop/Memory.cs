using System.Runtime.InteropServices;

namespace ThreeRounds.Desktop;

/// <summary>Making a scene leaves several times its own size in garbage, and play allocates too little to get it collected.</summary>
internal static unsafe class Memory
{
    /// <summary>Returns all that is unused to the system. It stops the game for a few frames, so it belongs between scenes.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // A software renderer's textures are in the C library's heap, which on Linux keeps what is freed.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
