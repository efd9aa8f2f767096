using ThreeRounds.Game.Shell;

namespace ThreeRounds.Content.Levels;

/// <summary>One stop of the career: where it is fought and what a win pays. <paramref name="Number"/> counts from 1.</summary>
public sealed record Level(int Number, string Venue, int Coins, int Experience)
{
    /// <summary>The first win buys a super attack, and all twelve buy all but the dearest few things.</summary>
    public static IReadOnlyList<Level> All { get; } =
    [
        new(1, "Dockside Gym", Coins: 150, Experience: 100),
        new(2, "Saltmarket Hall", Coins: 200, Experience: 150),
        new(3, "The Old Foundry", Coins: 225, Experience: 200),
        new(4, "Lantern Quarter", Coins: 250, Experience: 240),
        new(5, "Redrock Pit", Coins: 300, Experience: 280),
        new(6, "Pinewatch Lodge", Coins: 325, Experience: 320),
        new(7, "Highpass Garrison", Coins: 350, Experience: 360),
        new(8, "Mirror Lake Casino", Coins: 400, Experience: 400),
        new(9, "Delta Dome", Coins: 450, Experience: 450),
        new(10, "Stormpoint Arena", Coins: 500, Experience: 520),
        new(11, "Crown City Garden", Coins: 600, Experience: 600),
        new(12, "The Summit", Coins: 800, Experience: 800),
    ];

    /// <summary>The levels follow the first scene in the build, so each one's index is its number.</summary>
    public int BuildIndex => Number;

    public string SceneName => $"Level {Number}";

    /// <summary>His place among the cast's opponents.</summary>
    public int Opponent => Number - 1;

    public bool IsUnlocked => Number == 1 || Data.IsFinished(BuildIndex - 1);
}
