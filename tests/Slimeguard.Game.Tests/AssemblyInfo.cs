// The game's services (PlayerData, the data tables, the engine's host and its random source) are
// process-wide, as in the running game, so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
