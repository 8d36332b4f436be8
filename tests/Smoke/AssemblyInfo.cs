using Xunit;

// The tests start game processes and build worlds (one current world per process): one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
