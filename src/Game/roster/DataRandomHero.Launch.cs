using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The stored records of the six random heroes, one parallel array per value, indexed by random
/// hero 0 to 5. Every setter writes its key first and then the array, so memory and store stay
/// equal; the start-up load reads every key. Values live in the progress store, the custom name in
/// the settings store. Random hero k always stands in slot 13 + k.
/// </summary>
public partial class DataRandomHero
{
    private static int Heroes => Enums._totalRandomHeroes;
    /// <summary>The stored cooldown of a random hero never generated.</summary>
    public const float CooldownNeverGenerated = 100f;

    public string[] _name = Enumerable.Repeat("", Heroes).ToArray();
    public int[] _class = new int[Heroes];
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
    /// <summary>The saved skill set; -1 = never saved.</summary>
    public int[] _previousSkill0 = Unsaved(), _previousSkill1 = Unsaved(), _previousSkill2 = Unsaved(), _previousSkill3 = Unsaved(), _previousSkill4 = Unsaved();
    public float[] _attackCooldown = Enumerable.Repeat(CooldownNeverGenerated, Heroes).ToArray();

    private static int[] Unsaved() => Enumerable.Repeat(-1, Heroes).ToArray();

    /// <summary>Key prefix, array and default of each stored int value, by member of <see cref="Enums.DataRandomHero"/>.</summary>
    private (string Key, int[] Values, int Default)? Stored(Enums.DataRandomHero type) => type switch
    {
        Enums.DataRandomHero.className => ("randomClass", _class, 0),
        Enums.DataRandomHero.type => ("randomType", _type, 0),
        Enums.DataRandomHero.rank => ("randomRank", _rank, 0),
        Enums.DataRandomHero.model => ("randomModel", _model, 0),
        Enums.DataRandomHero.effectAttack => ("randomEffect", _effectAttack, 0),
        Enums.DataRandomHero.dmgUp => ("randomDmg", _dmgUp, 0),
        Enums.DataRandomHero.dmgClickUp => ("randomClick", _dmgClickUp, 0),
        Enums.DataRandomHero.Level => ("randomLevel", _level, 0),
        Enums.DataRandomHero.Skill0 => ("randomSkill0", _skill0, 0),
        Enums.DataRandomHero.Skill1 => ("randomSkill1", _skill1, 0),
        Enums.DataRandomHero.Skill2 => ("randomSkill2", _skill2, 0),
        Enums.DataRandomHero.Skill3 => ("randomSkill3", _skill3, 0),
        Enums.DataRandomHero.Skill4 => ("randomSkill4", _skill4, 0),
        Enums.DataRandomHero.CountLastHit => ("randomLastHit", _countLastHit, 0),
        Enums.DataRandomHero.CountPowerUp => ("randomPowerUp", _countPowerUp, 0),
        Enums.DataRandomHero.CountAwaken => ("randomAwaken", _countAwaken, 0),
        Enums.DataRandomHero.IsG => ("randomIsG", _demiGod, 0),
        Enums.DataRandomHero.CountRandomize => ("randomRandomize", _countRandomize, 0),
        Enums.DataRandomHero.PreviosSkill0 => ("previousSkill0", _previousSkill0, -1),
        Enums.DataRandomHero.PreviosSkill1 => ("previousSkill1", _previousSkill1, -1),
        Enums.DataRandomHero.PreviosSkill2 => ("previousSkill2", _previousSkill2, -1),
        Enums.DataRandomHero.PreviosSkill3 => ("previousSkill3", _previousSkill3, -1),
        Enums.DataRandomHero.PreviosSkill4 => ("previousSkill4", _previousSkill4, -1),
        Enums.DataRandomHero.CountMorrik => ("randomMorrik", _countMorrik, 0),
        _ => null,
    };

    private static bool IsRandomHero(int index) => (uint)index < Heroes;

    /// <summary>
    /// A stored attack cooldown: a drawn one (0.7 to 3.3 s) or the never-generated 100 s. One outside
    /// 0 to 100 s is reset to never generated in the store, with one log line.
    /// </summary>
    private static float ReadCooldown(PreferenceStore progress, string key)
    {
        float cooldown = progress.GetFloat(key, CooldownNeverGenerated);
        if (cooldown is >= 0f and <= CooldownNeverGenerated) return cooldown;
        Log.Error($"Stored value of '{key}' in the {progress.StoreName} store ({progress.Describe(key)}) is outside 0 to {CooldownNeverGenerated} s; {CooldownNeverGenerated} is used.");
        progress.SetFloat(key, CooldownNeverGenerated);
        return CooldownNeverGenerated;
    }

    /// <summary>Reads every stored value of the six random heroes (absent keys give the defaults).</summary>
    public void LoadDataLocal()
    {
        var progress = World.Progress;
        for (int n = 0; n < Heroes; n++)
        {
            _attackCooldown[n] = ReadCooldown(progress, "randomCooldown" + n);
            _name[n] = World.Settings.GetString("randomSName" + n, "");
            for (var type = Enums.DataRandomHero.className; type <= Enums.DataRandomHero.CountMorrik; type++)
                if (Stored(type) is var (key, values, fallback)) values[n] = progress.GetInt(key + n, fallback);
        }
    }

    /// <summary>The random hero exists: five skills, a real cooldown and both damage factors.</summary>
    public bool IsHired(int index) =>
        IsRandomHero(index) && _skill0[index] >= 1 && _skill1[index] >= 1 && _skill2[index] >= 1 && _skill3[index] >= 1
        && _skill4[index] >= 1 && _attackCooldown[index] < CooldownNeverGenerated && _dmgUp[index] >= 1 && _dmgClickUp[index] >= 1;

    /// <summary>Stores one value of a random hero (members 1 to 24); the name and unknown members do nothing.</summary>
    public void SetDataRandomHero(int index, Enums.DataRandomHero type, int value)
    {
        if (!IsRandomHero(index) || Stored(type) is not var (key, values, _)) return;
        World.Progress.SetInt(key + index, value);
        values[index] = value;
    }

    public void SetCooldownRandomHero(int index, float value)
    {
        if (!IsRandomHero(index)) return;
        World.Progress.SetFloat("randomCooldown" + index, value);
        _attackCooldown[index] = value;
    }

    /// <summary>Stores the custom name as typed (type 0 only; it is drawn as plain text, see <see cref="GetName"/>).</summary>
    public void SetStringRandomHero(int index, int type, string value)
    {
        if (!IsRandomHero(index) || type != (int)Enums.DataRandomHero.name) return;
        World.Settings.SetString("randomSName" + index, value);
        _name[index] = value;
    }
}
