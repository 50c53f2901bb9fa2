/*
 * Outcomes of gathering consent; MobileAdsConsentController hands back None, the enum's default.
 */
namespace Padlocks.Game;

public enum ZellConsentStatus
{
    None = 0,
    Failed = 1,
    Unknown = 2,
    NotRequired = 3,
    Required = 4,
    Obtained = 5,
    ShowForm = 6,
}
