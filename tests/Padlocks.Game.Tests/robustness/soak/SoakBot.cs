namespace Padlocks.Game.Tests;

/// <summary>
/// A player who never tires and never waits: plays the real game scene frame after frame with
/// seeded random taps on padlocks, on empty space and on whatever buttons show, several fingers
/// at once, drags that turn the board, while keys fly and menus open. After every frame it checks
/// what must always hold; whenever a level starts it checks that the game holds what it held the
/// last time that level started. The first broken rule ends the run with what happened before it.
/// </summary>
internal sealed class SoakBot : IDisposable
{
    // A level is created, started, won or failed well within this; longer is a game that hangs.
    private const int MaxFramesNeitherPlayableWonNorFailed = 900;

    // Each tutorial waits for its one padlock; random taps find it, but not at once.
    private const int MaxFramesWithoutProgress = 20_000;

    // Every tap may leave a burst behind for a second; a few fingers a frame never make this many.
    private const int MaxBursts = 100;

    private const int RecentActions = 40;

    private readonly Random _random;
    private readonly Dictionary<int, (int Objects, int Tweens, int Timers)> _heldAtStart = [];
    private readonly Dictionary<int, List<string>> _objectsAtStart = [];
    private readonly Queue<string> _recent = new();
    private readonly List<Exception> _errors = [];
    private LevelModel? _levelModel;
    private bool _won;
    private bool _failed;
    private bool _startChecked;
    private int _framesUnsettled;
    private int _lastProgressFrame;

    public SoakBot(int seed)
    {
        _random = new Random(seed);
        Game = new GameRig();
        var world = Game.Host.World;
        world.Console.Enabled = false;
        Game.Host.RethrowFrameErrors = false;
        world.FrameError += _errors.Add;
        world.UnobservedTaskError += _errors.Add;
        world.Console.LineWritten += entry =>
        {
            if (entry.Level == LogLevel.Error)
            {
                _errors.Add(entry.Exception ?? new InvalidOperationException(entry.Message));
            }
        };

        Subscribe<LevelModelCreatedEvent>(_ => LevelCreated());
        Subscribe<LevelCompleteEvent>(_ => Progress(() => { _won = true; Figures.LevelsWon++; }));
        Subscribe<LevelFailEvent>(_ => Progress(() => { _failed = true; Figures.LevelsFailed++; }));
        Subscribe<TapITableItemEvent>(_ => Progress(() => Figures.PadlockTaps++));
        Subscribe<OpenMenuEvent>(_ => Progress(() => { }));
        Subscribe<CloseMenuEvent>(_ => Progress(() => { }));
    }

    public GameRig Game { get; }

    public SoakFigures Figures { get; } = new();

    private HeadlessHost Host => Game.Host;

    private InputSystem Input => Host.World.Input;

    /// <summary>Plays the given number of frames, checking after each one.</summary>
    public void Play(int frames)
    {
        Host.Step();
        Figures.Frames++;
        Figures.AtStart = ResourceCounts.Of(Game, weighHeap: true);
        for (var frame = 1; frame < frames; frame++)
        {
            Act();
            Host.Step();
            Figures.Frames++;
            CheckFrame();
        }

        Figures.AtEnd = ResourceCounts.Of(Game, weighHeap: true);
    }

    public void Dispose() => Game.Dispose();

    private void Subscribe<T>(Action<T> handler) => Game.Container.Resolve<ISubscriber<T>>().Subscribe(handler);

    private void Progress(Action count)
    {
        count();
        _lastProgressFrame = Figures.Frames;
    }

    private void LevelCreated()
    {
        _levelModel = Game.LevelModel;
        // The records of the test's own recorders would grow without end over a long session.
        Game.Log.Clear();
        Game.Analytics.Clear();
        _won = false;
        _failed = false;
        // Every other level or so the bot waits, hands off the board, for the level to start and
        // compares what the game holds then; on the others it taps while the board is built.
        _startChecked = _random.Next(2) == 0;
        Figures.LevelsCreated++;
        _lastProgressFrame = Figures.Frames;
    }

    // Most frames only let the game run, so animations play out between the bursts of input;
    // skips and the settings are rare enough that most levels are played to their end.
    private void Act()
    {
        var roll = _random.Next(1000);
        if (!_startChecked)
        {
            if (IsMenuShown() && roll < 20)
            {
                TapAnyButton(ofMenus: true);
            }

            return;
        }

        switch (roll)
        {
            case < 120:
                TapOffered();
                break;
            case < 150:
                TapPadlock(Any());
                break;
            case < 165:
                TapSeveral();
                break;
            case < 175:
                TapEmptySpace();
                break;
            case < 180:
                TapAnyButton(ofMenus: true);
                break;
            case < 182:
                TapAnyButton(ofMenus: false);
                break;
            default:
                if ((_failed || _won) && roll < 220)
                {
                    TapAnyButton(ofMenus: true);
                }

                break;
        }
    }

    // The padlock a player would tap, where the player sees it; the board is turned when no such
    // padlock shows.
    private void TapOffered()
    {
        var cell = Offered();
        if (cell is null)
        {
            return;
        }

        var point = Game.ScreenPointOf(cell);
        if (Game.Scene.SelectByFinger.Pick(point)?.GetComponent<BaseCellItem>() != cell.BaseCellItem && _random.Next(4) > 0)
        {
            TurnBoard();
            return;
        }

        Tap(point, "padlock " + GridPositions.Format(cell.GridPosition));
    }

    private void TapPadlock(BaseCellItemModel? cell)
    {
        if (cell is not null && cell.BaseCellItem.IsAlive())
        {
            Tap(Game.ScreenPointOf(cell), "padlock " + GridPositions.Format(cell.GridPosition));
        }
    }

    // Fingers land on up to four padlocks in the same frame.
    private void TapSeveral()
    {
        var cells = Game.LevelModel?.CellItemModels;
        if (cells is not { Count: > 1 })
        {
            return;
        }

        var count = _random.Next(2, Math.Min(4, cells.Count) + 1);
        for (var finger = 0; finger < count; finger++)
        {
            var cell = cells[_random.Next(cells.Count)];
            Tap(Game.ScreenPointOf(cell), "padlock " + GridPositions.Format(cell.GridPosition), finger);
        }

        Figures.TapBursts++;
    }

    // The buttons of the menus, or those along the top of the play screen: settings and the level skips.
    private void TapAnyButton(bool ofMenus)
    {
        var buttons = Host.World.Scene.FindAll<Button>()
            .Where(button => button.Interactable && button.IsActiveAndEnabled && button.TargetGraphic?.Canvas is not null)
            .Where(button => ofMenus == button.GetComponentInParent<GamePlayView>() is null)
            .ToList();
        if (buttons.Count == 0)
        {
            return;
        }

        var button = buttons[_random.Next(buttons.Count)];
        Tap(GameRig.ScreenPointOf(button), "button " + button.Name);
        Figures.Buttons[button.Name] = Figures.Buttons.GetValueOrDefault(button.Name) + 1;
    }

    private void TapEmptySpace()
    {
        var point = new Vector2(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);
        Tap(point, FormattableString.Invariant($"the screen at ({point.X:0}, {point.Y:0})"));
    }

    private void TurnBoard()
    {
        var from = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var by = new Vector2(_random.Next(-200, 200), _random.Next(-120, 120));
        Input.Drag(from, from + by, frames: 6);
        Remember(FormattableString.Invariant($"drag by ({by.X}, {by.Y})"));
        Figures.Drags++;
    }

    private void Tap(Vector2 point, string what, int finger = 0)
    {
        Input.Tap(point, finger);
        Remember("tap on " + what);
        Figures.Taps++;
    }

    private void Remember(string action)
    {
        _recent.Enqueue($"frame {Figures.Frames + 1}: {action}");
        if (_recent.Count > RecentActions)
        {
            _recent.Dequeue();
        }
    }

    // A padlock the current goal has a key for and that nothing blocks: what a player would tap.
    private BaseCellItemModel? Offered()
    {
        var level = Game.LevelModel;
        if (level?.CellItemModels is not { Count: > 0 } cells || level.CurrentGoalItemModel is not { } goal)
        {
            return null;
        }

        var offered = cells.FindAll(cell => cell is ITapableCellModel && cell.IsLock && goal.IsContainColorID(cell.ColorID) && IsFree(cells, cell));
        if (offered.Count == 0)
        {
            offered = cells.FindAll(cell => cell is ITapableCellModel && cell.IsLock && !cell.IsConnectedItem && IsFree(cells, cell));
        }

        return offered.Count == 0 ? null : offered[_random.Next(offered.Count)];
    }

    private BaseCellItemModel? Any()
    {
        var cells = Game.LevelModel?.CellItemModels;
        return cells is { Count: > 0 } ? cells[_random.Next(cells.Count)] : null;
    }

    private static bool IsFree(List<BaseCellItemModel> cells, BaseCellItemModel cell)
    {
        var ahead = cell.GridPosition + cell.Direction;
        return !cells.Exists(other => other != cell && GridPositions.AreEqual(other.GridPosition, ahead));
    }

    private void CheckFrame()
    {
        Check(_errors.Count == 0, () => "the game reported an error: " + _errors[0]);
        var level = Game.LevelModel;
        Check(level is not null, () => "there is no level model");
        Check(ReferenceEquals(level, _levelModel), () => "the level model changed without being announced");
        CheckBoard(level!);
        CheckSlots(level!);
        CheckGoal(level!);
        CheckLevelState(level!);
        var bursts = Host.World.Scene.FindAll<ParticleBurst>().Length;
        Check(bursts <= MaxBursts, () => $"{bursts} particle bursts are alive");
        var menuViews = Game.Scene.MenuManager.MenuRoot?.Children.Select(view => view.Name).ToList() ?? [];
        Check(menuViews.Distinct(StringComparer.Ordinal).Count() == menuViews.Count, () => "a menu view is held twice: " + string.Join(", ", menuViews));
    }

    private void CheckBoard(LevelModel level)
    {
        var cells = level.CellItemModels ?? [];
        foreach (var cell in cells)
        {
            Check(cell.BaseCellItem.IsAlive(), () => $"the padlock at {GridPositions.Format(cell.GridPosition)} is on the board without a live view");
            Check(ReferenceEquals(cell.BaseCellItem.ItemModel, cell), () => $"the view of the padlock at {GridPositions.Format(cell.GridPosition)} shows another padlock");
        }

        var positions = cells.Select(cell => GridPositions.Format(cell.GridPosition)).ToList();
        Check(positions.Distinct(StringComparer.Ordinal).Count() == positions.Count, () => "two padlocks share a board position: " + string.Join(" ", positions));
    }

    private void CheckSlots(LevelModel level)
    {
        var cells = level.CellItemModels ?? [];
        var parked = new HashSet<BaseCellItemModel>();
        foreach (var slot in level.SlotItemModels)
        {
            if (slot.IsEmpty || slot.IsRunning)
            {
                continue;
            }

            var padlock = slot.CellItemModel;
            Check(padlock is not null, () => $"slot {slot.Id} is full and idle but holds no padlock");
            Check(!cells.Contains(padlock!), () => $"slot {slot.Id} holds the padlock at {GridPositions.Format(padlock!.GridPosition)}, which is also on the board");
            Check(padlock!.BaseCellItem.IsAlive(), () => $"slot {slot.Id} holds a padlock without a live view");
            Check(parked.Add(padlock), () => $"the padlock at {GridPositions.Format(padlock.GridPosition)} is parked in two slots");
        }
    }

    private void CheckGoal(LevelModel level)
    {
        if (level.CurrentGoalItemModel is not { } goal)
        {
            return;
        }

        var usable = goal.GetKeyImageObjectCount();
        Check(usable >= 0 && usable <= goal.KeyImageObjects.Count, () => $"the goal offers {usable} of its {goal.KeyImageObjects.Count} keys");
    }

    private void CheckLevelState(LevelModel level)
    {
        var playable = level.IsLevelStarted;
        _framesUnsettled = playable || _won || _failed ? 0 : _framesUnsettled + 1;
        Check(_framesUnsettled <= MaxFramesNeitherPlayableWonNorFailed, () => $"the level has been neither playable, won nor failed for {_framesUnsettled} frames");
        Check(Figures.Frames - _lastProgressFrame <= MaxFramesWithoutProgress, () => $"nothing has happened for {MaxFramesWithoutProgress} frames of taps");

        if (!_startChecked && playable && level.IsGoalReady && !_won && !_failed && !IsMenuShown())
        {
            _startChecked = true;
            CheckHeldAtStart();
        }
    }

    // Menus animate as they open and close; a level's holdings are compared with none on screen.
    private bool IsMenuShown() =>
        Game.Scene.MenuManager.MenuRoot?.Children.Any(view => view.GameObject.ActiveInHierarchy && view.GetComponent<GamePlayView>() is null) == true;

    // The same level, started again, holds the same scene objects, tweens and timers as before.
    private void CheckHeldAtStart()
    {
        var record = Game.GameModel.GetJsonLevel(Game.GameModel.Level);
        var held = ResourceCounts.Of(Game).Held;
        Figures.LevelResourceChecks++;
        if (_heldAtStart.TryGetValue(record, out var before))
        {
            Check(held == before, () => $"level record {record} started holding {held} where it held {before} at an earlier start; "
                + $"objects now and not then [{string.Join(", ", Except(ObjectNames(), _objectsAtStart[record]))}], "
                + $"then and not now [{string.Join(", ", Except(_objectsAtStart[record], ObjectNames()))}]");
        }
        else
        {
            _heldAtStart[record] = held;
            _objectsAtStart[record] = ObjectNames();
        }
    }

    private List<string> ObjectNames() =>
        [.. Host.World.Scene.AllObjects().Select(PathOf).Where(path => !path.Contains("/MenuRoot/", StringComparison.Ordinal))];

    private static string PathOf(GameObject gameObject) =>
        gameObject.Transform.Parent is { } parent ? PathOf(parent.GameObject) + "/" + gameObject.Name : gameObject.Name;

    private static List<string> Except(List<string> these, List<string> those)
    {
        var left = these.GroupBy(name => name, StringComparer.Ordinal).ToDictionary(group => group.Key, group => group.Count(), StringComparer.Ordinal);
        foreach (var name in those)
        {
            if (left.TryGetValue(name, out var count))
            {
                left[name] = count - 1;
            }
        }

        return [.. left.Where(pair => pair.Value > 0).Select(pair => $"{pair.Key} x{pair.Value}")];
    }

    private void Check(bool holds, Func<string> fault)
    {
        Figures.InvariantChecks++;
        if (holds)
        {
            return;
        }

        Figures.Errors++;
        throw new InvalidOperationException(
            $"At frame {Figures.Frames}, level {Game.GameModel.Level}: {fault()}. Last actions:{Environment.NewLine}  "
            + string.Join(Environment.NewLine + "  ", _recent)
            + Environment.NewLine + "The game's messages since the level was made:" + Environment.NewLine + "  "
            + string.Join(Environment.NewLine + "  ", Game.Log.TakeLast(RecentActions)));
    }
}
