namespace Padlocks.Engine;

/// <summary>
/// An entry point started once in the early phase of the first frame after its container is
/// built; the container does not wait for the task, and the signal fires when the scope ends.
/// </summary>
public interface IAsyncStartable
{
    GameTask StartAsync(CancellationToken cancellation);
}
