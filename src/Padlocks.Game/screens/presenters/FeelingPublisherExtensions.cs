namespace Padlocks.Game;

/// <summary>The feel cues the menus publish.</summary>
internal static class FeelingPublisherExtensions
{
    public static void PublishFeel(this IPublisher<FeelingEvent> publisher, PlaySound sound, HapticPreset haptic) =>
        publisher.Publish(new FeelingEvent { SoundType = sound, HapticType = haptic });

    /// <summary>The cue of every menu button.</summary>
    public static void PublishButtonClick(this IPublisher<FeelingEvent> publisher) =>
        publisher.PublishFeel(PlaySound.ButtonClick, HapticPreset.SoftImpact);
}
