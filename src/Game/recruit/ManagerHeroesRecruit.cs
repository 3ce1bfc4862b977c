using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The logic behind the recruit screen: the recruit points and their hourly accrual, the fame total
/// that raises the chances of the high ranks, whether a hero may be drawn or hired, the weighted draw
/// onto the ring of 14 recruit cards, and the hire with its promotion of a lower form. It keeps no
/// stored state of its own: points, fame, cards, tickets and pools live in the data stores. The
/// screen's views are refreshed only while the recruit screen is open.
/// </summary>
public partial class ManagerHeroesRecruit : Component
{
    /// <summary>Heroes whose hire raises the point cap.</summary>
    public const int HeroKayla = 282, HeroNoa = 403, HeroSilvia = 420;
    /// <summary>Passive-effect entry of the cap bonus of hero 282 without demigod steps.</summary>
    public const int KaylaPassiveEntry = 21;

    [Wired] public ManagerHeroes _managerHeroes = null!;

    /// <summary>Slot of the lower form the last CheckAvailable answering PromotionSlot found.</summary>
    public int _promotionSlot = -1;
    /// <summary>Stash place of the lower form the last CheckAvailable answering PromotionStash found.</summary>
    public int _promotionStash = -1;
    /// <summary>The heroes picked by the draw in progress, until its cards are laid.</summary>
    public List<int> _lHeroesPicked = new();

    private ManagerHeroes Heroes => _managerHeroes;
    private DataPlay Play => Heroes._dataPlay ?? throw new InvalidOperationException("ManagerHeroes._dataPlay is not wired.");
    private DataCreature Creature => Heroes._dataCreature ?? throw new InvalidOperationException("ManagerHeroes._dataCreature is not wired.");
    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene.");

    /// <summary>The recruit screen while it is the open full-screen popup; none otherwise.</summary>
    private PopallHire? Screen =>
        World.Registry.Find<Core>()?._popups is { _popall: Popall.Hire, _popallRecruit: { IsDestroyed: false } screen } ? screen : null;

    private int Upgrade(Enums.Upgrade kind) => Numbers.ToInt(Managers._upgrade!.GetUpgradeEffect(kind, Play.GetDataUpgrade(kind)));

    private bool IsHired(int hero) => Creature.GetDataCreature(hero, Enums.DataCreature.CountHired) > 0;

    private bool HasDemigodSteps(int hero) => Creature.GetDataCreature(hero, Enums.DataCreature.IsG) > 0;

    // ---- recruit points ----------------------------------------------------------------------------

    /// <summary>The point cap: the base, three special heroes once hired, and the four recruit-count upgrades.</summary>
    public int GetMaxRecruitPoint()
    {
        int cap = 0;
        if (IsHired(HeroKayla))
            cap = HasDemigodSteps(HeroKayla) ? Enums._kaylaRecruitCountG : Numbers.ToInt(SceneArray.At(Creature._arrayPassiveEffect, KaylaPassiveEntry));
        if (IsHired(HeroNoa)) cap += HasDemigodSteps(HeroNoa) ? Enums._noaRecruitCountG : Enums._noaRecruitCount;
        if (IsHired(HeroSilvia)) cap += HasDemigodSteps(HeroSilvia) ? Enums._silviaRecruitCountG : Enums._silviaRecruitCount;
        cap += Upgrade(Enums.Upgrade.RecruitCount) + Upgrade(Enums.Upgrade.MedalRecruitCount)
               + Upgrade(Enums.Upgrade.EssenceRecruitCount) + Upgrade(Enums.Upgrade.PieceRecruitCount);
        return cap + Enums._recruitPointMaxBase;
    }

    private int Points => Play.GetDataPlay(Enums.DataPlay.RecruitPoint);

    /// <summary>
    /// Unless isRefresh, accrues a point for every hour of elapsed time (the rest carried) up to the cap,
    /// and cuts a count above the cap; shows the points while the recruit screen is open.
    /// </summary>
    public void RefreshRecruitPoint(bool isRefresh, int elapsedTime)
    {
        int point = Points, cap = GetMaxRecruitPoint();
        if (!isRefresh)
        {
            int missing = Math.Clamp(cap - point, 0, cap);
            int gained = Heroes._dataTime!.GetRecruitPoint(missing, elapsedTime);
            point = (int)Math.Clamp((long)point + gained, 0, cap);
            Play.SetDataPlay(Enums.DataPlay.RecruitPoint, point);
        }
        if (Screen is not { } screen) return;
        DisplayRecruitPoint(point, cap);
        if (!isRefresh) screen.RefreshRemainTime();
    }

    public void DisplayRecruitPoint(int point, int maxPoint)
    {
        if (Screen is not { } screen) return;
        screen.RefreshPoint(point, maxPoint);
        screen.RefreshRecruitBtn();
    }

    /// <summary>Adds a signed number of points, kept within 0 and the cap.</summary>
    public void AddRecruitPoint(int add)
    {
        int cap = GetMaxRecruitPoint();
        int point = (int)Math.Clamp((long)Points + add, 0, cap);
        Play.SetDataPlay(Enums.DataPlay.RecruitPoint, point);
        if (Screen is not { } screen) return;
        screen.RefreshPoint(point, cap);
        screen.RefreshRecruitBtn();
    }

    public bool CanSpendRecruitPoint(int cost) => Points >= cost;

    /// <summary>Spends points; false and nothing changed when there are too few.</summary>
    public bool SpendRecruitPoint(int amount)
    {
        int point = Points;
        if (point < amount) return false;
        Play.SetDataPlay(Enums.DataPlay.RecruitPoint, point - amount);
        RefreshRecruitPoint(true, 0);
        return true;
    }

    // ---- fame ----------------------------------------------------------------------------------------

    /// <summary>The fame that feeds the draw weights: the stack and the fame upgrade, raised by the fame bonuses, plus the permanent fame's constant.</summary>
    public int CalFameTotal()
    {
        var upgrades = Managers._upgrade!;
        int stack = Play.GetDataPlay(Enums.DataPlay.FameStack) + Upgrade(Enums.Upgrade.HeroFame);
        int permanent = Play.GetDataPermanentBuff(Enums.Buff.PermanentFame);
        float factor = 1f + Heroes._bonusFame + upgrades.GetUpgradeEffect(Enums.Upgrade.HeroFame2, Play.GetDataUpgrade(Enums.Upgrade.HeroFame2))
                       + upgrades.GetPermanentBuffEffect(Enums.Buff.PermanentFame, permanent);
        int total = Numbers.ToInt(factor * stack);
        return permanent >= 1 ? total + Numbers.ToInt(Enums._effectPermanentFameConst) : total;
    }

    /// <summary>Adds a fame gain to the stack and floats it over the screen.</summary>
    private void GainFame(int stack, int gain)
    {
        Play.SetDataPlay(Enums.DataPlay.FameStack, stack + gain);
        ShowFameGain(gain);
    }

    /// <summary>The gain in green over the recruit screen's left side.</summary>
    public static void ShowFameGain(int gain) =>
        Core._ins?._misc?.Texty(new Vector3(-360, 360, 0), gain.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + Book.Get("PlayUiRecruitFame"),
            new Rgba(0, 1, 0.5f, 1), 2f);
}
