// The game keeps its play state in static fields, so its tests never run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
