// The window tests share one display, its pointer and its keyboard; they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
