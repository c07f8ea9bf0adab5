// The game keeps its shared state class-wide, as one process runs one game: its tests run one at a time, in one
// collection. A class in a collection of its own shares none of that state and runs beside them.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
