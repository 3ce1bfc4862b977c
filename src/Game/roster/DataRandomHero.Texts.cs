using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The small look-ups of the random heroes: names, rank letters, existence of a saved skill set, re-roll prices and skill-tier floors.</summary>
public partial class DataRandomHero
{
    private static readonly string[] Ordinals = { "1st", "2nd", "3rd", "4th", "5th", "6th" };

    /// <summary>Re-roll prices by type (Skill, Stat, Model, PreviousSkill) and rank E to Z.</summary>
    private static readonly int[,] CostRandomize =
    {
        { 2, 2, 2, 2, 3, 3, 4, 4, 4 },
        { 2, 2, 2, 2, 3, 3, 4, 4, 4 },
        { 2, 2, 2, 2, 2, 2, 3, 3, 3 },
        { 8, 9, 10, 11, 12, 13, 14, 15, 15 },
    };

    /// <summary>The lowest skill tier foreseen for each skill slot, by rank E to X.</summary>
    private static readonly int[,] MinimumByContainer =
    {
        { 0, 0, 0, 0, 2 }, { 0, 0, 0, 0, 3 }, { 0, 0, 1, 1, 3 }, { 0, 0, 1, 1, 4 },
        { 0, 1, 1, 2, 4 }, { 0, 1, 1, 2, 5 }, { 1, 2, 2, 3, 5 }, { 1, 2, 2, 3, 6 },
    };

    /// <summary>The slot random hero k stands in.</summary>
    public static int GetIndexContainer(int indexRandomMerc) => indexRandomMerc + Enums._totalHeroSlots;

    /// <summary>The rank letter of a stored rank number: 1 to 8 give D to Z, anything else E.</summary>
    public static string GetStringRank(int rank) => rank is >= 1 and <= 8 ? "EDCBASGXZ"[rank].ToString() : "E";

    public string GetClass(int index) => Book.Get("RandomClass");

    public string GetStory(int index) => Book.Get("RandomStory");

    /// <summary>
    /// Morrik mark, name and demigod suffix. The name is the custom one when set, else the ordinal and
    /// the "RandomName" text; a custom name is shown as typed, so brackets in it start no colour run.
    /// </summary>
    public string GetName(int index)
    {
        string custom = IsRandomHero(index) ? _name[index] : "";
        string name = custom.Length > 0 ? Markup.Escape(custom) : Ordinals[Math.Clamp(index, 0, Ordinals.Length - 1)] + Book.Get("RandomName");
        return DataString.MorrikMark(SceneArray.At(_countMorrik, index)) + name + DataString.DemiGodSuffix(SceneArray.At(_demiGod, index));
    }

    /// <summary>No skill set has been saved: any saved slot is -1, or (none being -1) none is 1 or more.</summary>
    public bool IsFirstSave(int indexRandomMerc)
    {
        int n = indexRandomMerc;
        int[] saved = { _previousSkill0[n], _previousSkill1[n], _previousSkill2[n], _previousSkill3[n], _previousSkill4[n] };
        if (saved.Contains(-1)) return true;
        return !saved.Any(s => s >= 1);
    }

    /// <summary>How many of the six random heroes are of rank X or Z (the stash opens places for them).</summary>
    public int CountRankXH() => _rank.Count(r => r > 6);

    /// <summary>The sum of the tiers of the five current skills.</summary>
    public int GetTotalSkillValue(int index)
    {
        var skills = World.Registry.Find<Bank>()!._skill!._lData;
        int Tier(int skill) => (uint)skill < (uint)skills.Count ? skills[skill]._randomValue : 0;
        return Tier(_skill0[index]) + Tier(_skill1[index]) + Tier(_skill2[index]) + Tier(_skill3[index]) + Tier(_skill4[index]);
    }

    /// <summary>The price of one re-roll of a type at a rank; 4 for any other type or a rank outside 0 to 8.</summary>
    public int GetCostRandomize(int type, int rank) =>
        type is >= 0 and <= 3 && rank is >= 0 and <= 8 ? CostRandomize[type, rank] : 4;

    /// <summary>The lowest skill tier foreseen for a skill slot at a rank (a query only); 0 for rank Z, other ranks and slots above 4.</summary>
    public int GetMinimumByContainer(int container, int rank) =>
        rank is >= 0 and <= 7 && container is >= 0 and <= 4 ? MinimumByContainer[rank, container] : 0;
}
