namespace IdleBattle;

/// <summary>
/// Whether a demigod step or an awakening can be bought now, the power-ups a transfer must leave,
/// and the answer of the rewarded ad that pays a last-hit transfer.
/// </summary>
public partial class ManagerHeroesImprove
{
    /// <summary>Result of the last-hit transfer's ad: 0 waiting, 1 watched, 2 failed.</summary>
    public int _adReward;

    public void AdResult(bool isSuccess) => _adReward = isSuccess ? 1 : 2;

    /// <summary>Essence, power-ups, medals (first step only), fame and a cleared stage above 380, in that order.</summary>
    public bool CanDemiGod(int indexContainer, int indexHero)
    {
        var c = Heroes._arrayHeroContainer[indexContainer];
        bool isRandom = c._typeSlot == Enums.SlotType.RandomHero;
        int g;
        if (isRandom) g = RandomHeroes._demiGod[c._indexRandomHero];
        else
        {
            if (!Creature._lData[indexHero]._canG) return false;
            g = c._demiGod;
        }
        var wallet = Wallet;
        return wallet.IsPurchaseableEssence(SceneArray.At(_demiGodCostEssence, g), true)
               && c._countPowerUp >= SceneArray.At(_demiGodRequirePowerUp, g)
               && wallet.IsPurchaseableMedal(GetPriceMedalDemiGod(c, g), true)
               && wallet.IsPurchaseableFame(SceneArray.At(_demiGodCostFame, g), true)
               && PlayData.GetDataPlay(Enums.DataPlay.ClearedStageMax) > _requireClearedStageG;
    }

    /// <summary>Medals of a demigod step: only the first costs them, 750 for a G, X or Z hero or a random hero, else 1500.</summary>
    private int GetPriceMedalDemiGod(ContainerHero c, int g)
    {
        if (g > 0) return 0;
        return c._rankOriginal is "G" or "X" or "Z" || c._typeSlot == Enums.SlotType.RandomHero ? _priceMedalGG : _priceMedalG;
    }

    /// <summary>The row must allow it (random heroes always do), then power-ups, medals and essence of the next count.</summary>
    public bool CanAwaken(int indexContainer)
    {
        var c = Heroes._arrayHeroContainer[indexContainer];
        if (c._typeSlot != Enums.SlotType.RandomHero && !Creature._lData[c._index]._canAwaken) return false;
        int count = c._countAwaken;
        var play = PlayData;
        if (c._countPowerUp < SceneArray.At(play._arrayAwakenRequirePowerUp, count)) return false;
        var wallet = Wallet;
        return wallet.IsPurchaseableMedal(SceneArray.At(play._arrayAwakenPriceMedal, count), true)
               && wallet.IsPurchaseableEssence(SceneArray.At(play._arrayAwakenPriceEssence, count), true);
    }

    /// <summary>The power-ups a hero keeps: the greater floor of its awakening count and its demigod step.</summary>
    public int GetRequireTransPowerUp(int demiGod, int countAwaken)
    {
        int awaken = countAwaken < 1 ? 0 : SceneArray.At(PlayData._arrayAwakenRequirePowerUp, countAwaken - 1);
        int demi = demiGod < 1 ? 0 : SceneArray.At(_demiGodRequirePowerUp, demiGod - 1);
        return Math.Max(awaken, demi);
    }

    /// <summary>What the leader must hold before 50 of its power-ups can be taken: 50 plus its own floor.</summary>
    public int GetRequirePowerUpForTake()
    {
        var leader = Heroes._arrayHeroContainer[0];
        return Enums._amountTakePowerUp + GetRequireTransPowerUp(leader._demiGod, leader._countAwaken);
    }
}
