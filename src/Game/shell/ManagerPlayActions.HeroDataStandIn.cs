using System.Collections;

namespace IdleBattle;

/// <summary>
/// The hero-data dialog that a tap on the viewed hero opens. Stand-in until the hero-data dialog
/// lands (the paid hero improvements work): it asks nothing and frees the hero popup at once, as
/// the real dialog does once its first page is answered.
/// </summary>
public partial class ManagerPlayActions
{
    public IEnumerator GetHeroData()
    {
        if (Core._ins?._popups?._popupHero is { } popup) popup._isBusy = false;
        yield break;
    }
}
