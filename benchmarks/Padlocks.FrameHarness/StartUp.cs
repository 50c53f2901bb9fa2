using System.Diagnostics;
using System.Globalization;

namespace Padlocks.FrameHarness;

/// <summary>Milliseconds from the process's start to each step of starting the game, the runtime's own start included.</summary>
internal sealed class StartUp
{
    private readonly DateTime _processStart = Process.GetCurrentProcess().StartTime;
    private readonly List<(string Step, double Milliseconds)> _marks = [];

    public StartUp() => Mark("runtime started");

    public void Mark(string step) => _marks.Add((step, (DateTime.Now - _processStart).TotalMilliseconds));

    /// <summary>The total, then each step with its own share.</summary>
    public override string ToString()
    {
        var total = _marks[^1].Milliseconds;
        var steps = _marks.Select((mark, i) => string.Create(CultureInfo.InvariantCulture, $"{mark.Step} +{mark.Milliseconds - (i == 0 ? 0 : _marks[i - 1].Milliseconds):F0}"));
        return string.Create(CultureInfo.InvariantCulture, $"{total:F0} ms ({string.Join(", ", steps)})");
    }
}
