namespace Padlocks.Game;

/// <summary>Asks for a new level model for the stored level number.</summary>
public readonly struct LevelModelCreatEvent;
