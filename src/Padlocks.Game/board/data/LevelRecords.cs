namespace Padlocks.Game;

/// <summary>The three records of one level, read and found fit to play.</summary>
public sealed record LevelRecords(WrapperLevelData Level, WrapperBoardData Board, WrapperKeyData Keys);
