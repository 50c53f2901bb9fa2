namespace Padlocks.Engine;

/// <summary>How long a registered service lives and how many instances the container makes of it.</summary>
public enum Lifetime
{
    /// <summary>A new instance at every resolution.</summary>
    Transient,

    /// <summary>One instance for the scope that registered it and every scope below it.</summary>
    Singleton,

    /// <summary>One instance per lifetime scope, made with the resolver of that scope.</summary>
    Scoped,
}
