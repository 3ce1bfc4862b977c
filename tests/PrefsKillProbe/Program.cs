// Writes rounds of values to both preference stores and flushes after each round, printing the
// round number once its flush has returned. The preference tests kill it at a random moment.
using IdleBattle.Engine;

Log.ToStandardError = false;
using var file = new PreferenceFile(args[0]);
for (int round = 1; ; round++)
{
    for (int k = 0; k < 200; k++)
    {
        file.Progress.SetInt("p" + k, round);
        file.Settings.SetString("s" + k, round.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
    file.Settings.Flush();
    Console.WriteLine(round);
    Console.Out.Flush();
}
