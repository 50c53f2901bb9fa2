/*
 * Adds nothing to the base view beyond a type of its own.
 */
namespace Padlocks.Game.Tests;

public sealed class FirstView : BaseMenuView
{
}
