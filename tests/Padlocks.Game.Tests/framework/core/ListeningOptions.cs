/*
 * Decides whether ListeningService adds its pong subscription to its bag.
 */
namespace Padlocks.Game.Tests;

public sealed record ListeningOptions(bool KeepPongOutsideTheBag);
