// Each test has its own engine run (the current engine context belongs to the test's flow), so the
// tests of this assembly run side by side.
