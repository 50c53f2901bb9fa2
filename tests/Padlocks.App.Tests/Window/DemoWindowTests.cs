/*
 * Runs the demonstration scene in a real window and checks what is drawn, how a click travels, how
 * often meshes are uploaded and what is logged. Each test builds the scene into the world its base
 * class made current, then opens a host on that world and runs frames.
 */
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

[Collection(WindowCollection.Name)]
public sealed class DemoWindowTests : DemoWindowTest
{
    [DisplayFact]
    public void The_window_shows_lit_padlocks_the_slot_picture_and_the_label()
    {
        var demo = DemoScene.Build();
        using var host = new RaylibHost(TestWorld);
        host.Run(20);

        AssertDrawsTheDemo(host, demo, fewestLabelPixels: 200);
    }

    [DisplayFact]
    public void A_click_on_the_button_in_the_window_reaches_the_button()
    {
        var demo = DemoScene.Build();
        var mouse = new ScriptedMouse();
        using var host = new RaylibHost(TestWorld) { Mouse = mouse };
        host.Run(3);

        // Clicks the middle of the button's graphic as it lies in the window, so the coordinate
        // conversion is tested as well; the frames after it let the click be handled.
        ClickOn(mouse, demo.Button.TargetGraphic!);
        host.Run(6);

        Assert.Equal(1, demo.Clicks);
        Assert.Equal("Opened 1", demo.Label.Value);
        Assert.Contains(TestWorld.Audio.History, sound => sound.ClipName == "Open");
    }

    [DisplayFact]
    public void Meshes_are_uploaded_once_and_again_only_when_they_change()
    {
        var demo = DemoScene.Build();
        using var host = new RaylibHost(TestWorld);
        host.Run(10);
        var first = host.MeshUploads;

        host.Run(10);
        Assert.Equal(first, host.MeshUploads);
        // As many uploads as meshes held means that none was sent twice.
        Assert.Equal(host.UploadedMeshes, first);

        demo.Padlock.MarkChanged();
        host.Run(3);
        // The changed mesh replaces its old upload: one more upload, but no more meshes held.
        Assert.Equal(first + 1, host.MeshUploads);
        Assert.Equal(first, host.UploadedMeshes);
    }

    [DisplayFact]
    public void Opening_the_window_says_in_one_line_whether_there_is_sound_and_reports_no_error()
    {
        DemoScene.Build();
        // The host is closed before the log is read, so errors logged while closing count too.
        using (var host = new RaylibHost(TestWorld))
        {
            host.Run(5);
        }

        var lines = TestWorld.Console.History;
        Assert.Single(lines, line => line.Message.StartsWith("Audio:", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, line => line.Level == LogLevel.Error);
        Assert.Empty(TestWorld.FrameErrors);
    }
}
