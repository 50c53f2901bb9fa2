/*
 * Declares an empty static class that holds no state or behavior.
 */
namespace Padlocks.Raylib;

internal static class AssemblyMarker
{
}
