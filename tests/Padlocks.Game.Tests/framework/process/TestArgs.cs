/*
 * Carries a single name, which TestProcess writes into its start and end log lines.
 */
namespace Padlocks.Game.Tests;

public sealed record TestArgs(string Name) : IProcessArgs;
