/*
 * Runs the harness from start to report. Main builds the scene before opening the window, steps
 * until the level is in play and hands over to Measure. Measure captures the bare copy once, then
 * fills three sample sets in rounds of one block each: game, bare drawing, game under a dragging
 * finger. Print turns the sets into percentiles and ratios. The exit code is 1 without a display
 * or when the level does not start, otherwise 0.
 */
using System.Diagnostics;
using System.Globalization;
using Padlocks.Benchmarks;
using Padlocks.Game;
using Padlocks.Raylib;

namespace Padlocks.FrameHarness;

/// <summary>
/// Plays the largest level in the window and draws, in the same run, the same frame with bare
/// Raylib calls; frames of the two alternate in blocks, so that a noisy machine weighs on both
/// alike. A third block plays the game while a finger drags the camera round. Prints frame-time
/// percentiles, managed bytes allocated per frame, and the game's ratio to the bare drawing.
/// </summary>
internal static class Program
{
    private const int DefaultFrames = 600;
    private const int WarmUpFrames = 120;
    /// <summary>
    /// Length of one block, and also the number of positions in one turn of the drag, so a full
    /// block covers the circle once.
    /// </summary>
    private const int BlockFrames = 30;
    private const int MaxFramesToStart = 1200;
    private const float DragRadius = 80f;

    private static int Main(string[] args)
    {
        // The first argument sets the frames per sample set; a missing, unreadable, zero or
        // negative one, such as "abc" or "-5", gives 600.
        var frames = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : DefaultFrames;
        if (!RaylibHost.DisplayAvailable)
        {
            Console.Error.WriteLine("The frame harness draws in a window; on a machine without a screen run it with xvfb-run.");
            return 1;
        }

        var world = new World();
        World.Current = world;
        try
        {
            var startUp = new StartUp();
            var scene = LargestLevel.BuildScene();
            startUp.Mark("scene built");
            // With vertical sync and the frame rate cap off, a frame's time is its work and not a
            // wait. The using declaration closes the host on leaving the try block, before the
            // finally block disposes the world it draws.
            using var host = new RaylibHost(world, new WindowOptions { VSync = false, TargetFrameRate = 0, Audio = false });
            startUp.Mark("window open");
            host.Step();
            startUp.Mark("first frame drawn");
            if (!RunUntilPlaying(host, scene))
            {
                Console.Error.WriteLine($"Level {LargestLevel.Number} did not start within {MaxFramesToStart} frames.");
                return 1;
            }

            return Measure(host, scene, frames, startUp);
        }
        finally
        {
            world.Dispose();
        }
    }

    private static bool RunUntilPlaying(RaylibHost host, GameScene scene)
    {
        // The check comes before each step, so a level that is ready at once costs no frame, and
        // one that becomes ready only with the 1200th step still counts as not started. Closing
        // the window ends the wait with false too.
        for (var i = 0; i < MaxFramesToStart && !host.ShouldClose; i++)
        {
            if (LargestLevel.IsPlaying(scene))
            {
                return true;
            }

            host.Step();
        }

        return false;
    }

    private static int Measure(RaylibHost host, GameScene scene, int frames, StartUp startUp)
    {
        // The game is warmed up before the capture, so the bare scene copies a later frame than
        // the first playable one; the bare drawing then gets its own warm-up.
        host.Run(WarmUpFrames);
        using var bare = BareScene.Capture(host);
        for (var i = 0; i < WarmUpFrames; i++)
        {
            bare.DrawFrame();
        }

        var game = new FrameSamples(frames);
        var yardstick = new FrameSamples(frames);
        var dragging = new FrameSamples(frames);
        var mouse = host.Mouse;
        var screen = host.World.Screen;
        var drag = new DraggingMouse(new Vector2(screen.Width / 2f, screen.Height / 2f), DragRadius, BlockFrames);
        // Both delegates are made once here, so calling them in the measured loop allocates
        // nothing.
        Action gameFrame = host.Step;
        Action bareFrame = bare.DrawFrame;
        // The three sets have the same capacity and grow together, so testing one is enough: 600
        // frames take 20 rounds, while 100 take three full rounds and one of 10. A closed window
        // is noticed only between rounds.
        while (!game.IsFull && !host.ShouldClose)
        {
            MeasureBlock(game, gameFrame);
            MeasureBlock(yardstick, bareFrame);

            // The frames that press and release are not measured: only the held, moving finger is.
            host.Mouse = drag;
            drag.Held = true;
            host.Step();
            MeasureBlock(dragging, gameFrame);
            drag.Held = false;
            host.Step();
            // The host's own mouse goes back in after the release frame, so the next game block is
            // measured without the drag.
            host.Mouse = mouse;
        }

        var cells = scene.Container.Resolve<LevelModelController>().LevelModel?.CellItemModels?.Count ?? 0;
        // The level's state is read again after the last round, because its clock ran on during
        // the game's frames and it may have ended.
        Print(host, bare, game, yardstick, dragging, cells, startUp, LargestLevel.IsPlaying(scene));
        return 0;
    }

    private static void MeasureBlock(FrameSamples samples, Action frame)
    {
        // Stops at a full set as well as at the block's end, since one more sample would run past
        // the arrays.
        for (var i = 0; i < BlockFrames && !samples.IsFull; i++)
        {
            samples.Begin();
            frame();
            samples.End();
        }
    }

    private static void Print(RaylibHost host, BareScene bare, FrameSamples game, FrameSamples yardstick, FrameSamples dragging, int cells, StartUp startUp, bool stillPlaying)
    {
        var invariant = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(invariant, $"Level {LargestLevel.Number} ({cells} cells) in a {host.World.Screen.Width} x {host.World.Screen.Height} window, {game.Count} frames of each, alternating in blocks of {BlockFrames}; the dragging finger goes round a circle of {DragRadius} pixels once a block."));
        Console.WriteLine(string.Create(invariant, $"The bare frame draws {bare.Surfaces} mesh pieces through {bare.Cameras} cameras ({string.Join("; ", bare.Passes)}) and {bare.UiItems} canvas items."));
        Console.WriteLine($"Start-up to the first drawn frame: {startUp}");
        if (!stillPlaying)
        {
            Console.WriteLine("Warning: the level was no longer in play at the end, so the game's frames are not all idle ones.");
        }

        Console.WriteLine();
        Console.WriteLine("                    p50 ms    p95 ms    p99 ms    bytes/frame (mean, max)");
        Row("game", game);
        Row("bare Raylib", yardstick);
        Console.WriteLine(string.Create(invariant, $"{"game / bare",-16}{Ratio(50),10:F2}{Ratio(95),10:F2}{Ratio(99),10:F2}"));
        Row("game, dragging", dragging);

        // Divides percentile by percentile, not frame by frame: 3 ms against 2 ms at p95 prints
        // 1.50. With no samples both sides are NaN, and so is the ratio.
        double Ratio(double percent) => game.PercentileMilliseconds(percent) / yardstick.PercentileMilliseconds(percent);

        void Row(string name, FrameSamples samples) =>
            Console.WriteLine(string.Create(invariant, $"{name,-16}{samples.PercentileMilliseconds(50),10:F2}{samples.PercentileMilliseconds(95),10:F2}{samples.PercentileMilliseconds(99),10:F2}{samples.MeanBytes,12:F0}, {samples.MaxBytes}"));
    }
}
