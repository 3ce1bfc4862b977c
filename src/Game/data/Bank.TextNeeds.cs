namespace IdleBattle;

/// <summary>The stores the texts reach through the bank: heroes and jewels.</summary>
public partial class Bank
{
    public DataCreature? _creature;
    public DataJewel? _jewel;
}
