using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Grants currencies, boxes, invitations, jewels and artifacts, sets a hero's counters and the
/// cleared stage, and computes an enemy's HP, each bound to a button of the developer panel. Every
/// grant writes through the same stores and managers as play does.
/// </summary>
public class TesterData : Component
{
    [Wired] public ManagerPlay _managerPlay = null!;
    [Wired] public ManagerGold _managerGold = null!;
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public ManagerEnemy _managerEnemy = null!;
    [Wired] public ManagerCouponReward _managerCouponReward = null!;
    [Wired] public ManagerJewel _managerJewel = null!;
    [Wired] public ManagerArtifact _managerArtifact = null!;
    [Wired] public ManagerBuff _managerBuff = null!;
    [Wired] public ManagerAutomata _managerAutomata = null!;
    [Wired] public MemoryOptimizer _memoryOptimizer = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataArtifact _dataArtifact = null!;

    public int _couponType;
    public int _couponAmount;
    public int _indexJewelType;
    public int _indexArtifact = -1;
    public int _clearedStage;
    public int _currentStage = 1;
    public int _currentWave = 1;
    public float _factorHp = 1f;
    public bool _isBoss;
    public int _indexMerc;
    public int _countPower = 1;
    public int _countHired;
    public int _countDemigod;
    public int _countAwaken;
    public int _countMorrik;
    public float _timerCheck;
    /// <summary>The reward codes, for the developer's eye only.</summary>
    public string _couponTypes = "0:코인, 1:메달, 2:정수, 3:조각, 7:S초대장, 8:G초대장, 10:중급상자, 11:상급상자. 12:신급상자, 13:Morrik상자, 20:명성, 21:골드, 22:데미지, 23:클뎀, 24:강배, 25:크배, 26:연확, 27:최렙, 30:대기소, 31:보조슬롯, 32:인벤토리, 33:제단, 34:각성의검, 35:촛불, 36:여신, 37:기계하인, 38:공격슬롯, 39:랜덤슬롯, 40:명성, 41:오브 영법, 42:오토마타, 50:오브, 51:토큰";

    public const int CurrencyGrant = 5000;
    public const int OrbGrant = 50;
    public const int BoxGrant = 10;
    public const int LastHitsPerPower = 1500;

    // ---- currencies ------------------------------------------------------------------------------

    /// <summary>Grants the reward of a coupon code and amount as a redeemed coupon would, dialog included, reporting nothing to the database.</summary>
    public void GetCoupon() => _managerCouponReward.GetReward(_couponType, _couponAmount, true);

    public void GetCoin()
    {
        _managerGold.EarnCoin(CurrencyGrant, false, false);
        Log.Info("코인 5000");
    }

    public void GetMedal()
    {
        _managerGold.EarnMedal(CurrencyGrant, false, false);
        Log.Info("메달 5000");
    }

    public void GetEssence()
    {
        AddProgress("marketBloodGlory", CurrencyGrant);
        _managerGold.EarnEssence(CurrencyGrant, false, false);
        Log.Info("정수 5000");
    }

    public void GetPiece()
    {
        AddProgress("marketDarkGlory", CurrencyGrant);
        _managerGold.EarnPiece(CurrencyGrant, false, false);
        Log.Info("조각 5000");
    }

    public void GetFame()
    {
        Add(Enums.DataPlay.FameStack, CurrencyGrant);
        Log.Info("명성 5000");
    }

    public void GetOrb()
    {
        Add(Enums.DataPlay.MorrikOrb, OrbGrant);
        int orbs = Saturated((long)_dataPlay.GetDataOrb(0) + OrbGrant);
        _dataPlay.SetDataOrb(0, orbs);
        _managerBuff._arrayBuffOrb[0] = orbs;
        Log.Info("오브 50");
    }

    public void GetToken()
    {
        Add(Enums.DataPlay.MorrikToken, OrbGrant);
        Log.Info("토큰 50");
    }

    // ---- invitations and boxes ---------------------------------------------------------------------

    public void EarnInvitationC() => EarnInvitation(Enums.DataPlay.HeroInvitationC, "C");
    public void EarnInvitationB() => EarnInvitation(Enums.DataPlay.HeroInvitationB, "B");
    public void EarnInvitationA() => EarnInvitation(Enums.DataPlay.HeroInvitationA, "A");
    public void EarnInvitationS() => EarnInvitation(Enums.DataPlay.HeroInvitationS, "S");
    public void EarnInvitationG() => EarnInvitation(Enums.DataPlay.HeroInvitationG, "G");

    private void EarnInvitation(Enums.DataPlay invitation, string rank)
    {
        Add(invitation, BoxGrant);
        Log.Info("초대장 " + rank);
    }

    public void EarnEquipBox9() => EarnBox(Enums.DataPlay.EquipBox9, "주머니");
    public void EarnEquipBox0() => EarnBox(Enums.DataPlay.EquipBox0, "하급상자");
    public void EarnEquipBox1() => EarnBox(Enums.DataPlay.EquipBox1, "중급상자");
    public void EarnEquipBox2() => EarnBox(Enums.DataPlay.EquipBox2, "상급상자");
    public void EarnEquipBox3() => EarnBox(Enums.DataPlay.EquipBox3, "신급상자");
    public void EarnEquipBox4() => EarnBox(Enums.DataPlay.EquipBox4, "Morrik상자");

    private void EarnBox(Enums.DataPlay box, string name)
    {
        Add(box, BoxGrant);
        Log.Info(name);
    }

    // ---- heroes ------------------------------------------------------------------------------------

    /// <summary>Adds rebirths and power-ups with their last hits to the player and hero <see cref="_indexMerc"/>, then recomputes.</summary>
    public void EarnRebirth()
    {
        if (!IsHero(_indexMerc)) return;
        int lastHits = Saturated((long)LastHitsPerPower * _countPower);
        Add(Enums.DataPlay.RebirthCount, _countPower);
        AddHero(Enums.DataCreature.CountPowerUp, _countPower);
        Add(Enums.DataPlay.CountLastHit, lastHits);
        AddHero(Enums.DataCreature.CountLastHit, lastHits);
        _managerHeroes.RefreshStatus();
        _memoryOptimizer.InitVersionOnPlay();
    }

    public void SetHired() => SetHero(Enums.DataCreature.CountHired, _countHired);
    public void SetDemigod() => SetHero(Enums.DataCreature.IsG, _countDemigod);
    public void SetAwaken() => SetHero(Enums.DataCreature.CountAwaken, _countAwaken);
    public void SetMorrik() => SetHero(Enums.DataCreature.CountMorrik, _countMorrik);

    // ---- jewels and artifacts ------------------------------------------------------------------------

    /// <summary>Types 0 to 4 earn and show that jewel; any other earns nothing. The open jewel inventory is redrawn either way.</summary>
    public void EarnJewel()
    {
        if (_indexJewelType is >= 0 and <= 4)
        {
            var jewel = (Jewel)(_indexJewelType + 1);
            _managerJewel.Earn(jewel, true);
            _managerJewel.DisplayDropJewel(jewel, false, 0);
        }
        _managerJewel.OpenInventory?.AdjustInventory();
        Log.Info(((Jewel)(_indexJewelType + 1)).ToString() + " 쥬얼");
    }

    /// <summary>An artifact of catalogue index <see cref="_indexArtifact"/> shown and earned; -1 or an index past the table does nothing.</summary>
    public void EarnArtifact()
    {
        if (_indexArtifact < 0 || _indexArtifact >= _dataArtifact._artifact.Count) return;
        _managerArtifact.DisplayDrop(_indexArtifact);
        _managerArtifact.Earn(_managerArtifact.CreateArtifact(_indexArtifact));
    }

    public void DropArtifact() => _managerArtifact.Drop();

    // ---- stages and the butler -----------------------------------------------------------------------

    /// <summary>Sets the cleared stage and the best cleared stage, within the stages there are.</summary>
    public void ClearStage()
    {
        int stage = Math.Clamp(_clearedStage, 0, DataPlay.MaxStageValue);
        _dataPlay.SetDataPlay(Enums.DataPlay.ClearedStage, stage);
        _dataPlay.SetDataPlay(Enums.DataPlay.ClearedStageMax, stage);
    }

    /// <summary>The HP of an enemy of that stage and wave (without its own factor) times the factor, five times for a boss; logged.</summary>
    public float GetMaxHp()
    {
        float hp = _managerEnemy.GetMaxHp(_currentStage, _currentWave, true) * _factorHp;
        if (_isBoss) hp *= 5;
        Log.Info(hp.ToString(CultureInfo.InvariantCulture));
        return hp;
    }

    public void SetTimerCheck() => _managerAutomata._timerCheck = _timerCheck;

    // ---- store helpers ---------------------------------------------------------------------------------

    private void Add(Enums.DataPlay value, int amount) =>
        _dataPlay.SetDataPlay(value, Saturated((long)_dataPlay.GetDataPlay(value) + amount));

    private void AddProgress(string key, int amount) =>
        World.Progress.SetInt(key, Saturated((long)World.Progress.GetInt(key, 0) + amount));

    private bool IsHero(int hero)
    {
        if (hero >= 0 && hero < _dataCreature._lData.Count) return true;
        Log.Info("Tester: no hero " + hero.ToString(CultureInfo.InvariantCulture));
        return false;
    }

    private void AddHero(Enums.DataCreature value, int amount) =>
        _dataCreature.SetDataCreature(_indexMerc, value, Saturated((long)_dataCreature.GetDataCreature(_indexMerc, value) + amount));

    private void SetHero(Enums.DataCreature value, int amount)
    {
        if (IsHero(_indexMerc)) _dataCreature.SetDataCreature(_indexMerc, value, amount);
    }

    private static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
