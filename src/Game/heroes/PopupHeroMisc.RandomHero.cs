using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup's six random-hero buttons: re-roll the skills, the stats or the model (paid or
/// free), save and restore the skill set, and raise the rank. Each starts its routine with the
/// viewed hero's random-hero index unless the popup is busy or the stage chooser is open.
/// </summary>
public partial class PopupHeroMisc : Component
{
    private ManagerRandomHeroes RandomHeroManager => Managers._randomHeroes!;

    /// <summary>The random-hero index of the viewed slot; -1 when the popup is closed, busy, the stage chooser is open or the slot holds no random hero.</summary>
    private int RandomHeroTarget()
    {
        if (!Managers._popups!.IsPopupOpen(Popup.Hero) || IsPanelRefused()) return -1;
        return IsRandom && Merc._stateSlot == Enums.SlotState.HasHero ? Merc._indexRandomHero : -1;
    }

    /// <summary>Runs the routine on this panel for the viewed random hero.</summary>
    private void StartRandomHeroRoutine(Func<int, System.Collections.IEnumerator> routine)
    {
        int index = RandomHeroTarget();
        if (index != -1) StartRoutine(routine(index));
    }

    public void ClickRandomSkill() => StartRandomHeroRoutine(RandomHeroManager.RandomSkill);
    public void ClickRandomStat() => StartRandomHeroRoutine(RandomHeroManager.RandomStat);
    public void ClickRandomRank() => StartRandomHeroRoutine(RandomHeroManager.RankUp);
    public void ClickRandomModel(bool isFree) => StartRandomHeroRoutine(i => RandomHeroManager.RandomModel(i, isFree));
    public void ClickPreviousSkill() => StartRandomHeroRoutine(RandomHeroManager.PreviousSkill);
    public void ClickSaveSkill() => StartRandomHeroRoutine(RandomHeroManager.SaveSkill);

    /// <summary>A random hero's skill name and its tier, both in the colour of the tier's rank letter (tier 2 is D … tier 9 is Z, below that E).</summary>
    public static string GetStringRandomSkillWithValue(int indexSkill)
    {
        var skills = Bank._ins!._skill!._lData;
        int tier = (uint)indexSkill < (uint)skills.Count ? skills[indexSkill]._randomValue : 0;
        string letter = DataRandomHero.GetStringRank(tier - 1);
        string name = Core._ins!._play!._dataString!.GetSkillName(indexSkill);
        return Enums.GetRankColorString(name, letter, 0) + "(" + Enums.GetRankColorString(tier.ToString(CultureInfo.InvariantCulture), letter, 0) + ")";
    }
}
