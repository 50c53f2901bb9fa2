/*
 * Declares an empty static class with no state or behaviour.
 */
namespace Padlocks.Engine;

internal static class AssemblyMarker
{
}
