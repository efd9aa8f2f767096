using ThreeRounds.Content;
using ThreeRounds.Desktop;
using ThreeRounds.Game.Shell;
using static ThreeRounds.Desktop.Rendering.Device.Gpu;
using static ThreeRounds.Workbench.Benchmark.BenchVerb;

namespace ThreeRounds.Workbench.Benchmark;

/// <summary>What a hundred scene loads leave behind, once every scene has been seen and has filled the caches.</summary>
/// <param name="HeapMegabytes">Managed objects that are still reachable.</param>
/// <param name="ProcessMegabytes">The working set, which holds a software renderer's textures and buffers too.</param>
/// <param name="GpuObjects">Textures, buffers, targets and shaders, as the driver itself counts them.</param>
internal sealed record Growth(double HeapMegabytes, double ProcessMegabytes, int GpuObjects)
{
    private const int Loads = 100;

    /// <summary>Drivers count their names up from 1; this is far more than a run takes.</summary>
    private const int HighestGpuName = 1 << 16;

    private const double Megabyte = 1 << 20;

    private static readonly TimeSpan Lull = TimeSpan.FromSeconds(1);

    public static Growth Measure(Session session)
    {
        Growth before = HeldAfter(session, 2 * Build.Scenes.Count), after = HeldAfter(session, Loads);
        return new(
            Rounded(after.HeapMegabytes - before.HeapMegabytes), Rounded(after.ProcessMegabytes - before.ProcessMegabytes),
            after.GpuObjects - before.GpuObjects);
    }

    /// <summary>Goes round the build's scenes so that it always ends on the same ones, and takes stock on the loading screen.</summary>
    private static Growth HeldAfter(Session session, int loads)
    {
        for (int left = loads - 1; left > 0; left--) Show(Build.Scenes[left % Build.Scenes.Count].Name);

        // What those scenes had made ahead is not left behind, but may still be in the making.
        long allocated;
        do
        {
            allocated = GC.GetTotalAllocatedBytes();
            Thread.Sleep(Lull);
        }
        while (GC.GetTotalAllocatedBytes() - allocated > Megabyte);

        Show(SceneNames.Loading);
        return new(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, Environment.WorkingSet / Megabyte, CountGpuObjects());

        void Show(string scene)
        {
            session.World.Scenes.Open(scene);
            Waits.ShowWholeScene(session);
        }
    }

    private static int CountGpuObjects()
    {
        Func<uint, bool>[] kinds =
            [Gl.IsTexture, Gl.IsBuffer, Gl.IsVertexArray, Gl.IsFramebuffer, Gl.IsRenderbuffer, Gl.IsProgram, Gl.IsShader];
        return kinds.Sum(exists => Enumerable.Range(1, HighestGpuName).Count(name => exists((uint)name)));
    }
}
