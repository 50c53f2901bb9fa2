namespace Padlocks.Game;

/// <summary>A unit of awaitable game work with a result.</summary>
public interface IGameTask<T>
{
    GameTask<T> Execute(CancellationToken token);
}
