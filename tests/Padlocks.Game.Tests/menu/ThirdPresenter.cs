/*
 * Ties the recording presenter to ThirdView and hands its base TestMenuName.Third.
 */
namespace Padlocks.Game.Tests;

public sealed class ThirdPresenter : RecordingPresenter<ThirdView>
{
    public ThirdPresenter(MenuLog log)
        : base(log, TestMenuName.Third)
    {
    }
}
