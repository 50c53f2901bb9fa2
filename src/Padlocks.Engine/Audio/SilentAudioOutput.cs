namespace Padlocks.Engine;

/// <summary>The output of a world without a sound device: sounds are recorded but never heard.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public static SilentAudioOutput Instance { get; } = new();

    public void Start(AudioVoice voice)
    {
    }

    public void Stop(AudioVoice voice)
    {
    }
}
