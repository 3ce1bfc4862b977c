namespace IdleBattle;

/// <summary>Jewel types; <c>Inventory</c> is never stored.</summary>
public enum Jewel { Empty, Dmg, DmgAll, Click, ClickAll, Both, Inventory }

/// <summary>The five jewel sockets of one hero; an empty socket holds <c>Empty</c> at level 0.</summary>
public struct sJewelMerc
{
    public Jewel typeDmg;
    public int levelDmg;
    public Jewel typeDmgAll;
    public int levelDmgAll;
    public Jewel typeClick;
    public int levelClick;
    public Jewel typeClickAll;
    public int levelClickAll;
    public Jewel typeBoth;
    public int levelBoth;
}
