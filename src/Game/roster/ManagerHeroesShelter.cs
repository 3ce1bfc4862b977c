using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The hero stash's rules: which place is the first free one, and the moves into and out of the
/// stash. The stash takes heroes only while the RebirthMember upgrade stands at level 9; its 156
/// places open source by source (gold, coins, the stash product, medals, X and Z heroes, essence,
/// pieces). A place naming no row of the hero table counts as empty.
/// </summary>
public partial class ManagerHeroesShelter : Component
{
    public const int StashGateLevel = 9;

    internal enum Source { Gold, Coin, Money, Medal, RankXH, Essence, Piece }

    /// <summary>Runs of places by source: source, first count within the source, number of places.</summary>
    internal static readonly (Source Source, int FirstCount, int Size)[] Layout =
    {
        (Source.Gold, 0, 3), (Source.Coin, 0, 5), (Source.Money, 0, 10), (Source.Medal, 0, 6), (Source.RankXH, 0, 18),
        (Source.Essence, 0, 12), (Source.RankXH, 18, 10), (Source.Money, 10, 4), (Source.RankXH, 28, 28), (Source.Money, 14, 4),
        (Source.Piece, 0, 8), (Source.RankXH, 56, 48),
    };

    /// <summary>Piece price of piece places 0 to 7 (set on the object).</summary>
    public int[] _aCostPiece = new int[8];

    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataCreature _dataCreature = null!;
    [Wired] public DataRandomHero _dataRandomHero = null!;

    /// <summary>The first open and empty stash place, or -1 when the stash is full or takes no heroes.</summary>
    public int GetEmptyShelter()
    {
        var play = _dataPlay;
        if (play == null || play.GetDataUpgrade(Enums.Upgrade.RebirthMember) != StashGateLevel) return -1;
        int place = 0;
        foreach (var (source, first, size) in Layout)
        {
            int opened = Opened(source);
            for (int count = first; count < first + size; count++, place++)
                if (count < opened && IsEmpty(play.GetIndexHeroInStash(place))) return place;
        }
        return -1;
    }

    private bool IsEmpty(int hero) => hero < 0 || hero >= _dataCreature._lData.Count;

    /// <summary>How many places of a source are open.</summary>
    private int Opened(Source source)
    {
        var play = _dataPlay;
        return source switch
        {
            Source.Gold => play.GetDataPlay(Enums.DataPlay.HeroStashGold),
            Source.Coin => play.GetDataPlay(Enums.DataPlay.HeroStashCoin),
            Source.Medal => play.GetDataPlay(Enums.DataPlay.HeroStashMedal),
            Source.Essence => play.GetDataPlay(Enums.DataPlay.HeroStashEssence),
            Source.Piece => play.GetDataPlay(Enums.DataPlay.HeroStashPiece),
            Source.Money => play.GetDataProductPurchased(Enums.ProductPurchased.HeroStash) >= 1 ? int.MaxValue : 0,
            _ => Math.Min(Enums._countHeroStashXH, CountXH()),
        };
    }

    /// <summary>X and Z heroes ever hired and random heroes of rank X or Z (uncapped).</summary>
    public int CountXH() =>
        _dataCreature._countHiredRankX + _dataCreature._countHiredRankH + _dataRandomHero.CountRankXH();
}
