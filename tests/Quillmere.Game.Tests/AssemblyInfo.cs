#if CLASSES_SIDE_BY_SIDE
// The process tests' part (tests/Quillmere.Game.Tests.Parts): each class starts programs of its own, with data
// folders and displays of its own, so classes run side by side; the one that plays on the harness is alone in it.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, MaxParallelThreads = 4)]
#else
// The game keeps its play state in static fields, so its tests never run side by side in one process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
#endif
