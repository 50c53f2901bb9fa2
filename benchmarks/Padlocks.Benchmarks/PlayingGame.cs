using Padlocks.Game;

namespace Padlocks.Benchmarks;

/// <summary>The real game scene in a headless world, with the largest level built, started and settled.</summary>
internal sealed class PlayingGame : IDisposable
{
    private const int MaxFramesToStart = 1200;

    public PlayingGame()
    {
        Host = new HeadlessHost();
        Scene = LargestLevel.BuildScene();
        UntilPlaying();
    }

    public HeadlessHost Host { get; }

    public GameScene Scene { get; }

    public void Publish<T>(T message) => Scene.Container.Resolve<IPublisher<T>>().Publish(message);

    /// <summary>
    /// Restarts the level, as its restart button does, once less than <paramref name="seconds"/>
    /// of its time is left, so that a long run measures play and never the fail screen.
    /// </summary>
    public void KeepPlayingFor(float seconds)
    {
        var level = Scene.Container.Resolve<LevelModelController>().LevelModel;
        if (level is { IsLevelStarted: true } && level.LevelTimer.TimerModel.RemainingTime > seconds)
        {
            return;
        }

        Publish(new RestartButtonClickEvent(RestartFrom.GamePlayView));
        UntilPlaying();
    }

    /// <summary>Steps until the level takes taps, then a little longer, so the fly-in's last tweens are over.</summary>
    public void UntilPlaying()
    {
        if (!Host.RunUntil(() => LargestLevel.IsPlaying(Scene), MaxFramesToStart))
        {
            throw new InvalidOperationException($"Level {LargestLevel.Number} did not start within {MaxFramesToStart} frames.");
        }

        Host.RunFor(1f);
    }

    public void Dispose() => Host.Dispose();
}
