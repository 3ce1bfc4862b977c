namespace IdleBattle;

/// <summary>One research of a tree catalogue: its id, the tokens the player must own to see it offered, its price in the tree's currency.</summary>
public struct sResearch
{
    public string id;
    public int tokenRequired;
    public int cost;
}

/// <summary>One lore entry of the catalogue: the entry, the hero trait it is tied to (None: account-wide), the tokens it holds while assigned.</summary>
public struct sLore
{
    public Lore id;
    public MercType type;
    public int tokenRequired;
}
