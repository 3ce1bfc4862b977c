// Writes rounds of values to both preference stores and flushes after each round, printing the
// round number once its flush is written. The preference tests kill it at a random moment.
// With "background" after the path the flushes go to the file's writer thread: a round is printed
// once the writer reports its flush written, while later rounds go on being handed over. With
// "quiet" the flushes go to the writer too and each is waited for; the writer copies its log into
// the file as soon as it has nothing to write, so a kill may also fall in such a copy (or in a write
// handed over while one runs).
using IdleBattle.Engine;

Log.ToStandardError = false;
bool quiet = args.Length > 1 && args[1] == "quiet";
bool background = quiet || args.Length > 1 && args[1] == "background";
using var file = new PreferenceFile(args[0], writeInBackground: background);
if (quiet) file.QuietDelay = TimeSpan.Zero;
int reported = 0;
for (int round = 1; ; round++)
{
    for (int k = 0; k < 200; k++)
    {
        file.Progress.SetInt("p" + k, round);
        file.Settings.SetString("s" + k, round.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
    file.Settings.Flush();
    if (quiet) file.WaitForWrites();
    // Every round changes every key, so flush n is round n.
    int written = file.FlushCount;
    if (written == reported) continue;
    reported = written;
    Console.WriteLine(written);
    Console.Out.Flush();
}
