/*
 * Plays whole bouts between a bot and the opponent of a level, and judges them by their outcome:
 * who won, which states were seen and what was attempted. A Match fixes seed, level, bot and
 * skills, so a failing bout can be played again as it was. All tests go through the Play helper,
 * which also fails on any trouble reported during the bout.
 */
using ThreeRounds.Content.Levels;
using ThreeRounds.Workbench.Sparring;

namespace ThreeRounds.Tests.Workbench;

/// <summary>The short form of the long runs of <c>spar</c>.</summary>
public sealed class SparTests
{
    public static TheoryData<int> Levels => [.. Level.All.Select(level => level.Number)];

    /// <summary>
    /// The level serves as the seed too, so each level meets different input but the same input on
    /// each run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Levels))]
    public void Whatever_is_pressed_a_bout_gets_back_to_the_map_without_an_error(int level) =>
        Play(new(Seed: level, level, BotKind.Masher, AllSkills: true));

    [Fact]
    public void One_seed_gives_one_fight_whatever_was_played_before()
    {
        var match = new Match(Seed: 7, Level: 12, BotKind.Fighter, AllSkills: true);
        ulong first = Play(match).Hash;

        // The bout with another seed has two uses: its hash must differ, and it comes between the
        // two equal bouts to show that it leaves nothing behind.
        Assert.NotEqual(first, Play(match with { Seed = 8 }).Hash);
        Assert.Equal(first, Play(match).Hash);
    }

    // One bout can go either way at any level, so the first opponent is judged over five.
    [Theory]
    [InlineData(BotKind.Idle, 0, 0)]
    [InlineData(BotKind.Fighter, 4, 5)]
    public void The_first_opponent_beats_a_man_who_does_nothing_and_loses_to_one_who_fights(BotKind bot, int fewest, int most)
    {
        // Seeds 1 to 5 give five fixed bouts; the idle bot may win none and the fighter may lose
        // one.
        int won = Enumerable.Range(1, 5).Count(seed => Play(new(Seed: seed, Level: 1, bot, AllSkills: false)).Won);
        Assert.InRange(won, fewest, most);
    }

    [Fact]
    public void Only_the_bot_that_blocks_raises_his_guard()
    {
        var match = new Match(Seed: 3, Level: 6, BotKind.Fighter, AllSkills: false);
        Assert.Contains("player: High block", Play(match).States);
        // Same seed and level, so the bot alone makes the difference.
        Assert.DoesNotContain("player: High block", Play(match with { Bot = BotKind.Trader }).States);
    }

    [Fact]
    public void A_kicker_is_seen_to_kick_and_a_wrestler_to_shoot()
    {
        IReadOnlyDictionary<string, int> kicker = Play(new(Seed: 4, Level: 5, BotKind.Fighter, AllSkills: false)).Attempts;
        IReadOnlyDictionary<string, int> wrestler = Play(new(Seed: 4, Level: 4, BotKind.Fighter, AllSkills: false)).Attempts;

        // The indexer throws if no kick was tried at all, while missing strikes count as 0.
        Assert.True(kicker[Attempts.Kicks] > kicker.GetValueOrDefault(Attempts.Strikes), string.Join(", ", kicker));
        Assert.True(wrestler.GetValueOrDefault(Attempts.Takedowns) > 0, string.Join(", ", wrestler));
    }

    [Fact]
    public void The_champion_beats_a_player_who_only_repeats_the_four_key_loop() =>
        Assert.False(Play(new(Seed: 5, Level: 12, BotKind.Repeater, AllSkills: false, Loop: "four keys")).Won);

    [Fact]
    public void A_sharp_opponent_sweeps_a_man_who_leaps_at_him_over_and_over()
    {
        Outcome outcome = Play(new(Seed: 2, Level: 9, BotKind.Repeater, AllSkills: false, Loop: "superman punches"));

        Assert.False(outcome.Won);
        Assert.Contains(outcome.States, state => state.StartsWith("player: Receve low kick", StringComparison.Ordinal));
    }

    private static Outcome Play(Match match)
    {
        List<string> troubles = [];
        Outcome outcome = match.Play(troubles.Add);
        // Three troubles are enough for the message.
        Assert.True(troubles.Count == 0, string.Join('\n', troubles.Take(3)));
        return outcome;
    }
}
