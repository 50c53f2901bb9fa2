/*
 * Turns published messages into menu calls. PostlineSubscribes ties the three injected subscribers
 * to OpenMenu, CloseMenu and CloseOthers, and OpenMenu picks the presenter by name. The injected
 * fields have to be filled before either method runs.
 */
namespace Padlocks.Game.Tests;

/// <summary>Routes the test messages to the three test presenters, as a game's manager would.</summary>
public sealed class TestMenuManager : AbsMenuManager<TestMenuName>
{
    [Inject]
    private FirstPresenter _first = null!;

    [Inject]
    private SecondPresenter _second = null!;

    [Inject]
    private ThirdPresenter _third = null!;

    [Inject]
    private ISubscriber<TestOpenMenuEvent> _openSubscriber = null!;

    [Inject]
    private ISubscriber<TestCloseMenuEvent> _closeSubscriber = null!;

    [Inject]
    private ISubscriber<TestCloseOthersMenuEvent> _closeOthersSubscriber = null!;

    public override void OpenMenu(TestMenuName menuName, IMenuData? menuData)
    {
        // A name outside the three cases falls through: nothing opens and nothing is thrown. A new
        // menu therefore needs its own case here as well as its enum member.
        switch (menuName)
        {
            case TestMenuName.First:
                Open<FirstPresenter, TestMenuData>(_first, menuData);
                break;
            case TestMenuName.Second:
                Open<SecondPresenter, TestMenuData>(_second, menuData);
                break;
            case TestMenuName.Third:
                Open<ThirdPresenter, TestMenuData>(_third, menuData);
                break;
        }
    }

    protected override void PostlineSubscribes()
    {
        // Each subscription joins the inherited bag, so its lifetime follows that bag.
        _openSubscriber.Subscribe(message => OpenMenu(message.MenuName, message.MenuData)).AddTo(_disposableBagBuilder);
        _closeSubscriber.Subscribe(message => CloseMenu(message.MenuName)).AddTo(_disposableBagBuilder);
        _closeOthersSubscriber.Subscribe(message => CloseOthers(message.KeepMenuNames)).AddTo(_disposableBagBuilder);
    }
}
