/*
 * Exercises the base view on plain objects, without presenter, manager or container. Open and
 * Close switch the object's active flag and leave its placement alone, while InitializeView and
 * UpdateView reset the placement. Dispose hides the view, and whether it also destroys it depends
 * on both the overload called and the DestroyWhenClosed flag. Several tests put the view under a
 * parent, because its visible state and world rotation depend on that parent.
 */
namespace Padlocks.Game.Tests;

public class MenuViewTests
{
    /// <summary>
    /// Names the ways to call Dispose so that one theory can run through them all.
    /// </summary>
    public enum DisposeForm
    {
        Disposing,
        NotDisposing,
        Plain,
    }

    private static BaseMenuView View(Transform? parent = null) =>
        new GameObject("view", parent).AddComponent<BaseMenuView>();

    /// <summary>
    /// Of the six rows just one destroys the view: Dispose(true) with the flag set. The
    /// parameterless form only hides, like Dispose(false).
    /// </summary>
    [Theory]
    [InlineData(DisposeForm.Disposing, true, true)]
    [InlineData(DisposeForm.Disposing, false, false)]
    [InlineData(DisposeForm.NotDisposing, true, false)]
    [InlineData(DisposeForm.NotDisposing, false, false)]
    [InlineData(DisposeForm.Plain, true, false)]
    [InlineData(DisposeForm.Plain, false, false)]
    public void Disposing_hides_the_view_and_destroys_it_only_when_disposing_a_view_meant_to_go_on_close(
        DisposeForm form, bool destroyWhenClosed, bool destroyed)
    {
        using var host = new HeadlessHost();
        var view = View();
        view.DestroyWhenClosed = destroyWhenClosed;

        switch (form)
        {
            case DisposeForm.Disposing:
                view.Dispose(true);
                break;
            case DisposeForm.NotDisposing:
                view.Dispose(false);
                break;
            default:
                view.Dispose();
                break;
        }

        Assert.False(view.GameObject.ActiveSelf);
        // Even a view due for destruction is still alive here and goes with the step below.
        Assert.True(view.IsAlive());
        host.Step();
        Assert.Equal(destroyed, !view.IsAlive());
    }

    [Fact]
    public void An_open_view_under_an_inactive_parent_is_not_active()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        var view = View(parent.Transform);
        // Closed first, so the flag checked at the end can only have been set by Open.
        view.Close();
        parent.SetActive(false);

        view.Open();

        Assert.True(view.GameObject.ActiveSelf);
        // Despite its name, the view's ActiveSelf takes the parents into account, unlike the flag
        // of the same name on the object.
        Assert.False(view.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Resetting_a_view_puts_it_at_the_origin_of_its_parent_at_unit_scale_and_upright_in_the_world(bool initialize)
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").Transform;
        // A moved, turned and scaled parent makes local and world values differ, so the checks can
        // tell which of them is reset.
        parent.Position = new Vector3(3f, 4f, 5f);
        parent.Rotation = Rotation.Euler(10f, 40f, 70f);
        parent.LocalScale = new Vector3(2f, 2f, 2f);
        var view = View(parent);
        view.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        view.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);
        view.Transform.LocalRotation = Rotation.Euler(0f, 90f, 0f);

        if (initialize)
        {
            view.InitializeView();
        }
        else
        {
            view.UpdateView();
        }

        // Zero is local, so in the world the view sits at its parent's position, (3, 4, 5).
        Assert.Equal(Vector3.Zero, view.Transform.LocalPosition);
        Assert.Equal(Vector3.One, view.Transform.LocalScale);
        // Compared by angle with a small tolerance, since combining rotations in floating point is
        // not exact.
        Assert.True(Rotation.Angle(Quaternion.Identity, view.Transform.Rotation) < 0.01f);
        // World rotation is the parent's rotation times the local one; for the result to be
        // identity, the local one must be the parent's inverse.
        Assert.True(Rotation.Angle(Quaternion.Inverse(parent.Rotation), view.Transform.LocalRotation) < 0.01f);
    }

    [Fact]
    public void Opening_and_closing_leave_the_placement_of_the_view_alone()
    {
        using var host = new HeadlessHost();
        var view = View();
        view.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        view.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        var turn = Rotation.Euler(0f, 30f, 0f);
        view.Transform.LocalRotation = turn;

        // Hides the view first, so that Open performs a real change and both directions are
        // covered.
        view.Close();
        Assert.False(view.ActiveSelf);
        view.Open();

        Assert.True(view.ActiveSelf);
        Assert.Equal(new Vector3(1f, 2f, 3f), view.Transform.LocalPosition);
        Assert.Equal(new Vector3(2f, 2f, 2f), view.Transform.LocalScale);
        Assert.Equal(turn, view.Transform.LocalRotation);
    }
}
