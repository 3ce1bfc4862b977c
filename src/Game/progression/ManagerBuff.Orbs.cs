using System.Collections;
using IdleBattle.Engine;
using static IdleBattle.RecomputeStep;

namespace IdleBattle;

/// <summary>
/// Orbs and tokens. Every orb counts in the total and in one of 35 types; each type sets one bonus field
/// to its count times the type's factor, which the party-wide sums read. Orbs and tokens drop by stage;
/// mixing re-deals all orbs over the types for pieces or a rewarded video.
/// </summary>
public partial class ManagerBuff
{
    public float _bonusFame, _bonusGold, _bonusStashUp, _bonusItemDrop, _bonusOrbDrop, _bonusEssence, _bonusPiece;
    public float _bonusAttackCooldown, _bonusDamage, _bonusBaseDmg, _bonusFinalDmg, _bonusSoulTimes, _bonusCriticalTimes;
    public float _bonusTerror, _bonusAbsorb, _bonusWeaker, _bonusSlower, _bonusDestroyer, _bonusAutoClickSpeed;
    public float _amplifyP, _amplifyM, _amplifyC, _amplifyChaos, _bonusDmgC;
    public float _bonusLuckTimes, _bonusBashTimes, _bonusDoubleDmg, _bonusPenetration, _bonusPrecision;
    public float _bonusMaxLevel, _bonusMinLevel;
    /// <summary>Cuts of the enemy's shield and revival, and the artifact and jewel drop bonuses of the last orb types.</summary>
    public float _shield, _rebirth, _artifact, _jewel;

    /// <summary>The count of each orb type, as stored (35 types).</summary>
    public int[] _arrayBuffOrb = new int[Statics._totalOrbTypesAkashic];

    private delegate void OrbField(ManagerBuff buff, float value);

    /// <summary>Each orb type's field, factor per orb and the recompute of a single change.</summary>
    private static readonly (OrbField Set, float Factor, RecomputeStep[] Row)[] OrbTypes = BuildOrbTypes();

    private static (OrbField, float, RecomputeStep[])[] BuildOrbTypes()
    {
        var status = Heroes(h => h.RefreshStatus());
        var debuff = Heroes(h => h.RefreshDebuff());
        var damage = Heroes(h => h.UpdateDamageAll());
        var click = Heroes(h => h.UpdateDamageClickAll());
        return
        [
            ((b, v) => b._bonusDamage = v, 0.005f, [Heroes(h => h.UpdateBonusDamage()), damage, status]),
            ((b, v) => b._bonusBashTimes = v, 0.0002f, [Heroes(h => h.UpdateBonusBashTimes()), Heroes(h => h.UpdateBashAll()), status]),
            ((b, v) => b._bonusDoubleDmg = v, 0.00002f, [Heroes(h => h.UpdateBonusDoubleDmg()), Heroes(h => h.UpdateDoubleAll()), status]),
            ((b, v) => b._bonusAttackCooldown = v, 0.00002f, [Heroes(h => h.UpdateBonusAttackCooldown()), Heroes(h => h.UpdateAttackCooldownAll()), status]),
            ((b, v) => b._amplifyP = v, 0.00003f, [Heroes(h => h.UpdateBonusAmplifyP()), debuff, status]),
            ((b, v) => b._amplifyM = v, 0.00003f, [Heroes(h => h.UpdateBonusAmplifyM()), debuff, status]),
            ((b, v) => b._amplifyChaos = v, 0.00003f, [Heroes(h => h.UpdateBonusAmplifyChaos()), debuff, status]),
            ((b, v) => b._bonusBaseDmg = v, 0.0002f, [Heroes(h => h.UpdateBonusBuffBaseDmg()), Heroes(h => h.UpdateBonusBaseDmgAll()), damage, click, status]),
            ((b, v) => b._bonusFinalDmg = v, 0.0001f, [Heroes(h => h.UpdateBonusBuffFinalDmg()), Heroes(h => h.UpdateBonusFinalDmgAll()), damage, click, status]),
            ((b, v) => b._bonusLuckTimes = v, 0.0001f, [Heroes(h => h.UpdateBonusLuckTimes()), Heroes(h => h.UpdateLuckAll()), status]),
            ((b, v) => b._bonusMaxLevel = v, 0.002f, [Heroes(h => h.UpdateMaxLevelAll())]),
            ((b, v) => b._bonusDmgC = v, 0.005f, [Heroes(h => h.UpdateBonusDamageClick()), click, status]),
            ((b, v) => b._bonusCriticalTimes = v, 0.0003f, [Heroes(h => h.UpdateBonusClickTimes()), status]),
            ((b, v) => b._bonusSoulTimes = v, 0.0002f, [Heroes(h => h.UpdateBonusSoulTimes()), status]),
            ((b, v) => b._bonusAutoClickSpeed = v, 0.00005f, [Heroes(h => h.UpdateBonusAutoClickSpeed()), Heroes(h => h.UpdateAutoClickCooldown()), status]),
            ((b, v) => b._amplifyC = v, 0.00004f, [Heroes(h => h.UpdateBonusAmplifyC()), debuff, status]),
            ((b, v) => b._bonusPenetration = v, 0.00003f, [Heroes(h => h.UpdatePenetration()), debuff]),
            ((b, v) => b._bonusPrecision = v, 0.00003f, [Heroes(h => h.UpdatePrecision()), debuff]),
            ((b, v) => b._bonusTerror = v, 0.00001f, [Heroes(h => h.UpdateBonusTerror()), Heroes(h => h.UpdateTerrorAll()), debuff]),
            ((b, v) => b._bonusAbsorb = v, 0.00001f, [Heroes(h => h.UpdateBonusAbsorb()), debuff]),
            ((b, v) => b._bonusFame = v, 0.0003f, [Heroes(h => h.UpdateBonusFame())]),
            ((b, v) => b._bonusGold = v, 0.0009f, [Heroes(h => h.UpdateBonusGold()), Heroes(h => h.RefreshGoldBonus())]),
            ((b, v) => b._bonusStashUp = v, 0.002f, [Gold(g => g.UpdateGoldStash())]),
            ((b, v) => b._bonusItemDrop = v, 0.0001f, [Heroes(h => h.UpdateBonusItemDrop()), On(t => t.InventoryBase, v => v.UpdateDropBonus()).When(t => t.IsInventoryOpen)]),
            ((b, v) => b._bonusEssence = v, 0.00005f, [Heroes(h => h.UpdateBonusEssence())]),
            ((b, v) => b._bonusPiece = v, 0.00004f, [Heroes(h => h.UpdateBonusPiece())]),
            ((b, v) => b._bonusOrbDrop = v, 0.00003f, [Heroes(h => h.UpdateBonusOrbDrop())]),
            ((b, v) => b._bonusMinLevel = v, 0.002f, [Heroes(h => h.UpdateBonusMinLevel()), Heroes(h => h.UpdateMinLevelAll())]),
            ((b, v) => b._bonusDestroyer = v, 0.0006f, [Heroes(h => h.UpdateBonusDestroyer())]),
            ((b, v) => b._bonusWeaker = v, 0.00001f, [Heroes(h => h.UpdateBonusWeaker()), debuff]),
            ((b, v) => b._bonusSlower = v, 0.00001f, [Heroes(h => h.UpdateBonusSlower()), debuff]),
            ((b, v) => b._shield = v, 0.00001f, [Bonus(x => x.UpdateShield()), debuff]),
            ((b, v) => b._rebirth = v, 0.00001f, [Bonus(x => x.UpdateRebirth()), debuff]),
            ((b, v) => b._artifact = v, 0.00003f, [Bonus(x => x.UpdateArtifactDrop())]),
            ((b, v) => b._jewel = v, 0.00001f, [Bonus(x => x.UpdateJewelDropAll())]),
        ];
    }

    /// <summary>The factor per orb of an orb type (0 outside the 35 types).</summary>
    public static float OrbFactor(int type) => type >= 0 && type < OrbTypes.Length ? OrbTypes[type].Factor : 0f;

    /// <summary>Everything the orbs feed, recomputed at once after many orbs changed.</summary>
    private static readonly RecomputeStep[] AllOrbs =
    [
        Heroes(h => h.UpdateBonusDamage()), Heroes(h => h.UpdateBonusAttackCooldown()), Heroes(h => h.UpdateBonusBashTimes()),
        Bonus(b => b.UpdateDeadlyChance()), Bonus(b => b.UpdateDeadlyTimes()), Bonus(b => b.UpdateDeadlyDelay()),
        Heroes(h => h.UpdateBonusDoubleDmg()), Heroes(h => h.UpdateBonusBuffBaseDmg()),
        Bonus(b => b.UpdateBaseDmgPhysical()), Bonus(b => b.UpdateBaseDmgMagic()), Bonus(b => b.UpdateBaseDmgChaos()),
        Heroes(h => h.UpdateBonusBuffFinalDmg()), Heroes(h => h.UpdateBonusLuckTimes()), Heroes(h => h.UpdateBonusClickTimes()),
        Heroes(h => h.UpdateBonusSoulTimes()), Heroes(h => h.UpdateBonusAutoClickSpeed()), Heroes(h => h.UpdateBonusAmplifyP()),
        Heroes(h => h.UpdateBonusAmplifyM()), Heroes(h => h.UpdateBonusAmplifyChaos()), Heroes(h => h.UpdateBonusAmplifyC()),
        Heroes(h => h.UpdatePenetration()), Heroes(h => h.UpdatePrecision()), Heroes(h => h.UpdateBonusTerror()),
        Heroes(h => h.UpdateBonusAbsorb()), Heroes(h => h.UpdateBonusWeaker()), Heroes(h => h.UpdateBonusSlower()),
        Heroes(h => h.UpdateBonusFame()), Heroes(h => h.UpdateBonusGold()), Gold(g => g.UpdateGoldStash()),
        Heroes(h => h.RefreshGoldBonus()), Heroes(h => h.UpdateBonusItemDrop()), Heroes(h => h.UpdateBonusEssence()),
        Heroes(h => h.UpdateBonusPiece()), Heroes(h => h.UpdateBonusOrbDrop()), Heroes(h => h.UpdateBonusOrbDropMorrik()),
        Heroes(h => h.UpdateBonusOrbDropVoid()), Heroes(h => h.UpdateBonusTokenDrop()),
        Bonus(b => b.UpdateArtifactDrop()), Bonus(b => b.UpdateJewelDropAll()), Bonus(b => b.UpdateJewelDropRuby()),
        Bonus(b => b.UpdateJewelDropTopaz()), Bonus(b => b.UpdateJewelDropSapphire()), Bonus(b => b.UpdateJewelDropEmerald()),
        Bonus(b => b.UpdateJewelDropAmethyst()),
        Heroes(h => h.UpdateBonusDestroyer()), Heroes(h => h.UpdateBonusMinLevel()), Heroes(h => h.UpdateMinLevelAll()),
        Heroes(h => h.UpdateMaxLevelAll()), Heroes(h => h.UpdateLuckAll()), Heroes(h => h.UpdateBonusFinalDmgAll()),
        Heroes(h => h.UpdateBonusBaseDmgAll()), Heroes(h => h.UpdateDoubleAll()), Heroes(h => h.UpdateBashAll()),
        Bonus(b => b.UpdateDeadlyAll()), Bonus(b => b.UpdateAmplifyDmgAll()), Bonus(b => b.UpdateAmplifyDmgClickAll()),
        Heroes(h => h.UpdateDamageAll()), Heroes(h => h.UpdateDamageClickAll()), Heroes(h => h.UpdateAttackCooldownAll()),
        Heroes(h => h.UpdateAutoClickCooldown()), Heroes(h => h.UpdateTerrorAll()), Heroes(h => h.RefreshStatus()),
        Heroes(h => h.RefreshDebuff()),
    ];

    // ---- counts and fields ----------------------------------------------------------------------

    /// <summary>At play start: the stored count of every type into its field, without recomputing.</summary>
    public void InitOrb()
    {
        var play = Play;
        for (int t = 0; t < _arrayBuffOrb.Length && t < OrbTypes.Length; t++)
        {
            _arrayBuffOrb[t] = play.GetDataOrb(t);
            AdjustOrb(t, false);
        }
    }

    /// <summary>Sets one type's field from its count; with isRefresh also runs the type's recompute. Other indexes do nothing.</summary>
    public void AdjustOrb(int index, bool isRefresh)
    {
        if (index < 0 || index >= OrbTypes.Length || index >= _arrayBuffOrb.Length) return;
        var (set, factor, row) = OrbTypes[index];
        set(this, _arrayBuffOrb[index] * factor);
        if (isRefresh) HeroesOwner.Recompute(row);
    }

    /// <summary>The full recompute of everything the orbs feed.</summary>
    public void AdaptBuffOrbAll() => HeroesOwner.Recompute(AllOrbs);

    /// <summary>How many types a new orb can land on: 29, then 31 from stage 2000 and 35 from 2500 (the best cleared stage).</summary>
    private int AvailableOrbTypes()
    {
        int best = Play.GetDataPlay(Enums.DataPlay.ClearedStageMax);
        return best >= 2500 ? Statics._totalOrbTypesAkashic : best >= 2000 ? Statics._totalOrbTypesVoid : Statics._totalOrbTypes;
    }

    private int PickOrbType() => World.Random.RangeExclusive(0, AvailableOrbTypes());

    // ---- earning ----------------------------------------------------------------------------------

    /// <summary>
    /// Pays orbs: each lands on a random available type. One orb recomputes its type and shows the earn
    /// display; several recompute everything once at the end.
    /// </summary>
    public void EarnOrb(int amount)
    {
        var play = Play;
        play.SetDataPlay(Enums.DataPlay.MorrikOrb, play.GetDataPlay(Enums.DataPlay.MorrikOrb) + amount);
        if (amount > 1)
        {
            for (int i = 0; i < amount; i++) AddOrb(PickOrbType(), false);
            AdaptBuffOrbAll();
        }
        else if (amount == 1)
        {
            AddOrb(PickOrbType(), true);
            ShowEarn(0);
        }
        if (OpenStone is { } stone)
        {
            stone.RefreshOrbCount();
            stone.RefreshOrbBuffs();
        }
        _managerPlay.CheckActiveMorrikOrb();
        World.Registry.Find<Core>()?._gold?.RefreshMorrikOrb();
    }

    private void AddOrb(int type, bool isRefresh)
    {
        int count = Play.GetDataOrb(type) + 1;
        Play.SetDataOrb(type, count);
        _arrayBuffOrb[type] = count;
        AdjustOrb(type, isRefresh);
    }

    /// <summary>Pays tokens and shows the earn display.</summary>
    public void EarnToken(int amount)
    {
        var play = Play;
        play.SetDataPlay(Enums.DataPlay.MorrikToken, play.GetDataPlay(Enums.DataPlay.MorrikToken) + amount);
        ShowEarn(1);
        _managerPlay.CheckActiveMorrikToken();
        World.Registry.Find<Core>()?._gold?.RefreshMorrikToken();
    }

    private void ShowEarn(int type)
    {
        if (_managerPlay._containerEnemy is { } enemy) enemy.StartRoutine(enemy.DisplayEarnGoods(type));
    }

    // ---- drops ------------------------------------------------------------------------------------

    /// <summary>One orb roll: a draw in [0, 1] at most the chance. A chance of 0 never drops, even on a draw of 0.</summary>
    public bool IsOrbDrop() => Drop(GetChanceOrbDrop());

    public bool IsTokenDrop() => Drop(GetChanceTokenDrop());

    private bool Drop(float chance)
    {
        float draw = World.Random.Value;
        return chance > 0f && draw <= chance;
    }

    private int CurrentStage => Play.GetDataPlay(Enums.DataPlay.CurrentStage);

    /// <summary>A drop chance band: from the stage after Start up to its last stage, Base + Slope × (stage − Start).</summary>
    private readonly record struct DropBand(int Start, int Last, float Base, float Slope);

    /// <summary>Orb bands: 0 up to stage 500 and past 3000 (the pieces join: 0.0025 at 1000 ... 0.035 at 3000).</summary>
    private static readonly DropBand[] OrbBands =
    [
        new(500, 1000, 0.0006f, 0.0000038f), new(1000, 1500, 0.0025f, 0.00001f), new(1500, 2000, 0.0075f, 0.000025f),
        new(2000, 2500, 0.02f, 0.00001f), new(2500, 3000, 0.025f, 0.00002f),
    ];

    /// <summary>Token bands: 0 up to stage 1000 and past 3000 (0.0008 at 1500 ... 0.06 at 3000).</summary>
    private static readonly DropBand[] TokenBands =
    [
        new(1000, 1500, 0.0001f, 0.0000014f), new(1500, 2000, 0.0008f, 0.0000098f), new(2000, 2500, 0.0057f, 0.0000686f),
        new(2500, 3000, 0.04f, 0.00004f),
    ];

    /// <summary>The chance of the band holding the current stage, times 1 + the bonus; 0 outside every band.</summary>
    private float BandChance(DropBand[] bands, Func<float> bonus)
    {
        int s = CurrentStage;
        foreach (var b in bands)
            if (s > b.Start && s <= b.Last) return (b.Base + b.Slope * (s - b.Start)) * (1f + bonus());
        return 0f;
    }

    public float GetChanceOrbDrop() => BandChance(OrbBands, GetBonusChanceOrbDrop);

    /// <summary>The party's orb drop bonus, with the Morrik part past stage 1500 and the Void part past 2000.</summary>
    public float GetBonusChanceOrbDrop()
    {
        var heroes = HeroesOwner;
        int s = CurrentStage;
        float bonus = heroes._bonusOrbDrop;
        if (s > 1500) bonus += heroes._bonusOrbDropMorrik;
        if (s > 2000) bonus += heroes._bonusOrbDropVoid;
        return bonus;
    }

    public float GetChanceTokenDrop() => BandChance(TokenBands, GetBonusChanceTokenDrop);

    public float GetBonusChanceTokenDrop() => HeroesOwner._bonusTokenDrop;

    // ---- mixing -----------------------------------------------------------------------------------

    /// <summary>Re-deals every orb over the available types in random batches; the total does not change.</summary>
    public void MixOrb()
    {
        var play = Play;
        int total = play.GetDataPlay(Enums.DataPlay.MorrikOrb);
        var counts = new int[Statics._totalOrbTypesAkashic];
        int sixth = total / 6;
        for (int left = total; left > 0;)
        {
            int type = PickOrbType();
            int batch = sixth <= 2 ? 1 : World.Random.RangeExclusive(1, sixth);
            batch = Math.Min(batch, left);
            counts[type] += batch;
            left -= batch;
        }
        for (int t = 0; t < counts.Length; t++)
        {
            play.SetDataOrb(t, counts[t]);
            _arrayBuffOrb[t] = counts[t];
            AdjustOrb(t, false);
        }
        AdaptBuffOrbAll();
        if (OpenStone is { } stone)
        {
            stone.RefreshOrbBuffs();
            stone.RefreshOrbChance();
        }
    }

    /// <summary>The buff stone popup's mix button.</summary>
    public void StartMixOrb() => StartRoutine(CoroutineMixOrb());

    private bool IsAdReady => World.App.IsNetworkReachable && QuillfenData.Instance._admobMN?.ChkRewardAds() == true;

    /// <summary>
    /// Asks whether to mix the orbs for 10 pieces (or, with a video ready, for watching it), then mixes on
    /// the answer. Refused while the buff stone popup is busy or not open, or the stage chooser is open.
    /// </summary>
    public IEnumerator CoroutineMixOrb()
    {
        var stone = OpenStone;
        if (stone == null || stone._isBusy || World.Registry.Find<Core>()?._popups is { _isPopupStageChooseOpen: true }) yield break;
        stone._isBusy = true;
        var screen = Screen;
        screen.BeforeOpenDialog(true);
        bool adReady = IsAdReady;
        string question = Book.Format(Book.Get("DialogMixOrb"), Enums._pieceMixOrb);
        if (adReady) question += "\n\n" + Enums.ColorString(Book.Get("TransLastHitAd"), Enums.ColorTypeString.SkyBlue);
        yield return Dialog.DialogLoop(Enums.DialogCharacter.Larvina, question, Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true,
            adReady ? Book.Get("PlayUiBuffBtnWatchAd") : null, colorBtn0: "btnRed", colorBtn1: "btnPiece", colorBtn2: "btnBlue");
        var answer = Dialog._answer;
        if (answer == Enums.DialogAnswer.Answered1) yield return MixForPieces();
        else if (answer == Enums.DialogAnswer.Answered2) yield return MixForVideo();
        screen.StartRoutine(screen.AfterCloseDialog(true));
        stone._isBusy = false;
    }

    private IEnumerator MixForPieces()
    {
        var wallet = World.Registry.Find<Core>()?._gold ?? throw new InvalidOperationException("Core._gold is not set.");
        if (!wallet.TryPayPiece(Enums._pieceMixOrb))
        {
            yield return Dialog.DialogLoop(Enums.DialogCharacter.Kayla, Book.Get("PlayNotEnoughPiece"), Book.Get("DialogAnswerOk"), null, true, true);
            yield break;
        }
        MixOrb();
    }

    /// <summary>Waits for the video's outcome (the relay always answers, a failure included) and mixes for free when it was watched.</summary>
    private IEnumerator MixForVideo()
    {
        _adReward = 0;
        if (!IsAdReady || World.Registry.Find<SM>() is { _isWatchingAd: true }) yield break;
        (QuillfenData.Instance._quillfenMN ?? throw new InvalidOperationException("No ads relay.")).CallAds(3);
        yield return Wait.Until(() => _adReward != 0);
        if (_adReward == 1) MixOrb();
    }
}
