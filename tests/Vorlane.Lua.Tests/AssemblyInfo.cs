// The fixture classes keep static counters and fields (Animal.Created and the like) that several test
// classes change; running the classes one after the other keeps them from reading each other's values.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
