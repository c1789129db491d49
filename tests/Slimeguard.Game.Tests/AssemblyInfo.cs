// Each test makes its own game context (or gets a fresh one on first use), riding on its own engine
// run, so the tests of this assembly run side by side.
