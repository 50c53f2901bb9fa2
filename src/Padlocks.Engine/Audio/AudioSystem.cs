namespace Padlocks.Engine;

public sealed class AudioSystem
{
}
