using Rl = Raylib_cs;

namespace Padlocks.Raylib;

/// <summary>
/// The desktop window: runs the world's frame loop once per drawn frame with the real (clamped)
/// frame time, feeds it the mouse, draws its cameras and canvas, plays its sounds, and saves a
/// screenshot when asked. It holds no game logic.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    private readonly MouseToFingers _fingers = new();
    private readonly SceneRenderer _scene;
    private readonly RaylibAudioOutput? _audio;
    private readonly Action _draw;
    private readonly Rl.TraceLogLevel _traceLevel;
    private string? _screenshotPath;
    private bool _closeRequested;
    private bool _disposed;

    public RaylibHost(World world, WindowOptions? options = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        World = world;
        _draw = Draw;
        Options = options ?? new WindowOptions();
        ArgumentOutOfRangeException.ThrowIfLessThan(Options.ForgetUnusedAfterFrames, 1);
        if (!DisplayAvailable)
        {
            throw new InvalidOperationException("There is no display to open a window on (DISPLAY is not set); run under xvfb-run for a virtual one.");
        }

        _traceLevel = Environment.GetEnvironmentVariable("PADLOCKS_RAYLIB_LOG") == "info" ? Rl.TraceLogLevel.Info : Rl.TraceLogLevel.Warning;
        Rl.Raylib.SetTraceLogLevel(_traceLevel);
        var flags = Options.VSync ? Rl.ConfigFlags.VSyncHint : 0;
        if (Options.Resizable)
        {
            flags |= Rl.ConfigFlags.ResizableWindow;
        }

        // A GPU smooths edges for next to nothing; software OpenGL pays for every extra sample in
        // every pixel, about a third of a frame at the default size, so it draws without.
        if (Options.Multisampling && !GraphicsDevice.SoftwareOnly)
        {
            flags |= Rl.ConfigFlags.Msaa4xHint;
        }

        Rl.Raylib.SetConfigFlags(flags);
        Rl.Raylib.InitWindow(Options.Width, Options.Height, Options.Title);
        if (!Rl.Raylib.IsWindowReady())
        {
            throw new InvalidOperationException("The window did not open.");
        }

        Rl.Raylib.SetTargetFPS(Options.TargetFrameRate);
        Rl.Raylib.SetExitKey(Rl.KeyboardKey.Null);
        _scene = new SceneRenderer(Options.ForgetUnusedAfterFrames);
        Fonts = new FontLibrary();
        if (Fonts.RejectedPath is { } rejected)
        {
            World.Console.LogFailure(FontLocator.Variable, $"{FontLocator.Variable} names {rejected}, which is not a font that loads; the labels use {Fonts.RegularPath ?? "Raylib's built-in font"} instead.", LogLevel.Warning);
        }
        Canvas = new CanvasRenderer(Fonts, _scene.Targets, Options.ForgetUnusedAfterFrames);

        if (Options.Audio)
        {
            _audio = RaylibAudioOutput.TryOpen(out var message);
            world.Console.Log(message);
        }
        else
        {
            world.Console.Log("Audio: sound is switched off; playing silently.");
        }

        if (_audio is not null)
        {
            world.Audio.Output = _audio;
        }

        UpdateScreen();
    }

    /// <summary>A window can open: always on Windows and macOS, on Linux when an X or Wayland display is set.</summary>
    public static bool DisplayAvailable =>
        !OperatingSystem.IsLinux() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public World World { get; }

    public WindowOptions Options { get; }

    /// <summary>Where the mouse is read from each frame; tests put a script here.</summary>
    public IMouseReader Mouse { get; set; } = new RaylibMouse();

    /// <summary>Frames the world ran, drawn or not.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Frames drawn into the window; none are while it is minimised.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Whether the window shows nothing this frame; tests stand in for a window manager here.</summary>
    internal Func<bool> IsHidden { get; set; } = () =>
        Rl.Raylib.IsWindowMinimized() || Rl.Raylib.GetRenderWidth() <= 0 || Rl.Raylib.GetRenderHeight() <= 0;

    public bool HasSound => _audio is not null;

    public string? FontPath => Fonts.RegularPath;

    internal FontLibrary Fonts { get; }

    internal CanvasRenderer Canvas { get; }

    internal SceneRenderer Renderer => _scene;

    internal int UploadedMeshes => _scene.UploadedMeshes;

    internal int MeshUploads => _scene.MeshUploads;

    internal int UploadedTextures => Canvas.UploadedTextures;

    /// <summary>The first words of the line that says a screenshot could not be saved.</summary>
    public const string ScreenshotFailure = "Could not save the screenshot";

    /// <summary>Whether a screenshot asked for could not be saved; its line is on the console.</summary>
    public bool ScreenshotFailed { get; private set; }

    public bool ShouldClose => _closeRequested || Rl.Raylib.WindowShouldClose();

    /// <summary>Saves the next drawn frame, as it appears in the window, to a PNG file.</summary>
    public void RequestScreenshot(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        _screenshotPath = path;
    }

    public void RequestClose() => _closeRequested = true;

    /// <summary>Runs frames until the window is closed, <see cref="RequestClose"/> is called, or <paramref name="maxFrames"/> were drawn.</summary>
    public void Run(int maxFrames = int.MaxValue)
    {
        for (var i = 0; i < maxFrames && !ShouldClose; i++)
        {
            Step();
        }
    }

    /// <summary>One frame: input, the world's frame with drawing, the screenshot if asked for, then sound.</summary>
    public void Step()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        World.Current = World;
        var deltaTime = FramesRun == 0 ? FrameTime.Nominal : FrameTime.Clamp(Rl.Raylib.GetFrameTime());
        UpdateScreen();
        Rl.Raylib.BeginDrawing();
        if (IsHidden())
        {
            // Play goes on while the window is minimised or has no area; there is nothing to
            // draw onto and no pointer over it, and a screenshot waits for a visible frame.
            World.RunFrame(deltaTime);
        }
        else
        {
            _fingers.Feed(Mouse.Read(), World.Screen.Height, World.Input);
            World.RunFrame(deltaTime, _draw);
            SaveScreenshotIfAsked();
            FramesDrawn++;
        }

        Rl.Raylib.EndDrawing();
        _audio?.Pump();
        FramesRun++;
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (_audio is not null)
        {
            World.Audio.Output = SilentAudioOutput.Instance;
            _audio.Dispose();
        }

        Canvas.Dispose();
        Fonts.Dispose();
        _scene.Dispose();
        Rl.Raylib.CloseWindow();
    }

    private void Draw()
    {
        _scene.Draw(World);
        Canvas.Draw(World);
    }

    private void UpdateScreen()
    {
        World.Screen.Width = Math.Max(1, Rl.Raylib.GetScreenWidth());
        World.Screen.Height = Math.Max(1, Rl.Raylib.GetScreenHeight());
    }

    private void SaveScreenshotIfAsked()
    {
        if (_screenshotPath is not { } path)
        {
            return;
        }

        _screenshotPath = null;
        Rl.Rlgl.DrawRenderBatchActive();
        var image = Rl.Raylib.LoadImageFromScreen();
        try
        {
            path = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // A failed export is said once, by our own line, not by Raylib's as well.
            Rl.Raylib.SetTraceLogLevel(Rl.TraceLogLevel.Error);
            var exported = Rl.Raylib.ExportImage(image, path);
            Rl.Raylib.SetTraceLogLevel(_traceLevel);
            if (!exported)
            {
                FailScreenshot($"{ScreenshotFailure} to {path}.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            FailScreenshot($"{ScreenshotFailure} to {path}: {e.Message}");
        }
        finally
        {
            Rl.Raylib.UnloadImage(image);
        }
    }

    private void FailScreenshot(string line)
    {
        ScreenshotFailed = true;
        World.Console.LogFailure(ScreenshotFailure, line);
    }
}
