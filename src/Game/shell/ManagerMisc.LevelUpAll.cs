using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Level up all: while any hero lacks a skill or its fifth-skill level, one tap teaches every hero
/// all five skills and raises it to that level (the level-100 stage); afterwards a tap raises every
/// hero of the hero slots to its maximum level (the max stage). The player confirms each use; the
/// gold robot runs both stages without asking.
/// </summary>
public partial class ManagerMisc
{
    /// <summary>RebirthCount + power-ups needed for the button without the Gold product.</summary>
    public const int RebirthsForLevelUpAll = 25;

    public bool _isActiveLevelUpAll;
    public bool _isLevelUp100 = true;
    public long _costLevelUp100Sum = 2000000000;

    /// <summary>The slots that count: a table hero stands there (random heroes never count).</summary>
    private IEnumerable<(int Slot, ContainerHero Hero)> CountedSlots()
    {
        var containers = _managerHeroes._arrayHeroContainer;
        if (containers == null) yield break;
        for (int i = 0; i < containers.Length && i < Enums._totalSlots; i++)
        {
            var c = containers[i];
            if (c != null && c._stateSlot == Enums.SlotState.HasHero && c._typeSlot != Enums.SlotType.RandomHero) yield return (i, c);
        }
    }

    // Both stages level first and pay after: the price is tested before the question and again after the yes.
    private ManagerGold Wallet => _managerGold;

    private bool CanPay(long price) => Wallet.IsPurchaseableGoldLong(price, false);

    private void ShowLevelUpAll(bool isShown)
    {
        _isActiveLevelUpAll = isShown;
        _goBtnLevelUpAll.SetActive(isShown);
    }

    /// <summary>Recomputes the stage, the price and whether the button shows.</summary>
    public void RefreshLevelUpAllBtn()
    {
        var play = Data;
        bool hasProduct = play.GetDataProductPurchased(Enums.ProductPurchased.Gold) >= 1;
        int total = Value(Enums.DataPlay.RebirthCount) + Value(Enums.DataPlay.CountMedalPowerUp) + Value(Enums.DataPlay.CountDailyPowerUp);
        if (!hasProduct && total < RebirthsForLevelUpAll)
        {
            ShowLevelUpAll(false);
            return;
        }
        long sum = 0;
        foreach (var (_, hero) in CountedSlots()) sum = SaturatingAdd(sum, hero._costLevelUp100);
        _costLevelUp100Sum = sum;
        if (sum != 0)
        {
            _isLevelUp100 = true;
            ShowLevelUpAll(CanPay(sum));
        }
        else
        {
            _isLevelUp100 = false;
            ShowLevelUpAll(!CheckAllMax());
        }
    }

    /// <summary>True when every counted hero slot below the supporters is at its maximum level.</summary>
    public bool CheckAllMax()
    {
        var maxLevels = _managerHeroes._arrayMaxLevel;
        foreach (var (slot, hero) in CountedSlots())
        {
            if (slot >= Enums._totalHeroSlots) continue;
            if (maxLevels != null && hero._level < maxLevels[slot]) return false;
        }
        return true;
    }

    private bool IsLevelUpRefused(ManagerPlay? play) =>
        play == null || play._isBusy || play._isRebirthing || World.Registry.Find<Core>()?._popups is { _isPopupStageChooseOpen: true }
        || World.Registry.Find<SM>() is { _isWatchingAd: true };

    public void ClickLevelUpAll()
    {
        var play = _managerPlay;
        if (IsLevelUpRefused(play)) return;
        if (!_isLevelUp100) StartRoutine(LevelUpMax(false));
        else if (CanPay(_costLevelUp100Sum)) StartRoutine(LevelUp100(false));
    }

    private string Price(long gold) => _typeFonts == 2 ? Enums.LongToKorean(gold) : gold.ToString("N0", CultureInfo.InvariantCulture);

    private Dialog? LevelUpDialog => _managerScreen._dialog;

    private IEnumerator Ask(string question, string answer1, string? answer0)
    {
        var dialog = LevelUpDialog;
        if (dialog == null) yield break;
        yield return dialog.DialogLoop(Enums.DialogCharacter.Sara, question, answer1, answer0, true, true);
    }

    private bool AnsweredYes => LevelUpDialog is { _answer: Enums.DialogAnswer.Answered1 };

    private void CloseQuestion()
    {
        _managerScreen.StartRoutine(_managerScreen.AfterCloseDialog(true));
    }

    /// <summary>
    /// The level-100 stage. While its question is open the play-busy flag holds the gold robot off,
    /// and after the yes the price is checked again, so gold is spent once and never below zero.
    /// </summary>
    public IEnumerator LevelUp100(bool isAuto)
    {
        var play = _managerPlay;
        if (!isAuto)
        {
            if (play == null || play._isBusy) yield break;
            play._isBusy = true;
            _managerScreen.BeforeOpenDialog(true);
            yield return Ask(string.Format(CultureInfo.InvariantCulture, Book.Get("MiscLevel100"), Price(_costLevelUp100Sum)),
                Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"));
            if (!AnsweredYes)
            {
                play._isBusy = false;
                CloseQuestion();
                yield break;
            }
            RefreshLevelUpAllBtn();
            if (!_isLevelUp100 || !CanPay(_costLevelUp100Sum))
            {
                if (_isLevelUp100) yield return NotEnoughGold(_costLevelUp100Sum);
                play._isBusy = false;
                CloseQuestion();
                yield break;
            }
        }
        else if (!CanPay(_costLevelUp100Sum)) yield break;

        long price = _costLevelUp100Sum;
        foreach (var (slot, hero) in CountedSlots().ToList()) LearnAllAndReachFifthSkill(slot, hero);
        RefreshStatusAll(true);
        Wallet.SpendGoldLong(price);
        RefreshLevelUpAllBtn();
        if (!isAuto)
        {
            if (play != null) play._isBusy = false;
            CloseQuestion();
        }
    }

    private void LearnAllAndReachFifthSkill(int slot, ContainerHero hero)
    {
        hero._ableSkill0 = hero._ableSkill1 = hero._ableSkill2 = hero._ableSkill3 = hero._ableSkill4 = 1;
        var creature = _managerPlay._dataCreature!;
        for (var skill = Enums.DataCreature.Skill0; skill <= Enums.DataCreature.Skill4; skill++) creature.SetDataCreature(hero._index, skill, 1);
        hero.UpdateSkillBonuses();
        if (hero._masteryItem != 1) hero.UpdateItemBonuses();
        if (hero._masteryArtifact != 1) hero._bonusArtifact?.UpdateBonus();
        hero._costLevelUp100 = 0;
        int fifth = Enums.RequireLevelForSkill(4, hero._rank);
        if (hero._level < fifth) _managerHeroes.LevelUp(hero._index, slot, fifth);
    }

    /// <summary>Where the max stage takes a slot: its maximum level, or the fifth-skill level for a supporter.</summary>
    private int TargetLevel(int slot, ContainerHero hero) =>
        slot < Enums._totalHeroSlots ? _managerHeroes._arrayMaxLevel[slot] : Enums.RequireLevelForSkill(4, hero._rank);

    /// <summary>The gold of taking every counted slot to its target level.</summary>
    public long LevelUpMaxCost()
    {
        var heroes = _managerHeroes;
        if (heroes == null) return 0;
        long total = 0;
        foreach (var (slot, hero) in CountedSlots())
        {
            int target = TargetLevel(slot, hero);
            if (hero._level >= target) continue;
            long price = heroes.GetLevelUpPrice(hero._rank, target - 1, true);
            if (hero._level > 0) price -= heroes.GetLevelUpPrice(hero._rank, hero._level - 1, true);
            total = SaturatingAdd(total, price);
        }
        return total;
    }

    /// <summary>The max stage: every hero of the hero slots to its maximum level.</summary>
    public IEnumerator LevelUpMax(bool isAuto)
    {
        var play = _managerPlay;
        long total = LevelUpMaxCost();
        if (!isAuto)
        {
            if (play == null || play._isBusy) yield break;
            play._isBusy = true;
            _managerScreen.BeforeOpenDialog(true);
        }
        if (total > 0 && CanPay(total))
        {
            if (!isAuto)
            {
                yield return Ask(string.Format(CultureInfo.InvariantCulture, Book.Get("MiscLevelMax"), Price(total)),
                    Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"));
                bool yes = AnsweredYes;
                if (yes)
                {
                    total = LevelUpMaxCost();
                    if (total <= 0 || !CanPay(total))
                    {
                        yield return total > 0 ? NotEnoughGold(total) : NothingToLevel();
                        yes = false;
                    }
                }
                if (!yes)
                {
                    play!._isBusy = false;
                    CloseQuestion();
                    yield break;
                }
            }
        }
        else
        {
            if (isAuto) yield break;
            yield return total > 0 ? NotEnoughGold(total) : NothingToLevel();
            play!._isBusy = false;
            CloseQuestion();
            yield break;
        }

        foreach (var (slot, hero) in CountedSlots().ToList())
        {
            int target = TargetLevel(slot, hero);
            if (hero._level < target) _managerHeroes.LevelUp(hero._index, slot, target);
        }
        RefreshStatusAll(false);
        Wallet.SpendGoldLong(total);
        RefreshLevelUpAllBtn();
        if (!isAuto)
        {
            if (play != null) play._isBusy = false;
            CloseQuestion();
        }
    }

    private IEnumerator NothingToLevel() => Ask(Book.Get("MiscLevelMaxCant"), Book.Get("DialogAnswerOk"), null);

    private IEnumerator NotEnoughGold(long price) =>
        Ask(string.Format(CultureInfo.InvariantCulture, Book.Get("MiscLevelMaxNot"), Price(price)), Book.Get("DialogAnswerOk"), null);

    /// <summary>The gold robot's call each time it banks gold: both stages, unless something holds the game.</summary>
    public void StartLevelUpTotalWithoutAsking()
    {
        var play = _managerPlay;
        if (play == null || play._isRebirthing || play._isBusy || World.Registry.Find<Core>()?._popups is { _isPopupStageChooseOpen: true }) return;
        StartRoutine(LevelUpTotalWithoutAsking());
    }

    public IEnumerator LevelUpTotalWithoutAsking()
    {
        RefreshLevelUpAllBtn();
        if (!_isActiveLevelUpAll) yield break;
        yield return LevelUp100(true);
        yield return LevelUpMax(true);
    }

    private static long SaturatingAdd(long a, long b)
    {
        long sum = unchecked(a + b);
        if (((a ^ sum) & (b ^ sum)) < 0) return a < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }
}
