namespace Padlocks.Game;

/// <summary>The arguments of a process that needs none.</summary>
public readonly struct BaseProcessArgs : IProcessArgs;
