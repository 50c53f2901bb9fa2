/*
 * Checks how the container constructs objects and fills their marked members. It picks a
 * constructor, then fills fields and properties, then calls the marked methods, base class before
 * derived. The nested types record what they saw when they were called, so the tests can check the
 * order as well as the values. Inject does the same member filling on an object that the container
 * did not create.
 */
namespace Padlocks.Engine.Tests;

public sealed class MemberInjectionTests
{
    [Fact]
    public void Private_and_inherited_fields_properties_and_methods_marked_for_injection_are_filled()
    {
        using var container = Containers.Build(b =>
        {
            b.Register<Dependency>(Lifetime.Singleton);
            b.Register<Derived>(Lifetime.Transient);
        });
        var dependency = container.Resolve<Dependency>();

        var derived = container.Resolve<Derived>();

        Assert.Same(dependency, derived.BaseField);
        Assert.Same(dependency, derived.OwnField);
        Assert.Same(dependency, derived.Property);
        // No IObjectResolver was registered: the container supplies itself for that parameter.
        Assert.Same(container, derived.ConstructedWith);
        // "base field" comes from Base.SeeBaseField, which runs before Derived.Construct. "derived
        // field" shows that the fields were already filled when Construct ran.
        Assert.Equal(["base field", "derived field", "Construct"], derived.Seen);
    }

    [Fact]
    public void Injecting_an_existing_object_fills_it_from_the_resolver_that_injects_it()
    {
        using var container = Containers.Build(b => b.Register<Dependency>(Lifetime.Singleton));
        // Made with plain new, so its members are still null until Inject is called.
        var target = new Derived();

        container.Inject(target);

        Assert.Same(container.Resolve<Dependency>(), target.OwnField);
        Assert.Same(container, target.ConstructedWith);
    }

    [Fact]
    public void A_virtual_injection_method_overridden_and_marked_again_runs_once()
    {
        using var container = Containers.Build(b => b.Register<Overriding>(Lifetime.Transient));

        // Both the base method and its override carry the mark. Calling once for each mark would
        // reach the override twice through virtual dispatch and give 2.
        Assert.Equal(1, container.Resolve<Overriding>().Calls);
    }

    [Fact]
    public void The_constructor_marked_for_injection_is_used_over_the_longest()
    {
        using var container = Containers.Build(b =>
        {
            // With Dependency registered, both constructors of MarkedConstructor could be
            // satisfied, so the mark alone decides the choice.
            b.Register<Dependency>(Lifetime.Singleton);
            b.Register<MarkedConstructor>(Lifetime.Transient);
            b.Register<LongestConstructor>(Lifetime.Transient);
        });

        Assert.Equal("marked", container.Resolve<MarkedConstructor>().Used);
        Assert.Equal("longest", container.Resolve<LongestConstructor>().Used);
    }

    [Fact]
    public void An_unregistered_optional_constructor_parameter_takes_its_default()
    {
        // Neither Dependency nor int is registered, so both parameters fall back to their declared
        // defaults, null and 7.
        using var container = Containers.Build(b => b.Register<Optional>(Lifetime.Transient));

        var optional = container.Resolve<Optional>();

        Assert.Null(optional.Dependency);
        Assert.Equal(7, optional.Count);
    }

    private sealed class Dependency;

    private abstract class Base
    {
        /// <summary>
        /// Private to Base, so reflection on Derived does not list it; it gets filled only if Base
        /// is examined too.
        /// </summary>
        [Inject]
        private Dependency? _baseField = null;

        public Dependency? BaseField => _baseField;

        public List<string> Seen { get; } = [];

        protected void Saw(string what) => Seen.Add(what);

        [Inject]
        private void SeeBaseField()
        {
            // Logs nothing when the field is still empty, so calling this method too early would
            // leave "base field" out of Seen.
            if (_baseField is not null)
            {
                Saw("base field");
            }
        }
    }

    private sealed class Derived : Base
    {
        /// <summary>
        /// Readonly for ordinary code, yet filled by the container after the initialiser has set it
        /// to null.
        /// </summary>
        [Inject]
        private readonly Dependency? _ownField = null;

        public Dependency? OwnField => _ownField;

        [Inject]
        public Dependency? Property { get; private set; }

        public IObjectResolver? ConstructedWith { get; private set; }

        [Inject]
        public void Construct(IObjectResolver resolver)
        {
            // Writes a different line when the field is empty, so a wrong order shows up in the
            // compared list instead of passing silently.
            Saw(_ownField is null ? "no derived field" : "derived field");
            Saw("Construct");
            ConstructedWith = resolver;
        }
    }

    private class Virtual
    {
        public int Calls { get; protected set; }

        [Inject]
        protected virtual void Construct() => Calls++;
    }

    private sealed class Overriding : Virtual
    {
        [Inject]
        protected override void Construct() => Calls++;
    }

    private sealed class MarkedConstructor
    {
        public MarkedConstructor(Dependency first, Dependency second) => Used = "longest";

        [Inject]
        public MarkedConstructor(Dependency only) => Used = "marked";

        public string Used { get; }
    }

    private sealed class LongestConstructor
    {
        public LongestConstructor() => Used = "shortest";

        public LongestConstructor(Dependency first, IObjectResolver second) => Used = "longest";

        public string Used { get; }
    }

    private sealed class Optional(Dependency? dependency = null, int count = 7)
    {
        public Dependency? Dependency { get; } = dependency;

        public int Count { get; } = count;
    }
}
