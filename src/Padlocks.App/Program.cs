using System.Globalization;
using Padlocks.Game;
using Padlocks.Raylib;

namespace Padlocks.App;

internal static class Program
{
    private static int Main()
    {
        var world = new World { Preferences = FilePreferenceStore.OpenDefault() };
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
                return 1;
            }

            AnalyticsServices.UseDesktopLog();
            BuildScene();
            using var host = new RaylibHost(world);
            RunUntilClosed(host);
        }
        finally
        {
            world.Dispose();
        }

        return 0;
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
    /// as PNG: enough to look at the game from a script.
    /// </summary>
    private static void RunUntilClosed(RaylibHost host)
    {
        var frames = int.TryParse(Environment.GetEnvironmentVariable("PADLOCKS_FRAMES"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : int.MaxValue;
        var screenshot = Environment.GetEnvironmentVariable("PADLOCKS_SCREENSHOT");
        if (frames == int.MaxValue || string.IsNullOrEmpty(screenshot))
        {
            host.Run(frames);
            return;
        }

        host.Run(frames - 1);
        host.RequestScreenshot(screenshot);
        host.Step();
    }
}
