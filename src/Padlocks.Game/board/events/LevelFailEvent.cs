namespace Padlocks.Game;

/// <summary>The level is lost for the given cause.</summary>
public sealed class LevelFailEvent
{
    public LevelFailEvent(FailType failType) => FailType = failType;

    public FailType FailType { get; }
}
