// The game is one static world, as in a real process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
