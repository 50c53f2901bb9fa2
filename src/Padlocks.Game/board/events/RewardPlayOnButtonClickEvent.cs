namespace Padlocks.Game;

/// <summary>Continue after a fail through the reward button, from this page.</summary>
public sealed class RewardPlayOnButtonClickEvent
{
    public RewardPlayOnButtonClickEvent(FailPopUpData failPopUpData) => FailPopUpData = failPopUpData;

    public FailPopUpData FailPopUpData { get; }
}
