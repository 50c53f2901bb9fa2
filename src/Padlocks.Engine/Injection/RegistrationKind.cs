namespace Padlocks.Engine;

internal enum RegistrationKind
{
    /// <summary>The container constructs the type and injects it.</summary>
    Type,

    /// <summary>An object given at registration, returned as it is.</summary>
    Instance,

    /// <summary>A scene component given at registration, injected on its first resolution.</summary>
    Component,

    /// <summary>A function of the resolving scope's resolver makes the instance.</summary>
    Factory,
}
