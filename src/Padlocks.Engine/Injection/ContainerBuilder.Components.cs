namespace Padlocks.Engine;

public sealed partial class ContainerBuilder
{
    /// <summary>
    /// Registers a scene component as its own type. A build callback, run in registration order,
    /// resolves it and so fills its [Inject] members; the scene, not the container, owns it.
    /// </summary>
    public RegistrationBuilder RegisterComponent<T>(T component)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        var registration = Add(new Registration(
            component.GetType(),
            Lifetime.Singleton,
            [typeof(T)],
            RegistrationKind.Component,
            resolver =>
            {
                resolver.Inject(component);
                return component;
            }));
        var index = _registrations.Count - 1;
        _buildSteps.Add(resolver => resolver.ResolveOwn(index));
        return registration;
    }
}
