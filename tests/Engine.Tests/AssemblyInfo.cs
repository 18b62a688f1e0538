// The engine keeps its scenes, clocks and input in statics and a host resets them all,
// so no two tests may run at the same time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
