namespace Padlocks.Game;

/// <summary>Start-up is done; published once by the application manager.</summary>
public readonly struct AppReadyEvent;
