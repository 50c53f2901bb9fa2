namespace Padlocks.Engine;

/// <summary>An entry point initialised once, in registration order, when its container is built.</summary>
public interface IInitializable
{
    void Initialize();
}
