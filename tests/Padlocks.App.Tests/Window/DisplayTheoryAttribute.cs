namespace Padlocks.App.Tests;

/// <summary>A table of cases that opens real windows: skipped, saying why, where no display can be had.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (TestDisplay.SkipReason is { } reason)
        {
            Skip = reason;
        }
    }
}
