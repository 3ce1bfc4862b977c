// The desktop host playing the game on a prepared installation, clicked by the window system: once
// the play screen is up, xdotool presses and releases the menu button, holding it for each of the
// milliseconds asked for in turn (0: press and release sent back to back), so many clicks each. Each
// click should open the settings popup; the probe closes it and waits until the button takes clicks
// again before the next one. Prints a line per click and, per hold, how many opened the popup.
//   ClickProbe DATA_FOLDER CLICKS HOLD_MS...
using System.Globalization;
using IdleBattle;
using IdleBattle.Desktop;
using IdleBattle.Engine;

var options = new DesktopOptions { DataFolder = args[0], PausesInBackground = false, Scene = PastTheTutorials };
int clicks = int.Parse(args[1], CultureInfo.InvariantCulture);
var holds = args.Skip(2).Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray();
var menuClicks = new MenuClicks(options, holds, clicks);
options.EachFrame = menuClicks.Step;
int code = DesktopHost.Run(options);
foreach (var (hold, opened) in holds.Zip(menuClicks.Opened))
    Console.WriteLine($"hold {hold} ms: opened {opened} of {clicks}");
return code;

// The game's start scene for a player who has heard every tutorial and story, so that no dialog
// comes between the clicks.
static void PastTheTutorials(World world)
{
    foreach (var tutorial in Enum.GetNames<Enums.Tutorial>()) world.Settings.SetInt("tutorial" + tutorial, 1);
    world.Progress.SetInt("story", Statics._stageMax + 1);
    world.Progress.SetInt("storyMax", Statics._stageMax + 1);
    GameScenes.Register(world);
    world.LoadSceneNow(GameScenes.Start);
}
