using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>Per-hero stored values and the lookups derived from them and from the hero table.</summary>
public partial class DataCreature
{
    /// <summary>Key prefix of each per-hero value; the hero index follows in decimal.</summary>
    private static readonly string[] CreatureKeyPrefix =
    {
        "heroLevel", "heroMaxLevel", "heroSkill0", "heroSkill1", "heroSkill2", "heroSkill3", "heroSkill4",
        "heroCountLastHit", "heroCountHired", "heroCountPowerUp", "heroCountAwaken", "heroIsG", "heroMorrik",
        "heroAkashic", "heroCountSoul",
    };

    private static readonly float[] AwakenEffectBuff =
    {
        0.011f, 0.020f, 0.029f, 0.038f, 0.047f, 0.056f, 0.065f, 0.074f, 0.086f, 0.098f, 0.110f, 0.122f, 0.134f,
        0.146f, 0.158f, 0.170f,
    };

    private static readonly float[] AwakenEffectOwn =
    {
        0.004f, 0.010f, 0.016f, 0.022f, 0.028f, 0.034f, 0.040f, 0.046f, 0.054f, 0.065f, 0.080f, 0.100f, 0.126f,
        0.159f, 0.200f, 0.250f,
    };

    private static bool IsSkillValue(Enums.DataCreature type) =>
        type is >= Enums.DataCreature.Skill0 and <= Enums.DataCreature.Skill4;

    private static bool IsCreatureValue(Enums.DataCreature type) =>
        type is >= Enums.DataCreature.Level and <= Enums.DataCreature.CountSoul;

    /// <summary>Value keys by hero and member, made on first use: a save or a load reads and writes them all.</summary>
    private string?[]?[] _keysCreature = Array.Empty<string?[]?>();

    private string CreatureKey(int indexHero, Enums.DataCreature type)
    {
        if (indexHero >= _keysCreature.Length) Array.Resize(ref _keysCreature, Math.Max(indexHero + 1, _lData.Count));
        var keys = _keysCreature[indexHero] ??= new string?[CreatureKeyPrefix.Length];
        return keys[(int)type] ??= CreatureKeyPrefix[(int)type] + indexHero.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A stored per-hero value; 0 when absent, for a hero outside the table or another member.</summary>
    public int GetDataCreature(int indexHero, Enums.DataCreature type)
    {
        if (!IsHero(indexHero) || !IsCreatureValue(type)) return 0;
        var store = IsSkillValue(type) ? World.Settings : World.Progress;
        return store.GetInt(CreatureKey(indexHero, type), 0);
    }

    /// <summary>Writes a per-hero value under its key (skills in the settings store, the rest in the progress store).</summary>
    public void SetDataCreature(int indexHero, Enums.DataCreature type, int value)
    {
        if (!IsHero(indexHero) || !IsCreatureValue(type)) return;
        var store = IsSkillValue(type) ? World.Settings : World.Progress;
        store.SetInt(CreatureKey(indexHero, type), value);
    }

    /// <summary>Skill factor of a demigod step (0 to 6) and Morrik level; 1 for a step outside 0 to 6.</summary>
    public float GetDemiGodFactor(int demiGod, int morrik)
    {
        if (demiGod < 0 || demiGod > Enums._demiGodMax) return 1f;
        float factor = demiGod == 0 ? 1f : SceneArray.At(_managerHeroesImprove._demiGodSkillFactor, demiGod - 1);
        if (morrik > 0)
            factor += _managerHeroesImprove.GetMorrikEffect(Enums.MorrikType.Skill, morrik);
        return factor;
    }

    /// <summary>Skill factor from the hero's stored demigod step and Morrik level.</summary>
    public float GetDemiGodFactor(int indexHero) =>
        GetDemiGodFactor(GetDataCreature(indexHero, Enums.DataCreature.IsG), GetDataCreature(indexHero, Enums.DataCreature.CountMorrik));

    /// <summary>Gold price of learning a skill in a skill slot (0 to 4) for a hero of the given rank; 0 for a free skill.</summary>
    public int GetSkillPrice(int skillSlot, int indexSkill, string rank)
    {
        var skills = World.Registry.Find<Bank>()?._skill;
        if (skills == null) return 0;
        float priceFactor = skills._lData[indexSkill]._priceFactor;
        if (priceFactor == 0f) return 0;
        float rankFactor = rank is "G" or "X" or "Z" ? 2f : 1f;
        float bonus = _managerPlay?._managerHeroes?._bonusSkillLearnCost ?? 0f;
        float price = SceneArray.At(_dataPlay._arraySkillPrice, skillSlot) * priceFactor;
        price *= rankFactor;
        price *= 1f - bonus;
        return Numbers.ToInt(price);
    }

    /// <summary>Base-damage bonus of an awakening count 1 to 16: party-wide (isBuff) or the hero's own; else 0.</summary>
    public float GetAwakenEffect(int countAwaken, bool isBuff)
    {
        if (countAwaken < 1 || countAwaken > Statics._limitAwaken) return 0f;
        return (isBuff ? AwakenEffectBuff : AwakenEffectOwn)[countAwaken - 1];
    }

    /// <summary>The hero's name with its demigod and Morrik marks, in its rank colour.</summary>
    public string GetNameWithRankColor(int indexHero)
    {
        if (!IsHero(indexHero)) return Book.Get("MiscNone");
        string name = _dataString?.GetHeroName(indexHero, GetDataCreature(indexHero, Enums.DataCreature.IsG),
            GetDataCreature(indexHero, Enums.DataCreature.CountMorrik)) ?? "";
        return NameColor(_lData[indexHero]._rank) + name + "[-]";
    }

    private static string NameColor(string? rank) => rank switch
    {
        "D" => "[64FF64]",
        "C" => "[649BFF]",
        "B" => "[FFD700]",
        "A" => "[FF0000]",
        "S" => "[9B37FF]",
        "G" => "[FF7F00]",
        "X" => "[646464]",
        _ => "",
    };

    /// <summary>Whether the hero (or random hero) carries any item, artifact or jewel.</summary>
    public bool HasSomethingInMerc(int indexMerc, bool isRandomMerc)
    {
        var bank = World.Registry.Find<Bank>();
        if (bank == null) return false;
        return (bank._item?.HasSomethingInMerc(indexMerc, isRandomMerc) ?? false)
               || (bank._artifact?.HasSomethingInMerc(indexMerc, isRandomMerc) ?? false)
               || (bank._jewel?.HasSomethingInMerc(indexMerc, isRandomMerc) ?? false);
    }

    /// <summary>Whether the hero was ever owned or used.</summary>
    public bool HasHired(int indexHero) =>
        GetDataCreature(indexHero, Enums.DataCreature.CountHired) > 0
        || GetDataCreature(indexHero, Enums.DataCreature.CountLastHit) > 0
        || GetDataCreature(indexHero, Enums.DataCreature.CountPowerUp) > 0
        || GetDataCreature(indexHero, Enums.DataCreature.CountMorrik) > 0;

    /// <summary>
    /// Whether the hero is the last reachable form of its line: no higher form is linked to it, or
    /// its higher form is a Z or O hero the player never had.
    /// </summary>
    public bool IsFinalOne(int indexHero)
    {
        var row = _lData[indexHero];
        if (!row._canG && !row._canAwaken) return false;
        if (row._rank is "X" or "O" or "Z") return true;
        int ownRank = Enums.GetIntRank(row._rank);
        foreach (int link in new[] { row._exclusiveID0, row._exclusiveID1, row._exclusiveID2 })
        {
            if (!IsHero(link)) return true;
            var higher = _lData[link];
            if (Enums.GetIntRank(higher._rank) <= ownRank) continue;
            if (higher._rank is not ("Z" or "O")) return false;
            return GetDataCreature(link, Enums.DataCreature.CountHired) <= 0
                   && GetDataCreature(link, Enums.DataCreature.CountLastHit) <= 0
                   && GetDataCreature(link, Enums.DataCreature.CountPowerUp) <= 0
                   && GetDataCreature(link, Enums.DataCreature.CountMorrik) < 1;
        }
        return true;
    }
}
