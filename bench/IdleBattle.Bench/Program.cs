using BenchmarkDotNet.Running;
using IdleBattle.Bench;

// dotnet run -c Release --project bench/IdleBattle.Bench -- --filter '*'
// dotnet run -c Release --project bench/IdleBattle.Bench -- --probe   (steady-state frame speed, see FrameProbe)
if (args.Contains("--probe")) return FrameProbe.Run(args);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
