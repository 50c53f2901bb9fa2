namespace Padlocks.Game;

/// <summary>The win menu opens with nothing to tell it.</summary>
public sealed class WinMenuViewData : MenuData
{
}
