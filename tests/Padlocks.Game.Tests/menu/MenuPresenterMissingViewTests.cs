/*
 * Covers openings for which no view can be had. The presenter stands alone in a scope, and the
 * registration passed to MenuRig.Alone supplies either a missing template or a function that
 * returns null. In both cases Open throws an InvalidOperationException whose message names the
 * presenter and view types.
 */
namespace Padlocks.Game.Tests;

public class MenuPresenterMissingViewTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opening_without_a_view_template_fails_naming_the_presenter_and_the_template(bool destroyed)
    {
        using var host = new HeadlessHost();
        FirstView? template = null;
        if (destroyed)
        {
            template = GameObject.CreateTemplate("first view").AddComponent<FirstView>();
            // Leaves a reference that is not null but whose object is already gone, without
            // needing a host step. The other row passes a plain null.
            GameObject.DestroyImmediate(template.GameObject);
        }

        var presenter = MenuRig.Alone(new MenuLog(), builder =>
            builder.RegisterMenuFactory<TestMenuName, FirstView, FirstPresenter>(template, null, Lifetime.Scoped));

        var error = Assert.Throws<InvalidOperationException>(() => presenter.Open(new TestMenuData(1)));

        Assert.Contains(nameof(FirstPresenter), error.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(FirstView), error.Message, StringComparison.Ordinal);
        Assert.Null(presenter.View);
        // A failed opening must not leave its data behind on the presenter.
        Assert.Null(presenter.Data);
    }

    [Fact]
    public void A_factory_that_gives_no_view_fails_the_opening_naming_the_presenter_and_the_view()
    {
        using var host = new HeadlessHost();
        var log = new MenuLog();
        // Registers the view function by hand, bypassing RegisterMenuFactory, so the null reaches
        // the presenter itself.
        var presenter = MenuRig.Alone(log, builder =>
            builder.RegisterFactory<Func<FirstView>>(_ => () => null!, Lifetime.Singleton));

        var error = Assert.Throws<InvalidOperationException>(() => presenter.Open(new TestMenuData(1)));

        Assert.Contains(nameof(FirstPresenter), error.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(FirstView), error.Message, StringComparison.Ordinal);
        // The failure comes before OnShow or any other hook has run.
        Assert.Empty(log.Entries);
    }
}
