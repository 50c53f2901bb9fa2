/*
 * Checks what an open message does to the manager's list and to the menus already open. A single
 * menu closes the open ones first, while an additive one joins them. The manager keeps one entry
 * per menu name and reuses it, moving a closed single menu to the end of the list when it opens
 * again. The order of hooks in the log shows whether a menu was hidden, refreshed or shown.
 */
namespace Padlocks.Game.Tests;

public class MenuManagerOpeningTests
{
    /// <summary>
    /// First becomes the single menu, while Second and Third keep the additive default. The step
    /// lets the manager's first frame, which clears the menu root, pass before a view is opened.
    /// </summary>
    private static MenuRig Rig(HeadlessHost host)
    {
        var rig = MenuRig.Build();
        rig.First.Mode = MenuMode.Single;
        host.Step();
        return rig;
    }

    [Fact]
    public void Opening_a_single_menu_that_is_open_closes_it_and_opens_it_again_through_its_entry()
    {
        using var host = new HeadlessHost();
        var rig = Rig(host);
        rig.Open(TestMenuName.First, new TestMenuData(1));
        var view = rig.First.View;
        rig.Take();

        rig.Open(TestMenuName.First, new TestMenuData(2));

        // OnHide comes from closing the open menu. UpdatePresenter follows because its view is
        // reused, and OnShow reports it inactive because the closing had just hidden it.
        Assert.Equal(["First OnHide", "First UpdatePresenter", "First OnShow inactive 2"], rig.Take());
        Assert.Same(view, rig.First.View);
        Assert.True(rig.First.IsAlreadyOpened);
        Assert.Equal([rig.First], rig.Listed);
    }

    [Fact]
    public void Opening_a_listed_closed_single_menu_closes_the_open_ones_and_lists_it_again_last()
    {
        using var host = new HeadlessHost();
        var rig = Rig(host);
        rig.Open(TestMenuName.First, new TestMenuData(1));
        rig.Open(TestMenuName.Second, new TestMenuData(2));
        rig.Close(TestMenuName.First);
        rig.Take();

        rig.Open(TestMenuName.First, new TestMenuData(3));

        // First was already closed, so only Second is hidden before First is shown with 3.
        Assert.Equal(["Second OnHide", "First UpdatePresenter", "First OnShow inactive 3"], rig.Take());
        // The list was First, Second; the reopened menu moves behind Second, which stays listed
        // though closed.
        Assert.Equal<IMenuPresenter<TestMenuName>>([rig.Second, rig.First], rig.Listed);
        Assert.True(rig.First.IsAlreadyOpened);
        Assert.False(rig.Second.IsAlreadyOpened);
    }

    [Fact]
    public void Opening_a_single_menu_while_nothing_is_open_closes_and_drops_nothing()
    {
        using var host = new HeadlessHost();
        var rig = Rig(host);
        rig.Open(TestMenuName.Second, new TestMenuData(1));
        rig.Open(TestMenuName.Third, new TestMenuData(2));
        rig.Close(TestMenuName.Second);
        rig.Close(TestMenuName.Third);
        rig.Take();

        rig.Open(TestMenuName.First, new TestMenuData(3));

        // No OnHide appears since both listed menus are closed, and no UpdatePresenter since First
        // gets its view for the first time.
        Assert.Equal(["First OnShow inactive 3"], rig.Take());
        Assert.Equal<IMenuPresenter<TestMenuName>>([rig.Second, rig.Third, rig.First], rig.Listed);
    }

    [Fact]
    public void Opening_an_additive_menu_leaves_the_open_menus_open()
    {
        using var host = new HeadlessHost();
        var rig = Rig(host);
        rig.Open(TestMenuName.First, new TestMenuData(1));
        rig.Open(TestMenuName.Second, new TestMenuData(2));
        rig.Take();

        rig.Open(TestMenuName.Third, new TestMenuData(3));

        Assert.Equal(["Third OnShow inactive 3"], rig.Take());
        Assert.True(rig.First.IsAlreadyOpened);
        Assert.True(rig.Second.IsAlreadyOpened);
        Assert.True(rig.Third.IsAlreadyOpened);
        Assert.Equal<IMenuPresenter<TestMenuName>>([rig.First, rig.Second, rig.Third], rig.Listed);
    }

    [Fact]
    public void A_presenter_with_the_name_of_a_listed_one_opens_the_listed_one_instead_and_is_not_listed()
    {
        using var host = new HeadlessHost();
        var rig = Rig(host);
        // Third now reports the name Second, but its log label was fixed in the constructor, so
        // its hooks would still be logged as Third.
        rig.Third.Name = TestMenuName.Second;
        rig.Open(TestMenuName.Second, new TestMenuData(1));
        rig.Close(TestMenuName.Second);
        rig.Take();

        rig.Open(TestMenuName.Third, new TestMenuData(2));

        // The message asked for Third, yet its data, 2, reached the listed presenter that already
        // holds the name Second.
        Assert.Equal(["Second UpdatePresenter", "Second OnShow inactive 2"], rig.Take());
        Assert.Null(rig.Third.View);
        Assert.Equal([rig.Second], rig.Listed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_open_message_without_data_or_with_data_of_another_type_opens_the_menu_with_none(bool other)
    {
        using var host = new HeadlessHost();
        var rig = Rig(host);

        rig.Open(TestMenuName.Second, other ? new OtherMenuData() : null);

        // Both rows end the same way: the presenter receives null data, logged as "none", and the
        // menu still opens.
        Assert.Equal(["Second OnShow inactive none"], rig.Take());
        Assert.True(rig.Second.IsAlreadyOpened);
    }
}
