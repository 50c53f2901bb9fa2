/*
 * Base for window tests that gives each test its own World, made current before the test body
 * builds anything and cleared again afterwards. Its helpers find where a graphic lies in the
 * window, click on it, and check a saved frame of the demonstration scene. The screenshot folder
 * is deleted when the test ends.
 */
using Padlocks.Raylib;
using Rl = Raylib_cs;

namespace Padlocks.App.Tests;

/// <summary>A world of its own for a window test of the demonstration scene, and a folder for its screenshots.</summary>
public abstract class DemoWindowTest : IDisposable
{
    /// <summary>
    /// TestWorld's initializer runs before this body, so the world already exists here.
    /// </summary>
    protected DemoWindowTest() => World.Current = TestWorld;

    protected World TestWorld { get; } = new();

    /// <summary>
    /// A unique path, not yet a folder, so Dispose has to allow for tests that save no picture.
    /// </summary>
    protected string Folder { get; } = Path.Combine(Path.GetTempPath(), $"padlocks-window-{Guid.NewGuid():N}");

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        TestWorld.Dispose();
        World.Current = null;
        if (Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }

    /// <summary>
    /// Goes from canvas to screen to window coordinates, the last step turning y to run downward.
    /// The graphic has to belong to a canvas.
    /// </summary>
    protected static Rl.Rectangle WindowRect(Graphic graphic) =>
        CanvasGeometry.ToWindow(graphic.Canvas!.CanvasToScreen(graphic.CanvasRect), Screen.Height);

    private protected static void ClickOn(ScriptedMouse mouse, Graphic graphic)
    {
        var rect = WindowRect(graphic);
        mouse.Click(new Vector2(rect.X + (rect.Width / 2f), rect.Y + (rect.Height / 2f)));
    }

    /// <summary>Saves the next frame and checks it shows the lit padlocks, the slot picture and the label, with no error.</summary>
    private protected void AssertDrawsTheDemo(RaylibHost host, DemoScene demo, int fewestLabelPixels)
    {
        var path = Path.Combine(Folder, $"frame-{host.FramesRun}.png");
        // Only a request: the picture is taken during the Step that follows.
        host.RequestScreenshot(path);
        host.Step();

        var shot = Screenshot.Load(path);
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColors(0, 300, 540, 400) > 40, "the 3D region should be shaded, not flat");
        var label = WindowRect(demo.Label);
        var white = shot.Count((int)label.X, (int)label.Y, (int)label.Width, (int)label.Height, c => c.R > 230 && c.G > 230 && c.B > 230);
        // In a window 960 high the canvas is drawn at half size, so the title's box is 450 by 80
        // pixels. White over more than half of it would be a filled box, not letters.
        Assert.InRange(white, fewestLabelPixels, (int)(label.Width * label.Height * 0.5f));
        var picture = WindowRect(demo.Canvas.GetComponentsInChildren<RawImage>()[0]);
        // Eight pixels in from the corner avoids the frame and normally meets the slot camera's
        // background, not the padlock.
        var cream = shot.At((int)picture.X + 8, (int)picture.Y + 8);
        Assert.True(cream.R > 200 && cream.G > 200 && cream.B > 180, "the slot camera's picture should show its light background");
        Assert.Empty(TestWorld.FrameErrors);
        Assert.DoesNotContain(TestWorld.Console.History, line => line.Level == LogLevel.Error);
    }
}
