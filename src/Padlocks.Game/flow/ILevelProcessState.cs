namespace Padlocks.Game;

/// <summary>One state of a level process: it does its work in <see cref="Handle"/> and raises
/// <see cref="OnComplete"/> once when its jobs are done.</summary>
public interface ILevelProcessState
{
    ILevelProcessState? NextState { get; set; }

    event Action<ILevelProcessState>? OnComplete;

    void Handle(LevelProcess product);
}
