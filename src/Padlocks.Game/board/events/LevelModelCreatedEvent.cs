namespace Padlocks.Game;

/// <summary>The new level model and its level timer exist.</summary>
public readonly struct LevelModelCreatedEvent;
