using System.CommandLine;

namespace ThreeRounds.Workbench.Reliability;

/// <summary>Starts the game on every kind of damaged preferences, and fails if any progress that was stored whole is lost.</summary>
public static class CorruptVerb
{
    public static Command Command()
    {
        var step = new Option<int>("--step") { Description = "Damages every nth place only.", DefaultValueFactory = _ => 1 };
        var command = new Command("corrupt", "Damages the stored files in every way, and checks that the last whole progress comes back.") { step };
        command.SetAction(given =>
        {
            Recovery recovery = Corruption.Run(Corruption.Cases(Math.Max(1, given.GetValue(step))), Console.Error.WriteLine);
            Results.Print(recovery);
            return recovery is { Lost: 0, Forgotten: 0, Crashed: 0, Left: 0 } ? 0 : 1;
        });
        return command;
    }
}
