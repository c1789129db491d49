// The engine keeps one run per process and some tests set SLIMEGUARD_* environment variables, so the
// tests of this assembly run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
