using System.Collections;

namespace IdleBattle;

/// <summary>The hero popup. Stand-in: the hero's pages are later hero work.</summary>
public partial class PopupMerc : PopupStandIn
{
    public int _indexContainer;

    public IEnumerator Open(float delay, int indexContainer)
    {
        _indexContainer = indexContainer;
        return Open(delay);
    }

    public override void Close()
    {
        base.Close();
        Core._ins?._popups?.OnClosePopupBottom();
    }
}
