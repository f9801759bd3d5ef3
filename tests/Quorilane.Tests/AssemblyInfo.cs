// The game keeps its state in statics: one game to a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
