/*
 * Records each subject that matches the pattern, then draws the takes page by page into PNG files.
 * Recording and drawing share one world, and each opens scenes of its own in it, so the takes are
 * all recorded before the sheet is made. The paths written go to standard output, and log entries
 * go to standard error.
 */
using System.CommandLine;
using ThreeRounds.Desktop.Rendering;

namespace ThreeRounds.Workbench.Moves;

/// <summary>Draws moves as strips of frames.</summary>
public static class SheetVerb
{
    public static Command Command()
    {
        var pattern = new Argument<string>("PATTERN") { Description = "A regular expression for states or clips." };
        var output = new Option<string>("--out") { Description = "The PNG file; further pages get a number.", Required = true };
        var frames = new Option<int>("--frames") { Description = "Frames in a strip.", DefaultValueFactory = _ => 8 };
        var views = new Option<View[]>("--views")
        {
            Description = "One strip for each.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [View.Side, View.ThreeQuarters],
        };
        var range = new Option<float?>("--range") { Description = "Metres to the target, in place of each strike's own range." };
        var command =
            new Command("sheet", "Draws a labelled strip of frames for each matching state.") { pattern, output, frames, views, range };
        // At least one frame is asked for, because the sheet divides its width by the count.
        command.SetAction(given => Draw(
            given.GetRequiredValue(pattern), given.GetRequiredValue(output), Math.Max(1, given.GetValue(frames)),
            given.GetValue(views)!, given.GetValue(range)));
        return command;
    }

    private static int Draw(string pattern, string path, int frames, View[] views, float? range)
    {
        using var world = new World(new() { OnLog = entry => Console.Error.WriteLine(entry) });
        // A strike is thrown at the other fighter under the rules, so that he answers it as the hit chain has him.
        List<Take> takes =
            [.. Subject.Matching(pattern).Select(subject => Exchange.Record(world, subject, range) ?? Take.Record(world, subject, range))];
        // Nothing is written when nothing matches, and the exit code 1 tells a calling script so.
        if (takes.Count == 0)
        {
            Console.Error.WriteLine($"No state or clip matches \"{pattern}\".");
            return 1;
        }

        using var sheet = new Sheet(world, frames, views);
        foreach ((int index, Take[] page) in takes.Chunk(sheet.TakesPerPage).Index())
        {
            // The first page keeps the given path. For moves.png the second becomes moves-2.png,
            // and further pages end in .png whatever extension was given.
            string file = index == 0 ? path : $"{Path.ChangeExtension(path, null)}-{index + 1}.png";
            Offscreen.SavePng(sheet.Draw(page), file);
            Console.WriteLine(file);
        }
        return 0;
    }
}
