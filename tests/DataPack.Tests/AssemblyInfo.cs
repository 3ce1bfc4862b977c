using IdleBattle.Tools.DataPack;
[assembly: CollectionBehavior(DisableTestParallelization = true)]
