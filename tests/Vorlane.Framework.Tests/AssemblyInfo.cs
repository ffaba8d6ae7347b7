// The framework keeps process-wide state (configuration, engine facts, the main object); tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
