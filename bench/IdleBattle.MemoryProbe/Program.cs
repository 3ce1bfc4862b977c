// The memory probe: plays the game headless as an idle player leaves it (a kill every two seconds,
// stages rising) and prints, every ten minutes of game time, the managed heap after a full
// collection, the working set and what each of the world's stores holds.
//
//   dotnet run -c Release --project bench/IdleBattle.MemoryProbe -- [--minutes 120] [--every 10] [--draw-every 1]
using System.Globalization;
using IdleBattle.MemoryProbe;

double minutes = Option("--minutes", 120), every = Option("--every", 10);
int drawEvery = (int)Option("--draw-every", 1);

using var play = new IdlePlay(drawEvery);
play.Start();
Console.WriteLine(MemorySample.Take(play));
for (double at = every; at <= minutes + 1e-9; at += every)
{
    play.PlayMinutes(at - play.PlayedMinutes);
    Console.WriteLine(MemorySample.Take(play));
}
return 0;

double Option(string name, double fallback)
{
    int i = Array.IndexOf(args, name);
    return i >= 0 && i + 1 < args.Length ? double.Parse(args[i + 1], CultureInfo.InvariantCulture) : fallback;
}
