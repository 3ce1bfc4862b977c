namespace IdleBattle;

/// <summary>The heroes in the 29 slots, the 156 stash places and on the 14 recruit cards.</summary>
public partial class DataPlay
{
    private const string SlotKey = "heroIndex";
    private const string StashKey = "heroIndexStash";
    private const string CardKey = "recruitedHero";

    /// <summary>Hero in each slot, -1 for empty.</summary>
    public int[] _arrayHeroInContainer = Filled(Enums._totalSlots, -1);
    /// <summary>Hero in each stash place, -1 for empty.</summary>
    public int[] _arrayHeroInStash = Filled(Enums._totalHeroStash, -1);
    /// <summary>Hero on each recruit card; card 0 is the play value RecruitedHero.</summary>
    public int[] _aRecruitedMerc = new int[Statics._poolRecruitedMerc];
    /// <summary>The card position computed by the last <see cref="GetIndexNext"/>.</summary>
    public int _indexPoolRecruitedLatest;

    /// <summary>Slot migrations of older layouts: flag key, then the (to, from) moves of the step.</summary>
    private static readonly (string Flag, (int To, int From)[] Moves)[] SlotMigrations =
    {
        ("hasCorrectedIndexHero", new[] { (20, 10), (21, 11) }),
        ("hasCorrectedIndexHero1", new[] { (22, 12) }),
        ("hasCorrectedIndexHero2", new[] { (23, 13), (24, 14) }),
        ("hasCorrectedIndexHero3", new[] { (25, 15), (26, 16), (27, 17), (28, 18) }),
    };

    private static int[] Filled(int length, int value)
    {
        var array = new int[length];
        Array.Fill(array, value);
        return array;
    }

    public int GetIndexHeroInSlot(int slot) => _arrayHeroInContainer[slot];

    /// <summary>Writes the slot's key, then memory; no flush.</summary>
    public void SetIndexHeroInSlot(int slot, int indexHero)
    {
        Progress.SetInt(ComposedKey(SlotKey, slot), indexHero);
        _arrayHeroInContainer[slot] = indexHero;
    }

    /// <summary>The hero in a stash place; -1 for a place outside the stash.</summary>
    public int GetIndexHeroInStash(int place) =>
        (uint)place < (uint)_arrayHeroInStash.Length ? _arrayHeroInStash[place] : -1;

    /// <summary>Writes the place's key, and memory for a place inside the stash; no flush.</summary>
    public void SetIndexHeroInStash(int place, int indexHero)
    {
        Progress.SetInt(ComposedKey(StashKey, place), indexHero);
        if ((uint)place < (uint)_arrayHeroInStash.Length) _arrayHeroInStash[place] = indexHero;
    }

    public bool HasHeroesInStash()
    {
        foreach (int hero in _arrayHeroInStash)
            if (hero != -1) return true;
        return false;
    }

    /// <summary>The hero on a recruit card (card 0 is RecruitedHero); -1 for a card outside 0 to 13.</summary>
    public int GetIndexMercRecruited(int card)
    {
        if (card == 0) return GetDataPlay(Enums.DataPlay.RecruitedHero);
        return card > 0 && card < _aRecruitedMerc.Length ? _aRecruitedMerc[card] : -1;
    }

    /// <summary>Puts a hero on a recruit card; a card outside 0 to 13 is ignored.</summary>
    public void SetIndexMercRecruited(int card, int indexHero)
    {
        if (card == 0)
        {
            SetDataPlay(Enums.DataPlay.RecruitedHero, indexHero);
            return;
        }
        if (card < 1 || card >= _aRecruitedMerc.Length) return;
        Progress.SetInt(ComposedKey(CardKey, card), indexHero);
        _aRecruitedMerc[card] = indexHero;
    }

    /// <summary>The next card of the ring after the one filled last; advances the cursor unless only asked.</summary>
    public int GetIndexNext(bool isOnlyIndex)
    {
        int next = (GetDataPlay(Enums.DataPlay.IndexPoolRecruited) + 1) % Statics._poolRecruitedMerc;
        _indexPoolRecruitedLatest = next;
        if (!isOnlyIndex) SetDataPlay(Enums.DataPlay.IndexPoolRecruited, next);
        return next;
    }

    /// <summary>Moves heroes of older slot layouts to their current slots, each step once per save.</summary>
    public void CorrectIndexHero()
    {
        foreach (var (flag, moves) in SlotMigrations)
        {
            if (Progress.GetInt(flag, 0) != 0) continue;
            foreach (var (to, from) in moves) SetIndexHeroInSlot(to, GetIndexHeroInSlot(from));
            foreach (var (_, from) in moves) SetIndexHeroInSlot(from, -1);
            Progress.SetInt(flag, 1);
        }
    }
}
