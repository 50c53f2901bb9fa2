/*
 * Carries a number that ListeningService records as "pong " plus Value.
 */
namespace Padlocks.Game.Tests;

public readonly record struct PongEvent(int Value);
