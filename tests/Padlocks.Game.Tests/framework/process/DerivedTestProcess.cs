/*
 * Differs from TestProcess in type alone, for checking exact-class look-ups.
 */
namespace Padlocks.Game.Tests;

public sealed class DerivedTestProcess : TestProcess
{
}
