/*
 * Takes a level from request to play: CreateLevel obtains the model, sets seed and time and starts
 * a LevelProcess, CreationCompleted announces the result, and StartLevel opens play. The later
 * steps check that their model is still the current one.
 */
namespace Padlocks.Game;

public sealed partial class LevelManager
{
    private const int UnseededLevel = -1;
    private const int UntimedLevel = -1;

    /// <summary>
    /// Builds the level of the stored number. When its files cannot be loaded there is no level
    /// model and the creation stops after asking for it: no seed, no time, no board, and no
    /// report of a start for a level that never began.
    /// </summary>
    public void CreateLevel()
    {
        _containers.TimeAudioSource.GameObject.SetActive(false);
        _containers.CreateCameraPivotObj();
        _containers.ClosePlayer();
        // The model is read right after this publish, so its handler must have finished by the
        // time Publish returns.
        _levelModelCreatEventPublisher.Publish(default);

        var levelModel = _levelModelController.LevelModel;
        if (levelModel is null)
        {
            return;
        }

        AnalyticEventHelper.LevelStart(_gameModel.Level);
        var levelData = levelModel.LevelData;
        // With seed -1, level 7 is seeded with 7; a seed of 42 is used as it is.
        GameRandom.InitState(levelData.Seed == UnseededLevel ? _gameModel.Level : levelData.Seed);
        // With -1, 30 cells and a multiplier of 5 give 150; missing cell data counts as 0 cells.
        var levelTime = levelData.LevelTime == UntimedLevel
            ? (levelModel.BoardData.CellData?.Count ?? 0) * _gameHelper.LevelTimeMultiplier
            : levelData.LevelTime;
        levelModel.LevelTime = levelTime;
        levelModel.SetLevelTime(levelTime);

        var process = new LevelProcess(_resolver);
        // Attached before the state is set, so even an immediate completion is heard.
        process.OnProcessCompleted += _ => CreationCompleted(levelModel);
        process.State = new LevelCreatState();
    }

    private bool IsCurrent(LevelModel levelModel) => ReferenceEquals(levelModel, _levelModelController.LevelModel);

    private void CreationCompleted(LevelModel levelModel)
    {
        if (!IsCurrent(levelModel))
        {
            return;
        }

        _levelCreatedEventPublisher.Publish(default);
        // Ignoring the time scale lets the start go through while game time is stopped.
        Tweens.DelayedCall(0f, () => StartLevel(levelModel), ignoreTimeScale: true);
    }

    private void StartLevel(LevelModel levelModel)
    {
        if (!IsCurrent(levelModel))
        {
            return;
        }

        // InputController refuses board taps until this is set.
        levelModel.IsLevelStarted = true;
        var level = _gameModel.Level;
        if (level >= _gameHelper.LevelTimerOpenLevel)
        {
            levelModel.ResumeLevelTimer();
        }

        // Levels 1 to 3 enter their tutorial with the camera controls still closed by CreateLevel.
        switch (level)
        {
            case 1:
                _gameModel.Tutorial = 100;
                break;
            case 2:
                _gameModel.Tutorial = 200;
                break;
            case 3:
                _gameModel.Tutorial = 300;
                break;
            default:
                _containers.OpenPlayer(levelModel.LevelData);
                _gameModel.Tutorial = -1;
                break;
        }
    }
}
