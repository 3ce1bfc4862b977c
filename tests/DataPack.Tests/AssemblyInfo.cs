using IdleBattle.Authoring.DataPack;
[assembly: CollectionBehavior(DisableTestParallelization = true)]
