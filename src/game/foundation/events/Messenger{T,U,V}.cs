namespace Wardkeep.Game.Foundation;

/// <summary>The event bus, for events with three arguments. Listeners run in the order added, inside the broadcast.</summary>
public static class Messenger<T, U, V>
{
    public static void AddListener(string eventType, Action<T, U, V> handler) => MessengerInternal.AddListener(eventType, handler);

    public static void AddListener<TReturn>(string eventType, Func<T, U, V, TReturn> handler) =>
        MessengerInternal.AddListener(eventType, handler);

    public static void RemoveListener(string eventType, Action<T, U, V> handler) =>
        MessengerInternal.RemoveListener(eventType, handler);

    public static void RemoveListener<TReturn>(string eventType, Func<T, U, V, TReturn> handler) =>
        MessengerInternal.RemoveListener(eventType, handler);

    public static void Broadcast(string eventType, T first, U second, V third, MessengerMode mode = MessengerInternal.DEFAULT_MODE) =>
        MessengerInternal.ChainFor<Action<T, U, V>>(eventType, mode)?.Invoke(first, second, third);

    /// <summary>Broadcasts to listeners that answer, and hands each answer to <paramref name="onResult"/>.</summary>
    public static void Broadcast<TReturn>(
        string eventType, T first, U second, V third, Action<TReturn> onResult, MessengerMode mode = MessengerInternal.DEFAULT_MODE)
    {
        foreach (var listener in MessengerInternal.ListenersFor<Func<T, U, V, TReturn>>(eventType, mode))
            onResult(listener(first, second, third));
    }
}
