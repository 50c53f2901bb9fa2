namespace Padlocks.Engine;

/// <summary>Registers the message bus and its brokers in a container.</summary>
public static class MessageBusRegistration
{
    /// <summary>Registers the bus and returns its options, which later broker registrations take.</summary>
    public static MessageBusOptions RegisterMessageBus(this ContainerBuilder builder, Action<MessageBusOptions>? configure = null)
    {
        ArgumentNullException.ThrowIfNull(builder);
        var options = new MessageBusOptions();
        configure?.Invoke(options);
        builder.RegisterInstance(options);
        return options;
    }

    /// <summary>Registers the broker of <typeparamref name="T"/>: one instance behind its publisher and subscriber.</summary>
    public static void RegisterMessageBroker<T>(this ContainerBuilder builder, MessageBusOptions options)
    {
        ArgumentNullException.ThrowIfNull(builder);
        ArgumentNullException.ThrowIfNull(options);
        CheckNotRegistered(builder, typeof(IPublisher<T>), TypeNames.Of(typeof(T)));
        builder.RegisterInstance(new MessageBroker<T>()).As<IPublisher<T>>().As<ISubscriber<T>>();
    }

    /// <summary>Registers the keyed broker of <typeparamref name="T"/> under keys of <typeparamref name="TKey"/>.</summary>
    public static void RegisterMessageBroker<TKey, T>(this ContainerBuilder builder, MessageBusOptions options)
        where TKey : notnull
    {
        ArgumentNullException.ThrowIfNull(builder);
        ArgumentNullException.ThrowIfNull(options);
        CheckNotRegistered(builder, typeof(IPublisher<TKey, T>), $"{TypeNames.Of(typeof(T))} keyed by {TypeNames.Of(typeof(TKey))}");
        builder.RegisterInstance(new MessageBroker<TKey, T>()).As<IPublisher<TKey, T>>().As<ISubscriber<TKey, T>>();
    }

    // A second broker would silently split the handlers between two lists.
    private static void CheckNotRegistered(ContainerBuilder builder, Type publisherType, string what)
    {
        if (builder.Exists(publisherType))
        {
            throw new InvalidOperationException($"The message broker of {what} is already registered.");
        }
    }
}
