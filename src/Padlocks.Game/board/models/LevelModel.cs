namespace Padlocks.Game;

/// <summary>
/// The level being played: its records, countdown, cells, slots, key bag, current goal and the
/// flags through which concurrent level processes, the input and the screen agree on what may
/// happen. Nothing is locked: the flags are written before a process first waits.
/// </summary>
public sealed class LevelModel
{
    private const int GoalSize = 3;

    private readonly WrapperLevelData _levelData;
    private readonly WrapperBoardData _boardData;
    private readonly WrapperKeyData _keyData;
    private GoalItemModel? _currentGoalItemModel;

    public LevelModel(WrapperLevelData levelData, WrapperBoardData boardData, WrapperKeyData keyData)
    {
        _levelData = levelData;
        _boardData = boardData;
        _keyData = keyData;
        SlotItemModels = [];
        idList = [];
        GoalItemModels = [];
        Masterkey = [];
    }

    public WrapperLevelData LevelData => _levelData;

    public WrapperBoardData BoardData => _boardData;

    public WrapperKeyData KeyData => _keyData;

    /// <summary>Set by the controller right after construction.</summary>
    public LevelTimer LevelTimer { get; set; } = null!;

    /// <summary>The cells on the board; none until the board is built.</summary>
    public List<BaseCellItemModel>? CellItemModels { get; set; }

    /// <summary>The slots in index order.</summary>
    public List<SlotItemModel> SlotItemModels { get; }

    /// <summary>The key bag: colour ids not yet drawn into a goal.</summary>
    public List<int> idList { get; }

    public bool IsLevelStarted { get; set; }

    /// <summary>Seconds of play the level grants, without the timer's base second.</summary>
    public float LevelTime { get; set; }

    public List<GoalItemModel> GoalItemModels { get; }

    /// <summary>The low-time warning is on.</summary>
    public bool IsTimeAnimation { get; set; }

    /// <summary>One master key per slot.</summary>
    public List<MasterKeyObject> Masterkey { get; }

    /// <summary>The current goal has finished sliding in; taps wait for it.</summary>
    public bool IsGoalReady { get; set; }

    /// <summary>Ends when the controller replaces this model; the level's waiting work ends with it.</summary>
    public LevelLifetime Lifetime { get; } = new();

    /// <summary>
    /// The settings menu covers the level. Its timer stays paused under the menu, whoever asks
    /// for it to run, until the menu closes.
    /// </summary>
    public bool IsSettingsMenuOpen { get; set; }

    public GoalItemModel? CurrentGoalItemModel => _currentGoalItemModel;

    public void SetCurrentGoalItemModel(GoalItemModel goalItemModel) => _currentGoalItemModel = goalItemModel;

    public List<SlotItemModel> GetEmptySlots() => SlotItemModels.FindAll(slot => slot.IsEmpty);

    public bool IsEmptySlot() => SlotItemModels.Exists(slot => slot.IsEmpty);

    public int GetKeyIDBagListCount() => idList.Count;

    /// <summary>The next goal's keys: three from the front of the bag, or what is left; none once it is empty.</summary>
    public List<int>? GetKeyIds()
    {
        if (idList.Count == 0)
        {
            return null;
        }

        var count = Math.Min(GoalSize, idList.Count);
        var drawn = idList.GetRange(0, count);
        idList.RemoveRange(0, count);
        return drawn;
    }

    public void SetLevelTime(int time) => LevelTimer.AddExtraDuration(time);

    public void PauseLevelTimer() => LevelTimer.Pause();

    /// <summary>Lets the timer run, except under the settings menu.</summary>
    public void ResumeLevelTimer()
    {
        if (!IsSettingsMenuOpen)
        {
            LevelTimer.Resume();
        }
    }

    /// <summary>
    /// Ends the level's lifetime and releases the master keys; views go back through the pools and
    /// the controller removes the timer.
    /// </summary>
    public void DisposeLevelModel()
    {
        Lifetime.End();
        foreach (var masterKey in Masterkey)
        {
            masterKey.DisposeKey();
        }
    }
}
