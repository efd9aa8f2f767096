using System.CommandLine;
using System.Diagnostics;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Workbench.Reliability;

/// <summary>
/// What the game found after each kill: the last progress that it knew to be stored, the one that it was storing, or anything else.
/// <paramref name="MidWrite"/> counts the kills that left a file half made.
/// </summary>
public sealed record Survival(int Kills, int Old, int New, int Broken, int MidWrite);

/// <summary>Kills a process that does nothing but save, again and again, and looks at what is left.</summary>
public static class KillVerb
{
    private const string Worker = "kill-worker";
    private const float LongestWaitMs = 20;

    public static Command Command()
    {
        var times = new Option<int>("--times") { Description = "How often.", DefaultValueFactory = _ => 200 };
        var command = new Command("kill", "Kills the game while it saves, and checks that old or new progress is found whole.") { times };
        command.SetAction(given =>
        {
            Survival survival = Run(given.GetValue(times), Console.Error.WriteLine);
            Results.Print(survival);
            return survival.Broken == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The victim: it wins a coin, a stat point and a star in every tick, and prints their count once the tick is over.</summary>
    public static Command WorkerCommand()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(Worker) { folder };
        command.Hidden = true;
        command.SetAction(given =>
        {
            using World world = Open(given.GetValue(folder)!, listener: null);
            Task orphaned = Task.Run(Console.In.ReadToEnd);
            while (!orphaned.IsCompleted)
            {
                int wins = CreatePlayer.pointsToSpend = ++SaveManager.Instance.state.gold;
                SaveManager.Instance.Save();
                Data.SaveData(1, isFinished: true, wins);
                world.Tick();
                Console.WriteLine(wins);
            }
        });
        return command;
    }

    public static Survival Run(int times, Action<string> report)
    {
        using var folder = new TemporaryFolder();
        var survival = new Survival(times, 0, 0, 0, 0);
        for (int kill = 0; kill < times; kill++)
        {
            int stored = KillWhileSaving(folder.Path);
            if (File.Exists(folder["preferences.tmp"])) survival = survival with { MidWrite = survival.MidWrite + 1 };

            List<LogEntry> complaints = [];
            using World world = Open(folder.Path, complaints.Add);
            int found = SaveManager.Instance.state.gold;
            bool isWhole = complaints.Count == 0 && CreatePlayer.pointsToSpend == found && Data.Stars(1) == found;
            if (isWhole && found == stored) survival = survival with { Old = survival.Old + 1 };
            else if (isWhole && found == stored + 1) survival = survival with { New = survival.New + 1 };
            else
            {
                survival = survival with { Broken = survival.Broken + 1 };
                report($"Stored {stored}; found {found}, {CreatePlayer.pointsToSpend} and {Data.Stars(1)}. {string.Join(' ', complaints)}");
            }
        }
        return survival;
    }

    /// <summary>Gives the last count that the victim reported as stored.</summary>
    private static int KillWhileSaving(string folder)
    {
        using Process victim = Self.Start(Worker, folder);
        string said = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The victim ended before it saved.");
        Thread.Sleep(TimeSpan.FromMilliseconds(LongestWaitMs * Random.Shared.NextDouble()));
        victim.Kill();
        victim.WaitForExit();
        while (victim.StandardOutput.ReadLine() is { } later) said = later;
        return int.Parse(said);
    }

    private static World Open(string folder, Action<LogEntry>? listener)
    {
        var world = new World(new() { DataFolder = folder, OnLog = listener });
        world.Scenes.Open(new SceneDefinition("Store", scene => scene.AddChild("Save store").Add(new SaveManager())));
        return world;
    }
}
