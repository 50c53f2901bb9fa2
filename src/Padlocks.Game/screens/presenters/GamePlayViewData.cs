namespace Padlocks.Game;

/// <summary>The game-play menu opens with nothing to tell it.</summary>
public sealed class GamePlayViewData : MenuData
{
}
