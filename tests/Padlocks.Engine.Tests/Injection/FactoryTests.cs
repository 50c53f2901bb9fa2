/*
 * Checks services that are delegates made by a registered factory. The outer function receives a
 * resolver and returns the delegate, and the registration's lifetime decides how often that outer
 * function runs, not how often the delegate may be called. The tests count or record those runs,
 * then call the delegates to see what they captured.
 */
namespace Padlocks.Engine.Tests;

public sealed class FactoryTests
{
    [Fact]
    public void A_scoped_factory_is_built_once_per_scope_and_captures_that_scopes_resolver()
    {
        // Gets one entry per run of the factory, so it shows both how often the factory ran and
        // with which resolver.
        var built = new List<IObjectResolver>();
        using var root = Containers.Build(b =>
            b.RegisterFactory<Func<IObjectResolver>>(
                resolver =>
                {
                    built.Add(resolver);
                    return () => resolver;
                },
                Lifetime.Scoped));
        using var child = root.CreateScope();

        var fromRoot = root.Resolve<Func<IObjectResolver>>();
        var fromChild = child.Resolve<Func<IObjectResolver>>();

        Assert.Same(fromRoot, root.Resolve<Func<IObjectResolver>>());
        Assert.Same(fromChild, child.Resolve<Func<IObjectResolver>>());
        // Two entries after four resolutions: one run per scope, in the order in which the scopes
        // first asked.
        Assert.Equal([root, child], built);
        Assert.Same(root, fromRoot());
        Assert.Same(child, fromChild());
    }

    [Theory]
    [InlineData(Lifetime.Singleton, 1)]
    [InlineData(Lifetime.Transient, 3)]
    public void A_factorys_lifetime_decides_how_often_it_runs(Lifetime lifetime, int expectedRuns)
    {
        var runs = 0;
        using var container = Containers.Build(b => b.RegisterFactory<Func<int>>(
            _ =>
            {
                runs++;
                return () => runs;
            },
            lifetime));

        // Three resolutions run a singleton factory once and a transient one three times. The
        // delegate is never called, so runs counts the factory alone.
        for (var i = 0; i < 3; i++)
        {
            container.Resolve<Func<int>>();
        }

        Assert.Equal(expectedRuns, runs);
    }

    [Fact]
    public void A_field_of_a_function_type_is_filled_from_its_factory()
    {
        using var container = Containers.Build(b =>
        {
            b.RegisterFactory<Func<string, string>>(_ => name => $"made {name}", Lifetime.Scoped);
            b.Register<Spawner>(Lifetime.Singleton);
        });

        Assert.Equal("made key", container.Resolve<Spawner>().Spawn("key"));
    }

    [Fact]
    public void A_factory_that_returns_null_is_reported()
    {
        // Build succeeds with this registration, because the factory first runs when the service
        // is resolved; the error therefore belongs to Resolve.
        using var container = Containers.Build(b => b.RegisterFactory<Func<int>>(_ => null!, Lifetime.Singleton));

        var error = Assert.Throws<ContainerException>(() => container.Resolve<Func<int>>());

        Assert.Equal("The factory of Func<Int32> returned null.", error.Message);
    }

    private sealed class Spawner
    {
        /// <summary>
        /// The container fills this private readonly field. The null! initialiser just quiets the
        /// compiler, and Spawn would fail on a Spawner made with plain new.
        /// </summary>
        [Inject]
        private readonly Func<string, string> _spawn = null!;

        public string Spawn(string name) => _spawn(name);
    }
}
