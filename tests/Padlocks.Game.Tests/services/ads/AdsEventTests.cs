/*
 * Checks that an ad message keeps the values it was built with, and that the container's message
 * bus delivers it by key.
 */
namespace Padlocks.Game.Tests;

public class AdsEventTests
{
    [Fact]
    public void A_new_message_reads_back_its_three_values_and_no_reward()
    {
        var message = new AdsEvent(AdsType.Banner, string.Empty, -1);

        Assert.Equal((AdsType.Banner, "", -1, false), (message.AdsType, message.From, message.AdId, message.IsEarnedReward));
    }

    [Fact]
    public void A_message_reaches_only_the_subscribers_of_its_key()
    {
        using var host = new HeadlessHost();
        var container = TestScope.Build().Container;
        var received = new List<string>();
        var subscriber = container.Resolve<ISubscriber<AdsEventStatus, AdsEvent>>();
        // This handler is here to catch a stray delivery: it would add "closed", and the list
        // would no longer match the single request entry.
        subscriber.Subscribe(AdsEventStatus.ResponseClosed, _ => received.Add("closed"));
        subscriber.Subscribe(AdsEventStatus.Request, message => received.Add("request " + message.AdsType));

        container.Resolve<IPublisher<AdsEventStatus, AdsEvent>>().Publish(AdsEventStatus.Request, new AdsEvent(AdsType.Rewarded, "shop", 3));

        Assert.Equal(["request Rewarded"], received);
    }
}
