namespace Padlocks.Game;

/// <summary>A level record: camera, time, seed and the numbers of its board and key files.</summary>
public sealed class WrapperLevelData
{
    /// <summary>Seed of the global random generator; -1 seeds with the stored level number.</summary>
    public int Seed;

    /// <summary>Level time in seconds; -1 means the cell count times the tuning multiplier.</summary>
    public int LevelTime;

    public int BoardDataID;

    public int KeyDataID;

    /// <summary>The camera's field of view in degrees, also the pinch zoom's start value.</summary>
    public int ZoomValue;

    /// <summary>Pitch then yaw of the camera rig in degrees; later entries are not read.</summary>
    public List<int>? RotationValue;
}
