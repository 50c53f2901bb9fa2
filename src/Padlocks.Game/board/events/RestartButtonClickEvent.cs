namespace Padlocks.Game;

/// <summary>Restart the current level, asked for from the given screen.</summary>
public sealed class RestartButtonClickEvent
{
    public RestartButtonClickEvent(RestartFrom from) => From = from;

    public RestartFrom From { get; }
}
