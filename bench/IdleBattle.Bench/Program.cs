using BenchmarkDotNet.Running;
using IdleBattle.Bench;

// dotnet run -c Release --project bench/IdleBattle.Bench -- --filter '*'
// dotnet run -c Release --project bench/IdleBattle.Bench -- --probe   (steady-state frame speed, see FrameProbe)
if (args.Contains("--probe")) return FrameProbe.Run(args);

#if !FRAME_PROBE_ONLY
#if !FLUSH_ONLY
// dotnet run -c Release --project bench/IdleBattle.Bench -- --draw-probe [--frames 3000] [--walked]   (headless drawing, see DrawProbe)
if (args.Contains("--draw-probe")) return DrawProbe.Run(args);
#endif
// dotnet run -c Release --project bench/IdleBattle.Bench -- --flush-probe [rounds]
if (args.Length > 0 && args[0] == "--flush-probe")
{
    FlushProbe.Run(args.Length > 1 ? int.Parse(args[1]) : 30);
    return 0;
}
#if !FLUSH_ONLY
// dotnet run -c Release --project bench/IdleBattle.Bench -- --cloud-probe [rounds]
if (args.Length > 0 && args[0] == "--cloud-probe")
{
    CloudSaveProbe.Run(args.Length > 1 ? int.Parse(args[1]) : 20);
    return 0;
}
#endif
#endif
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
