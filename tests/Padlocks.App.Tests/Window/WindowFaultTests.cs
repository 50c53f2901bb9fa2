using Padlocks.Raylib;
using Rl = Raylib_cs;

namespace Padlocks.App.Tests;

[Collection(WindowCollection.Name)]
public sealed class WindowFaultTests : DemoWindowTest
{
    protected override void Dispose(bool disposing)
    {
        Environment.SetEnvironmentVariable(FontLocator.Variable, null);
        base.Dispose(disposing);
    }

    [DisplayFact]
    public void Tiny_and_huge_window_sizes_are_followed_and_the_restored_window_draws_as_before()
    {
        var demo = DemoScene.Build();
        using var host = new RaylibHost(TestWorld);
        host.Run(3);
        var followed = new List<(int, int)>();
        foreach (var (width, height) in new[] { (1, 1), (3000, 5000), (4000, 200), (540, 960) })
        {
            Rl.Raylib.SetWindowSize(width, height);
            host.Run(5);
            followed.Add((TestWorld.Screen.Width, TestWorld.Screen.Height));
        }

        Assert.Equal([(1, 1), (3000, 5000), (4000, 200), (540, 960)], followed);
        AssertDrawsTheDemo(host, demo, fewestLabelPixels: 200);
    }

    [DisplayFact]
    public void A_minimised_window_keeps_the_game_running_without_drawing_and_draws_again_when_restored()
    {
        var demo = DemoScene.Build();
        var mouse = new ScriptedMouse();
        using var host = new RaylibHost(TestWorld) { Mouse = mouse };
        host.Run(3);
        var ticks = 0;
        Tweens.To(() => 0f, _ => ticks++, 1f, 100f);
        host.IsHidden = () => true;

        host.Run(30);
        var (drawn, ticksWhileHidden) = (host.FramesDrawn, ticks);
        host.IsHidden = () => false;
        ClickOn(mouse, demo.Button.TargetGraphic!);
        host.Run(6);

        Assert.Equal(3, drawn);
        Assert.InRange(ticksWhileHidden, 29, 31);
        Assert.Equal(1, demo.Clicks);
        AssertDrawsTheDemo(host, demo, fewestLabelPixels: 200);
    }

    [DisplayFact]
    public void Without_a_sound_device_or_a_usable_font_the_window_plays_silently_and_draws_with_the_built_in_font()
    {
        Directory.CreateDirectory(Folder);
        var notAFont = Path.Combine(Folder, "broken.ttf");
        File.WriteAllBytes(notAFont, [0x00, 0x01, 0x00, 0x00, 0x42, 0x42]);
        Environment.SetEnvironmentVariable(FontLocator.Variable, notAFont);
        var demo = DemoScene.Build();
        var mouse = new ScriptedMouse();
        using var host = new RaylibHost(TestWorld, new WindowOptions { Audio = false }) { Mouse = mouse };
        host.Run(3);

        ClickOn(mouse, demo.Button.TargetGraphic!);
        host.Run(6);

        Assert.False(host.HasSound);
        Assert.Null(host.FontPath);
        Assert.Contains(TestWorld.Audio.History, sound => sound.ClipName == "Open");
        AssertDrawsTheDemo(host, demo, fewestLabelPixels: 50);
    }
}
