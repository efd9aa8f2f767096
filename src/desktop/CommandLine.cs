/*
 * Turns the program's arguments into a Launch. Create builds the root command from three options
 * whose validators and parser check the values as they are read, and its action passes the results
 * to the play delegate. An error added by one of them keeps that action from running, so play sees
 * only accepted values.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using ThreeRounds.Content;

namespace ThreeRounds.Desktop;

/// <summary>What the player asked for when starting the game.</summary>
public sealed record Launch(string DataFolder, int Seed, string? Scene);

/// <summary>The program's options. A mistake in them is answered with the valid ones.</summary>
public static class CommandLine
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the result
    /// would be empty and the path relative.
    /// </summary>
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
        Option<int?> seed = new("--seed")
        {
            Description = "Makes chance repeat from run to run.", HelpName = "NUMBER", CustomParser = ParseSeed,
        };
        Option<string> scene = new("--scene") { Description = "Opens a scene, by its name or build index.", HelpName = "NAME" };
        scene.Validators.Add(result =>
        {
            if (result.Tokens is not [{ Value: string name }] || Build.FindScene(name) is not null) return;
            result.AddError($"There is no scene \"{name}\". The scenes are:{string.Concat(Build.SceneList.Select(line => $"\n  {line}"))}");
        });

        var command = new RootCommand($"{Session.Title}: a one-on-one cage-fighting game.") { folder, seed, scene };
        // With no seed given, one from 0 to int.MaxValue - 1 is drawn here and kept in the Launch,
        // where the crash log can record it.
        command.SetAction(parsed =>
            play(new(parsed.GetValue(folder)!, parsed.GetValue(seed) ?? Random.Shared.Next(), parsed.GetValue(scene))));
        return command;
    }

    private static int? ParseSeed(ArgumentResult result)
    {
        string text = result.Tokens is [{ Value: string value }] ? value : "";
        // Only a leading sign is allowed: "-7" passes, while "4.0", "1,000" and " 42" fail.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed)) return seed;
        result.AddError(
            $"A seed is a whole number, such as 42, from {int.MinValue} to {int.MaxValue}: the same seed gives the same chances " +
            $"every time. \"{text}\" is not one.");
        // The error above stops the run; null alone would mean a random seed.
        return null;
    }
}
