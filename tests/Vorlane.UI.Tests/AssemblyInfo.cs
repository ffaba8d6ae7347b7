// The engine is process-wide state; UI tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
