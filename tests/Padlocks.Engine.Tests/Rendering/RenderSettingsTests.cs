/*
 * Checks that the static RenderSettings read and write the values of World.Current, so that two
 * worlds do not share an ambient light.
 */
namespace Padlocks.Engine.Tests;

public sealed class RenderSettingsTests
{
    [Fact]
    public void Each_world_keeps_its_own_ambient_light()
    {
        using var first = new HeadlessHost();
        RenderSettings.AmbientColor = new Color(1f, 0f, 0f);

        using (var second = new HeadlessHost())
        {
            Assert.NotEqual(new Color(1f, 0f, 0f), RenderSettings.AmbientColor);
            RenderSettings.AmbientColor = new Color(0f, 0f, 1f);
        }

        // Creating the second host had made its world current, so the first is selected again
        // before reading.
        World.Current = first.World;
        Assert.Equal(new Color(1f, 0f, 0f), RenderSettings.AmbientColor);
    }
}
