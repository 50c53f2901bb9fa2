namespace Padlocks.Game;

/// <summary>The level's creation process has finished.</summary>
public readonly struct LevelCreatedEvent;
