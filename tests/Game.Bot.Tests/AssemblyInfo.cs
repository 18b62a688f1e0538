// The game is one process-wide world (engine statics, one host at a time): its tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
