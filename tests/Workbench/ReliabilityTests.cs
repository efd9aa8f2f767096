/*
 * Runs the workbench's rough treatments in short form: random input, killing during a save and
 * damaged preferences. Each run sends its complaints to the shared list of reports, which must
 * stay empty. xunit makes a new instance per test, so the list starts empty each time.
 */
using ThreeRounds.Content.Demos;
using ThreeRounds.Engine.Input;
using ThreeRounds.Workbench.Reliability;

namespace ThreeRounds.Tests.Workbench;

public sealed class ReliabilityTests
{
    private readonly List<string> reports = [];

    [Fact]
    public void Twenty_minutes_of_random_input_meet_no_error_and_no_dead_end()
    {
        using var folder = new TemporaryFolder();

        Damage damage = new Rampage(seed: 1, folder.Path, reports.Add).Run(seconds: 1200);

        Assert.True(reports.Count == 0, string.Join('\n', reports));
        // A run without interruptions would prove little.
        Assert.NotEmpty(damage.Interruptions);
    }

    /// <summary>The sparring demo has the fight's pause menu, and a monkey that lingered there took it for a dead end.</summary>
    [Fact]
    public void A_pause_with_its_menu_is_no_standstill_in_the_sparring_demo()
    {
        using var game = new TestGame(DemoScenes.FightCameras);
        game.Press(Key.Escape);

        // First make sure that time really stands still, or the next check would say nothing about
        // pauses.
        Assert.Equal(0, game.World.Clock.Scale);
        Assert.Null(game.World.Standstill());
    }

    [Fact]
    public void A_game_that_is_killed_while_it_saves_finds_its_progress_whole()
    {
        KillVerb.Run(times: 5, reports.Add);

        Assert.Empty(reports);
    }

    [Fact]
    public void Damaged_preferences_never_cost_the_progress_that_was_last_stored_whole()
    {
        Recovery recovery = Corruption.Run(Corruption.Cases(step: 29), reports.Add);

        Assert.True(reports.Count == 0, string.Join('\n', reports));
        Assert.Equal(0, recovery.Left);
        // Guards against passing on too few cases.
        Assert.True(recovery.Boots > 200);
    }
}
