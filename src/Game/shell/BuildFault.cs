using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// A scene or popup built with a wire left empty cannot be played: what the build made is taken
/// down, the screen panel's dialog names the class and the field (the log has the line too), and
/// whatever the answer the game quits, as when the packaged database cannot be used. Nothing is
/// saved after the fault.
/// </summary>
public static class BuildFault
{
    public const string CannotGoOnText = "게임을 계속할 수 없습니다. 연결되지 않은 항목:"; // The game cannot go on. Not connected:

    /// <summary>Makes this the world's answer to a build that stopped on an empty wire.</summary>
    public static void Install(World world) => world.FaultHandler = Show;

    /// <summary>The dialog's text: the empty wire as "Class._field".</summary>
    public static string Message(WiringException fault) => CannotGoOnText + "\n" + fault.FirstWire + "\n\n" + Init.ReinstallText;

    private static void Show(World world, WiringException fault)
    {
        var screen = KeepPanel(world, fault);
        foreach (var root in world.Roots.ToArray())
            if (!root.SurvivesSceneLoad) root.Destroy();
        world.QuitRequestHandler = null;
        if (screen == null) world.App.Quit();
        else screen.StartRoutine(TellAndQuit(world, screen._dialog!, fault));
    }

    /// <summary>The screen panel, lifted out of the broken scene; none before the opening made it or when the fault is in the panel itself.</summary>
    private static ManagerScreen? KeepPanel(World world, WiringException fault)
    {
        if (fault.Wires.Any(w => w.Contains($"'{PanelScreen.Name}", StringComparison.Ordinal) || w.Contains($"/{PanelScreen.Name}", StringComparison.Ordinal)))
            return null;
        var panel = world.FindObject(PanelScreen.Name);
        if (panel == null) return null; // before the opening made it: the log line is all there is
        panel.SetParent(null);
        panel.SurvivesSceneLoad = true;
        return panel.GetComponent<ManagerScreen>();
    }

    private static IEnumerator TellAndQuit(World world, Dialog dialog, WiringException fault)
    {
        yield return dialog.Simple(Enums.DialogCharacter.Nothing, Message(fault), Init.QuitText, null);
        world.App.Quit();
    }
}
