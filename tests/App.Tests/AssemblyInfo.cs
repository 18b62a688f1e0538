// A run of the launcher opens the game's log, store and statics, so one test runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
