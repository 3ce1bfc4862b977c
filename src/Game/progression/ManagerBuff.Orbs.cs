using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The orb bonuses and the timed-buff effects the party-wide sums read. Stand-in: every orb field
/// is 0 and no timed buff has an effect until the buff work counts the orbs and runs the buffs.
/// </summary>
public partial class ManagerBuff
{
    public float _bonusFame, _bonusGold, _bonusStashUp, _bonusItemDrop, _bonusOrbDrop, _bonusEssence, _bonusPiece;
    public float _bonusAttackCooldown, _bonusDamage, _bonusBaseDmg, _bonusFinalDmg, _bonusSoulTimes, _bonusCriticalTimes;
    public float _bonusTerror, _bonusAbsorb, _bonusWeaker, _bonusSlower, _bonusDestroyer;
    public float _amplifyP, _amplifyM, _amplifyC, _amplifyChaos, _bonusDmgC;
    public float _bonusLuckTimes, _bonusBashTimes, _bonusDoubleDmg, _bonusPenetration, _bonusPrecision;
    public float _bonusMaxLevel, _bonusMinLevel;
    /// <summary>Cuts of the enemy's shield and revival, and the artifact and jewel drop bonuses of the last orb types.</summary>
    public float _shield, _rebirth, _artifact, _jewel;

    /// <summary>The effect of a running timed buff (0 while none runs, until the timed buffs land).</summary>
    public float GetBuffEffect(Enums.Buff type) => 0f;

    // ---- least forms of the orb and token drops for the kill routine, replaced by the orb work (which
    // also raises one orb type per orb and applies its bonus) ----

    private int CurrentStage => _dataPlay?.GetDataPlay(Enums.DataPlay.CurrentStage) ?? 1;

    private static readonly (int From, int To, float Base, float Slope)[] OrbChances =
    {
        (501, 1000, 0.0006f, 0.0000038f), (1001, 1500, 0.0025f, 0.00001f), (1501, 2000, 0.0075f, 0.000025f),
        (2001, 2500, 0.02f, 0.00001f), (2501, 3000, 0.025f, 0.00002f),
    };

    private static readonly (int From, int To, float Base, float Slope)[] TokenChances =
    {
        (1001, 1500, 0.0001f, 0.0000014f), (1501, 2000, 0.0008f, 0.0000098f), (2001, 2500, 0.0057f, 0.0000686f), (2501, 3000, 0.04f, 0.00004f),
    };

    private static float StageChance((int From, int To, float Base, float Slope)[] table, int stage)
    {
        foreach (var (from, to, chance, slope) in table)
            if (stage >= from && stage <= to) return chance + slope * (stage - (from - 1));
        return 0f;
    }

    public float GetBonusChanceOrbDrop()
    {
        var heroes = Core._ins?._heroes;
        if (heroes == null) return 0f;
        int stage = CurrentStage;
        return heroes._bonusOrbDrop + (stage > 1500 ? heroes._bonusOrbDropMorrik : 0f) + (stage > 2000 ? heroes._bonusOrbDropVoid : 0f);
    }

    public float GetChanceOrbDrop() => StageChance(OrbChances, CurrentStage) * (1 + GetBonusChanceOrbDrop());

    public float GetChanceTokenDrop() => StageChance(TokenChances, CurrentStage) * (1 + (Core._ins?._heroes?._bonusTokenDrop ?? 0f));

    /// <summary>One orb roll: a draw in [0, 1] at most the chance; a chance of 0 never drops.</summary>
    public bool IsOrbDrop() => Roll(GetChanceOrbDrop());

    public bool IsTokenDrop() => Roll(GetChanceTokenDrop());

    private bool Roll(float chance)
    {
        float r = World.Random.Value;
        return chance > 0 && r <= chance;
    }

    public void EarnOrb(int amount)
    {
        AddBalance(Enums.DataPlay.MorrikOrb, amount);
        if (amount <= 1) ShowGoods(0);
        Core._ins?._play?.CheckActiveMorrikOrb();
        Core._ins?._gold?.RefreshMorrikOrb();
    }

    public void EarnToken(int amount)
    {
        AddBalance(Enums.DataPlay.MorrikToken, amount);
        ShowGoods(1);
        Core._ins?._play?.CheckActiveMorrikToken();
        Core._ins?._gold?.RefreshMorrikToken();
    }

    private void AddBalance(Enums.DataPlay value, int amount)
    {
        var play = _dataPlay;
        if (play != null) play.SetDataPlay(value, (int)Math.Clamp((long)play.GetDataPlay(value) + amount, int.MinValue, int.MaxValue));
    }

    private static void ShowGoods(int type)
    {
        var view = Core._ins?._play?._containerEnemy;
        view?.StartRoutine(view.DisplayEarnGoods(type));
    }
}
