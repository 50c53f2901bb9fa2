/*
 * Holds no state or behaviour; being static, it can only be named, as in typeof.
 */
namespace Padlocks.Game;

internal static class AssemblyMarker
{
}
