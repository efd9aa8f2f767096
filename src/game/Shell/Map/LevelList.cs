using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Shell.Map;

/// <summary>One level on the map.</summary>
public sealed class LevelList
{
    /// <summary>The node that is tapped, and its display of stars.</summary>
    public required Image LevelObject, Stats;

    /// <summary>The build index of the level's scene.</summary>
    public int LevelIndex;

    public bool unlocked, isFinished;
    public int starsCount;
    public LevelSettings levelSettings = new();

    // Kept with the scene's data; no rule reads them.
    public bool expandLevelList = true, expandLevelSettings = true;
}

/// <summary>The looks of a level's node.</summary>
public sealed class LevelSettings
{
    public Sprite? LevelUnlocked, LevelLocked, OneStar, TwoStars, ThreeStars;
}

/// <summary>A level's number, as a piece of scene data.</summary>
public sealed record LevelEPObject(int level);
