using System.Collections;

namespace IdleBattle;

/// <summary>
/// Recruiting: the daily refill of the recruit points on a new server day, and the recruit, which pays a
/// point and draws six commanders (rarity 0 or 1 by 64:16) a piece each.
/// </summary>
public partial class ManagerCommander
{
    /// <summary>The commanders of the last recruit, -1 for an empty place.</summary>
    public readonly int[] _arrayRecruitedPieces = GameUtility.InitArray(new int[Statics._commanderRecruitPieceMax], -1);

    /// <summary>Draw weights of rarities 0 to 3 for the Normal kind; the other kinds draw nothing.</summary>
    private static readonly float[] NormalWeights = { 64f, 16f, 0f, 0f };
    private static readonly float[] NoWeights = { 0f, 0f, 0f, 0f };

    /// <summary>
    /// Refills the points when the server answers and the last refill fell on another day of the month (or
    /// its stamp is missing or unreadable): set to the maximum, not added. Without an answer nothing changes.
    /// </summary>
    public IEnumerator RefreshCommanderRecruit()
    {
        yield return _managerTime.IsReadyForCommanderRecruitServer();
        if (!_managerTime._isReadyForCommanderRecruit) yield break;
        var d = _dataCommander;
        d.SetDataInfo(Enums.DataCommanderInfo.RecruitPoint, Statics._commanderRecruitPointBase);
        d.SetDataInfo(Enums.DataCommanderInfo.RecruitPointAd, 0);
        d.SetDataInfo(Enums.DataCommanderInfo.RecruitPointCoin, 0);
        d.SetDataInfo(Enums.DataCommanderInfo.RecruitPointEssence, 0);
        _dataTime.SetDataTimeStamp(Enums.DataTimeStamp.CommanderRecruit, _dataTime.GetDataTimeStamp(Enums.DataTimeStamp.Server));
    }

    /// <summary>The recruit button of tab 0 (Normal while a point is left, else Ad), 1 (Coin) or 2 (Essence).</summary>
    public void ClickRecruit(int type)
    {
        Enums.CommanderRecruitType kind;
        switch (type)
        {
            case 0:
                kind = _dataCommander.GetDataInfo(Enums.DataCommanderInfo.RecruitPoint) >= 1
                    ? Enums.CommanderRecruitType.Normal : Enums.CommanderRecruitType.Ad;
                break;
            case 1: kind = Enums.CommanderRecruitType.Coin; break;
            case 2: kind = Enums.CommanderRecruitType.Essence; break;
            default: return;
        }
        StartRoutine(Recruit(kind));
    }

    /// <summary>
    /// One recruit under the busy flag: pays a point of the kind, counts it and draws. A kind without points,
    /// or one that draws nothing (only Normal draws), pays and counts nothing.
    /// </summary>
    public IEnumerator Recruit(Enums.CommanderRecruitType type)
    {
        var flags = Flags;
        if (flags._isBusyCommander) yield break;
        flags._isBusyCommander = true;
        var (points, total) = CountersOf(type);
        var d = _dataCommander;
        int held = d.GetDataInfo(points);
        if (held < 1 || type != Enums.CommanderRecruitType.Normal)
        {
            flags._isBusyCommander = false;
            yield break;
        }
        d.SetDataInfo(points, held - 1);
        d.SetDataInfo(total, d.GetDataInfo(total) + 1);
        RecruitPieces(type);
        // The recruit page shows the drawn pieces while the flag is held (its fades come with the page).
        yield return null;
        flags._isBusyCommander = false;
    }

    private static (Enums.DataCommanderInfo Points, Enums.DataCommanderInfo Total) CountersOf(Enums.CommanderRecruitType type) => type switch
    {
        Enums.CommanderRecruitType.Ad => (Enums.DataCommanderInfo.RecruitPointAd, Enums.DataCommanderInfo.TotalRecruitAd),
        Enums.CommanderRecruitType.Coin => (Enums.DataCommanderInfo.RecruitPointCoin, Enums.DataCommanderInfo.TotalRecruitCoin),
        Enums.CommanderRecruitType.Essence => (Enums.DataCommanderInfo.RecruitPointEssence, Enums.DataCommanderInfo.TotalRecruitEssence),
        _ => (Enums.DataCommanderInfo.RecruitPoint, Enums.DataCommanderInfo.TotalRecruit),
    };

    /// <summary>Empties the result and, for the Normal kind, draws six commanders and gives each a piece.</summary>
    public void RecruitPieces(Enums.CommanderRecruitType type)
    {
        Array.Fill(_arrayRecruitedPieces, -1);
        if (type != Enums.CommanderRecruitType.Normal) return;
        var d = _dataCommander;
        for (int i = 0; i < Statics._commanderRecruitPieceBase; i++)
        {
            int c = PickCommander(PickRarity(type));
            _arrayRecruitedPieces[i] = c;
            if (c < 0 || c >= _commander.Length) continue;
            int pieces = d.GetDataCommander(c, Enums.DataCommander.Piece) + 1;
            d.SetDataCommander(c, Enums.DataCommander.Piece, pieces);
            _commander[c].pieces = pieces;
        }
    }

    /// <summary>A rarity 0 to 3 by the kind's weights (the Normal kind about 80 % rarity 0, 20 % rarity 1).</summary>
    public int PickRarity(Enums.CommanderRecruitType type) =>
        GameUtility.ChooseObj(type == Enums.CommanderRecruitType.Normal ? NormalWeights : NoWeights);

    /// <summary>A commander drawn evenly from a rarity 0 to 3; -1 for another rarity or an empty list.</summary>
    public int PickCommander(int rarity)
    {
        if (rarity < 0 || rarity > 3) return -1;
        var list = _dataCommander.ListOfRarity(rarity)!;
        return list.Count == 0 ? -1 : list[World.Random.RangeExclusive(0, list.Count)];
    }

    public int GetMaxRecruitPoint() => Statics._commanderRecruitPointBase;
    public int GetMaxRecruitPointAd() => 0;
    public int GetMaxRecruitPointCoin() => 0;
    public int GetMaxRecruitPointEssence() => 0;
    public int GetMaxRecruitPiece(Enums.CommanderRecruitType type) => Statics._commanderRecruitPieceBase;
}
