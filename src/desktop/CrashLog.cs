using System.Runtime.InteropServices;

namespace ThreeRounds.Desktop;

/// <summary>Leaves a record of a failure that nothing else caught.</summary>
public static class CrashLog
{
    /// <summary>Writes the record into a folder and gives what to tell the player: where it is, or else the record itself.</summary>
    public static string Write(Launch launch, object failure)
    {
        string record = $"{DateTimeOffset.Now:O}\n{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}\n" +
            $"Seed {launch.Seed}\n\n{failure}\n";
        try
        {
            string path = Path.GetFullPath(Path.Combine(launch.DataFolder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log"));
            Directory.CreateDirectory(launch.DataFolder);
            File.AppendAllText(path, record);
            return $"{Session.Title} has crashed. The details are in {path}";
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"{Session.Title} has crashed, and no log could be written ({unwritable.Message}).\n{record}";
        }
    }
}
