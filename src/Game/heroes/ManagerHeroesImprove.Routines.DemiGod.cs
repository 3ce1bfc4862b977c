using System.Collections;
using System.Text;

namespace IdleBattle;

/// <summary>
/// One demigod step of a hero or random hero for essence, fame and, on the first step only, medals
/// (750 for a random hero or a G, X or Z hero, else 1500). Jaina asks with the step's values; a hero
/// that cannot step now only hears them. After a yes the purchase test and the three balances are
/// checked again, then the step is paid, written, counted and the party recomputed.
/// </summary>
public partial class ManagerHeroesImprove
{
    public IEnumerator BecomeG(int indexHero, int indexContainer, bool isAble)
    {
        if (IsRefused()) yield break;
        SetBusy(true);
        Screen.BeforeOpenDialog(true);
        var slot = Slot(indexContainer);
        bool isRandom = slot._typeSlot == Enums.SlotType.RandomHero;
        int r = slot._indexRandomHero;
        // A random hero's slot passes no table row: its stats are its own and it is always high-rank.
        sDataCreatureBase? row = isRandom ? null : Creature._lData[indexHero];
        int g = isRandom ? SceneArray.At(RandomHeroes._demiGod, r) : Creature.GetDataCreature(indexHero, Enums.DataCreature.IsG);
        bool isHighRank = row is null or { _rank: "G" or "X" or "Z" };
        int priceMedal = g == 0 ? (isHighRank ? _priceMedalGG : _priceMedalG) : 0;
        string text = DemiGodStepText(g, row, isHighRank, isAble, priceMedal);

        if (!isAble)
        {
            yield return Dialog.DialogLoop(Enums.DialogCharacter.Jaina, text, Book.Get("DialogAnswerOk"), null, true, true);
            Finish();
            yield break;
        }
        yield return Ask(Enums.DialogCharacter.Jaina, text + Book.Get("PlayBecomG3"));
        if (Answer != Enums.DialogAnswer.Answered1 || !CanDemiGod(indexContainer, indexHero))
        {
            Finish();
            yield break;
        }
        int essence = SceneArray.At(_demiGodCostEssence, g), fame = SceneArray.At(_demiGodCostFame, g);
        if (!Wallet.TryPay(out var shortOf, new(ManagerGold.Money.Essence, essence, CanBeZero: true),
                new(ManagerGold.Money.Medal, priceMedal, CanBeZero: true), new(ManagerGold.Money.Fame, fame, CanBeZero: true)))
        {
            yield return Notice(ManagerGold.NotEnoughKey(shortOf));
            Finish();
            yield break;
        }

        Undim();
        if (isRandom) RandomHeroes.SetDataRandomHero(r, Enums.DataRandomHero.IsG, g + 1);
        else Creature.SetDataCreature(indexHero, Enums.DataCreature.IsG, g + 1);
        int attackType = row?._attackType ?? SceneArray.At(RandomHeroes._type, r);
        if (g == 0 && attackType == (int)Enums.AttackType.Chaos) Heroes._countChaosDemiGod++;
        MoveInHistogram(Creature._arrayCountDemiGod, g, g + 1);
        Creature._countDemiGodTotal++;
        InitBonusesDemiGod();
        Heroes.LoadHeroInSlot(indexContainer, false);
        Heroes.UpdateBonusRebirthStage();
        Heroes.UpdateBonusPieceFame();
        Heroes.UpdateBonusGoddess();
        Heroes.RefreshStatus();
        ReopenPopup(indexContainer);
        SetBusy(false);
    }

    /// <summary>
    /// The values of step g: the first step's raise and requirements (with the base stats before and
    /// after unless the hero is high-rank), a middle step's values now and next with its requirement
    /// and prices, or the last step's values (again with the base stats).
    /// </summary>
    private string DemiGodStepText(int g, sDataCreatureBase? row, bool isHighRank, bool isAble, int priceMedal)
    {
        var text = new StringBuilder();
        if (g == 0)
        {
            text.Append(Book.Format(Book.Get(isAble ? "PlayBecomG0" : "PlayBecomG7"), StepArgs(0)));
            if (!isHighRank) text.Append(BaseStatsText(row!.Value));
            text.Append(Book.Format(Book.Get("PlayBecomG2"), _requireClearedStageG, SceneArray.At(_demiGodRequirePowerUp, 0), priceMedal,
                SceneArray.At(_demiGodCostFame, 0)));
        }
        else if (g < Enums._demiGodMax)
        {
            text.Append(Book.Format(Book.Get("PlayBecomG4"), [g, .. StepArgs(g - 1, true), .. StepArgs(g, true)]));
            text.Append(Book.Format(Book.Get("PlayBecomG5"), SceneArray.At(_demiGodRequirePowerUp, g), SceneArray.At(_demiGodCostEssence, g),
                SceneArray.At(_demiGodCostFame, g)));
        }
        else
        {
            text.Append(Book.Format(Book.Get("PlayBecomG6"), StepArgs(Enums._demiGodMax - 1, true)));
            if (!isHighRank) text.Append(BaseStatsText(row!.Value));
        }
        return text.ToString();
    }

    /// <summary>Entry k of the step tables: own maximum-level raise, skill factor in percent, party maximum level and, when asked, final damage in percent.</summary>
    private object[] StepArgs(int k, bool withFinalDmg = false)
    {
        object[] args = [SceneArray.At(_demiGodMaxLevel, k), Number(SceneArray.At(_demiGodSkillFactor, k) * 100, "0"), SceneArray.At(_demiGodMaxLevelAll, k)];
        return withFinalDmg ? [.. args, Number(SceneArray.At(_demiGodFinalDmg, k) * 100, "0.##")] : args;
    }

    /// <summary>The table row's base stats before and after the step: damage, damage per level, cooldown, click and click per level.</summary>
    private static string BaseStatsText(sDataCreatureBase row)
    {
        float dps = Enums._dpsMultiplier, click = Enums._clickMultiplier;
        return Book.Format(Book.Get("PlayBecomG1"),
            Number(row._damage * dps, "0.#"), Number(row._damageG * dps, "0.#"), Number(row._damageUp * dps, "0.#"), Number(row._damageUpG * dps, "0.#"),
            Number(row._attackCooldown, "0.##"), Number(row._attackCooldownG, "0.##"),
            Number(row._damageClick * click, "0.#"), Number(row._damageClickG * click, "0.#"), Number(row._damageClickUp * click, "0.#"),
            Number(row._damageClickUpG * click, "0.#"));
    }
}
