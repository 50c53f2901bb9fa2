/*
 * Checks the Linux sound probe against a made-up machine: a set of paths stands in for the file
 * system and a local function for the environment, so no row depends on the sound hardware of the
 * computer running the test.
 */
using Padlocks.Raylib;

namespace Padlocks.App.Tests;

public sealed class AudioDeviceProbeTests
{
    [Theory]
    [InlineData(true, null, null, null, true)]
    [InlineData(false, null, null, null, false)]
    [InlineData(false, "unix:/tmp/pulse", null, null, true)]
    [InlineData(false, null, "/run/user/1000", "/run/user/1000/pipewire-0", true)]
    [InlineData(true, null, null, "off", false)]
    public void Sound_is_tried_only_where_a_linux_machine_has_a_card_or_a_sound_server(bool card, string? pulse, string? runtime, string? extra, bool expected)
    {
        var files = new HashSet<string>();
        if (card)
        {
            files.Add("/dev/snd");
        }

        // The extra column has two uses: a value starting with a slash is a path that exists, and
        // "off" becomes the value of the probe's own variable.
        if (extra is not null && extra.StartsWith('/'))
        {
            files.Add(extra);
        }

        string? Environment(string name) => name switch
        {
            "PULSE_SERVER" => pulse,
            "XDG_RUNTIME_DIR" => runtime,
            AudioDeviceProbe.Variable => extra == "off" ? "off" : null,
            _ => null,
        };

        Assert.Equal(expected, AudioDeviceProbe.LooksAvailable(Environment, files.Contains, isLinux: true));
    }
}
