using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The kill routine. Every kill of a normal stage pays its gold and the commanders' experience. A
/// boss's first clear also pays coins, medals, essence and pieces (stored at once; their icons then
/// fly to the HUD counters), a recruit point, the item, orb, token, artifact and jewel rolls and the
/// stage's milestone reward, and plays the celebration; the next wave follows. Training and invader
/// fights have their own ends: any of their flags stops the routine at its next check.
/// </summary>
public partial class ManagerEnemy
{
    /// <summary>What one kill pays besides gold (every kill computes it; only a boss's first clear pays it).</summary>
    public readonly record struct KillLoot(int Coin, int Medal, int Essence, int Piece);

    /// <summary>Speed factors of a first clear's displays: faster for accounts of a higher rank (0 to 9).</summary>
    public readonly record struct DisplayPace(float Coin, float Items, float After)
    {
        public static DisplayPace Of(int levelRank)
        {
            int r = Math.Clamp(levelRank, 0, 9);
            return new DisplayPace(1 - 0.015f * r, 1 - 0.04f * r, 1 - 0.01f * r);
        }
    }

    public IEnumerator Death()
    {
        if (IsSideFight) yield break;
        var play = _managerPlay;
        _managerHeroes._isPlaying = false;
        play.RefreshStageBtns(true);
        play._managerStatus?._labelCurse?.GameObject.SetActive(false);
        // The last wave of a normal stage books the clear too, but only a boss pays the first-clear rewards.
        bool isFirstClear = (_isBoss || _currentWave == ManagerPlay.NormalWaves) && play.IsFirstClear();
        yield return Wait.Seconds(0.165f);

        if (IsSideFight) yield break;
        _labelName.Text = "";
        yield return _containerEnemy.Death();

        if (IsSideFight) yield break;
        float gold = GetGold(_currentStage, _currentWave, false, isFirstClear);
        if (gold != 0) _managerGold.EarnGold(gold, true, true, false);
        var loot = new KillLoot(GetCoin(), _medal, GetEssence(), GetPiece());
        _managerCommander.EarnExpAll(_currentStage);
        if (_isBoss && isFirstClear) yield return BossFirstClear(loot);

        if (IsSideFight) yield break;
        if (_isUpdate) World.Registry.Find<Core>()?._automata?.AfterUpdateQuill();
        play.StartRoutine(play.NextWave(true));
    }

    private IEnumerator BossFirstClear(KillLoot loot)
    {
        var pace = DisplayPace.Of(_memoryOptimzer._levelRank);
        CreditFirstClear(loot);
        yield return Wait.Seconds(0.25f * pace.Coin);
        yield return ShowCurrency(loot.Coin, Enums.UpgradeType.MorrikCoin, pace.Coin);
        if (loot.Medal >= 1) yield return ShowCurrency(loot.Medal, Enums.UpgradeType.MorrikMedal, pace.Coin);
        if (loot.Essence >= 1) yield return ShowCurrency(loot.Essence, Enums.UpgradeType.MorrikEssence, pace.Coin);
        if (loot.Piece >= 1) yield return ShowCurrency(loot.Piece, Enums.UpgradeType.MorrikPiece, pace.Coin);

        _managerHeroes._recruit?.AddRecruitPoint(1);
        _managerMisc.DisplayEarnRecruitPoint();
        yield return DropItem(pace.Items);
        yield return DropOrbAndToken();
        World.Registry.Find<Core>()?._artifact?.StartDrop();
        World.Registry.Find<Core>()?._jewel?.JewelDrop();
        yield return GrantMilestone(pace.Items);
        yield return _managerPlay.BossClear(pace.After);
    }

    /// <summary>
    /// The currencies of a first clear are stored at the kill, and a piece's fame with it, so a quit
    /// during the celebration loses nothing and pays nothing twice; the flying icons only move the
    /// HUD counters.
    /// </summary>
    private void CreditFirstClear(KillLoot loot)
    {
        var gold = _managerGold;
        var play = _dataPlay;
        if (gold == null || play == null) return;
        if (loot.Coin > 0) gold.EarnCoin(loot.Coin, true, true);
        if (loot.Medal > 0) gold.EarnMedal(loot.Medal, true, true);
        if (loot.Essence > 0) gold.EarnEssence(loot.Essence, true, true);
        if (loot.Piece <= 0) return;
        long fame = play.GetDataPlay(Enums.DataPlay.FameStack) - (long)loot.Piece * PiecePrice();
        play.SetDataPlay(Enums.DataPlay.FameStack, (int)Math.Clamp(fame, int.MinValue, int.MaxValue));
        gold.EarnPiece(loot.Piece, true, true);
    }

    /// <summary>Starts one currency's icons and waits long enough for them to fly (also for 0 coins).</summary>
    private IEnumerator ShowCurrency(int amount, Enums.UpgradeType type, float factorCoin)
    {
        var view = _containerEnemy;
        if (view != null) view.StartRoutine(view.DisplayEarnCoin(amount, type, factorCoin));
        yield return Wait.Seconds(factorCoin * (0.25f + 0.12f * amount));
    }

    /// <summary>An item drops when items can drop, the roll hits, a place is free and the pool gives one; each test only after the last passed.</summary>
    private IEnumerator DropItem(float factorItems)
    {
        var items = _managerItem;
        if (!_dataPlay.CanItemDrop() || items?._dataItem == null || !items.IsDropItem()) yield break;
        int slot = items._dataItem.FindEmptySlot();
        if (slot == -1) yield break;
        int item = items.PickItemDrop();
        if (item == -1) yield break;
        items.EarnItem(item, slot);
        yield return _containerEnemy.DisplayEarnItem(item, factorItems);
        if (World.Registry.Find<Core>()?._popups is { _isOpenInventory: true }) items._containerInventory?.InitSlots();
    }

    /// <summary>Both rolls first, orb then token; a token with an orb comes 0.25 s after it.</summary>
    private IEnumerator DropOrbAndToken()
    {
        var buff = _managerBuff;
        if (buff == null) yield break;
        bool isOrb = buff.IsOrbDrop();
        bool isToken = buff.IsTokenDrop();
        if (isOrb) buff.EarnOrb(1);
        if (!isToken) yield break;
        if (isOrb) yield return Wait.Seconds(0.25f);
        buff.EarnToken(1);
    }

    /// <summary>
    /// The stage's milestone reward while it is due: one more of its play value and its flag, both
    /// stored before the display, then the display; a due stage without a row only waits.
    /// </summary>
    private IEnumerator GrantMilestone(float factorItems)
    {
        var play = _dataPlay;
        if (play == null || !play.IsRewardStage(_currentStage)) yield break;
        if (Milestones.TryGetValue(_currentStage, out var m))
        {
            play.SetDataPlay(m.Value, play.GetDataPlay(m.Value) + 1);
            if (m.Flag is { } flag) play.SetDataReward(flag, 1);
            var view = _containerEnemy;
            if (view != null)
                yield return m.Box is { } box ? view.DisplayBox(box, factorItems) : view.DisplayInvitation(m.Invitation, factorItems);
        }
        yield return Wait.Seconds(0.5f * factorItems);
    }

    /// <summary>One milestone: the play value raised, its flag (none: paid at every first clear) and what is shown.</summary>
    public sealed record Milestone(Enums.DataPlay Value, Enums.Reward? Flag, Enums.RankRecruit Invitation, int? Box);

    /// <summary>The milestone rewards of a boss's first clear, by stage.</summary>
    public static readonly IReadOnlyDictionary<int, Milestone> Milestones = BuildMilestones();

    private static Dictionary<int, Milestone> BuildMilestones()
    {
        var table = new Dictionary<int, Milestone>();
        void Invite(Enums.RankRecruit rank, bool flagged, params int[] stages)
        {
            var value = rank switch
            {
                Enums.RankRecruit.S => Enums.DataPlay.HeroInvitationS, Enums.RankRecruit.A => Enums.DataPlay.HeroInvitationA,
                Enums.RankRecruit.B => Enums.DataPlay.HeroInvitationB, Enums.RankRecruit.C => Enums.DataPlay.HeroInvitationC,
                _ => Enums.DataPlay.HeroInvitationG,
            };
            foreach (int s in stages) table[s] = new Milestone(value, flagged ? FlagOf(s) : null, rank, null);
        }
        void Box(int box, bool flagged, params int[] stages)
        {
            var value = box switch
            {
                0 => Enums.DataPlay.EquipBox0, 1 => Enums.DataPlay.EquipBox1, 2 => Enums.DataPlay.EquipBox2,
                3 => Enums.DataPlay.EquipBox3, 4 => Enums.DataPlay.EquipBox4, _ => Enums.DataPlay.EquipBox9,
            };
            foreach (int s in stages) table[s] = new Milestone(value, flagged ? FlagOf(s) : null, Enums.RankRecruit.Random, box);
        }
        Invite(Enums.RankRecruit.C, true, 10, 25);
        Invite(Enums.RankRecruit.B, true, 40, 50, 65);
        Invite(Enums.RankRecruit.A, true, 75, 100, 125, 150, 175);
        Invite(Enums.RankRecruit.S, true, 115, 200, 225, 250, 275, 300, 325, 375);
        Invite(Enums.RankRecruit.G, true, 285);
        Box(0, true, 165, 190, 215);
        Box(1, true, 240, 265, 290);
        Box(2, true, 315, 340, 350, 365, 415);
        Box(3, true, 390, 425);
        Box(4, true, 440, 450);
        Box(9, false, 180, 210, 430, 475, 570, 640);
        Invite(Enums.RankRecruit.C, false, 410, 460, 710, 780, 850);
        Invite(Enums.RankRecruit.B, false, 920, 990, 1060, 1120, 1180, 1240);
        Invite(Enums.RankRecruit.A, false, 1300, 1360, 1420, 1480);
        return table;
    }

    private static Enums.Reward FlagOf(int stage) => Enum.Parse<Enums.Reward>("Stage" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
