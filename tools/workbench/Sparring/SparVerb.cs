/*
 * Plays a batch of headless bouts and prints one summary of them. The spar command turns its
 * options into matches, plays them in this process or splits them over child processes, and hands
 * the outcomes to SumUp. Each child runs spar-worker, which takes its share as JSON and plays it
 * through the same PlayHere. Matches and outcomes must therefore survive a trip through JSON, and
 * a child's standard output must hold nothing but the outcomes.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using ThreeRounds.Content.Levels;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Workbench.Moves;

namespace ThreeRounds.Workbench.Sparring;

/// <summary>Lets a bot fight many headless bouts and sums them up.</summary>
public static class SparVerb
{
    public static Command Command()
    {
        var bouts = new Option<int>("--bouts") { Description = "How many.", DefaultValueFactory = _ => Level.All.Count };
        var seed = new Option<int>("--seed") { Description = "The first bout's seed; the others count on from it." };
        var level = new Option<int?>("--level") { Description = "One level, in place of each in turn." };
        var bot = new Option<BotKind>("--bot") { Description = "Who plays.", DefaultValueFactory = _ => BotKind.Fighter };
        var allSkills = new Option<bool>("--all-skills") { Description = "With every skill and super attack bought." };
        var loop = new Option<string?>("--loop") { Description = "The repeater's loop, in place of one by seed." };
        var narrate =
            new Option<bool>("--narrate") { Description = "Tells every change of state on standard error, one bout after another." };
        var workers =
            new Option<int>("--workers") { Description = "Processes to use.", DefaultValueFactory = _ => Environment.ProcessorCount };
        // The parser compares the typed text, so the numbers are turned into strings here; an
        // unknown level is refused before the action runs.
        level.AcceptOnlyFromAmong([.. Level.All.Select(each => $"{each.Number}")]);
        loop.AcceptOnlyFromAmong([.. Loop.All.Select(each => each.Name)]);

        var command =
            new Command("spar", "Plays headless bouts through pointer and keys.") { bouts, seed, level, bot, allSkills, loop, narrate, workers };
        command.SetAction(given =>
        {
            // At least one bout is made even for zero or less, because SumUp's averages throw on
            // an empty array. Without a chosen level, the bouts walk through the levels and wrap:
            // with 5 levels, bout 0 gets level 1, bout 4 level 5 and bout 5 level 1 again.
            Match[] matches = [.. Enumerable.Range(0, Math.Max(1, given.GetValue(bouts))).Select(i => new Match(
                given.GetValue(seed) + i,
                given.GetValue(level) ?? i % Level.All.Count + 1,
                given.GetValue(bot),
                given.GetValue(allSkills),
                given.GetValue(loop)))];
            // Narration stays in one process so that the lines of different bouts don't mix. A
            // worker count of one or less also ends up in PlayHere.
            int processes = given.GetValue(narrate) ? 1 : Math.Min(given.GetValue(workers), matches.Length);
            Results.Print(SumUp(processes > 1 ? PlayApart(matches, processes) : PlayHere(matches, given.GetValue(narrate))));
        });
        return command;
    }

    /// <summary>What each of <c>spar</c>'s processes runs: bouts from standard input, outcomes to standard output.</summary>
    public static Command WorkerCommand()
    {
        var command = new Command("spar-worker") { Hidden = true };
        command.SetAction(
            _ => Console.Write(JsonSerializer.Serialize(PlayHere(JsonSerializer.Deserialize<Match[]>(Console.In.ReadToEnd())!, false))));
        return command;
    }

    /// <summary>
    /// Bouts run strictly one after another, in the order of the matches. Messages go to standard
    /// error, which keeps a worker's standard output parseable.
    /// </summary>
    private static Outcome[] PlayHere(Match[] matches, bool narrates) =>
        [.. matches.Select(match => match.Play(Console.Error.WriteLine, narrates ? Console.Error.WriteLine : null))];

    /// <summary>The rules keep static state, so a process holds one bout at a time.</summary>
    private static Outcome[] PlayApart(Match[] matches, int processes)
    {
        // The chunk size is rounded up so that no more than the given number of processes start:
        // 10 matches over 4 give (10 + 3) / 4 = 3, so shares of 3, 3, 3 and 1. The array starts
        // every worker before the first read; a lazy query would run them in turn.
        Process[] workers = [.. matches.Chunk((matches.Length + processes - 1) / processes).Select(Start)];
        // Reading in starting order puts the outcomes back in match order, whichever worker
        // finishes first.
        return [.. workers.SelectMany(worker => JsonSerializer.Deserialize<Outcome[]>(worker.StandardOutput.ReadToEnd())!)];

        static Process Start(Match[] share)
        {
            Process worker = Self.Start("spar-worker");
            worker.StandardInput.Write(JsonSerializer.Serialize(share));
            // The worker reads to the end of its input before it plays, so it would wait forever
            // if this stayed open.
            worker.StandardInput.Close();
            return worker;
        }
    }

    private static object SumUp(Outcome[] outcomes)
    {
        HashSet<string> seen = [.. outcomes.SelectMany(outcome => outcome.States)];
        // Levels, Loops and StatesUnseen are lazy queries that run only when the result is
        // enumerated, so the outcomes must not change before then. Hash folds the outcomes in
        // array order.
        return new
        {
            Bouts = outcomes.Length,
            Wins = outcomes.Count(outcome => outcome.Won),
            Endings = new { Knockout = Count(Ending.Knockout), Submission = Count(Ending.Submission), Decision = Count(Ending.Decision) },
            Errors = outcomes.Sum(outcome => outcome.Errors),
            Stuck = outcomes.Count(outcome => outcome.Stuck),
            MeanSeconds = MathF.Round(outcomes.Average(outcome => outcome.Seconds)),
            Levels = outcomes.GroupBy(outcome => outcome.Level).OrderBy(level => level.Key).Select(level => new
            {
                Level = level.Key,
                Bouts = level.Count(),
                Wins = level.Count(outcome => outcome.Won),
                MeanSeconds = MathF.Round(level.Average(outcome => outcome.Seconds)),
                MeanHealthLeft = MathF.Round(level.Average(outcome => outcome.HealthLeft), 2),
                HealthLostPerMinute = MathF.Round(level.Sum(outcome => 1 - outcome.HealthLeft) / Minutes(level), 3),
                Losses = new
                {
                    Knockout = Lost(level, Ending.Knockout),
                    Submission = Lost(level, Ending.Submission),
                    Decision = Lost(level, Ending.Decision),
                },
                OpponentPerMinute = Attempts.Kinds.ToDictionary(
                    kind => kind, kind => MathF.Round(level.Sum(outcome => outcome.Attempts.GetValueOrDefault(kind)) / Minutes(level), 2)),
            }),
            Loops = outcomes.Where(outcome => outcome.Loop is not null).GroupBy(outcome => (outcome.Loop, outcome.Level))
                .OrderBy(loop => loop.Key.Level).Select(loop => new
                {
                    loop.Key.Loop,
                    loop.Key.Level,
                    Bouts = loop.Count(),
                    Wins = loop.Count(outcome => outcome.Won),
                    MeanSeconds = MathF.Round(loop.Average(outcome => outcome.Seconds)),
                    SeedsWon = loop.Where(outcome => outcome.Won).Select(outcome => outcome.Seed),
                }),
            StatesSeen = seen.Count,
            StatesUnseen = AllStates().Where(state => !seen.Contains(state)),
            Hash = $"{outcomes.Aggregate(Fingerprint.Empty, (hash, outcome) => Fingerprint.Add(hash, outcome.Hash)):x16}",
        };

        // Stuck bouts are left out here, as they have a count of their own.
        int Count(Ending ending) => outcomes.Count(outcome => outcome.Ending == ending && !outcome.Stuck);

        static int Lost(IEnumerable<Outcome> some, Ending ending) => some.Count(outcome => !outcome.Won && outcome.Ending == ending);

        // The total is held to at least one second, so the rates never divide by zero. Bouts of 90
        // and 30 seconds give 2 minutes; 0.6 health lost over them is 0.3 per minute.
        static float Minutes(IEnumerable<Outcome> some) => Math.Max(1, some.Sum(outcome => outcome.Seconds)) / 60;
    }

    /// <summary>
    /// These names must match the form of those in Outcome.States, lower-case corner included, or a
    /// visited state would be listed as unseen.
    /// </summary>
    private static IEnumerable<string> AllStates() => Enum.GetValues<Corner>().SelectMany(corner => Subject.AnimatorOf(corner).Layers
        .SelectMany(layer => layer.States).Select(state => $"{corner.ToString().ToLowerInvariant()}: {state.Name}"));
}
