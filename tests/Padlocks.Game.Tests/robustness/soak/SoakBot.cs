namespace Padlocks.Game.Tests;

/// <summary>
/// A player who never tires and never waits: plays the real game scene frame after frame with
/// seeded random taps on padlocks, on empty space and on whatever buttons show, several fingers
/// at once, drags that turn the board, while keys fly and menus open; and presses settings, next and
/// restart at the moments where play overlaps: while the board flies in, while a key flies or turns,
/// and in the half second before a win or fail menu opens. After every frame it checks what must
/// always hold; whenever a level starts it checks that the game holds what it held the last time
/// that level started. A strict run ends at the first broken rule with what happened before it; a
/// counting run notes each rule broken, once a level, and plays on.
/// </summary>
internal sealed partial class SoakBot : IDisposable
{
    private const int RecentActions = 40;

    private readonly Random _random;
    private readonly bool _strict;
    private readonly bool _weighEveryLevel;
    private readonly Queue<string> _recent = new();
    private readonly List<Exception> _errors = [];
    private readonly List<(SoakRule Rule, string Fault)> _faultsInFrame = [];
    private readonly HashSet<(SoakRule, int)> _faultedLevels = [];
    private LevelModel? _levelModel;
    private PadlockLedger? _ledger;
    private int _levelSerial;
    private bool _won;
    private bool _failed;
    private bool _ended;
    private bool _everStarted;
    private bool _startChecked;

    /// <param name="strict">Ends the run at the first broken rule; otherwise counts and plays on.</param>
    /// <param name="weighEveryLevel">Weighs the heap after a full collection at every level start.</param>
    public SoakBot(int seed, bool strict = true, bool weighEveryLevel = false)
    {
        _random = new Random(seed);
        _strict = strict;
        _weighEveryLevel = weighEveryLevel;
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
        Subscribe<LevelCompleteEvent>(_ => LevelEnded(null));
        Subscribe<LevelFailEvent>(fail => LevelEnded(fail.FailType));
        Subscribe<TapITableItemEvent>(_ => Progress(() => Figures.PadlockTaps++));
        Subscribe<OpenMenuEvent>(_ => Progress(() => { }));
        Subscribe<CloseMenuEvent>(_ => Progress(() => { }));
        Subscribe<FeelingEvent>(KeyMoment);
    }

    public GameRig Game { get; }

    public SoakFigures Figures { get; } = new();

    private HeadlessHost Host => Game.Host;

    private InputSystem Input => Host.World.Input;

    /// <summary>Plays the given number of frames, or until the given number of levels has been made, checking after each frame.</summary>
    public void Play(int frames, int levels = int.MaxValue)
    {
        Host.Step();
        Figures.Frames++;
        Figures.AtStart = ResourceCounts.Of(Game, weighHeap: true);
        for (var frame = 1; frame < frames && Figures.LevelsCreated <= levels; frame++)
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
        // The records of the test's own recorders would grow without end over a long session, and
        // the bounded histories of the console and the audio would fill over the first hundred
        // levels, which the heap's trend would count as the game's.
        Game.Log.Clear();
        Game.Analytics.Clear();
        Host.World.Console.Clear();
        Host.World.Audio.ClearHistory();
        EndedLevel(_ledger);
        _ledger = _levelModel is null ? null : new PadlockLedger(_levelModel);
        _levelSerial++;
        _won = false;
        _failed = false;
        _ended = false;
        _everStarted = false;
        _framesDead = 0;
        // Every other level or so the bot waits, hands off the board, for the level to start and
        // compares what the game holds then; on the others it taps while the board is built.
        _startChecked = _random.Next(2) == 0;
        Figures.LevelsCreated++;
        _lastProgressFrame = Figures.Frames;
        if (_startChecked)
        {
            AtMoment("fly-in", chance: 3, withinFrames: 60);
        }
    }

    private void LevelEnded(FailType? failType)
    {
        Progress(() => { });
        if (failType is { } type)
        {
            _failed = true;
            Figures.LevelsFailed++;
            Figures.Fails[type.ToString()] = Figures.Fails.GetValueOrDefault(type.ToString()) + 1;
        }
        else
        {
            _won = true;
            Figures.LevelsWon++;
        }

        var what = failType is null ? "a win" : "a fail by " + failType;
        if (_ended)
        {
            Report(SoakRule.LevelEndsOnce, $"{what} was published for a level that had already ended");
        }
        else if (!_everStarted)
        {
            Report(SoakRule.LevelEndsOnce, $"{what} was published before the level started");
        }

        _ended = true;
        if (failType == FailType.NoPossibleMove)
        {
            JudgeNoMoveFail();
        }

        AtMoment("before a menu", chance: 2, withinFrames: 30);
    }

    private void JudgeNoMoveFail()
    {
        if (_ledger is null || _levelModel is null)
        {
            return;
        }

        // The ledger is brought up to this moment: a padlock may have left the board earlier in this frame.
        if (_ledger.Update(Figures.Frames + 1, building: false) is { } fault)
        {
            Report(SoakRule.PadlocksAccounted, fault);
        }

        var settled = SettledBoard.Of(_levelModel, _ledger.Parked);
        if (settled.IsDead)
        {
            return;
        }

        if (settled.CanMove || settled.IsWon)
        {
            Figures.PrematureNoMoveFails++;
        }

        var why = settled.IsWon ? "would be won" : settled.CanMove ? "has a padlock that can move" : "holds no key any more";
        Report(SoakRule.NoMoveFailOnlyWhenDead, $"a NoPossibleMove fail came on a board that, once settled, {why}: {settled}");
    }

    /// <summary>
    /// Notes a broken rule. Faults found inside the game's own calls wait for the end of the frame,
    /// so that the game is never interrupted halfway through a message.
    /// </summary>
    private void Report(SoakRule rule, string fault) => _faultsInFrame.Add((rule, fault));

    private void Check(SoakRule rule, bool holds, Func<string> fault)
    {
        Figures.InvariantChecks++;
        if (!holds)
        {
            Fault(rule, fault());
        }
    }

    private void Fault(SoakRule rule, string fault)
    {
        if (!_strict && !_faultedLevels.Add((rule, _levelSerial)))
        {
            return;
        }

        Figures.Errors++;
        var message = $"At frame {Figures.Frames}, level {Game.GameModel.Level} (record {Game.GameModel.GetJsonLevel(Game.GameModel.Level)}): {fault}. Last actions:{Environment.NewLine}  "
            + string.Join(Environment.NewLine + "  ", _recent)
            + Environment.NewLine + "The game's messages since the level was made:" + Environment.NewLine + "  "
            + string.Join(Environment.NewLine + "  ", Game.Log.TakeLast(RecentActions));
        if (_strict)
        {
            throw new InvalidOperationException($"{rule}: {message}");
        }

        Figures.Faults[rule] = Figures.Faults.GetValueOrDefault(rule) + 1;
        var kind = KindOf(fault);
        Figures.FaultKinds[kind] = Figures.FaultKinds.GetValueOrDefault(kind) + 1;
        Figures.FirstFaults.TryAdd(kind, message);
    }

    // Faults of one kind differ in their numbers and in what follows a colon.
    private static string KindOf(string fault)
    {
        var head = fault.Split(':')[0];
        return string.Concat(head.Where(letter => !char.IsDigit(letter) && letter != '.' && letter != '-'));
    }

    private void Remember(string action)
    {
        _recent.Enqueue($"frame {Figures.Frames + 1}: {action}");
        if (_recent.Count > RecentActions)
        {
            _recent.Dequeue();
        }
    }
}
