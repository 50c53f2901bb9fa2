/*
 * Checks how the manager answers the close messages that the rig publishes. Each test opens its
 * menus through the bus, empties the log with Take, publishes one or more close messages, then
 * reads the hooks that ran. Closing affects whether a menu is open and leaves its entry in the
 * manager's list, so the list count is checked next to the log.
 */
namespace Padlocks.Game.Tests;

public class MenuManagerClosingTests
{
    /// <summary>
    /// The presenters start out additive, so opening the second and third leaves the earlier ones
    /// open. Take drops the opening entries from the log.
    /// </summary>
    private static MenuRig OpenAll(HeadlessHost host)
    {
        var rig = MenuRig.Build();
        host.Step();
        rig.Open(TestMenuName.First, new TestMenuData(1));
        rig.Open(TestMenuName.Second, new TestMenuData(2));
        rig.Open(TestMenuName.Third, new TestMenuData(3));
        rig.Take();
        return rig;
    }

    [Fact]
    public void Closing_a_menu_by_name_closes_it_and_keeps_it_listed()
    {
        using var host = new HeadlessHost();
        var rig = OpenAll(host);

        rig.Close(TestMenuName.Second);

        Assert.Equal(["Second OnHide"], rig.Take());
        Assert.False(rig.Second.IsAlreadyOpened);
        Assert.Equal(3, rig.Listed.Count);
    }

    [Fact]
    public void Closing_a_menu_that_is_closed_or_was_never_listed_does_nothing()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        rig.Open(TestMenuName.First, new TestMenuData(1));
        rig.Close(TestMenuName.First);
        rig.Take();

        rig.Close(TestMenuName.First);
        rig.Close(TestMenuName.Second);

        Assert.Empty(rig.Take());
        Assert.Equal([rig.First], rig.Listed);
    }

    /// <summary>
    /// An empty keep list closes all three, keeping Second hides First and Third, and keeping all
    /// three hides none. The last row names them in reverse to show that the order of the kept
    /// names does not matter.
    /// </summary>
    [Theory]
    [InlineData(new TestMenuName[0], new[] { "First OnHide", "Second OnHide", "Third OnHide" })]
    [InlineData(new[] { TestMenuName.Second }, new[] { "First OnHide", "Third OnHide" })]
    [InlineData(new[] { TestMenuName.Third, TestMenuName.Second, TestMenuName.First }, new string[0])]
    public void Closing_the_others_closes_every_open_menu_not_kept_in_list_order_and_drops_none(
        TestMenuName[] keep, string[] hidden)
    {
        using var host = new HeadlessHost();
        var rig = OpenAll(host);

        rig.CloseOthers(keep);

        Assert.Equal(hidden, rig.Take());
        Assert.Equal(3, rig.Listed.Count);
        Assert.All(keep, name => Assert.True(rig.Listed.Single(entry => entry.MenuName == name).IsAlreadyOpened));
    }

    [Fact]
    public void Closing_the_others_without_names_to_keep_is_refused()
    {
        using var host = new HeadlessHost();
        var rig = OpenAll(host);

        // A null list is refused, unlike an empty one, which closes every open menu.
        Assert.Throws<ArgumentNullException>(() => rig.CloseOthers(null!));

        Assert.Empty(rig.Take());
    }

    [Fact]
    public void A_hook_that_closes_another_menu_while_the_others_close_does_not_disturb_the_walk()
    {
        using var host = new HeadlessHost();
        var rig = OpenAll(host);
        // Runs inside First's hide hook, so the close message for Third is handled while the
        // manager is still walking its list.
        rig.First.Hidden = () => rig.Close(TestMenuName.Third);

        rig.CloseOthers();

        // First hides and its hook closes Third at once; the walk then reaches Second, and finds
        // Third already closed, so Third hides a single time.
        Assert.Equal(["First OnHide", "Third OnHide", "Second OnHide"], rig.Take());
        Assert.False(rig.Third.IsAlreadyOpened);
    }
}
