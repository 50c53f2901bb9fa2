/*
 * Start-up results of the ad layer; ZellAdsController.InitializeResult returns Success, not the
 * default None.
 */
namespace Padlocks.Game;

public enum ZellInitializeStatus
{
    None = 0,
    NotInitialized = 1,
    Success = 2,
    Failed = 3,
}
