using System.CommandLine;
using ThreeRounds.Content;

namespace ThreeRounds.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
public sealed record Launch(string DataFolder, int Seed, string? Scene);

/// <summary>The program's options. A mistake in them is answered with the valid ones.</summary>
public static class CommandLine
{
    private static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ThreeRounds");

    /// <summary><paramref name="play"/> runs the game and gives the exit code.</summary>
    public static RootCommand Create(Func<Launch, int> play)
    {
        Option<string> folder = new("--data-dir")
        {
            Description = "Where progress and settings are stored.", HelpName = "FOLDER", DefaultValueFactory = _ => UsersDataFolder,
        };
        folder.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: "" }]) result.AddError("The data folder needs a name.");
        });
        Option<int?> seed = new("--seed") { Description = "Makes chance repeat from run to run.", HelpName = "NUMBER" };
        Option<string> scene = new("--scene") { Description = "Opens a scene, by its name or build index.", HelpName = "NAME" };
        scene.Validators.Add(result =>
        {
            if (result.Tokens is not [{ Value: string name }] || Build.FindScene(name) is not null) return;
            result.AddError($"There is no scene \"{name}\". The scenes are:{string.Concat(Build.SceneList.Select(line => $"\n  {line}"))}");
        });

        var command = new RootCommand($"{Session.Title}: a one-on-one cage-fighting game.") { folder, seed, scene };
        command.SetAction(parsed =>
            play(new(parsed.GetValue(folder)!, parsed.GetValue(seed) ?? Random.Shared.Next(), parsed.GetValue(scene))));
        return command;
    }
}
