/*
 * Logs its hook calls under the label "First".
 */
namespace Padlocks.Game.Tests;

public sealed class FirstPresenter : RecordingPresenter<FirstView>
{
    public FirstPresenter(MenuLog log)
        : base(log, TestMenuName.First)
    {
    }
}
