// A process holds one world at a time, and the game's managers are reached through static links.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
