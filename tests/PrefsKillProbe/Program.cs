// Writes rounds of values to both preference stores and flushes after each round, printing the
// round number once its flush is written. The preference tests kill it at a random moment.
// With "background" after the path the flushes go to the file's writer thread: a round is printed
// once the writer reports its flush written, while later rounds go on being handed over.
using IdleBattle.Engine;

Log.ToStandardError = false;
bool background = args.Length > 1 && args[1] == "background";
using var file = new PreferenceFile(args[0], writeInBackground: background);
int reported = 0;
for (int round = 1; ; round++)
{
    for (int k = 0; k < 200; k++)
    {
        file.Progress.SetInt("p" + k, round);
        file.Settings.SetString("s" + k, round.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
    file.Settings.Flush();
    // Every round changes every key, so flush n is round n.
    int written = file.FlushCount;
    if (written == reported) continue;
    reported = written;
    Console.WriteLine(written);
    Console.Out.Flush();
}
