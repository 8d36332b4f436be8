// Worlds share class-wide state (singletons, static events): tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
