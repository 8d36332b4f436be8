// Worlds share class-wide state (the current world, static events): tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
