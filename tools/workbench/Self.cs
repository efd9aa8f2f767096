using System.Diagnostics;

namespace ThreeRounds.Workbench;

/// <summary>Runs the workbench in a process of its own, with its input and output in the caller's hands.</summary>
internal static class Self
{
    public static Process Start(params string[] arguments)
    {
        string program = Path.ChangeExtension(typeof(Self).Assembly.Location, OperatingSystem.IsWindows() ? "exe" : null);
        return Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }
}
