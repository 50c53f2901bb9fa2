/*
 * Checks that analytics services belong to the current headless world: with two hosts nested, a
 * report made inside the inner one reaches its recorder and not the outer one's.
 */
namespace Padlocks.Game.Tests;

public sealed class AnalyticsServicesTests
{
    [Fact]
    public void Each_world_reports_to_its_own_services()
    {
        var first = new AnalyticsRecorder();
        var second = new AnalyticsRecorder();
        using (new HeadlessHost())
        {
            AnalyticsServices.Use(first);
            using (new HeadlessHost())
            {
                AnalyticsServices.Use(second);
                AnalyticEventHelper.GameStart();
            }
        }

        Assert.Empty(first.Calls);
        Assert.Single(second.Calls);
    }
}
