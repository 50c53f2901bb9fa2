namespace Padlocks.App.Tests;

/// <summary>A test that opens a real window: skipped, saying why, where no display can be had.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (TestDisplay.SkipReason is { } reason)
        {
            Skip = reason;
        }
    }
}
