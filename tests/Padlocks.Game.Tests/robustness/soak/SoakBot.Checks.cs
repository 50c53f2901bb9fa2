/*
 * Holds the running game to the soak rules, one frame at a time. CheckFrame passes on what was
 * gathered during the frame, then runs the checks on the current level model in a fixed order.
 * CheckPadlocks updates the ledger whose parked padlocks CheckDeadBoard reads later, and
 * CheckLevelState sets _everStarted, on which the timer, end and dead-board checks after it
 * depend. Counters and first-seen frames kept between calls turn a passing state into a fault only
 * once it lasts too long. Holdings stored at a level's first start are the yardstick for its later
 * starts.
 */
namespace Padlocks.Game.Tests;

internal sealed partial class SoakBot
{
    // A level is created, started, won or failed well within this; longer is a game that hangs.
    private const int MaxFramesNeitherPlayableWonNorFailed = 900;

    // Each tutorial waits for its one padlock; random taps find it, but not at once.
    private const int MaxFramesWithoutProgress = 20_000;

    // Every tap may leave a burst behind for a second; a few fingers a frame never make this many.
    private const int MaxBursts = 100;

    // Every chain that settles something runs its own end control within a second or so.
    private const int MaxFramesDeadWithoutFail = 120;

    // Parking, a key flight and the pause after it take well under two seconds.
    private const int MaxFramesSlotRunning = 300;

    // The timer may count the frame in which its level starts.
    private const float StartTimeSlack = 2f / 60f;

    /// <summary>
    /// Keyed by level record. The first start fills the entry and later starts are compared with it
    /// without replacing it, so slow growth adds up against the first figure instead of slipping by
    /// in small steps.
    /// </summary>
    private readonly Dictionary<int, (int Objects, int Tweens, int Timers)> _heldAtStart = [];
    /// <summary>
    /// Object paths from the same first start, kept so a mismatch can name the objects that differ
    /// and not just their number.
    /// </summary>
    private readonly Dictionary<int, List<string>> _objectsAtStart = [];
    /// <summary>
    /// Components already reported. A leftover stays listed from frame to frame, and this set keeps
    /// it to one fault and one count.
    /// </summary>
    private readonly HashSet<Component> _leaked = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<BaseCellItemModel> _endedLevelCells = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The frame in which a slot was first seen running. The entry goes when the slot is seen idle,
    /// so a later run is timed afresh.
    /// </summary>
    private readonly Dictionary<SlotItemModel, int> _slotRunningSince = new(ReferenceEqualityComparer.Instance);
    private int _framesUnsettled;
    private int _framesDead;
    private int _lastProgressFrame;
    /// <summary>
    /// Set once the level has been seen stopped after its end. Only then does a started level mean
    /// a continue, not the same play still marked as started.
    /// </summary>
    private bool _stoppedSinceEnd;

    private void CheckFrame()
    {
        foreach (var (rule, fault) in _faultsInFrame)
        {
            Fault(rule, fault);
        }

        _faultsInFrame.Clear();
        // The message is a delegate because _errors[0] exists only when the rule is broken.
        Check(SoakRule.NoError, _errors.Count == 0, () => "the game reported an error: " + _errors[0]);
        _errors.Clear();
        var level = Game.LevelModel;
        Check(SoakRule.ConsistentModels, level is not null, () => "there is no level model");
        Check(SoakRule.ConsistentModels, ReferenceEquals(level, _levelModel), () => "the level model changed without being announced");
        // The remaining checks read this model together with state kept for the announced one, so
        // after either fault above they are skipped for the frame and their counters stand still.
        if (level is null || !ReferenceEquals(level, _levelModel))
        {
            return;
        }

        CheckBoard(level);
        CheckSlots(level);
        CheckGoal(level);
        CheckPadlocks(level);
        CheckLevelState(level);
        CheckLevelEnd(level);
        CheckTimer(level);
        CheckDeadBoard(level);
        CheckTutorial(level);
        CheckGoalArrived(level);
        CheckLeftovers();
        // Counts bursts of both kinds, while ResourceCounts takes only those that destroy
        // themselves.
        var bursts = Host.World.Scene.FindAll<ParticleBurst>().Length;
        Check(SoakRule.ConsistentModels, bursts <= MaxBursts, () => $"{bursts} particle bursts are alive");
        var menuViews = Game.Scene.MenuManager.MenuRoot?.Children.Select(view => view.Name).ToList() ?? [];
        Check(SoakRule.ConsistentModels, menuViews.Distinct(StringComparer.Ordinal).Count() == menuViews.Count, () => "a menu view is held twice: " + string.Join(", ", menuViews));
    }

    private void CheckBoard(LevelModel level)
    {
        var cells = level.CellItemModels ?? [];
        foreach (var cell in cells)
        {
            Check(SoakRule.ConsistentModels, cell.BaseCellItem.IsAlive(), () => $"the padlock at {GridPositions.Format(cell.GridPosition)} is on the board without a live view");
            Check(SoakRule.ConsistentModels, ReferenceEquals(cell.BaseCellItem.ItemModel, cell), () => $"the view of the padlock at {GridPositions.Format(cell.GridPosition)} shows another padlock");
        }

        // Positions are compared as formatted text, so two cells whose positions format alike
        // count as sharing a place.
        var positions = cells.Select(cell => GridPositions.Format(cell.GridPosition)).ToList();
        Check(SoakRule.ConsistentModels, positions.Distinct(StringComparer.Ordinal).Count() == positions.Count, () => "two padlocks share a board position: " + string.Join(" ", positions));
    }

    private void CheckSlots(LevelModel level)
    {
        var cells = level.CellItemModels ?? [];
        foreach (var slot in level.SlotItemModels)
        {
            // A running slot may not hold its padlock yet, so only full and idle slots are judged
            // here; CheckGoalArrived limits how long one may run.
            if (slot.IsEmpty || slot.IsRunning)
            {
                continue;
            }

            var padlock = slot.CellItemModel;
            Check(SoakRule.ConsistentModels, padlock is not null, () => $"slot {slot.Id} is full and idle but holds no padlock");
            // A null padlock passes here because the check above has already reported it.
            Check(SoakRule.ConsistentModels, padlock is null || padlock.BaseCellItem.IsAlive(), () => $"slot {slot.Id} holds a padlock without a live view");
        }
    }

    private void CheckTutorial(LevelModel level)
    {
        var step = Game.GameModel.Tutorial;
        var number = Game.GameModel.Level;
        // The hundreds of a step give its level: step 203 gives 203 / 100 = 2 and belongs to level
        // 2. Step -1 is let through by name, since -1 / 100 is 0 and would match no level from 1
        // up.
        Check(SoakRule.TutorialOfItsLevel, !_everStarted || !level.IsLevelStarted || step == -1 || step / 100 == number, () => $"tutorial step {step} runs on level {number}");
    }

    // The goal slides in to its parent's origin and stays there while it is current.
    private void CheckGoalArrived(LevelModel level)
    {
        if (level.IsGoalReady && level.CurrentGoalItemModel?.Item is { } view && view.IsAlive())
        {
            var at = view.Transform.LocalPosition;
            // The squared length is compared, so the view must lie within 0.001 units of its
            // parent's origin.
            Check(SoakRule.GoalAndKeysArrive, at.LengthSquared() < 1e-6f, () => FormattableString.Invariant($"the goal is ready while its view is at ({at.X:0.00}, {at.Y:0.00}, {at.Z:0.00}), not yet arrived"));
        }

        foreach (var slot in level.SlotItemModels)
        {
            if (!slot.IsRunning)
            {
                _slotRunningSince.Remove(slot);
                continue;
            }

            // TryAdd succeeds only in the first running frame, which makes the age 0. A slot first
            // seen at frame 1000 is still accepted at 1300 and is a fault at 1301.
            var since = _slotRunningSince.TryAdd(slot, Figures.Frames) ? Figures.Frames : _slotRunningSince[slot];
            Check(SoakRule.GoalAndKeysArrive, Figures.Frames - since <= MaxFramesSlotRunning, () => $"slot {slot.Id} has been running for {Figures.Frames - since} frames");
        }
    }

    private void CheckGoal(LevelModel level)
    {
        if (level.CurrentGoalItemModel is not { } goal)
        {
            return;
        }

        var usable = goal.GetKeyImageObjectCount();
        Check(SoakRule.ConsistentModels, usable >= 0 && usable <= goal.KeyImageObjects.Count, () => $"the goal offers {usable} of its {goal.KeyImageObjects.Count} keys");
    }

    private void CheckPadlocks(LevelModel level)
    {
        if (_ledger is null)
        {
            return;
        }

        // _everStarted is set later in the frame, by CheckLevelState, so the frame in which play
        // first starts still counts as building for the ledger.
        var fault = _ledger.Update(Figures.Frames, building: !_everStarted);
        Check(SoakRule.PadlocksAccounted, fault is null, () => fault!);
        if (_everStarted)
        {
            var spent = _ledger.KeysSpent;
            var keyed = _ledger.Keyed;
            // Each side is a running total of the ledger, compared only once play has started.
            Check(SoakRule.KeysSpentOnPadlocks, spent == keyed, () => $"{spent} goal keys were spent and {keyed} padlocks were given a key");
        }
    }

    private void CheckLevelState(LevelModel level)
    {
        var playable = level.IsLevelStarted;
        // Counts consecutive frames; one playable, won or failed frame sets it back to 0.
        _framesUnsettled = playable || _won || _failed ? 0 : _framesUnsettled + 1;
        Check(SoakRule.Progress, _framesUnsettled <= MaxFramesNeitherPlayableWonNorFailed, () => $"the level has been neither playable, won nor failed for {_framesUnsettled} frames");
        Check(SoakRule.Progress, Figures.Frames - _lastProgressFrame <= MaxFramesWithoutProgress, () => $"nothing has happened for {MaxFramesWithoutProgress} frames of taps");

        if (!_everStarted && playable)
        {
            _everStarted = true;
            LevelStarted(level);
        }

        // Taken once, when the goal has arrived and no menu shows, as a sliding goal or an opening
        // menu could add tweens. Act makes none of its random taps on the board until
        // _startChecked is set, so setting it here also lets the bot begin to play.
        if (!_startChecked && playable && level.IsGoalReady && !_won && !_failed && !IsMenuShown())
        {
            _startChecked = true;
            CheckHeldAtStart();
        }
    }

    // A continue restarts play after a fail; a level that was won is never played again.
    private void CheckLevelEnd(LevelModel level)
    {
        if (!_ended)
        {
            // Before the end is noted, a level that has started must stay started; stopping
            // without a win or a fail is the fault.
            Check(SoakRule.LevelEndsOnce, !_everStarted || level.IsLevelStarted, () => "the level stopped without a win or a fail");
            return;
        }

        if (!level.IsLevelStarted)
        {
            _stoppedSinceEnd = true;
        }
        else if (_stoppedSinceEnd)
        {
            // Reached when the level has stopped after its end and started again. After a fail
            // this is a continue, and clearing both flags lets the next end be checked like the
            // first.
            Check(SoakRule.LevelEndsOnce, !_won, () => "a won level is in play again");
            _ended = false;
            _stoppedSinceEnd = false;
        }
    }

    private void LevelStarted(LevelModel level)
    {
        var timer = level.LevelTimer.TimerModel;
        // The clock begins one second above LevelTime. With a LevelTime of 60, full is 61 and the
        // start must show at least about 60.97 s.
        var full = level.LevelTime + 1f;
        Check(SoakRule.TimerOnlyInPlay, timer.RemainingTime >= full - StartTimeSlack, () => $"the level started with {timer.RemainingTime:0.00} s of its {full:0.00} s");
        Check(SoakRule.TimerOnlyInPlay, !Game.Containers.TimeAudioSource.GameObject.ActiveSelf, () => "the level started with the low-time ticking on");
        foreach (var view in Host.World.Scene.FindAll<BaseCellItem>())
        {
            // A view without a model passes; one showing a cell remembered by EndedLevel has
            // outlived its level.
            Check(SoakRule.NothingOutlivesItsLevel, view.ItemModel is null || !_endedLevelCells.Contains(view.ItemModel), () => $"a view shows the padlock at {GridPositions.Format(view.ItemModel!.GridPosition)} of the level before");
        }

        if (_weighEveryLevel)
        {
            // The forced collection keeps garbage out of the figure, so the starts can be compared
            // with each other.
            Figures.HeapAtLevelStarts.Add(GC.GetTotalMemory(forceFullCollection: true));
        }
    }

    private void CheckTimer(LevelModel level)
    {
        var running = level.LevelTimer.TimerModel.IsRunning;
        if (!running)
        {
            return;
        }

        Check(SoakRule.TimerOnlyInPlay, _everStarted, () => "the level timer runs while the board flies in");
        Check(SoakRule.TimerOnlyInPlay, !_won, () => "the level timer runs after the level was won");
        Check(SoakRule.TimerOnlyInPlay, !Game.Resolve<SettingsMenuPresenter>().IsAlreadyOpened, () => "the level timer runs under the settings menu");
    }

    private void CheckDeadBoard(LevelModel level)
    {
        // Outside play a board without moves proves nothing, so the count starts again from 0.
        if (_ledger is null || !_everStarted || _ended || !level.IsLevelStarted)
        {
            _framesDead = 0;
            return;
        }

        var settled = SettledBoard.Of(level, _ledger.Parked);
        // Only a board with nothing under way counts. One that still has a chain to finish resets
        // the count, even if it will be dead once settled.
        _framesDead = settled.WasSettled && settled.IsDead ? _framesDead + 1 : 0;
        Check(SoakRule.DeadBoardFails, _framesDead <= MaxFramesDeadWithoutFail, () => $"no padlock can move on the settled board, and no fail came for {_framesDead} frames: {settled}");
    }

    // A component the scene still starts or updates belongs to an object the scene can reach.
    private void CheckLeftovers()
    {
        var roots = Host.World.Scene.RootObjects;
        foreach (var component in Host.World.Scene.ListedComponents())
        {
            var gameObject = component.GameObject;
            if (gameObject.IsTemplate || _leaked.Contains(component))
            {
                continue;
            }

            var transform = gameObject.Transform;
            // Climbs to the highest live ancestor. It stops at an object without a parent or just
            // below a destroyed one, and a parent left over afterwards tells the two apart.
            while (transform.Parent is { } parent && parent.GameObject.IsAlive())
            {
                transform = parent;
            }

            var underDestroyed = transform.Parent is not null;
            // An object without a parent must also be among the scene's roots; otherwise it is
            // reported as outside every root.
            if (!underDestroyed && roots.Contains(transform.GameObject))
            {
                continue;
            }

            _leaked.Add(component);
            Figures.LeakedComponents++;
            Fault(
                SoakRule.NothingOutlivesItsLevel,
                $"{component.GetType().Name} on {PathOf(gameObject)} is still listed by the scene {(underDestroyed ? "under the destroyed " + transform.Parent!.GameObject.Name : "outside every root")}");
        }
    }

    /// <summary>
    /// Copies the cells still on the ended level's board, so LevelStarted can recognise their views
    /// later. Without a ledger or a cell list the set stays empty and that check passes.
    /// </summary>
    private void EndedLevel(PadlockLedger? ledger)
    {
        _slotRunningSince.Clear();
        _endedLevelCells.Clear();
        if (ledger?.Level.CellItemModels is { } cells)
        {
            _endedLevelCells.UnionWith(cells);
        }
    }

    // Menus animate as they open and close; a level's holdings are compared with none on screen.
    private bool IsMenuShown() =>
        Game.Scene.MenuManager.MenuRoot?.Children.Any(view => view.GameObject.ActiveInHierarchy && view.GetComponent<GamePlayView>() is null) == true;

    // The same level, started again, holds the same scene objects, tweens and timers as before.
    private void CheckHeldAtStart()
    {
        // The record comes from GetJsonLevel, so level numbers that map to the same record share
        // one yardstick.
        var record = Game.GameModel.GetJsonLevel(Game.GameModel.Level);
        var held = ResourceCounts.Of(Game).Held;
        Figures.LevelResourceChecks++;
        if (_heldAtStart.TryGetValue(record, out var before))
        {
            Check(SoakRule.SameHoldingsAtStart, held == before, () => $"level record {record} started holding {held} where it held {before} at an earlier start; "
                + $"objects now and not then [{string.Join(", ", Except(ObjectNames(), _objectsAtStart[record]))}], "
                + $"then and not now [{string.Join(", ", Except(_objectsAtStart[record], ObjectNames()))}]");
        }
        else
        {
            _heldAtStart[record] = held;
            _objectsAtStart[record] = ObjectNames();
        }
    }

    /// <summary>
    /// Leaves out what lies below MenuRoot, as Held does. Bursts are not left out, so one may be
    /// named in the message although it is not counted.
    /// </summary>
    private List<string> ObjectNames() =>
        [.. Host.World.Scene.AllObjects().Select(PathOf).Where(path => !path.Contains("/MenuRoot/", StringComparison.Ordinal))];

    private static string PathOf(GameObject gameObject) =>
        gameObject.Transform.Parent is { } parent ? PathOf(parent.GameObject) + "/" + gameObject.Name : gameObject.Name;

    /// <summary>
    /// Subtracts with repeats: [A, A, B] less [A, C] gives A x1 and B x1. Names found only in those
    /// are ignored, and counts that fall to 0 or below are dropped.
    /// </summary>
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
}
