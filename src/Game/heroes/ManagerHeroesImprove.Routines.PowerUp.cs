using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Power-ups for the hero open in the hero popup, one or ten at a time, for medals or for essence
/// with fame. Jaina asks again 0.2 s after every purchase until the player cancels or runs short;
/// each purchase also counts towards the account's bought power-ups (its rank badge).
/// </summary>
public partial class ManagerHeroesImprove
{
    private const float PowerUpAgainSeconds = 0.2f;

    /// <summary>The five answers: cancel, then medals x1 and x10, then essence with fame x1 and x10.</summary>
    private static readonly string[] PowerUpButtons = { "취소", "메달x1", "메달x10", "정수x1", "정수x10" };

    public IEnumerator PowerUpMedal()
    {
        var popup = HeroPopup;
        if (popup == null || popup._isBusy || Popups._isPopupStageChooseOpen) yield break;
        popup._isBusy = true;
        var viewer = popup._viewer!;
        bool isRandomMerc = viewer._typeSlot == Enums.SlotType.RandomHero;
        int indexContainer = viewer._indexContainer;
        int index = isRandomMerc ? viewer._merc!._indexRandomHero : viewer._merc!._index;
        string text = Book.Format(Book.Get("PlayPowerUp"), PowerUpName(isRandomMerc, index, indexContainer),
            MedalPrice(1), MedalPrice(10), EssencePrice(1), EssencePrice(10));

        while (true)
        {
            Screen.BeforeOpenDialog(true);
            yield return Dialog.DialogLoop(Enums.DialogCharacter.Jaina, text, PowerUpButtons[1], PowerUpButtons[0], true, true,
                PowerUpButtons[2], PowerUpButtons[3], PowerUpButtons[4], colorBtn0: "btnBlack", colorBtn1: "btn", colorBtn2: "btn",
                colorBtn3: "btnRed", colorBtn4: "btnRed");
            int n = Answer switch
            {
                Enums.DialogAnswer.Answered1 or Enums.DialogAnswer.Answered3 => 1,
                Enums.DialogAnswer.Answered2 or Enums.DialogAnswer.Answered4 => 10,
                _ => 0,
            };
            if (n == 0) break;
            string? shortOf = Answer is Enums.DialogAnswer.Answered1 or Enums.DialogAnswer.Answered2 ? PayMedals(n) : PayEssenceAndFame(n);
            if (shortOf != null)
            {
                yield return Notice(shortOf);
                break;
            }
            GrantPowerUps(isRandomMerc, index, indexContainer, n);
            yield return Wait.Seconds(PowerUpAgainSeconds);
        }
        Undim();
        popup._isBusy = false;
    }

    /// <summary>A random hero by its own name and its slot's rank letter; a table hero by name, Morrik mark and demigod suffix.</summary>
    private string PowerUpName(bool isRandomMerc, int index, int indexContainer)
    {
        if (isRandomMerc) return Enums.ColorName(RandomHeroes.GetName(index), Slot(indexContainer)._rank, -1);
        int g = Creature.GetDataCreature(index, Enums.DataCreature.IsG);
        int m = Creature.GetDataCreature(index, Enums.DataCreature.CountMorrik);
        return Enums.ColorName(Texts.GetHeroName(index, g, m), ShownRank(Creature._lData[index]._rank, g), -1);
    }

    private static string MedalPrice(int n) => Book.Get("MiscMedal") + " " + Enums._priceMedalPowerUp * n;

    private static string EssencePrice(int n) =>
        Book.Get("MiscEssence") + " " + Enums._pricePowerUpEssence * n + ", " + Book.Get("MiscFame") + " " + Enums._pricePowerUpFame * n;

    /// <summary>Spends the medals of n power-ups; gives the notice key when they do not cover it.</summary>
    private string? PayMedals(int n) => Wallet.TryPayMedal(Enums._priceMedalPowerUp * n) ? null : "PlayNotEnoughMedal";

    /// <summary>Spends the essence and fame of n power-ups (essence tested first), or nothing when either does not cover it.</summary>
    private string? PayEssenceAndFame(int n) =>
        Wallet.TryPay(out var shortOf, new(ManagerGold.Money.Essence, Enums._pricePowerUpEssence * n), new(ManagerGold.Money.Fame, Enums._pricePowerUpFame * n))
            ? null : ManagerGold.NotEnoughKey(shortOf);

    private void GrantPowerUps(bool isRandomMerc, int index, int indexContainer, int n)
    {
        PlayData.SetDataPlay(Enums.DataPlay.CountMedalPowerUp, PlayData.GetDataPlay(Enums.DataPlay.CountMedalPowerUp) + n);
        if (isRandomMerc)
            RandomHeroes.SetDataRandomHero(index, Enums.DataRandomHero.CountPowerUp, SceneArray.At(RandomHeroes._countPowerUp, index) + n);
        else Creature.SetDataCreature(index, Enums.DataCreature.CountPowerUp, Creature.GetDataCreature(index, Enums.DataCreature.CountPowerUp) + n);
        Heroes.LoadHeroInSlot(indexContainer, false);
        Heroes.RefreshStatus();
        if (HeroPopup?._viewer is { } viewer)
        {
            viewer.AdjustPower();
            viewer.AdjustDemiGod();
            viewer.AdjustAwaken();
            viewer.AdjustLevel();
            viewer.AdjustDPS();
            viewer._misc!.AdjustDmg();
            viewer._misc!.AdjustBonusAll();
        }
        Play._memoryOptimzer!.InitVersionOnPlay();
    }
}
