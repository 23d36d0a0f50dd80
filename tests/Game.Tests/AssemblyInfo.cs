// The game keeps process-wide singletons and the event bus, so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
