// Every test here drives the real scenes on the headless host, and the engine keeps its scenes,
// clocks and input in statics that a new host resets: no two tests may run at the same time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
