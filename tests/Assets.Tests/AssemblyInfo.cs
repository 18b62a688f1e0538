// One test at a time: the resource cache the pictures and sounds are served from is one
// process-wide dictionary that is not safe across threads, the host a test builds resets the
// engine's statics, and some tests listen to the process's log or point the asset folder
// elsewhere. The assembly still runs beside the other test assemblies, each in its own process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
