namespace Wardkeep.Game.Foundation;

/// <summary>The event bus, for events with no argument. Listeners run in the order added, inside the broadcast.</summary>
public static class Messenger
{
    public static void AddListener(string eventType, Action handler) => MessengerInternal.AddListener(eventType, handler);

    public static void AddListener<TReturn>(string eventType, Func<TReturn> handler) =>
        MessengerInternal.AddListener(eventType, handler);

    public static void RemoveListener(string eventType, Action handler) => MessengerInternal.RemoveListener(eventType, handler);

    public static void RemoveListener<TReturn>(string eventType, Func<TReturn> handler) =>
        MessengerInternal.RemoveListener(eventType, handler);

    public static void Broadcast(string eventType, MessengerMode mode = MessengerInternal.DEFAULT_MODE) =>
        MessengerInternal.ChainFor<Action>(eventType, mode)?.Invoke();

    /// <summary>Broadcasts to listeners that answer, and hands each answer to <paramref name="onResult"/>.</summary>
    public static void Broadcast<TReturn>(
        string eventType, Action<TReturn> onResult, MessengerMode mode = MessengerInternal.DEFAULT_MODE)
    {
        foreach (var listener in MessengerInternal.ListenersFor<Func<TReturn>>(eventType, mode))
            onResult(listener());
    }
}
