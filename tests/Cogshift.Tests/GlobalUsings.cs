global using Xunit;

// The engine and the game keep run-wide state, so only one launch can be alive at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
