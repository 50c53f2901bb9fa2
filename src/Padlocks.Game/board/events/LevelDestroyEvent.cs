namespace Padlocks.Game;

/// <summary>The level is being replaced; the board pools are emptied.</summary>
public readonly struct LevelDestroyEvent;
