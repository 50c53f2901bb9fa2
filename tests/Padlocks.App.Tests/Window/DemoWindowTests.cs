using Padlocks.Raylib;

namespace Padlocks.App.Tests;

[Collection(WindowCollection.Name)]
public sealed class DemoWindowTests : IDisposable
{
    private readonly World _world = new();
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"padlocks-window-{Guid.NewGuid():N}");

    public DemoWindowTests() => World.Current = _world;

    public void Dispose()
    {
        _world.Dispose();
        World.Current = null;
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    [DisplayFact]
    public void The_window_shows_lit_padlocks_the_slot_picture_and_the_label()
    {
        var demo = DemoScene.Build();
        var path = Path.Combine(_folder, "demo.png");
        using (var host = new RaylibHost(_world))
        {
            host.Run(20);
            host.RequestScreenshot(path);
            host.Step();
        }

        var shot = Screenshot.Load(path);
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        Assert.True(shot.DistinctColors(0, 300, 540, 400) > 40, "the 3D region should be shaded, not flat");
        var label = WindowRect(demo.Label);
        var white = shot.Count((int)label.X, (int)label.Y, (int)label.Width, (int)label.Height, c => c.R > 230 && c.G > 230 && c.B > 230);
        Assert.InRange(white, 200, (int)(label.Width * label.Height * 0.5f));
        var picture = WindowRect(demo.Canvas.GetComponentsInChildren<RawImage>()[0]);
        var cream = shot.At((int)picture.X + 8, (int)picture.Y + 8);
        Assert.True(cream.R > 200 && cream.G > 200 && cream.B > 180, "the slot camera's picture should show its light background");
    }

    [DisplayFact]
    public void A_click_on_the_button_in_the_window_reaches_the_button()
    {
        var demo = DemoScene.Build();
        var mouse = new ScriptedMouse();
        using var host = new RaylibHost(_world) { Mouse = mouse };
        host.Run(3);

        var button = WindowRect(demo.Button.TargetGraphic!);
        mouse.Click(new Vector2(button.X + (button.Width / 2f), button.Y + (button.Height / 2f)));
        host.Run(6);

        Assert.Equal(1, demo.Clicks);
        Assert.Equal("Opened 1", demo.Label.Value);
        Assert.Contains(_world.Audio.History, sound => sound.ClipName == "Open");
    }

    [DisplayFact]
    public void Meshes_are_uploaded_once_and_again_only_when_they_change()
    {
        var demo = DemoScene.Build();
        using var host = new RaylibHost(_world);
        host.Run(10);
        var first = host.MeshUploads;

        host.Run(10);
        Assert.Equal(first, host.MeshUploads);
        Assert.Equal(host.UploadedMeshes, first);

        demo.Padlock.MarkChanged();
        host.Run(3);
        Assert.Equal(first + 1, host.MeshUploads);
        Assert.Equal(first, host.UploadedMeshes);
    }

    [DisplayFact]
    public void Opening_the_window_says_in_one_line_whether_there_is_sound_and_reports_no_error()
    {
        DemoScene.Build();
        using (var host = new RaylibHost(_world))
        {
            host.Run(5);
        }

        var lines = _world.Console.History;
        Assert.Single(lines, line => line.Message.StartsWith("Audio:", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Level == LogLevel.Error);
        Assert.Empty(_world.FrameErrors);
    }

    private static Raylib_cs.Rectangle WindowRect(Graphic graphic)
    {
        var canvas = graphic.Canvas!;
        return CanvasGeometry.ToWindow(canvas.CanvasToScreen(graphic.CanvasRect), Screen.Height);
    }
}
