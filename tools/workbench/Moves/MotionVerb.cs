using System.CommandLine;

namespace ThreeRounds.Workbench.Moves;

/// <summary>Plays every clip and reports what a body must not do.</summary>
public static class MotionVerb
{
    public static Command Command()
    {
        var pattern =
            new Argument<string>("PATTERN") { Description = "A regular expression for states or clips.", DefaultValueFactory = _ => "" };
        var range = new Option<float?>("--range") { Description = "Metres to the target, in place of each strike's own range." };
        var command = new Command("motion", "Reports faults in the clips, and the speed and reach of every strike.") { pattern, range };
        command.SetAction(given => Results.Print(Measure(given.GetRequiredValue(pattern), given.GetValue(range))));
        return command;
    }

    public static MotionReport Measure(string pattern, float? range = null)
    {
        using var world = new World(new() { OnLog = entry => Console.Error.WriteLine(entry) });
        List<Take> takes = [.. Subject.Matching(pattern).Select(subject => Take.Record(world, subject, range))];
        return new(
            takes.Count, [.. takes.AsParallel().AsOrdered().SelectMany(Inspection.FaultsOf)], [.. takes.SelectMany(Inspection.StrikesOf)]);
    }
}

public sealed record MotionReport(int Clips, IReadOnlyList<Fault> Faults, IReadOnlyList<StrikeMeasure> Strikes);
