// There is one world a process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
