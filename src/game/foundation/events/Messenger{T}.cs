namespace Wardkeep.Game.Foundation;

/// <summary>The event bus, for events with one argument. Listeners run in the order added, inside the broadcast.</summary>
public static class Messenger<T>
{
    public static void AddListener(string eventType, Action<T> handler) => MessengerInternal.AddListener(eventType, handler);

    public static void AddListener<TReturn>(string eventType, Func<T, TReturn> handler) =>
        MessengerInternal.AddListener(eventType, handler);

    public static void RemoveListener(string eventType, Action<T> handler) => MessengerInternal.RemoveListener(eventType, handler);

    public static void RemoveListener<TReturn>(string eventType, Func<T, TReturn> handler) =>
        MessengerInternal.RemoveListener(eventType, handler);

    public static void Broadcast(string eventType, T value, MessengerMode mode = MessengerInternal.DEFAULT_MODE) =>
        MessengerInternal.ChainFor<Action<T>>(eventType, mode)?.Invoke(value);

    /// <summary>Broadcasts to listeners that answer, and hands each answer to <paramref name="onResult"/>.</summary>
    public static void Broadcast<TReturn>(
        string eventType, T value, Action<TReturn> onResult, MessengerMode mode = MessengerInternal.DEFAULT_MODE)
    {
        foreach (var listener in MessengerInternal.ListenersFor<Func<T, TReturn>>(eventType, mode))
            onResult(listener(value));
    }
}
