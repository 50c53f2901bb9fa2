namespace Padlocks.Game;

/// <summary>Continue after a fail by paying coins, from this page.</summary>
public sealed class PlayOnButtonClickEvent
{
    public PlayOnButtonClickEvent(FailPopUpData failPopUpData) => FailPopUpData = failPopUpData;

    public FailPopUpData FailPopUpData { get; }
}
