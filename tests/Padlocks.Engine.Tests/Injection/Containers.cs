/*
 * Gives a test its resolver: a fresh builder, configured by the callback, then built.
 */
namespace Padlocks.Engine.Tests;

internal static class Containers
{
    public static IObjectResolver Build(Action<ContainerBuilder> configure)
    {
        var builder = new ContainerBuilder();
        configure(builder);
        return builder.Build();
    }
}
