/*
 * Checks when audio sources start, stop and record sounds. The world's audio keeps the history and
 * the list of playing voices, while a RecordingAudioOutput notes the start and stop calls that
 * reach the device side. Comparing the two shows which sounds ended by themselves and which were
 * cut off.
 */
namespace Padlocks.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RecordingAudioOutput _output = new();

    public AudioSourceTests() => _host.World.Audio.Output = _output;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_played_clip_sounds_for_its_length_in_unscaled_time_and_is_recorded()
    {
        var source = new GameObject("Key open").AddComponent<AudioSource>();
        source.Clip = Synth.Tone("open", 440f, 0.5f);
        source.Volume = 0.6f;
        // Game time stands still from here, so the clip can only finish if audio runs on unscaled
        // time.
        Time.TimeScale = 0f;

        source.Play();
        _host.RunFor(0.4f);
        Assert.True(source.IsPlaying);
        // The total is now 0.6 seconds, past the clip's 0.5.
        _host.RunFor(0.2f);

        Assert.False(source.IsPlaying);
        var played = Assert.Single(_host.World.Audio.History);
        Assert.Equal(("open", 0.6f, false, "Key open"), (played.ClipName, played.Volume, played.Loop, played.Source));
        // A clip that runs out by itself sends no stop to the output.
        Assert.Equal(["start open"], _output.Events);
    }

    [Fact]
    public void A_looping_source_that_plays_on_enable_sounds_exactly_while_its_object_is_active()
    {
        var ticking = new GameObject("Time");
        // The object is switched off before the source is added, so that the clip and its flags
        // are set before the first enable.
        ticking.SetActive(false);
        var source = ticking.AddComponent<AudioSource>();
        source.Clip = Synth.Click("tick");
        source.Loop = true;
        source.PlayOnEnable = true;

        ticking.SetActive(true);
        _host.RunFor(2f);
        Assert.True(source.IsPlaying);
        ticking.SetActive(false);
        Assert.False(source.IsPlaying);
        ticking.SetActive(true);

        Assert.True(source.IsPlaying);
        // Enabling again starts a new voice, since disabling stopped the first one.
        Assert.Equal(["start tick", "stop tick", "start tick"], _output.Events);
    }

    [Fact]
    public void One_shots_overlap_and_stop_when_their_source_is_deactivated()
    {
        var source = new GameObject("Sound").AddComponent<AudioSource>();
        var coin = Synth.Tone("coin", 880f, 1f);

        source.PlayOneShot(coin);
        _host.Step();
        // The first coin lasts a second and is still sounding, so a second voice must join it
        // without replacing it.
        source.PlayOneShot(coin, 0.5f);
        Assert.Equal(2, _host.World.Audio.Playing.Count);
        source.GameObject.SetActive(false);

        Assert.Empty(_host.World.Audio.Playing);
        Assert.Equal(["start coin", "start coin", "stop coin", "stop coin"], _output.Events);
        // A one-shot without a volume is recorded at 1.
        Assert.Equal([1f, 0.5f], _host.World.Audio.History.Select(sound => sound.Volume));
    }

    [Fact]
    public void An_inactive_source_stays_silent()
    {
        var source = new GameObject("Muted").AddComponent<AudioSource>();
        source.Clip = Synth.Tone("beep", 440f, 0.1f);
        source.GameObject.SetActive(false);

        source.Play();
        source.PlayOneShot(source.Clip);

        // Playing on an inactive object is dropped before it reaches the history, not merely
        // muted.
        Assert.Empty(_host.World.Audio.History);
        Assert.Empty(_output.Events);
    }

    [Fact]
    public void Without_an_output_sounds_are_still_recorded_and_nothing_fails()
    {
        _host.World.Audio.Output = SilentAudioOutput.Instance;
        var source = new GameObject("Sound").AddComponent<AudioSource>();

        source.PlayOneShot(Synth.Noise("whoosh", 0.2f));
        // Half a second outlasts the 0.2-second noise, so the voice must leave the playing list
        // without any help from the output.
        _host.RunFor(0.5f);

        Assert.Single(_host.World.Audio.History);
        Assert.Empty(_host.World.Audio.Playing);
    }
}
