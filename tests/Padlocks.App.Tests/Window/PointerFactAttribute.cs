namespace Padlocks.App.Tests;

/// <summary>A window test that presses the real pointer through xdotool: skipped, saying why, without a display or the tool.</summary>
public sealed class PointerFactAttribute : FactAttribute
{
    public PointerFactAttribute()
    {
        Skip = TestDisplay.SkipReason ?? (XdoTool.Path is null ? "xdotool is not installed, so the window cannot be clicked from outside." : null);
    }
}
