using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/IdleBattle.Bench -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
