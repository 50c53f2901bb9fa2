namespace Padlocks.Engine;

/// <summary>
/// One game world: scene, clock, frame tasks, tweens, input, audio, preferences, console and
/// settings. The host that runs it makes it <see cref="Current"/> on its thread, which the static
/// facades (<see cref="Time"/>, <see cref="GameConsole"/>, ...) read.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly List<Exception> _unobservedTaskErrors = [];
    private readonly List<Exception> _frameErrors = [];
    private List<Action> _earlyUpdates = [];
    private List<Action> _runningEarlyUpdates = [];
    private readonly HookList _tickables = new();
    private readonly HookList _lateUpdates = new();
    private readonly HookList _layouts = new();
    private Action? _processInput;
    private Action? _updateTweens;
    private bool _disposed;

    public World()
    {
        Clock = new GameClock();
        Scene = new Scene(this);
        Tasks = new FrameTasks(Clock);
        Console = new ConsoleLog();
        Tweens = new TweenRunner(Console);
        Input = new InputSystem(this);
        Audio = new AudioSystem(Clock);
        Preferences = new MemoryPreferenceStore();
        App = new ApplicationSettings();
        Screen = new ScreenInfo();
        Random = new RandomSource();
        Lighting = new Lighting();
    }

    /// <summary>The world of this thread, read by the static facades.</summary>
    public static World? Current
    {
        get => _current;
        set => _current = value;
    }

    public Scene Scene { get; }

    public GameClock Clock { get; }

    public FrameTasks Tasks { get; }

    public TweenRunner Tweens { get; }

    public InputSystem Input { get; }

    public AudioSystem Audio { get; }

    public IPreferenceStore Preferences { get; set; }

    public ConsoleLog Console { get; }

    public ApplicationSettings App { get; }

    public ScreenInfo Screen { get; }

    public RandomSource Random { get; }

    public Lighting Lighting { get; }

    /// <summary>The phase being run, <see cref="FramePhase.Idle"/> between frames.</summary>
    public FramePhase Phase { get; private set; }

    public bool IsDisposed => _disposed;

    /// <summary>Errors of fire-and-forget tasks, in the order they happened.</summary>
    public IReadOnlyList<Exception> UnobservedTaskErrors => _unobservedTaskErrors;

    /// <summary>Errors thrown by component callbacks and frame hooks; the frame carried on past each.</summary>
    public IReadOnlyList<Exception> FrameErrors => _frameErrors;

    public event Action<Exception>? UnobservedTaskError;

    public event Action<Exception>? FrameError;

    /// <summary>Returns the current world, or explains that there is none.</summary>
    public static World Require() => _current ?? throw new InvalidOperationException(
        "No world is current on this thread; create a HeadlessHost (or set World.Current) first.");

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        var previous = _current;
        _current = this;
        try
        {
            Scene.DestroyAll();
        }
        finally
        {
            _disposed = true;
            _current = previous == this ? null : previous;
        }
    }

    internal static void ReportUnobserved(World? world, Exception error)
    {
        var target = world is { IsDisposed: false } ? world : _current;
        if (target is null)
        {
            System.Console.Error.WriteLine("Unobserved task error: " + error);
            return;
        }

        target.ReportUnobservedTaskError(error);
    }

    internal void ReportUnobservedTaskError(Exception error) => Report(_unobservedTaskErrors, UnobservedTaskError, error);

    internal void ReportFrameError(Exception error) => Report(_frameErrors, FrameError, error);

    private void Report(List<Exception> into, Action<Exception>? handlers, Exception error)
    {
        into.Add(error);
        Console.LogException(error);
        try
        {
            handlers?.Invoke(error);
        }
        catch (Exception handlerError)
        {
            Console.LogException(handlerError);
        }
    }
}
