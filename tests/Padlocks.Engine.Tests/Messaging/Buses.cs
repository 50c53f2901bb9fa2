namespace Padlocks.Engine.Tests;

internal static class Buses
{
    /// <summary>A container with the bus and the brokers of strings and of ints keyed by strings.</summary>
    public static IObjectResolver Build()
    {
        var builder = new ContainerBuilder();
        var options = builder.RegisterMessageBus();
        builder.RegisterMessageBroker<string>(options);
        builder.RegisterMessageBroker<string, int>(options);
        return builder.Build();
    }
}
