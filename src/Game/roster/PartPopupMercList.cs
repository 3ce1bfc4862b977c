using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup's list page. Stand-in until the hero list lands: one line per hero of the line,
/// in slot order, with its level, name and rank.
/// </summary>
public partial class PartPopupMercList : Component
{
    [Wired] public Label? _label;

    /// <summary>Redraws the line of one slot (the whole page here).</summary>
    public void ReloadUnit(int indexSlot) => ReloadAll();

    public void ReloadAll()
    {
        var text = new StringBuilder();
        foreach (var view in Core._ins!._heroes!._arrayHeroContainer)
        {
            if (view is not { _stateSlot: Enums.SlotState.HasHero }) continue;
            text.Append(view._indexContainer + 1).Append(". ")
                .Append(Tools.GetLvClassName(view._level, view._name, view._rank, null, view._countAwaken)).Append('\n');
        }
        _label!.Text = text.ToString();
    }
}
