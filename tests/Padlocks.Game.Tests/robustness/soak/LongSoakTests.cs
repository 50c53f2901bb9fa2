using System.Globalization;
using Xunit.Abstractions;

namespace Padlocks.Game.Tests;

/// <summary>
/// One long session, run only when asked: PADLOCKS_SOAK_FRAMES gives its frames, PADLOCKS_SOAK_LEVELS
/// (optional) the levels after which it stops, PADLOCKS_SOAK_SEED (optional, 1 by default) its
/// seed. It counts every rule broken, once a level, plays on, and reports its figures, the heap
/// at every level start among them; it fails when any rule was broken.
/// </summary>
[Collection(HeapMeasuringCollection.Name)]
public sealed class LongSoakTests(ITestOutputHelper output)
{
    [LongSoakFact]
    public void A_long_session_breaks_no_rule_of_the_game()
    {
        var frames = Setting("PADLOCKS_SOAK_FRAMES") ?? 0;
        var levels = Setting("PADLOCKS_SOAK_LEVELS") ?? int.MaxValue;
        using var bot = new SoakBot(Setting("PADLOCKS_SOAK_SEED") ?? 1, strict: false, weighEveryLevel: true);

        bot.Play(frames, levels);

        output.WriteLine(bot.Figures.ToString());
        foreach (var (kind, count) in bot.Figures.FaultKinds)
        {
            output.WriteLine($"{count} levels: {kind}; first seen: {bot.Figures.FirstFaults[kind]}");
        }

        Assert.Empty(bot.Figures.Faults);
    }

    internal static int? Setting(string name) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value > 0
            ? value
            : null;

    /// <summary>A test skipped unless PADLOCKS_SOAK_FRAMES asks for a long session.</summary>
    private sealed class LongSoakFactAttribute : FactAttribute
    {
        public LongSoakFactAttribute()
        {
            if (Setting("PADLOCKS_SOAK_FRAMES") is null)
            {
                Skip = "a long session runs only when PADLOCKS_SOAK_FRAMES gives its frames";
            }
        }
    }
}
