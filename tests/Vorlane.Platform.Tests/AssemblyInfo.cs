// The bridges keep process-wide state (instances, the native layer, the engine); tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
