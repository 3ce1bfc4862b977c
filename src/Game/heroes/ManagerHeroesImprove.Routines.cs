using System.Collections;

namespace IdleBattle;

/// <summary>
/// The hero improvements the hero popup starts through the roster's starters. Stand-in until hero
/// improvement lands (demigod steps, awakening, Morrik levels, medal power-ups and transfers):
/// each routine ends at once and changes nothing.
/// </summary>
public partial class ManagerHeroesImprove
{
    public IEnumerator TransLastHit(int indexHero, int indexContainer, int indexRandomHero, Enums.SlotType typeSlot) { yield break; }

    public IEnumerator TransPowerUp(int indexHero, int indexRandomHero, Enums.SlotType typeSlot, int indexContainer, bool isAbleTrans, bool isAbleTake) { yield break; }

    public IEnumerator Awaken(int indexHero, int indexContainer, int indexRandomHero, bool isAble, Enums.SlotType typeSlot) { yield break; }

    public IEnumerator Morrik(int indexHero, int indexContainer) { yield break; }

    public IEnumerator BecomeG(int indexHero, int indexContainer, bool isAble) { yield break; }

    public IEnumerator PowerUpMedal() { yield break; }
}
