namespace Padlocks.Game;

/// <summary>The level is won.</summary>
public readonly struct LevelCompleteEvent;
