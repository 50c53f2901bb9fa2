namespace Padlocks.Engine;

/// <summary>An entry point ticked once every frame in the update phase, in registration order.</summary>
public interface ITickable
{
    void Tick();
}
