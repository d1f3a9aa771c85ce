/*
 * Keeps one delegate chain per event name, shared by the Messenger classes whatever their argument
 * count. Adding and removing first check the listener's signature against the chain. A broadcast
 * checks its mode, then either invokes the whole chain from ChainFor or, to gather answers, walks
 * the array from ListenersFor. The table is static, so a listener stays until it is removed.
 */
namespace Wardkeep.Game.Foundation;

/// <summary>The table behind the event bus. Chains are immutable delegates, so a broadcast copies and allocates nothing.</summary>
public static class MessengerInternal
{
    public const MessengerMode DEFAULT_MODE = MessengerMode.REQUIRE_LISTENER;

    public static readonly Dictionary<string, Delegate?> eventTable = [];

    public static void AddListener(string eventType, Delegate listener)
    {
        OnListenerAdding(eventType, listener);
        // Combine builds a new chain, so a listener added during a broadcast is first heard in the
        // next one.
        eventTable[eventType] = Delegate.Combine(eventTable[eventType], listener);
    }

    public static void RemoveListener(string eventType, Delegate listener)
    {
        if (!OnListenerRemoving(eventType, listener))
            return;

        // Remove takes out the last match, and gives the chain back unchanged when the listener is
        // not in it.
        eventTable[eventType] = Delegate.Remove(eventTable[eventType], listener);
        OnListenerRemoved(eventType);
    }

    public static void OnListenerAdding(string eventType, Delegate listener)
    {
        // Reserves the key, so that the indexer reads below and in AddListener cannot throw for a
        // new name.
        eventTable.TryAdd(eventType, null);
        // The types must be identical: an Action of string cannot join a chain of Action of
        // object, because Combine accepts only one delegate type.
        if (eventTable[eventType] is { } chain && chain.GetType() != listener.GetType())
        {
            throw new ListenerException(
                $"Attempting to add listener with inconsistent signature for event type {eventType}. " +
                $"Current listeners have type {chain.GetType().Name} and listener being added has type {listener.GetType().Name}");
        }
    }

    public static bool OnListenerRemoving(string eventType, Delegate listener)
    {
        if (eventTable.GetValueOrDefault(eventType) is not { } chain)
            return false;
        if (chain.GetType() == listener.GetType())
            return true;

        throw new ListenerException(
            $"Attempting to remove listener with inconsistent signature for event type {eventType}. " +
            $"Current listeners have type {chain.GetType().Name} and listener being removed has type {listener.GetType().Name}");
    }

    public static void OnListenerRemoved(string eventType)
    {
        // The key goes with its last listener. OnBroadcasting tests only for the key, so a null
        // left behind would count as a listener.
        if (eventTable.GetValueOrDefault(eventType) is null)
            eventTable.Remove(eventType);
    }

    public static void OnBroadcasting(string eventType, MessengerMode mode)
    {
        if (mode == MessengerMode.REQUIRE_LISTENER && !eventTable.ContainsKey(eventType))
            throw new BroadcastException($"Broadcasting message {eventType} but no listener found.");
    }

    public static BroadcastException CreateBroadcastSignatureException(string eventType) =>
        new($"Broadcasting message {eventType} but listeners have a different signature than the broadcaster.");

    /// <summary>
    /// Gives null for an unknown name and an empty array for a name without a chain; ListenersFor
    /// turns both into no listeners.
    /// </summary>
    public static T[]? GetInvocationList<T>(string eventType) where T : Delegate =>
        eventTable.TryGetValue(eventType, out var chain) ? chain switch
        {
            null => [],
            T => [.. chain.GetInvocationList().Cast<T>()],
            _ => throw CreateBroadcastSignatureException(eventType),
        }
        : null;

    /// <summary>The chain that a broadcast runs. Delegate variance lets listeners of a base type hear a derived one.</summary>
    internal static T? ChainFor<T>(string eventType, MessengerMode mode) where T : Delegate
    {
        OnBroadcasting(eventType, mode);
        if (!eventTable.TryGetValue(eventType, out var chain) || chain is null)
            return null;

        // For example, a name whose listeners return a value throws here when it is broadcast
        // without a result handler.
        return chain as T ?? throw CreateBroadcastSignatureException(eventType);
    }

    /// <summary>The listeners of a broadcast that collects each one's result.</summary>
    internal static T[] ListenersFor<T>(string eventType, MessengerMode mode) where T : Delegate
    {
        OnBroadcasting(eventType, mode);
        return GetInvocationList<T>(eventType) ?? [];
    }

    /// <summary>A listener's signature differs from that of the others under its name.</summary>
    public sealed class ListenerException(string message) : Exception(message);

    /// <summary>A broadcast found no listener although it required one, or listeners of another signature.</summary>
    public sealed class BroadcastException(string message) : Exception(message);
}
