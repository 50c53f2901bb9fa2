/*
 * Ties the recording presenter to SecondView and hands its base TestMenuName.Second.
 */
namespace Padlocks.Game.Tests;

public sealed class SecondPresenter : RecordingPresenter<SecondView>
{
    public SecondPresenter(MenuLog log)
        : base(log, TestMenuName.Second)
    {
    }
}
