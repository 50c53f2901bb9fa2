using System.Globalization;
using Padlocks.Game;
using Padlocks.Raylib;

namespace Padlocks.App;

internal static class Program
{
    /// <summary>The exit code of a start without a display to open the window on.</summary>
    public const int NoDisplay = 1;

    /// <summary>The exit code of a start on a data folder that another game holds.</summary>
    public const int AlreadyRunning = 4;

    /// <summary>The exit code of a run whose screenshot could not be saved.</summary>
    public const int ScreenshotNotSaved = 5;

    private static int Main()
    {
        // Held before anything is read, so a second game neither reads nor sets aside the file
        // that the first one is writing.
        using var folder = PlayerFolder.Open(UserFolders.ConfigDirectory, Console.Error);
        if (folder is null)
        {
            return AlreadyRunning;
        }

        var world = new World { Preferences = folder.Preferences };
        World.Current = world;
        try
        {
            if (!StartupCheck.CanStart(Console.Error))
            {
                return StartupCheck.NothingToPlay;
            }

            if (!RaylibHost.DisplayAvailable)
            {
                Console.Error.WriteLine("Padlocks needs a display; under a headless machine run it with xvfb-run.");
                return NoDisplay;
            }

            AnalyticsServices.UseDesktopLog();
            BuildScene();
            using var host = new RaylibHost(world);
            return RunUntilClosed(host);
        }
        finally
        {
            world.Dispose();
        }
    }

    /// <summary>The game, or with PADLOCKS_SCENE=showcase the board objects on show with the key carried into a padlock.</summary>
    private static void BuildScene()
    {
        if (Environment.GetEnvironmentVariable("PADLOCKS_SCENE") == "showcase")
        {
            ShowcaseScene.Build();
        }
        else
        {
            GameScene.Build();
        }
    }

    /// <summary>
    /// PADLOCKS_FRAMES stops after that many frames, and PADLOCKS_SCREENSHOT saves the last one
    /// as PNG: enough to look at the game from a script, which learns of a screenshot that could
    /// not be saved from the exit code.
    /// </summary>
    private static int RunUntilClosed(RaylibHost host)
    {
        var frames = int.TryParse(Environment.GetEnvironmentVariable("PADLOCKS_FRAMES"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : int.MaxValue;
        var screenshot = Environment.GetEnvironmentVariable("PADLOCKS_SCREENSHOT");
        if (frames == int.MaxValue || string.IsNullOrEmpty(screenshot))
        {
            host.Run(frames);
            return 0;
        }

        host.Run(frames - 1);
        host.RequestScreenshot(screenshot);
        host.Step();
        return host.ScreenshotFailed ? ScreenshotNotSaved : 0;
    }
}
