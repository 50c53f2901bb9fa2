namespace Padlocks.Game;

/// <summary>A game process that offers its typed arguments.</summary>
public interface IGameProcess<TArgs> : IGameProcess
    where TArgs : IProcessArgs
{
    TArgs? Args { get; set; }
}
