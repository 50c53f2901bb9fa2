namespace Padlocks.Game;

/// <summary>Marks the arguments a game process is initialised with.</summary>
public interface IProcessArgs
{
}
