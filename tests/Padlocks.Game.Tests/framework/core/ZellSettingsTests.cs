/*
 * Checks when OnEnable makes a settings object the shared ZellSettings.Instance. The first half
 * must run before the HeadlessHost exists, because the host is what puts the code into play.
 */
namespace Padlocks.Game.Tests;

public class ZellSettingsTests
{
    [Fact]
    public void The_settings_become_the_shared_instance_only_when_enabled_during_play()
    {
        var outside = new ZellSettings { LogState = LogState.Game };
        // Instance is static, so the check compares with its earlier value rather than with null.
        var before = ZellSettings.Instance;
        outside.OnEnable();
        Assert.Same(before, ZellSettings.Instance);

        using var host = new HeadlessHost();
        var playing = new ZellSettings { LogState = LogState.Timer };
        playing.OnEnable();

        Assert.Same(playing, ZellSettings.Instance);
        Assert.Equal(LogState.Timer, ZellSettings.Instance!.LogState);
    }
}
