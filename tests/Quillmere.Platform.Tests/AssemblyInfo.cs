// The engine is one per process (static current engine and screen), so its tests never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
