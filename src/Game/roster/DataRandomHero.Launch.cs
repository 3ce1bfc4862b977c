using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The stored values of the six random heroes: each is written to its progress key first and then
/// to its array, so memory and store stay equal. Generating, re-rolling and ranking random heroes
/// are later roster work; until then no random hero exists on a fresh install.
/// </summary>
public partial class DataRandomHero
{
    private static int Heroes => Enums._totalRandomHeroes;
    private const float CooldownNeverGenerated = 100f;

    public string[] _name = Enumerable.Repeat("", Heroes).ToArray();
    public int[] _type = new int[Heroes];
    public int[] _rank = new int[Heroes];
    public int[] _model = new int[Heroes];
    public int[] _effectAttack = new int[Heroes];
    public int[] _dmgUp = new int[Heroes];
    public int[] _dmgClickUp = new int[Heroes];
    public int[] _level = new int[Heroes];
    public int[] _skill0 = new int[Heroes], _skill1 = new int[Heroes], _skill2 = new int[Heroes], _skill3 = new int[Heroes], _skill4 = new int[Heroes];
    public int[] _countLastHit = new int[Heroes];
    public int[] _countPowerUp = new int[Heroes];
    public int[] _countRandomize = new int[Heroes];
    public float[] _attackCooldown = Enumerable.Repeat(CooldownNeverGenerated, Heroes).ToArray();

    /// <summary>Key prefix and array of each stored int value, by member of <see cref="Enums.DataRandomHero"/>.</summary>
    private (string Key, int[] Values)? Stored(Enums.DataRandomHero type) => type switch
    {
        Enums.DataRandomHero.type => ("randomType", _type),
        Enums.DataRandomHero.rank => ("randomRank", _rank),
        Enums.DataRandomHero.model => ("randomModel", _model),
        Enums.DataRandomHero.effectAttack => ("randomEffect", _effectAttack),
        Enums.DataRandomHero.dmgUp => ("randomDmg", _dmgUp),
        Enums.DataRandomHero.dmgClickUp => ("randomClick", _dmgClickUp),
        Enums.DataRandomHero.Level => ("randomLevel", _level),
        Enums.DataRandomHero.Skill0 => ("randomSkill0", _skill0),
        Enums.DataRandomHero.Skill1 => ("randomSkill1", _skill1),
        Enums.DataRandomHero.Skill2 => ("randomSkill2", _skill2),
        Enums.DataRandomHero.Skill3 => ("randomSkill3", _skill3),
        Enums.DataRandomHero.Skill4 => ("randomSkill4", _skill4),
        Enums.DataRandomHero.CountLastHit => ("randomLastHit", _countLastHit),
        Enums.DataRandomHero.CountPowerUp => ("randomPowerUp", _countPowerUp),
        Enums.DataRandomHero.CountAwaken => ("randomAwaken", _countAwaken),
        Enums.DataRandomHero.IsG => ("randomIsG", _demiGod),
        Enums.DataRandomHero.CountRandomize => ("randomRandomize", _countRandomize),
        Enums.DataRandomHero.CountMorrik => ("randomMorrik", _countMorrik),
        _ => null,
    };

    private static readonly Enums.DataRandomHero[] LoadedValues =
    {
        Enums.DataRandomHero.type, Enums.DataRandomHero.rank, Enums.DataRandomHero.model, Enums.DataRandomHero.effectAttack,
        Enums.DataRandomHero.dmgUp, Enums.DataRandomHero.dmgClickUp, Enums.DataRandomHero.Level, Enums.DataRandomHero.Skill0,
        Enums.DataRandomHero.Skill1, Enums.DataRandomHero.Skill2, Enums.DataRandomHero.Skill3, Enums.DataRandomHero.Skill4,
        Enums.DataRandomHero.CountLastHit, Enums.DataRandomHero.CountPowerUp, Enums.DataRandomHero.CountAwaken,
        Enums.DataRandomHero.IsG, Enums.DataRandomHero.CountRandomize, Enums.DataRandomHero.CountMorrik,
    };

    private static bool IsRandomHero(int index) => (uint)index < Heroes;

    public void OrganizePoolSkill() { }

    /// <summary>Reads every stored value of the six random heroes.</summary>
    public void LoadDataLocal()
    {
        var progress = World.Progress;
        for (int n = 0; n < Heroes; n++)
        {
            _attackCooldown[n] = progress.GetFloat("randomCooldown" + n, CooldownNeverGenerated);
            _name[n] = World.Settings.GetString("randomSName" + n, "");
            foreach (var type in LoadedValues)
                if (Stored(type) is var (key, values)) values[n] = progress.GetInt(key + n, 0);
        }
    }

    /// <summary>The random hero exists: five skills, a real cooldown and both damage factors.</summary>
    public bool IsHired(int index) =>
        IsRandomHero(index) && _skill0[index] >= 1 && _skill1[index] >= 1 && _skill2[index] >= 1 && _skill3[index] >= 1
        && _skill4[index] >= 1 && _attackCooldown[index] < CooldownNeverGenerated && _dmgUp[index] >= 1 && _dmgClickUp[index] >= 1;

    /// <summary>Stores one value of a random hero; the name and unknown members do nothing.</summary>
    public void SetDataRandomHero(int index, Enums.DataRandomHero type, int value)
    {
        if (!IsRandomHero(index) || Stored(type) is not var (key, values)) return;
        World.Progress.SetInt(key + index, value);
        values[index] = value;
    }

    public void SetCooldownRandomHero(int index, float value)
    {
        if (!IsRandomHero(index)) return;
        World.Progress.SetFloat("randomCooldown" + index, value);
        _attackCooldown[index] = value;
    }

    /// <summary>The rank letter of a stored rank number: 1 to 8 give D to Z, anything else E.</summary>
    public static string GetStringRank(int rank) => rank is >= 1 and <= 8 ? "EDCBASGXZ"[rank].ToString() : "E";

    public string GetClass(int index) => Book.Get("RandomClass");

    /// <summary>The random hero's name: the one the player gave it, else its class text.</summary>
    public string GetName(int index) =>
        IsRandomHero(index) && !string.IsNullOrEmpty(_name[index]) ? _name[index] : GetClass(index);

    /// <summary>How many of the six random heroes are of rank X or Z.</summary>
    public int CountRankXH() => _rank.Count(r => r > 6);
}
