namespace Padlocks.Levels;

/// <summary>The game's settings that a level set must suit.</summary>
public sealed record CheckRules
{
    /// <summary>How many padlock colours the game can draw apart.</summary>
    public int PaletteSize { get; init; } = 8;

    public int SlotCount { get; init; } = 7;

    /// <summary>The level records that the level loop reaches: 1 to this number.</summary>
    public int LevelCount { get; init; } = 24;

    /// <summary>The fewest seconds per cell an explicit level time may give.</summary>
    public int MinSecondsPerCell { get; init; } = 5;

    public int MinZoom { get; init; } = 20;

    public int MaxZoom { get; init; } = 100;

    /// <summary>Searches that visit more settled states than this give up and report it.</summary>
    public int StateBudget { get; init; } = 2_000_000;
}
