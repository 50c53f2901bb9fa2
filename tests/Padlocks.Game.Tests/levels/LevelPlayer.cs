using Padlocks.Levels;

namespace Padlocks.Game.Tests;

/// <summary>
/// Plays a shipped level through the real game as a player would: taps where the tutorial's hand
/// points while it points, otherwise the padlocks of the checker's winning sequence; turns the
/// board by dragging when the next padlock is hidden; and after every tap waits until the keys
/// have flown and the next goal has slid in. Every tap is followed in the checker's rules too,
/// so the first place where the game and the rules part is named.
/// </summary>
internal sealed class LevelPlayer : IDisposable
{
    // The longest wait the game asks of a player is the level-2 text of three and a half seconds.
    private const int MaxWaitFrames = 600;

    // Twelve sideways drags of thirty degrees turn the board once round, at three tilts.
    private const int MaxTurns = 36;
    private const float TurnPixels = 120f;

    private static readonly CheckRules Rules = new();

    // Points inside the padlock's box, centre first, where a finger may land on it.
    private static readonly Vector3[] Aims = [.. AimPoints()];

    private readonly Puzzle _puzzle;
    private readonly List<GridPoint> _plan;
    private readonly int _idleTweens;
    private PlayState _state;

    public LevelPlayer(int level)
    {
        Report = new LevelChecker(Rules).Check(Boards.DataFolder, level);
        _puzzle = Report.Puzzle ?? throw new InvalidOperationException(string.Join("; ", Report.Faults));
        _plan = [.. Report.WinningTaps];
        _state = PlayRules.Start(_puzzle);
        Game = GameRig.Playing(level);
        _idleTweens = Tweens.ActiveCount;
    }

    public GameRig Game { get; }

    public LevelReport Report { get; }

    /// <summary>The padlocks tapped, in order, each taken by the game.</summary>
    public List<GridPoint> Tapped { get; } = [];

    /// <summary>The tutorial step that ran when each tap of a tutorial went down.</summary>
    public List<int> TutorialSteps { get; } = [];

    public bool IsWon => Game.Log.Contains("LevelComplete");

    private HeadlessHost Host => Game.Host;

    private int Step => Game.GameModel.Tutorial;

    /// <summary>Plays from the level's start to the last planned tap and waits for the end of the level.</summary>
    public void PlayToTheEnd()
    {
        while (_plan.Count > 0)
        {
            WaitUntilSettled();
            if (Step is 101 or 201 or 203)
            {
                TapWhereTheHandPoints();
            }
            else
            {
                TapPlanned();
            }
        }

        Host.RunUntil(() => IsWon || HasFailed, MaxWaitFrames);
        ThrowIfFailed();
    }

    /// <summary>Runs frames until the win menu shows.</summary>
    public bool WaitForWinMenu() =>
        Host.RunUntil(() => Game.Resolve<WinMenuPresenter>().View is { GameObject.ActiveInHierarchy: true }, MaxWaitFrames);

    public void Dispose() => Game.Dispose();

    private bool HasFailed => Game.Fails.Any();

    // The game takes a tap again, nothing moves but what idles, and no tutorial wait is pending.
    private bool IsSettled =>
        Game.LevelModel is { IsLevelStarted: true, IsGoalReady: true }
        && Step is -1 or 101 or 201 or 203 or 301
        && Tweens.ActiveCount <= _idleTweens
        && Host.World.Tasks.PendingCount == 0
        && !Host.World.Input.HasPendingEvents;

    private void WaitUntilSettled()
    {
        if (!Host.RunUntil(() => IsSettled || HasFailed, MaxWaitFrames))
        {
            throw Stuck($"the game did not settle (tutorial step {Step}, {Tweens.ActiveCount} tweens, {Host.World.Tasks.PendingCount} waits)");
        }

        ThrowIfFailed();
        CheckBoardMatchesRules();
    }

    private void TapWhereTheHandPoints()
    {
        var step = Step;
        var canvas = Game.Tutorial.GetComponent<Canvas>()!;
        var hand = Game.Tutorial.TutorialHand.Transform.Position;
        var point = canvas.CanvasToScreen(new Vector2(hand.X, hand.Y));
        var cell = Game.Scene.SelectByFinger.Pick(point)?.GetComponent<BaseCellItem>()?.ItemModel
            ?? throw Stuck($"the hand of tutorial step {step} points at no padlock");
        var at = ToPoint(cell.GridPosition);
        Tap(at, point);
        if (_plan[0] == at)
        {
            _plan.RemoveAt(0);
            return;
        }

        // The tutorial asked for another padlock than the checker's first: plan the rest from here.
        var rest = Solver.Solve(_puzzle, from: _state, stateBudget: Rules.StateBudget);
        if (rest.Outcome != SearchOutcome.Won)
        {
            throw Stuck($"after the tutorial's tap on {at} the checker finds no win ({rest.Outcome})");
        }

        _plan.Clear();
        _plan.AddRange(rest.Taps.Select(index => _puzzle.Cells[index].Position));
    }

    private void TapPlanned()
    {
        var at = _plan[0];
        var cell = CellAt(at) ?? throw Stuck($"the planned padlock {at} is not on the board");
        var point = VisiblePoint(cell);
        for (var turns = 0; point is null; turns++)
        {
            if (turns == MaxTurns)
            {
                throw Stuck($"no turn of the board shows the padlock {at} clear of other padlocks and of the screen's buttons");
            }

            TurnBoard(turns);
            point = VisiblePoint(cell);
        }

        _plan.RemoveAt(0);
        Tap(at, point.Value);
    }

    // A finger down on the padlock and up again one frame later.
    private void Tap(GridPoint at, Vector2 point)
    {
        var taps = Game.Log.Count(IsTapEntry);
        if (Step != -1)
        {
            TutorialSteps.Add(Step);
        }

        Host.World.Input.PointerDown(0, point);
        Host.Step();
        Host.World.Input.PointerUp(0, point);
        Host.Step();
        var taken = Game.Log.Where(IsTapEntry).Skip(taps).ToList();
        if (taken.Count != 1 || taken[0] != $"Tap {GridPositions.Format(ToVector(at))}")
        {
            throw Stuck($"the tap on {at} at screen point {point} was taken as [{string.Join(", ", taken)}]");
        }

        var result = PlayRules.Tap(_puzzle, _state, _puzzle.IndexAt(at), _puzzle.SlotCount, out var next);
        if (result is not (TapResult.Opened or TapResult.Parked))
        {
            throw Stuck($"the rules say the tap on {at} is {result}, not an opening or a parking");
        }

        _state = next;
        Tapped.Add(at);
    }

    // A sideways drag from the middle of the screen; after a full turn one that also tilts the
    // board towards the player, after the second one that tilts it as far the other way.
    private void TurnBoard(int turnsBefore)
    {
        var from = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        var tilt = turnsBefore % 12 == 11 ? (turnsBefore < 12 ? -TurnPixels : 2f * TurnPixels) : 0f;
        Host.World.Input.Drag(from, from + new Vector2(TurnPixels, tilt));
        Host.RunUntil(() => !Host.World.Input.HasPendingEvents, 60);
        Host.Step();
    }

    private Vector2? VisiblePoint(BaseCellItemModel cell)
    {
        var view = cell.BaseCellItem;
        var camera = Camera.Main!;
        foreach (var aim in Aims)
        {
            var screen = camera.WorldToScreenPoint(view.Transform.TransformPoint(aim));
            var point = new Vector2(screen.X, screen.Y);
            if (screen.Z > 0f && point.X > 0f && point.Y > 0f && point.X < Screen.Width && point.Y < Screen.Height
                && !Touch.PointOverGui(point)
                && Game.Scene.SelectByFinger.Pick(point)?.GetComponent<BaseCellItem>() == view)
            {
                return point;
            }
        }

        return null;
    }

    private static IEnumerable<Vector3> AimPoints()
    {
        yield return Vector3.Zero;
        const float inset = 0.3f;
        foreach (var x in new[] { -inset, 0f, inset })
        {
            foreach (var y in new[] { -inset, 0f, inset })
            {
                foreach (var z in new[] { -inset, 0f, inset })
                {
                    if (x != 0f || y != 0f || z != 0f)
                    {
                        yield return new Vector3(x, y, z);
                    }
                }
            }
        }
    }

    // After every settled tap the game's board and slots hold what the rules say they hold.
    private void CheckBoardMatchesRules()
    {
        var expected = Enumerable.Range(0, _puzzle.Cells.Count)
            .Where(index => (_state.Present & PlayRules.Bit(index)) != 0)
            .Select(index => _puzzle.Cells[index].Position)
            .ToHashSet();
        var onBoard = Game.Cells.Select(cell => ToPoint(cell.GridPosition)).ToHashSet();
        if (!onBoard.SetEquals(expected))
        {
            throw Stuck($"the board holds [{string.Join(" ", onBoard.Except(expected))}] the rules took away and lacks [{string.Join(" ", expected.Except(onBoard))}]");
        }

        var parked = Game.Level.SlotItemModels.Count(slot => !slot.IsEmpty);
        if (parked != _state.SlotsUsed)
        {
            throw Stuck($"{parked} slots are filled where the rules fill {_state.SlotsUsed}");
        }
    }

    private void ThrowIfFailed()
    {
        if (HasFailed)
        {
            throw Stuck("the level was lost: " + Game.Fails.First());
        }
    }

    private InvalidOperationException Stuck(string what) =>
        new($"Level {Report.Level}, after the taps [{string.Join(" ", Tapped)}]: {what}");

    private BaseCellItemModel? CellAt(GridPoint at) =>
        Game.Cells.Find(cell => GridPositions.AreEqual(cell.GridPosition, ToVector(at)));

    private static bool IsTapEntry(string entry) => entry.StartsWith("Tap ", StringComparison.Ordinal);

    private static Vector3 ToVector(GridPoint at) => new(at.X, at.Y, at.Z);

    private static GridPoint ToPoint(Vector3 position) =>
        new((int)MathF.Round(position.X), (int)MathF.Round(position.Y), (int)MathF.Round(position.Z));
}
