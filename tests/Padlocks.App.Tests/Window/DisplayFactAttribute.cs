using Padlocks.Raylib;

namespace Padlocks.App.Tests;

/// <summary>A test that opens a real window: skipped, saying why, where there is no display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!RaylibHost.DisplayAvailable)
        {
            Skip = "No display (DISPLAY is not set); run under xvfb-run -a to open the window headless.";
        }
    }
}
