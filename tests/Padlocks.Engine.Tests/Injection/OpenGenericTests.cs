/*
 * Checks registrations of open generic types. One registration of Channel<> serves every closed
 * form, and each set of type arguments gets its own singleton, shared by the interfaces it is
 * exposed under.
 */
namespace Padlocks.Engine.Tests;

public sealed class OpenGenericTests
{
    [Fact]
    public void An_open_registration_resolves_each_closed_form_as_one_instance_behind_all_its_interfaces()
    {
        using var container = Containers.Build(b =>
            b.Register(typeof(Channel<>), Lifetime.Singleton).As(typeof(ISender<>)).As(typeof(IReceiver<>)));

        var sender = container.Resolve<ISender<int>>();

        Assert.IsType<Channel<int>>(sender);
        Assert.Same(sender, container.Resolve<IReceiver<int>>());
        // Channel<int> and Channel<string> are different services, so being a singleton does not
        // join them.
        Assert.NotSame(sender, container.Resolve<ISender<string>>());
    }

    [Fact]
    public void An_open_type_cannot_be_exposed_under_an_interface_with_other_type_arguments()
    {
        var builder = new ContainerBuilder();

        // IComparable<> also takes one type argument, but Channel<T> does not implement it; As
        // refuses this before any closed form is requested.
        Assert.Throws<ArgumentException>(() => builder.Register(typeof(Channel<>), Lifetime.Singleton).As(typeof(IComparable<>)));
    }

    private interface ISender<T>;

    private interface IReceiver<T>;

    private sealed class Channel<T> : ISender<T>, IReceiver<T>;
}
