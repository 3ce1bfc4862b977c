using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup's artifact panel. Least form until the artifact panel of the hero popup lands
/// with the artifact work: there is no artifact inventory to open, so showing and closing change nothing.
/// </summary>
public class PopupHeroArtifact : Component
{
    /// <summary>Shows the viewed hero's artifact slots.</summary>
    public void Init() { }

    /// <summary>Closes the artifact inventory of the hero popup.</summary>
    public void CloseAll() { }

    /// <summary>Clears the artifact manager's open-inventory and open-viewer flags.</summary>
    public void OnClose() { }
}
