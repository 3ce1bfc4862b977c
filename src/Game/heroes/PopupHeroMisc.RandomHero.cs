using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero popup's six random-hero buttons: re-roll the skills, the stats or the model (paid or
/// free), save and restore the skill set, and raise the rank. Each starts its routine with the
/// viewed hero's random-hero index unless the popup is busy or the stage chooser is open; the
/// show rules say which buttons a viewed slot offers.
/// </summary>
public partial class PopupHeroMisc : Component
{
    private static Core RandomHeroRegistry => Core._ins ?? throw new InvalidOperationException("No play scene registry: the hero popup lives in the play scene.");
    private static ManagerRandomHeroes RandomHeroManager => RandomHeroRegistry._randomHeroes!;

    /// <summary>The hero popup while it is open.</summary>
    private static PopupMerc? RandomHeroPopup => RandomHeroRegistry._popups is { } p && p.IsPopupOpen(Popup.Hero) ? p._popupHero : null;

    /// <summary>The random-hero index of the viewed slot; -1 when the popup is closed, busy, the stage chooser is open or the slot holds no random hero.</summary>
    private static int RandomHeroTarget()
    {
        var popup = RandomHeroPopup;
        if (popup == null || popup._isBusy || RandomHeroRegistry._popups!._isPopupStageChooseOpen) return -1;
        var view = popup._viewer!._merc!;
        return view._typeSlot == Enums.SlotType.RandomHero && view._stateSlot == Enums.SlotState.HasHero ? view._indexRandomHero : -1;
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

    // ---- show rules ------------------------------------------------------------------------------

    /// <summary>The random-hero buttons show for a random-hero slot with its hero.</summary>
    public static bool IsRandomBtnsShown(ContainerHero view) =>
        view._typeSlot == Enums.SlotType.RandomHero && view._stateSlot == Enums.SlotState.HasHero;

    /// <summary>The rank-up button: below rank Z; at X only after the re-rolls rank Z asks for.</summary>
    public static bool IsRankUpShown(ContainerHero view) => IsRandomBtnsShown(view) && RandomHeroManager.CanOfferRankUp(view._indexRandomHero);

    /// <summary>The free model re-roll is offered with the Illusionist product.</summary>
    public static bool IsFreeModelShown(ContainerHero view) =>
        IsRandomBtnsShown(view) && Bank._ins!._play!.GetDataProductPurchased(Enums.ProductPurchased.Illusionist) > 0;

    /// <summary>The restore button: a saved set exists and differs from the current one.</summary>
    public static bool IsPreviousSkillShown(ContainerHero view)
    {
        if (!IsRandomBtnsShown(view)) return false;
        int index = view._indexRandomHero;
        var data = Bank._ins!._randomHero!;
        return !data.IsFirstSave(index) && !RandomHeroManager.GetSkills(index).SequenceEqual(RandomHeroManager.GetSavedSkills(index));
    }

    private static readonly string[] RandomTierLetters = { "E", "E", "D", "C", "B", "A", "S", "G", "X", "Z" };

    /// <summary>A random hero's skill name and its tier, both in the colour of the tier's rank letter.</summary>
    public static string GetStringRandomSkillWithValue(int indexSkill)
    {
        var skills = Bank._ins!._skill!._lData;
        int tier = (uint)indexSkill < (uint)skills.Count ? skills[indexSkill]._randomValue : 0;
        string letter = tier is >= 2 and <= 9 ? RandomTierLetters[tier] : "E";
        string name = RandomHeroRegistry._play!._dataString!.GetSkillName(indexSkill);
        return Enums.GetRankColorString(name, letter, 0) + "(" + Enums.GetRankColorString(tier.ToString(CultureInfo.InvariantCulture), letter, 0) + ")";
    }
}
