// The engine keeps one run per process (static clocks, scenes and input), so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
