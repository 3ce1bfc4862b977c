namespace IdleBattle;

/// <summary>The artifact bonuses of one hero. Stand-in: the recompute is artifact work; every total is 0 until then.</summary>
public partial class PartArtifactBonus : ArtifactBonusTotals
{
    /// <summary>The damage, click and attack-speed percent the hero's artifacts give it (0 without artifacts).</summary>
    public float _itemDPS, _itemClick, _itemCooldown;
    /// <summary>The hero's own values from its artifacts, beside the item fields of the same names.</summary>
    public float _itemBashChance, _itemBashTimes, _itemLuckChance, _itemLuckTimes, _itemDouble, _itemDoubleDmg, _item2attack;
    public float _itemClick2Chance, _itemClick2Dmg, _deviation, _itemRecovery, _itemBlock, _itemEvasion, _itemTerror;
    public float _itemSoulburn, _clickburn, _itemDmgUpAdd, _itemClickUpAdd, _itemAdditionalDamage, _itemHolyDmg, _itemPureDmg;
    public float _itemConvergingAttack, _itemBlessedAttack, _itemStackTimes, _cursedAttack, _itemMaxLevelPersonal;
    public float _itemDeadlyChance, _itemDeadlyTimes, _itemCooldownReduce, _itemFirstAttack, _forcekill, _itemAmplifyDmg, _itemAmplifyDmgClick;
    /// <summary>The set number when all four worn artifacts belong to one set (33 blesses the summon strike); 0 otherwise.</summary>
    public int _setCompleted;

    public void UpdateBonus() { }
}
