// The engine is process-wide state; game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
