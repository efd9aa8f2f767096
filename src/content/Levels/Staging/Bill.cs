using ThreeRounds.Content.Figures;

namespace ThreeRounds.Content.Levels.Staging;

/// <summary>Who fights whom, and where.</summary>
internal sealed record Bill(Level Level, Contender Player, Contender Opponent);
