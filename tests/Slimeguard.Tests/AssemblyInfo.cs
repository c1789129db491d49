// Each test has its own engine run and game context, so tests run side by side; the few that change
// the process itself (environment variables, the standard streams) are in ProcessCollection.
