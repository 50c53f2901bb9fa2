/*
 * Covers what the manager does to its menu root and subscriptions as it starts, is disabled and
 * opens views. The root is emptied during the first frame, and disabling ends the message
 * subscriptions for good. Views are spawned under the same root that the rig assigned.
 */
namespace Padlocks.Game.Tests;

public class MenuManagerLifetimeTests
{
    [Fact]
    public void Whatever_lay_under_the_menu_root_is_gone_by_the_end_of_the_first_frame()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build(leftover: true);
        // Taken before the step, because the child can no longer be reached through the root
        // afterwards.
        var leftover = rig.Root.GetChild(0).GameObject;

        host.Step();

        Assert.False(leftover.IsAlive());
        Assert.Equal(0, rig.Root.ChildCount);
        Assert.Empty(rig.Listed);
    }

    [Fact]
    public void A_disabled_manager_no_longer_hears_its_messages_even_when_enabled_again()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();
        rig.Open(TestMenuName.First, new TestMenuData(1));
        rig.Take();

        rig.Manager.Enabled = false;
        rig.Manager.Enabled = true;
        // Both messages go unheard: First stays open and Second is not listed.
        rig.Close(TestMenuName.First);
        rig.Open(TestMenuName.Second, new TestMenuData(2));

        Assert.Empty(rig.Take());
        Assert.True(rig.First.IsAlreadyOpened);
        Assert.Equal([rig.First], rig.Listed);
    }

    [Fact]
    public void The_menu_root_is_the_parent_of_the_views_the_manager_opens()
    {
        using var host = new HeadlessHost();
        var rig = MenuRig.Build();

        rig.Open(TestMenuName.First, new TestMenuData(1));
        rig.Open(TestMenuName.Second, new TestMenuData(2));

        Assert.Same(rig.Root, rig.Manager.MenuRoot);
        Assert.Same(rig.Root, rig.First.View!.Transform.Parent);
        Assert.Same(rig.Root, rig.Second.View!.Transform.Parent);
    }
}
