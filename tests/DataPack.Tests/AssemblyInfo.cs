using IdleBattle.Authoring.DataPack;
// Test classes run in parallel: every test owns its world, and nothing is shared between worlds.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass, DisableTestParallelization = false)]
