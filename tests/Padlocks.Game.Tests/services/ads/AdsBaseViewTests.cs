/*
 * Checks the disposal chain of AdsBaseView with a view that logs its calls: disposal through the
 * interface reaches the override, whose base call then runs the protected hook with true.
 */
namespace Padlocks.Game.Tests;

public sealed class AdsBaseViewTests
{
    private sealed class RecordingView(AdsItemModel model) : AdsBaseView<RewardedAds, AdsItemModel>(model)
    {
        public List<string> Calls { get; } = [];

        public override void Dispose()
        {
            // Logged before the base call, so the recorded order shows that the base method runs
            // the hook.
            Calls.Add("dispose");
            base.Dispose();
        }

        protected override void Dispose(bool disposing) => Calls.Add("hook " + disposing);
    }

    [Fact]
    public void A_view_disposed_through_its_interface_runs_its_own_dispose_and_then_the_hook()
    {
        var model = new AdsItemModel { AdsType = AdsType.Rewarded, AdsId = "unit", Duration = 30 };
        var view = new RecordingView(model);

        ((IDisposable)view).Dispose();

        Assert.Equal(["dispose", "hook True"], view.Calls);
        Assert.Same(model, view.AdsItemModel);
        Assert.False(view.IsLoaded);
    }
}
