namespace Padlocks.Engine;

/// <summary>
/// The settings that the brokers of one message bus share. Registering the bus returns them, and
/// every broker registration of the scope takes them.
/// </summary>
public sealed class MessageBusOptions
{
}
