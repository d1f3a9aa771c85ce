namespace Wardkeep.Engine.Platform;

/// <summary>What the host offers the game, each service under its interface.</summary>
public sealed class ServiceSet
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Offers a service, in place of any earlier one of that interface.</summary>
    public ServiceSet Add<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));
}
