/*
 * Notes starts and stops by clip name, in order, and plays nothing.
 */
namespace Padlocks.Engine.Tests;

internal sealed class RecordingAudioOutput : IAudioOutput
{
    public List<string> Events { get; } = [];

    public void Start(AudioVoice voice) => Events.Add($"start {voice.Clip.Name}");

    public void Stop(AudioVoice voice) => Events.Add($"stop {voice.Clip.Name}");
}
