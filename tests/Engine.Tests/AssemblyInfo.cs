// The engine keeps process-wide state (scene objects, time, log), so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
