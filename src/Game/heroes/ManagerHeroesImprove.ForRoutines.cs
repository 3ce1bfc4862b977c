using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Least form until the hero popup's formulas land: the prices, requirements and purchase tests the
/// improvement routines read, and the ad result of the last-hit transfer. Each member is built as the
/// hero popup will build it: <see cref="_priceMedalGG"/>, <see cref="_priceMedalG"/>,
/// <see cref="_requireClearedStageG"/>, <see cref="_demiGodRequirePowerUp"/>, <see cref="_demiGodMaxLevelAll"/>,
/// <see cref="_demiGodFinalDmg"/>, <see cref="_adReward"/>, <see cref="AdResult"/>, <see cref="GetRequireTransPowerUp"/>,
/// <see cref="GetRequirePowerUpForTake"/>, <see cref="CanDemiGod"/>, <see cref="CanAwaken"/>, and the ad relay's
/// link to this object (registered when it begins).
/// </summary>
public partial class ManagerHeroesImprove
{
    /// <summary>Medals of the first demigod step of a G, X or Z hero and of a random hero.</summary>
    public int _priceMedalGG = 750;
    /// <summary>Medals of the first demigod step of any other hero.</summary>
    public int _priceMedalG = 1500;
    /// <summary>A demigod step needs a highest cleared stage above this.</summary>
    public int _requireClearedStageG = 380;
    /// <summary>Power-ups needed to go from demigod step g to g + 1 (also the floor a hero at step g + 1 keeps).</summary>
    public int[] _demiGodRequirePowerUp = new int[6];
    /// <summary>Party-wide maximum-level bonus of a hero at demigod steps 1 to 6.</summary>
    public float[] _demiGodMaxLevelAll = new float[6];
    /// <summary>Party-wide final-damage bonus (a fraction) of a hero at demigod steps 1 to 6.</summary>
    public float[] _demiGodFinalDmg = new float[6];
    /// <summary>The rewarded ad paying a last-hit transfer: 0 waiting, 1 watched, 2 failed.</summary>
    public int _adReward;

    protected override void OnBegin()
    {
        if (QuillfenData.Instance._quillfenMN is { } relay) relay._managerHeroesImprove = this;
    }

    public void AdResult(bool isSuccess) => _adReward = isSuccess ? 1 : 2;

    /// <summary>The power-ups a hero must keep: the greater of its awakening's and its demigod step's requirement.</summary>
    public int GetRequireTransPowerUp(int demiGod, int countAwaken)
    {
        int awaken = countAwaken < 1 ? 0 : SceneArray.At(Bank._ins!._play!._arrayAwakenRequirePowerUp, countAwaken - 1);
        int demi = demiGod < 1 ? 0 : SceneArray.At(_demiGodRequirePowerUp, demiGod - 1);
        return Math.Max(awaken, demi);
    }

    /// <summary>What the leader must hold before a take: the amount taken plus its own requirement.</summary>
    public int GetRequirePowerUpForTake()
    {
        var leader = _managerHeroes!._arrayHeroContainer[0]!;
        return Enums._amountTakePowerUp + GetRequireTransPowerUp(leader._demiGod, leader._countAwaken);
    }

    /// <summary>The next demigod step can be bought now: essence, power-ups, medals (first step only), fame and a cleared stage above 380.</summary>
    public bool CanDemiGod(int indexContainer, int indexHero)
    {
        var c = _managerHeroes!._arrayHeroContainer[indexContainer]!;
        var bank = Bank._ins!;
        var gold = _managerGold!;
        int powerUp = c._countPowerUp;
        int stage = bank._play!.GetDataPlay(Enums.DataPlay.ClearedStageMax);
        bool isRandom = c._typeSlot == Enums.SlotType.RandomHero;
        int g;
        if (isRandom) g = SceneArray.At(bank._randomHero!._demiGod, c._indexRandomHero);
        else
        {
            if (!bank._creature!._lData[indexHero]._canG) return false;
            g = c._demiGod;
        }
        int priceMedal = g > 0 ? 0 : c._rankOriginal is "G" or "X" or "Z" || isRandom ? _priceMedalGG : _priceMedalG;
        return gold.IsPurchaseableEssence(SceneArray.At(_demiGodCostEssence, g), true)
               && powerUp >= SceneArray.At(_demiGodRequirePowerUp, g)
               && gold.IsPurchaseableMedal(priceMedal, true)
               && gold.IsPurchaseableFame(SceneArray.At(_demiGodCostFame, g), true)
               && stage > _requireClearedStageG;
    }

    /// <summary>The next awakening can be bought now: an awakening hero (or a random hero) with the power-ups, medals and essence of its count.</summary>
    public bool CanAwaken(int indexContainer)
    {
        var c = _managerHeroes!._arrayHeroContainer[indexContainer]!;
        var bank = Bank._ins!;
        var play = bank._play!;
        int count = c._countAwaken;
        if (c._typeSlot != Enums.SlotType.RandomHero && !bank._creature!._lData[c._index]._canAwaken) return false;
        if (c._countPowerUp < SceneArray.At(play._arrayAwakenRequirePowerUp, count)) return false;
        if (!_managerGold!.IsPurchaseableMedal(SceneArray.At(play._arrayAwakenPriceMedal, count), true)) return false;
        return _managerGold.IsPurchaseableEssence(SceneArray.At(play._arrayAwakenPriceEssence, count), true);
    }
}

/// <summary>Least form until the hero popup's formulas land: the ads relay's link to the improvement object.</summary>
public partial class QuillfenManager
{
    /// <summary>Receives the outcome of a rewarded ad watched for a last-hit transfer (reward 2).</summary>
    public ManagerHeroesImprove? _managerHeroesImprove;
}
