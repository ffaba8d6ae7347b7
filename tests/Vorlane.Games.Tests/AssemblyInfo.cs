// The engine and the game's static slots are process-wide state; game tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
