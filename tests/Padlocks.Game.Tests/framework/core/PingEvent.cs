/*
 * Carries a number that ListeningService records as "ping " plus Value.
 */
namespace Padlocks.Game.Tests;

public readonly record struct PingEvent(int Value);
