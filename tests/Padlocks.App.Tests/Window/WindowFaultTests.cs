using Padlocks.Raylib;
using Rl = Raylib_cs;

namespace Padlocks.App.Tests;

[Collection(WindowCollection.Name)]
public sealed class WindowFaultTests : IDisposable
{
    private readonly World _world = new();
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"padlocks-window-{Guid.NewGuid():N}");

    public WindowFaultTests() => World.Current = _world;

    public void Dispose()
    {
        _world.Dispose();
        World.Current = null;
        Environment.SetEnvironmentVariable(FontLocator.Variable, null);
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [DisplayFact]
    public void Tiny_and_huge_window_sizes_are_followed_and_the_restored_window_draws_as_before()
    {
        var demo = DemoScene.Build();
        using var host = new RaylibHost(_world);
        host.Run(3);
        var followed = new List<(int, int)>();
        foreach (var (width, height) in new[] { (1, 1), (3000, 5000), (4000, 200), (540, 960) })
        {
            Rl.Raylib.SetWindowSize(width, height);
            host.Run(5);
            followed.Add((_world.Screen.Width, _world.Screen.Height));
        }

        Assert.Equal([(1, 1), (3000, 5000), (4000, 200), (540, 960)], followed);
        AssertDrawsTheDemo(host, demo);
    }

    [DisplayFact]
    public void A_minimised_window_keeps_the_game_running_without_drawing_and_draws_again_when_restored()
    {
        var demo = DemoScene.Build();
        var mouse = new ScriptedMouse();
        using var host = new RaylibHost(_world) { Mouse = mouse };
        host.Run(3);
        var ticks = 0;
        Tweens.To(() => 0f, _ => ticks++, 1f, 100f);
        host.IsHidden = () => true;

        host.Run(30);
        var (drawn, ticksWhileHidden) = (host.FramesDrawn, ticks);
        host.IsHidden = () => false;
        var button = WindowRect(demo.Button.TargetGraphic!);
        mouse.Click(new Vector2(button.X + (button.Width / 2f), button.Y + (button.Height / 2f)));
        host.Run(6);

        Assert.Equal(3, drawn);
        Assert.InRange(ticksWhileHidden, 29, 31);
        Assert.Equal(1, demo.Clicks);
        AssertDrawsTheDemo(host, demo);
    }

    [DisplayFact]
    public void Without_a_sound_device_or_a_usable_font_the_window_plays_silently_and_draws_with_the_built_in_font()
    {
        Directory.CreateDirectory(_folder);
        var notAFont = Path.Combine(_folder, "broken.ttf");
        File.WriteAllBytes(notAFont, [0x00, 0x01, 0x00, 0x00, 0x42, 0x42]);
        Environment.SetEnvironmentVariable(FontLocator.Variable, notAFont);
        var demo = DemoScene.Build();
        var mouse = new ScriptedMouse();
        using var host = new RaylibHost(_world, new WindowOptions { Audio = false }) { Mouse = mouse };
        host.Run(3);

        var button = WindowRect(demo.Button.TargetGraphic!);
        mouse.Click(new Vector2(button.X + (button.Width / 2f), button.Y + (button.Height / 2f)));
        host.Run(6);

        Assert.False(host.HasSound);
        Assert.Null(host.FontPath);
        Assert.Contains(_world.Audio.History, sound => sound.ClipName == "Open");
        AssertDrawsTheDemo(host, demo);
    }

    private void AssertDrawsTheDemo(RaylibHost host, DemoScene demo)
    {
        var path = Path.Combine(_folder, $"frame-{host.FramesRun}.png");
        host.RequestScreenshot(path);
        host.Step();

        var shot = Screenshot.Load(path);
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColors(0, 300, 540, 400) > 40, "the 3D region should be shaded, not flat");
        var label = WindowRect(demo.Label);
        var white = shot.Count((int)label.X, (int)label.Y, (int)label.Width, (int)label.Height, c => c.R > 230 && c.G > 230 && c.B > 230);
        Assert.InRange(white, 50, (int)(label.Width * label.Height * 0.5f));
        Assert.Empty(_world.FrameErrors);
        Assert.DoesNotContain(_world.Console.History, line => line.Level == LogLevel.Error);
    }

    private static Rl.Rectangle WindowRect(Graphic graphic) =>
        CanvasGeometry.ToWindow(graphic.Canvas!.CanvasToScreen(graphic.CanvasRect), Screen.Height);
}
