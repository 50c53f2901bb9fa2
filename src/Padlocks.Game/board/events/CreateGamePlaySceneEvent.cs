namespace Padlocks.Game;

/// <summary>Asks for the level of the stored level number to be created.</summary>
public readonly struct CreateGamePlaySceneEvent;
