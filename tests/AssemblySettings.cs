// The game's managers are process-wide, so only one game may run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
