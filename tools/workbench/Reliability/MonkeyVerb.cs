/*
 * Builds the command that runs one Rampage in a temporary folder, prints the damage, and turns it
 * into an exit code.
 */
using System.CommandLine;
using ThreeRounds.Desktop.Rendering;

namespace ThreeRounds.Workbench.Reliability;

/// <summary>Plays the whole game with random input, and fails if that leads to an error or a dead end.</summary>
public static class MonkeyVerb
{
    public static Command Command()
    {
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 60 };
        // Left out, it is 0 and not a random number, so plain runs share a seed.
        var seed = new Option<int>("--seed") { Description = "The same seed does the same things." };
        var draw = new Option<bool>("--draw") { Description = "Also draws a picture every few seconds." };

        var command = new Command("monkey", "Clicks, drags, types, steers and resizes at random on every screen.") { minutes, seed, draw };
        command.SetAction(given =>
        {
            using var folder = new TemporaryFolder();
            using Offscreen? eye = given.GetValue(draw) ? new() : null;
            // Rampage counts in seconds, so the default of 60 minutes becomes 3600. Errors are
            // reported as they happen, on the error stream, which keeps standard output for the
            // result.
            Damage damage = new Rampage(given.GetValue(seed), folder.Path, Console.Error.WriteLine, eye).Run(60 * given.GetValue(minutes));
            Results.Print(damage);
            return damage is { Errors: 0, DeadEnds: 0 } ? 0 : 1;
        });
        return command;
    }
}
