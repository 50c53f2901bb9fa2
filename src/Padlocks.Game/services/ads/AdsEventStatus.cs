namespace Padlocks.Game;

/// <summary>
/// The key of the ad-message broker: a request, or one of the answers an ad network could give.
/// </summary>
public enum AdsEventStatus
{
    Request = 0,
    ResponseOpened = 1,
    ResponseClosed = 2,
    ResponseEarnReward = 3,
    ResponseShowFail = 4,
    ResponseLoadFail = 5,
    NotReadyYet = 6,
    NotRequestedYet = 7,
}
