namespace IdleBattle;

/// <summary>Ranks (a hire is the rise from rank 0), experience from kills and level-ups with a stat point.</summary>
public partial class ManagerCommander
{
    /// <summary>The base-stat weights of a level-up's stat point (reused: a level-up allocates nothing).</summary>
    private readonly float[] _statWeights = new float[4];

    /// <summary>Ranks up the commander the viewer shows when its pieces cover the next rank; too few pieces change nothing.</summary>
    public void RankUp()
    {
        if (OpenPopup is not { } popup) return;
        int index = popup._viewer._indexCommander;
        if (!_dataCommander.IsCommander(index) || index >= _commander.Length) return;
        ref var r = ref _commander[index];
        int need = DataCommander.RequirePieceCommander(r.rank);
        if (r.pieces < need) return;
        r.rank++;
        r.pieces -= need;
        _dataCommander.SetDataCommander(index, Enums.DataCommander.Rank, r.rank);
        _dataCommander.SetDataCommander(index, Enums.DataCommander.Piece, r.pieces);
        if (popup._viewer._isOpenNow)
        {
            popup._viewer.UpdateRank();
            popup._viewer.UpdateContainerRank();
        }
        var cell = popup._popupCommanderList._aPartCommanderList;
        if (index < cell.Length) { cell[index].UpdateRank(); cell[index].UpdateSelect(); }
    }

    /// <summary>The experience of one kill for every deployed commander (a commander held twice earns twice).</summary>
    public void EarnExpAll(int stage)
    {
        int amount = DataCommander.GetExpEarning(stage);
        for (int p = 0; p < Statics._commanderPositionMax; p++)
        {
            int c = _dataCommander.GetIndexCommanderInPosition(p);
            if (c >= 0 && c < _commander.Length) EarnExp(c, amount);
        }
    }

    /// <summary>
    /// Adds experience to one commander and the account total. At the level maximum only the totals grow.
    /// The level rises on the gain after the one that filled the bar, so a requirement of N shows N of N first.
    /// </summary>
    public void EarnExp(int indexCommander, int expEarning)
    {
        var d = _dataCommander;
        ref var r = ref _commander[indexCommander];
        int oldExp = r.exp;
        long next = d.GetExpNext(r.level);
        d.SetDataInfo(Enums.DataCommanderInfo.TotalExp, d.GetDataInfo(Enums.DataCommanderInfo.TotalExp) + expEarning);
        r.expTotal += expEarning;
        d.SetDataCommander(indexCommander, Enums.DataCommander.ExpTotal, r.expTotal);
        if (IsMaxLevel(indexCommander)) return;
        r.exp = oldExp + expEarning;
        d.SetDataCommander(indexCommander, Enums.DataCommander.Exp, r.exp);
        if (oldExp < next)
        {
            if (OpenPopup is { _viewer._isOpenNow: true } open) open._viewer.UpdateLevelAndExp();
            return;
        }
        LevelUp(indexCommander);
        LoadCommander(indexCommander);
        InitBonuses(indexCommander);
        UpdateMultiplier(indexCommander);
        _managerHeroes.Recompute(StatEvents.CommanderLevelled);
        if (OpenPopup is not { } popup) return;
        if (World.Registry.Find<Core>()?._popups is { _isOpenCommanderPosition: true }) popup._popupCommanderPosition.UpdateBonus();
        if (popup._viewer._isOpenNow)
        {
            popup._viewer.UpdateName();
            popup._viewer.UpdateLevelAndExp();
            popup._viewer.UpdateStat();
        }
    }

    public bool IsMaxLevel(int indexCommander)
    {
        ref var r = ref _commander[indexCommander];
        return r.level >= DataCommander.GetLevelMax(r.powerUp);
    }

    /// <summary>One level, the bar emptied, and one stat point drawn with the base stats (+10 each) as weights.</summary>
    public void LevelUp(int indexCommander)
    {
        var d = _dataCommander;
        ref var r = ref _commander[indexCommander];
        r.level++;
        d.SetDataCommander(indexCommander, Enums.DataCommander.Level, r.level);
        r.exp = 0;
        d.SetDataCommander(indexCommander, Enums.DataCommander.Exp, 0);
        var stat = StatGainOf(GameUtility.ChooseObj(StatWeights(indexCommander)));
        d.SetDataCommander(indexCommander, stat, d.GetDataCommander(indexCommander, stat) + 1);
    }

    /// <summary>The weights of Str, Int, Luck and Charisma for a commander's level-up point.</summary>
    public float[] StatWeights(int indexCommander)
    {
        var row = _dataCommander._commander[indexCommander];
        _statWeights[0] = row._statStr + 10f;
        _statWeights[1] = row._statInt + 10f;
        _statWeights[2] = row._statLuck + 10f;
        _statWeights[3] = row._statChar + 10f;
        return _statWeights;
    }

    private static Enums.DataCommander StatGainOf(int pick) => pick switch
    {
        1 => Enums.DataCommander.StatInt,
        2 => Enums.DataCommander.StatLuck,
        3 => Enums.DataCommander.StatChar,
        _ => Enums.DataCommander.StatStr,
    };

    /// <summary>Reads the stored rank and its piece requirement; changes nothing (kept for the viewer).</summary>
    public System.Collections.IEnumerator RankUp(int indexCommander)
    {
        int rank = _dataCommander.GetDataCommander(indexCommander, Enums.DataCommander.Rank);
        _ = DataCommander.RequirePieceCommander(rank);
        yield break;
    }
}
