namespace Padlocks.Engine;

/// <summary>Where sounds are heard: the backend's device, or nothing at all.</summary>
public interface IAudioOutput
{
    void Start(AudioVoice voice);

    void Stop(AudioVoice voice);
}
