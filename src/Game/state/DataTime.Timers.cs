using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Point stacks, rebirth and played seconds and timed-buff seconds (all in the settings store).</summary>
public partial class DataTime
{
    private const string RebirthKey = "timeStackRebirth";
    private const string RecruitPointKey = "timeStackRecruitPoint";
    private const string AdPointKey = "timeStackAdPoint";
    private const string TotalPlayedKey = "timeStackTotalPlayed";
    private const int BuffSecondsLoadLimit = 3600000;
    private const long NegativePlayedReplacement = 7200;

    /// <summary>The timed buffs in load order with their slot in <see cref="_arrayTimedBuffSeconds"/>.</summary>
    private static readonly (Enums.Buff Buff, int Slot)[] TimedBuffs =
    {
        (Enums.Buff.Dps, 0), (Enums.Buff.Cooldown, 1), (Enums.Buff.Click, 2), (Enums.Buff.CriticalChance, 3),
        (Enums.Buff.Gold, 4), (Enums.Buff.MaxHp, 5),
    };

    private PreferenceStore Settings => World.Settings;

    private static int SlotOf(Enums.Buff buff)
    {
        foreach (var (b, slot) in TimedBuffs)
            if (b == buff) return slot;
        return -1;
    }

    private static string BuffKey(Enums.Buff buff) => "buffRemainSeconds" + buff;

    /// <summary>Loads the six timed-buff counters (bounded to 0..3600000) and the FBSave stamp.</summary>
    public void LoadPrefs()
    {
        foreach (var (buff, slot) in TimedBuffs)
            _arrayTimedBuffSeconds[slot] = Math.Clamp(Settings.GetInt(BuffKey(buff), 0), 0, BuffSecondsLoadLimit);
        SetDataTimeStamp(Enums.DataTimeStamp.FBSave, Settings.GetString("timeStampFBSave", DefaultFBSaveStamp));
    }

    // ---- played and rebirth seconds ----

    /// <summary>Loads the total played seconds; unreadable text is reset to "0", a negative total counts as 7200.</summary>
    public void LoadTotalPlayedTime()
    {
        if (!long.TryParse(Settings.GetString(TotalPlayedKey, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out long total))
        {
            total = 0;
            Settings.SetString(TotalPlayedKey, "0");
        }
        _timeStackTotalPlayed = total < 0 ? NegativePlayedReplacement : total;
    }

    public long GetTotalPlayedTime() => _timeStackTotalPlayed;

    public void SetTotalPlayedTime(long totalPlayed)
    {
        Settings.SetString(TotalPlayedKey, totalPlayed.ToString(CultureInfo.InvariantCulture));
        _timeStackTotalPlayed = totalPlayed < 0 ? NegativePlayedReplacement : totalPlayed;
    }

    public void RefreshTotalPlayedTime(int elapsedTime)
    {
        _timeStackTotalPlayed += elapsedTime;
        Settings.SetString(TotalPlayedKey, _timeStackTotalPlayed.ToString(CultureInfo.InvariantCulture));
    }

    public int GetRebirthTime() => _timeStackRebirth;

    public void SetRebirthTime(int time)
    {
        Settings.SetInt(RebirthKey, time);
        _timeStackRebirth = time;
    }

    /// <summary>Adds elapsed seconds to the stored (not the in-memory) rebirth seconds.</summary>
    public void RefreshRebirthTime(int elapsedTime)
    {
        int time = Settings.GetInt(RebirthKey, 0) + elapsedTime;
        _timeStackRebirth = time;
        Settings.SetInt(RebirthKey, time);
    }

    // ---- recruit and ad point stacks ----

    public int GetTimeStackRecruitPoint() => _timeStackRecruitPoint;
    public int GetTimeStackAdPoint() => _timeStackAdPoint;

    public void SetTimeStackRecruitPoint(int point)
    {
        _timeStackRecruitPoint = point;
        Settings.SetInt(RecruitPointKey, point);
    }

    public void SetTimeStackAdPoint(int point)
    {
        _timeStackAdPoint = point;
        Settings.SetInt(AdPointKey, point);
    }

    /// <summary>Whole recruit points earned by the stored stack plus the elapsed seconds; keeps the remainder.</summary>
    public int GetRecruitPoint(int availablePoint, int elapsedTime) =>
        EarnPoints(RecruitPointKey, Enums._recruitPointTime, availablePoint, elapsedTime, ref _timeStackRecruitPoint);

    /// <summary>Whole ad points earned by the stored stack plus the elapsed seconds; keeps the remainder.</summary>
    public int GetAdPoint(int availablePoint, int elapsedTime) =>
        EarnPoints(AdPointKey, Enums._adPointTime, availablePoint, elapsedTime, ref _timeStackAdPoint);

    /// <summary>
    /// Points = (stack + elapsed) / seconds per point. While fewer points than may still be added
    /// come out, the remainder stays in the stack; otherwise the stack empties.
    /// </summary>
    private int EarnPoints(string key, int secondsPerPoint, int availablePoint, int elapsedTime, ref int field)
    {
        int stack = Settings.GetInt(key, 0);
        field = stack;
        long total = (long)stack + Math.Max(elapsedTime, 0);
        long points = total / secondsPerPoint;
        long newStack = points < availablePoint ? total - secondsPerPoint * points : 0;
        field = (int)newStack;
        Settings.SetInt(key, field);
        return (int)points;
    }

    // ---- timed buffs ----

    /// <summary>Adds to (or sets) a timed buff's remaining seconds and stores them; other kinds are ignored.</summary>
    public void SetBuffRemainSeconds(bool isAdd, Enums.Buff buff, int value)
    {
        int slot = SlotOf(buff);
        if (slot < 0) return;
        _arrayTimedBuffSeconds[slot] = isAdd ? _arrayTimedBuffSeconds[slot] + value : value;
        Settings.SetInt(BuffKey(buff), _arrayTimedBuffSeconds[slot]);
    }

    public int GetBuffRemainSeconds(Enums.Buff buff)
    {
        int slot = SlotOf(buff);
        return slot < 0 ? 0 : _arrayTimedBuffSeconds[slot];
    }

    /// <summary>Counts a timed buff down by the elapsed seconds; true while it still runs.</summary>
    public bool BuffChecker(Enums.Buff buff, int elapsedTime)
    {
        int slot = SlotOf(buff);
        if (slot < 0 || _arrayTimedBuffSeconds[slot] < 0) return false;
        SetBuffRemainSeconds(true, buff, -elapsedTime);
        return _arrayTimedBuffSeconds[slot] > 0;
    }
}
