/*
 * Drives the real X pointer over the demo button and checks that a burst of clicks is counted in
 * full. The pointer only moves the window's state forward when the host runs frames, so every
 * external action is followed by a run.
 */
using System.Globalization;
using Padlocks.Raylib;
using Rl = Raylib_cs;

namespace Padlocks.App.Tests;

[Collection(WindowCollection.Name)]
public sealed class QuickClickWindowTests : DemoWindowTest
{
    [PointerFact]
    public void Clicks_pressed_and_released_between_two_frames_each_reach_the_button()
    {
        var demo = DemoScene.Build();
        using var host = new RaylibHost(TestWorld);
        host.Run(3);
        var button = WindowRect(demo.Button.TargetGraphic!);
        var window = Rl.Raylib.GetWindowPosition();
        var x = (int)(window.X + button.X + (button.Width / 2f));
        var y = (int)(window.Y + button.Y + (button.Height / 2f));
        XdoTool.Run("mousemove", x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture));
        host.Run(3);

        // Both clicks happen, 1 ms apart, while no frame is running, so sampling only the button's
        // current state on the next frame would find it already released.
        XdoTool.Run("click", "--repeat", "2", "--delay", "1", "1");
        host.Run(4);

        Assert.Equal(2, demo.Clicks);
    }
}
