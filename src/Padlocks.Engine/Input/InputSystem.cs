namespace Padlocks.Engine;

public sealed class InputSystem
{
    internal void ProcessFrame()
    {
    }
}
