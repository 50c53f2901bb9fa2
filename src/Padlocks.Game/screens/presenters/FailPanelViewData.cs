namespace Padlocks.Game;

/// <summary>The cause of the loss the fail menu explains.</summary>
public sealed class FailPanelViewData : MenuData
{
    public FailPanelViewData(FailType failType) => FailType = failType;

    public FailType FailType { get; }
}
