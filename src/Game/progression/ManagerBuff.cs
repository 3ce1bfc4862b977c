using System.Text;
using IdleBattle.Engine;
using static IdleBattle.RecomputeStep;
using B = IdleBattle.Enums.Buff;

namespace IdleBattle;

/// <summary>
/// The HUD's buff bar, the six timed buffs a rewarded video grants, the ad points that pay for those videos
/// and the dialogs that describe the buffs; its Orbs part keeps the orbs and tokens. Timed buffs run on the
/// clock's checks and last 5400 s; a buff runs while at least 1 s of it remains.
/// </summary>
public partial class ManagerBuff : Component
{
    public const int BarSlots = 20;
    public const int BuffSeconds = 5400;

    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerDestroyer _managerDestroyer = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataTime _dataTime = null!;
    [Wired] public DataString _dataString = null!;

    /// <summary>The buff shown in each bar slot.</summary>
    public Enums.Buff[] _arrayBuff = new Enums.Buff[BarSlots];
    /// <summary>The bar's icons, by slot.</summary>
    [Wired] public ContainerBuff[] _arrayContainerBuff = new ContainerBuff[BarSlots];
    /// <summary>The weights of the ad reward's draw, by timed buff index.</summary>
    public float[] _arrayChancesTimedAd = new float[TimedBuffs.Length];
    public int _countPermanentBuff;
    /// <summary>The number of timed buffs running now (the clock checks more often while any runs).</summary>
    public int _countTimedBuff;
    /// <summary>The outcome of a reward-3 video: 0 waiting, 1 watched, 2 failed.</summary>
    public int _adReward;
    public readonly StringBuilder _stringBuilder = new();

    /// <summary>The timed buffs by reward index, with their effect and what a start or an end recomputes.</summary>
    private static readonly (B Buff, float Effect, RecomputeStep[] Row)[] TimedBuffs =
    {
        (B.Dps, 0.5f, [Heroes(h => h.UpdateBonusDamage()), Heroes(h => h.UpdateDamageAll()), Heroes(h => h.RefreshStatus())]),
        (B.Cooldown, 0.06f, [Heroes(h => h.UpdateBonusAttackCooldown()), Heroes(h => h.UpdateAttackCooldownAll()), Heroes(h => h.RefreshStatus())]),
        (B.Click, 0.8f, [Heroes(h => h.UpdateBonusDamageClick()), Heroes(h => h.UpdateDamageClickAll()), Heroes(h => h.RefreshStatus())]),
        (B.CriticalChance, 0.02f, [Heroes(h => h.UpdateBonusClickChance()), Heroes(h => h.RefreshStatus())]),
        (B.MaxHp, 0.02f, [Heroes(h => h.UpdateBonusReduceMaxHp()), Heroes(h => h.RefreshDebuff())]),
        (B.Gold, 0.6f, [Heroes(h => h.UpdateBonusGold()), Heroes(h => h.RefreshGoldBonus())]),
    };

    /// <summary>The permanent buffs in bar order.</summary>
    private static readonly B[] PermanentBar =
    {
        B.PermanentFame, B.PermanentGold, B.PermanentDps, B.PermanentClick, B.PermanentCriticalTimes, B.PermanentBashTimes,
        B.PermanentDouble, B.PermanentMaxLevel, B.PermanentCoinCriticalChance, B.PermanentCoinItemDrop, B.PermanentCoinStash,
        B.PermanentCoinCooldown,
    };

    private DataPlay Play => _dataPlay;
    private DataTime Time => _dataTime;
    private ManagerHeroes HeroesOwner => _managerHeroes;

    /// <summary>The buff stone popup while it is the open side popup.</summary>
    private PopupBuffStone? OpenStone =>
        World.Registry.Find<Core>()?._popups is { _popup: Popup.BuffStone, _popupBuffStone: { IsDestroyed: false } stone } ? stone : null;

    /// <summary>Becomes the ads relay's receiver of buff and mixing rewards.</summary>
    protected override void OnBegin()
    {
        if (QuillfenData.Instance._quillfenMN is { } relay) relay._managerBuff = this;
    }

    // ---- timed buffs ----------------------------------------------------------------------------

    /// <summary>Counts the timed buffs down by the clock's seconds; each that no longer runs recomputes its row. Then the bar.</summary>
    public void BuffChecker(int elapsedTime)
    {
        foreach (var (buff, _, row) in TimedBuffs)
            if (!Time.BuffChecker(buff, elapsedTime)) HeroesOwner.Recompute(row);
        RefreshBuff();
    }

    /// <summary>Starts timed buff number selectedBuff (0 to 5) for 5400 s (set, not added) and recomputes its row.</summary>
    public void EarnBuff(int selectedBuff)
    {
        if (selectedBuff < 0 || selectedBuff >= TimedBuffs.Length) return;
        var (buff, _, row) = TimedBuffs[selectedBuff];
        Time.SetBuffRemainSeconds(false, buff, BuffSeconds);
        HeroesOwner.Recompute(row);
    }

    /// <summary>The effect of a running timed buff; 0 for another kind or one with less than 1 s left.</summary>
    public float GetBuffEffect(Enums.Buff type)
    {
        foreach (var (buff, effect, _) in TimedBuffs)
            if (buff == type) return Time.GetBuffRemainSeconds(buff) >= 1 ? effect : 0f;
        return 0f;
    }

    private static int TimedIndex(B buff) => Array.FindIndex(TimedBuffs, t => t.Buff == buff);

    // ---- the bar ----------------------------------------------------------------------------------

    /// <summary>Owned permanent buffs from slot 0, then the running timed buffs, then the invader icons.</summary>
    public void RefreshBuff()
    {
        _countPermanentBuff = _countTimedBuff = 0;
        Array.Fill(_arrayBuff, B.Nothing);
        var play = Play;
        int n = 0;
        foreach (var buff in PermanentBar)
            if (play.GetDataPermanentBuff(buff) == 1) { _arrayBuff[n++] = buff; _countPermanentBuff++; }
        foreach (var (buff, _, _) in TimedBuffs)
            if (Time.GetBuffRemainSeconds(buff) > 0) { _arrayBuff[n++] = buff; _countTimedBuff++; }
        for (int i = 0; i < BarSlots; i++) AdjustSprite(i, _arrayBuff[i]);
    }

    /// <summary>
    /// One bar icon: a buff's icon; in the slot after the last buff the Future invader's when its level is
    /// at least 4, in the next the Ancient invader's likewise; otherwise hidden.
    /// </summary>
    public void AdjustSprite(int index, Enums.Buff type)
    {
        var container = _arrayContainerBuff[index];
        if (container?._sprite is not { } sprite) return;
        int n = _countPermanentBuff + _countTimedBuff;
        string? name = type != B.Nothing ? BuffIcon(type)
            : index == n && Play.GetDataPlay(Enums.DataPlay.DestroyerLevel) >= 4 ? "destroyer"
            : index == n + 1 && Play.GetDataPlay(Enums.DataPlay.DestroyerClickLevel) >= 4 ? "roboClick"
            : null;
        container.GameObject.SetActive(name != null);
        if (name != null) ShellArt.SetSprite(sprite, name);
    }

    public static string BuffIcon(Enums.Buff buff) => buff switch
    {
        B.PermanentFame => "buffPermanetFame", B.PermanentGold => "buffPermanetGold", B.PermanentDps => "buffPermanetDps",
        B.PermanentClick => "buffPermanetClick", B.Dps => "buffDps", B.Click => "buffClick", B.CriticalChance => "buffCriticalChance",
        B.Gold => "buffGold", B.MaxHp => "buffMaxHp", B.Cooldown => "buffCooldown", B.PermanentCoinCooldown => "buffPermanetCooldown",
        B.PermanentCoinStash => "buffPermanetStash", B.PermanentCoinCriticalChance => "buffPermanetSting",
        B.PermanentCoinItemDrop => "buffPermanetItem", B.PermanentBashTimes => "buffPermanetTeeth",
        B.PermanentCriticalTimes => "buffPermanetCard", B.PermanentDouble => "buffPermanetWing", B.PermanentMaxLevel => "buffPermanetMaxLevel",
        _ => "nothing",
    };

    // ---- ad points and the rewarded video ------------------------------------------------------

    public int GetMaxAdPoint() => Enums._adPointMaxBase;

    /// <summary>Refills ad points from the clock's seconds, one per 4800 s, up to the maximum; the open buff stone popup follows.</summary>
    public void RefreshAdPoint(int elapsedTime)
    {
        var play = Play;
        int max = GetMaxAdPoint();
        int points = play.GetDataPlay(Enums.DataPlay.AdPoint);
        int free = Math.Clamp(max - points, 0, max);
        int gained = Time.GetAdPoint(free, elapsedTime);
        play.SetDataPlay(Enums.DataPlay.AdPoint, (int)Math.Clamp((long)points + gained, 0, max));
        if (OpenStone is { } stone)
        {
            stone.RefreshPoint(play.GetDataPlay(Enums.DataPlay.AdPoint), max);
            stone.RefreshRemainTime();
        }
    }

    /// <summary>Spends one ad point (before the video plays; a failed video refunds nothing). False with none left.</summary>
    public bool SpendAdPoint()
    {
        var play = Play;
        int points = play.GetDataPlay(Enums.DataPlay.AdPoint);
        if (points < 1) return false;
        play.SetDataPlay(Enums.DataPlay.AdPoint, points - 1);
        World.Registry.Find<Core>()?._time?.CheckLocalTime();
        return true;
    }

    /// <summary>Asks the ads relay for a rewarded video that grants a timed buff.</summary>
    public void ShowAds() => (QuillfenData.Instance._quillfenMN ?? throw new InvalidOperationException("No ads relay.")).CallAds(0);

    /// <summary>A buff video was watched: a timed buff not running is drawn (Dps when all run), granted, shown and described.</summary>
    public void AdReward()
    {
        Log.Info("광고 버프 지급!!");
        for (int i = 0; i < TimedBuffs.Length; i++)
            _arrayChancesTimedAd[i] = Time.GetBuffRemainSeconds(TimedBuffs[i].Buff) < 1 ? 1f : 0f;
        int selected = GameUtility.ChooseObj(_arrayChancesTimedAd);
        EarnBuff(selected);
        RefreshBuff();
        StartRoutine(DialogRewardVideoAd(selected));
    }

    /// <summary>The outcome of a mixing video (reward 3).</summary>
    public void AdResult(bool isSuccess) => _adReward = isSuccess ? 1 : 2;
}
