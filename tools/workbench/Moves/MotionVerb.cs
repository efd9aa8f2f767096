using System.CommandLine;
using ThreeRounds.Content.Moves.Playing;

namespace ThreeRounds.Workbench.Moves;

/// <summary>Plays every clip and pair, as it is and mirrored, and reports what a body must not do.</summary>
public static class MotionVerb
{
    public static Command Command()
    {
        var pattern =
            new Argument<string>("PATTERN") { Description = "A regular expression for states or clips.", DefaultValueFactory = _ => "" };
        var range = new Option<float?>("--range") { Description = "Metres to the target, in place of each strike's own range." };
        var command =
            new Command("motion", "Reports faults in the clips and pairs, and the speed and reach of every blow.") { pattern, range };
        command.SetAction(given =>
        {
            MotionReport report = Measure(given.GetRequiredValue(pattern), given.GetValue(range));
            foreach ((string check, int count) in report.Summary) Console.Error.WriteLine($"{count,6}  {check}");
            Results.Print(report);
        });
        return command;
    }

    public static MotionReport Measure(string pattern, float? range = null)
    {
        using var world = new World(new() { OnLog = entry => Console.Error.WriteLine(entry) });
        List<Subject> subjects = Subject.Matching(pattern);
        List<Take> takes =
            [.. subjects.SelectMany(subject => new[] { false, true }.Select(mirrored => Take.Record(world, subject, range, mirrored)))];
        List<Fault> faults = [.. takes.AsParallel().AsOrdered().SelectMany(Inspection.FaultsOf)];
        int pairs = subjects.Count(subject => subject.Motion is PairPart);
        return new(
            subjects.Count - pairs, pairs, faults, [.. takes.AsParallel().AsOrdered().SelectMany(Inspection.StrikesOf)],
            [.. takes.SelectMany(Inspection.DeclarationsOf)],
            faults.GroupBy(fault => fault.Check).OrderByDescending(kind => kind.Count()).ThenBy(kind => kind.Key)
                .ToDictionary(kind => kind.Key, kind => kind.Count()));
    }
}

/// <summary>
/// What <c>motion</c> found. The summary counts the faults of each kind of check, most first; the declarations are what the moves
/// say that they do on purpose.
/// </summary>
public sealed record MotionReport(
    int Clips, int Pairs, IReadOnlyList<Fault> Faults, IReadOnlyList<StrikeMeasure> Strikes, IReadOnlyList<Declaration> Declared,
    IReadOnlyDictionary<string, int> Summary);
