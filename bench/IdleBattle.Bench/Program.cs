using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/IdleBattle.Bench -- --filter '*'
// dotnet run -c Release --project bench/IdleBattle.Bench -- --cloud-probe [rounds]
if (args.Length > 0 && args[0] == "--cloud-probe")
{
    IdleBattle.Bench.CloudSaveProbe.Run(args.Length > 1 ? int.Parse(args[1]) : 20);
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
