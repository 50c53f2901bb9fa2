namespace Padlocks.Game;

/// <summary>
/// The framework's settings asset. The one last enabled while a game world runs becomes the
/// shared instance; enabling it outside play leaves the shared instance alone.
/// </summary>
public sealed class ZellSettings
{
    public static ZellSettings? Instance { get; private set; }

    public LogState LogState { get; init; }

    public void OnEnable()
    {
        if (World.Current is not null)
        {
            Instance = this;
        }
    }
}
