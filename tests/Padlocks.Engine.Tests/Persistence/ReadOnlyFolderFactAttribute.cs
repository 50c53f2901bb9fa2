namespace Padlocks.Engine.Tests;

/// <summary>A test that needs a read-only folder: skipped, saying why, where none can be made.</summary>
public sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    public ReadOnlyFolderFactAttribute()
    {
        if (ReadOnlyFolder.SkipReason is { } reason)
        {
            Skip = reason;
        }
    }
}
