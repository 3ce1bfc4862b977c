using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>A page of the commander popup: shown at alpha 1, hidden at alpha 0 with its object switched off.</summary>
public abstract class CommanderPage : Component
{
    [Wired] public PopupCommander _popupCommander = null!;
    [Wired] public Panel _widget = null!;

    public virtual void Open() => _widget.Alpha = 1;

    public virtual void Close()
    {
        _widget.Alpha = 0;
        GameObject.SetActive(false);
    }
}

/// <summary>The commander inventory page: no content yet, it only shows and hides.</summary>
public class PopupCommanderInventory : CommanderPage;

/// <summary>The commander research page: no content yet, it only shows and hides.</summary>
public class PopupCommanderResearch : CommanderPage;
