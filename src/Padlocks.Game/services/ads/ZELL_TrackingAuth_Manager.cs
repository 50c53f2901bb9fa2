namespace Padlocks.Game;

/// <summary>The mobile tracking-permission prompt; this platform has none to show.</summary>
public sealed class ZELL_TrackingAuth_Manager : Component
{
    public GameTask Initialize(CancellationToken cancellation) => GameTask.CompletedTask;
}
