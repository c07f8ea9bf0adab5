// The game keeps its shared state class-wide, as one process runs one game: tests of it run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
