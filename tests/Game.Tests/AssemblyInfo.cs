// The engine and the game keep process-wide state (scenes, statics), so one test runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
