namespace Padlocks.Engine;

/// <summary>
/// Marks a field, property or method that the container fills or calls after it creates or injects
/// an object (private and inherited members included), or the constructor it should use.
/// </summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Constructor,
    Inherited = true)]
public sealed class InjectAttribute : Attribute
{
}
