/*
 * Exits with the host's result, or 2 when parsing rejects the arguments.
 */
using IdleBattle.Desktop;

DesktopOptions options;
try
{
    options = DesktopOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
return DesktopHost.Run(options);
