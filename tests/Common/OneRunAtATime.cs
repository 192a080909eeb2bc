// A process holds one running engine at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
