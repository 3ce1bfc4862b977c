namespace IdleBattle;

/// <summary>The jewel potential of one battle slot, as fractions (0.25 is +25 %).</summary>
public struct sJewelPotentialSlot
{
    /// <summary>Raises this slot's hero damage.</summary>
    public float dmg;
    /// <summary>Raises the damage of every placed hero (the slot's party share).</summary>
    public float dmgAll;
    /// <summary>Raises this slot's click damage.</summary>
    public float click;
    /// <summary>Raises the click damage of every placed hero (the slot's party share).</summary>
    public float clickAll;
}
