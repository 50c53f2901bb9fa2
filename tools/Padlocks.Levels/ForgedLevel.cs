using Padlocks.Game;

namespace Padlocks.Levels;

/// <summary>A level the forge made and the checker proved, ready to be written.</summary>
public sealed record ForgedLevel(
    LevelDesign Design,
    WrapperLevelData Level,
    WrapperBoardData Board,
    WrapperKeyData Keys,
    LevelReport Report,
    int? SlotsNeeded,
    double WinShare,
    int Attempts);
