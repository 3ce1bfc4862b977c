namespace IdleBattle;

/// <summary>Jewel types, numbered like the five sockets of a hero; <c>Inventory</c> is never stored.</summary>
public enum Jewel { Empty, Dmg, DmgAll, Click, ClickAll, Both, Inventory }

/// <summary>
/// The five jewel sockets of one hero, in socket order Dmg, DmgAll, Click, ClickAll, Both; an empty
/// socket holds <c>Empty</c> at level 0.
/// </summary>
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

    /// <summary>The type in socket 1 to 5; <c>Empty</c> for any other socket number.</summary>
    public readonly Jewel TypeAt(int slot) => slot switch
    {
        1 => typeDmg, 2 => typeDmgAll, 3 => typeClick, 4 => typeClickAll, 5 => typeBoth, _ => Jewel.Empty,
    };

    /// <summary>The level in socket 1 to 5; -1 for any other socket number.</summary>
    public readonly int LevelAt(int slot) => slot switch
    {
        1 => levelDmg, 2 => levelDmgAll, 3 => levelClick, 4 => levelClickAll, 5 => levelBoth, _ => -1,
    };

    /// <summary>Writes the type of socket 1 to 5; another socket number changes nothing.</summary>
    public void SetType(int slot, Jewel type)
    {
        switch (slot)
        {
            case 1: typeDmg = type; break;
            case 2: typeDmgAll = type; break;
            case 3: typeClick = type; break;
            case 4: typeClickAll = type; break;
            case 5: typeBoth = type; break;
        }
    }

    /// <summary>Writes the level of socket 1 to 5; another socket number changes nothing.</summary>
    public void SetLevel(int slot, int level)
    {
        switch (slot)
        {
            case 1: levelDmg = level; break;
            case 2: levelDmgAll = level; break;
            case 3: levelClick = level; break;
            case 4: levelClickAll = level; break;
            case 5: levelBoth = level; break;
        }
    }
}
