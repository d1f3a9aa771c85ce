/*
 * Pins down how the global messenger treats listeners that change during a broadcast, signatures
 * that do not match, and arguments of a derived type. The tests share one event name in a static
 * table, and what the listeners receive is gathered in a list or a counter.
 */
namespace Wardkeep.Tests.Game.Foundation;

public sealed class MessengerTests : IDisposable
{
    private const string Name = "test_event";

    private readonly List<string> heard = [];

    /// <summary>
    /// The table outlives the test, so a listener left under the name would fix its signature for
    /// the next one.
    /// </summary>
    public void Dispose() => MessengerInternal.eventTable.Remove(Name);

    [Fact]
    public void Listeners_changed_during_a_broadcast_count_from_the_next()
    {
        Messenger.AddListener(Name, Once);
        Messenger.AddListener(Name, () => heard.Add("always"));

        Messenger.Broadcast(Name);
        Messenger.Broadcast(Name);

        Assert.Equal(["once", "always", "always", "late"], heard);

        void Once()
        {
            heard.Add("once");
            Messenger.RemoveListener(Name, Once);
            Messenger.AddListener(Name, () => heard.Add("late"));
        }
    }

    [Fact]
    public void A_name_keeps_one_signature_until_its_last_listener_leaves()
    {
        Messenger<string>.AddListener(Name, heard.Add);

        Assert.Throws<MessengerInternal.ListenerException>(() => Messenger<int>.AddListener(Name, _ => { }));
        Assert.Throws<MessengerInternal.ListenerException>(() => Messenger<int>.RemoveListener(Name, _ => { }));
        Assert.Throws<MessengerInternal.BroadcastException>(() => Messenger<int>.Broadcast(Name, 1));

        // Two delegates made from the same method of the same list are equal, so this removes the
        // listener added above and frees the name for another signature.
        Messenger<string>.RemoveListener(Name, heard.Add);
        Messenger<int>.Broadcast(Name, 1, MessengerMode.DONT_REQUIRE_LISTENER);
        Assert.Throws<MessengerInternal.BroadcastException>(() => Messenger<string>.Broadcast(Name, "unheard"));

        Messenger<int>.AddListener(Name, (int number) => $"answer {number}");
        // The listener returns a value here, and the broadcast hands it to the callback.
        Messenger<int>.Broadcast<string>(Name, 7, heard.Add);
        Assert.Equal(["answer 7"], heard);
    }

    [Fact]
    public void A_derived_argument_reaches_listeners_of_its_base_without_allocating()
    {
        var calls = 0;
        Messenger<UnitStats>.AddListener(Name, _ => { calls++; });
        Messenger<UnitStats>.AddListener(Name, _ => { calls++; });
        var hydra = new HydraStats();
        // One broadcast before the measurement takes the first-use costs; with the 100 after it,
        // two listeners make 202 calls.
        Messenger<HydraStats>.Broadcast(Name, hydra);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            Messenger<HydraStats>.Broadcast(Name, hydra);

        Assert.Equal((202, 0), (calls, GC.GetAllocatedBytesForCurrentThread() - before));
    }
}
