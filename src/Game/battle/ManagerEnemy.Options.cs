namespace IdleBattle;

/// <summary>
/// The options of the bands above Normal: boss rewards and a boss's attack, the band's fixed
/// penalties and gains, and the random options drawn from the band's weight table.
/// </summary>
public partial class ManagerEnemy
{
    /// <summary>The options drawn for this enemy; −1: none.</summary>
    public int _option = -1, _option1 = -1, _option2 = -1, _option3 = -1, _option4 = -1;

    /// <summary>Working copy of a band's weights, from which options are drawn (a drawn option's weight becomes 0).</summary>
    public float[] _arrayChanceAdditionalOptionsTemp = new float[OptionCount];
    public float[] _arrayChanceAdditionalOptionsHell = { 1, 1, 1, 1, 1, 1, 1, 3, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1 };
    public float[] _arrayChanceAdditionalOptionsCrazy = { 1, 1, 1, 1, 1, 1, 1, 3, 1, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1 };
    public float[] _arrayChanceAdditionalOptionsMorrik = { 1, 1, 1, 1, 1, 1, 1, 3, 1, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1 };
    public float[] _arrayChanceAdditionalOptionsVoid = { 1, 1, 1, 1, 1, 1, 1, 3, 1, 1, 1, 1, 1, 1, 1, 0, 0, 0, 0, 1 };
    public float[] _arrayChanceAdditionalOptionsAkashic = { 1, 1, 1, 1, 1, 1, 1, 3, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 };
    public float[] _arrayChanceAdditionalOptionsDestroyer = { 0, 1, 1, 1, 1, 1, 1, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };
    /// <summary>Weights of the nine attack types.</summary>
    public float[] _arrayChanceAttackType = { 5, 3, 3, 5, 4, 3, 5, 4, 3 };

    public const int OptionCount = 20;
    /// <summary>The option that gives an enemy a new attack type.</summary>
    public const int OptionAttackType = 7;

    /// <summary>What one band adds: boss rewards (with the rise of every 25th stage and the caps), an attacking boss's extras, the penalties and gains, and the options drawn.</summary>
    private sealed record BandStep(
        int Coin, int Medal, float Essence, int Keep25, int Add25, float Essence25, int CapCoin, int CapMedal, float CapEssence,
        float ExtraEvasion, float ExtraTerror, float ExtraAbsorb, float ExtraSlowWeak,
        float ResistP, float ResistM, float ResistC, float Block, float Evasion, float Terror, float Absorb, float SlowWeak, int Options);

    private static readonly Dictionary<Enums.Difficulty, BandStep> BandSteps = new()
    {
        [Enums.Difficulty.Hell] = new(1, 1, 0.35f, 2, 1, 0.7f, 3, 3, 3, 0.15f, 0, 0, 0, 0.2f, 0.2f, 0.4f, 0.5f, 0.35f, 0, 0, 0, 1),
        [Enums.Difficulty.Crazy] = new(1, 2, 0.5f, 2, 1, 1f, 3, 3, 4, 0.15f, 0.1f, 0, 0, 0.4f, 0.4f, 0.55f, 0.75f, 0.5f, 0.3f, 0, 0, 2),
        [Enums.Difficulty.Morrik] = new(2, 2, 0.75f, 3, 1, 1.5f, 4, 4, 4, 0.15f, 0.1f, 0.1f, 0, 0.6f, 0.6f, 0.7f, 1f, 0.65f, 0.4f, 0.2f, 0, 3),
        [Enums.Difficulty.Void] = new(2, 2, 0.75f, 3, 1, 1.5f, 4, 4, 4, 0.15f, 0.1f, 0.1f, 0.1f, 0.8f, 0.8f, 0.8f, 1.3f, 0.8f, 0.5f, 0.3f, 0.2f, 4),
        [Enums.Difficulty.Akashic] = new(2, 2, 1f, 3, 2, 2f, 5, 5, 5, 0.15f, 0.1f, 0.1f, 0.1f, 0.9f, 0.9f, 0.9f, 1.6f, 0.9f, 0.6f, 0.4f, 0.3f, 5),
    };

    /// <summary>The band step of Hell to Akashic; cooldownAttack is the attack period the row gave (0: no attack).</summary>
    public void AdditionalOptions(bool isBoss, Enums.Difficulty difficulty, float cooldownAttack)
    {
        if (!BandSteps.TryGetValue(difficulty, out var band)) return;
        if (isBoss) RaiseBossRewards(band, cooldownAttack);

        _resistPhysical -= band.ResistP;
        _resistMagical -= band.ResistM;
        _resistClick -= band.ResistC;
        _block += band.Block;
        _evasion += band.Evasion;
        _terror += band.Terror;
        _absorb += band.Absorb;
        _slower += band.SlowWeak;
        _weaker += band.SlowWeak;
        for (int k = 0; k < 5; k++) SetOption(k, -1);
        if (difficulty == Enums.Difficulty.Akashic) _factorShield = _rebirthMax = _rebirth = 0.3f;

        GetOptionChances(difficulty);
        if (cooldownAttack > 0) _arrayChanceAdditionalOptionsTemp[OptionAttackType] = 0;
        for (int k = 0; k < band.Options; k++)
        {
            int option = GameUtility.ChooseObj(_arrayChanceAdditionalOptionsTemp);
            SetOption(k, option);
            AddOption(option);
            _arrayChanceAdditionalOptionsTemp[option] = 0;
        }
    }

    /// <summary>Coins, medals and essence rise within the band's caps (once more on every 25th stage); a boss without an attack gets one, an attacking boss the band's extras.</summary>
    private void RaiseBossRewards(BandStep band, float cooldownAttack)
    {
        _coinBoss = Math.Clamp(_coinBoss + band.Coin, 0, band.CapCoin);
        _medal = Math.Clamp(_medal + band.Medal, 0, band.CapMedal);
        _essence = Math.Clamp(_essence + band.Essence, 0, band.CapEssence);
        if (_currentStage % 25 == 0)
        {
            _coinBoss = Math.Clamp(Math.Min(_coinBoss, band.Keep25) + band.Add25, 0, band.CapCoin);
            _medal = Math.Clamp(Math.Min(_medal, band.Keep25) + band.Add25, 0, band.CapMedal);
            _essence = Math.Clamp(_essence + band.Essence25, 0, band.CapEssence);
        }
        if (cooldownAttack <= 0)
        {
            AddAttackType(GameUtility.ChooseObj(_arrayChanceAttackType));
            return;
        }
        _evasion += band.ExtraEvasion;
        _terror += band.ExtraTerror;
        _absorb += band.ExtraAbsorb;
        _slower += band.ExtraSlowWeak;
        _weaker += band.ExtraSlowWeak;
    }

    private void SetOption(int k, int option)
    {
        switch (k)
        {
            case 0: _option = option; break;
            case 1: _option1 = option; break;
            case 2: _option2 = option; break;
            case 3: _option3 = option; break;
            default: _option4 = option; break;
        }
    }

    /// <summary>Applies one option's effect; any other value does nothing.</summary>
    public void AddOption(int option)
    {
        switch (option)
        {
            case 0 or 8 or 19: _factorHP *= 1.3f; break;
            case 1: _resistPhysical -= 0.3f; break;
            case 2: _resistMagical -= 0.3f; break;
            case 3: _resistClick -= 0.3f; break;
            case 4 or 12: _evasion += 0.3f; break;
            case 5: _block += 0.3f; break;
            case 6: _terror += 0.15f; break;
            case OptionAttackType: AddAttackType(GameUtility.ChooseObj(_arrayChanceAttackType)); break;
            case 9: _absorb += 0.15f; break;
            case 10 or 13: _slower += 0.15f; break;
            case 11 or 14: _weaker += 0.15f; break;
            case 15 or 17: _factorShield += 0.3f; break;
            case 16 or 18: _rebirthMax += 0.3f; break;
        }
    }

    /// <summary>Attack period and all-slot chance of the nine attack types.</summary>
    private static readonly (float Period, float ChanceAll)[] AttackTypes =
    {
        (0.4f, 0), (0.3f, 0), (0.23f, 0), (5, 1), (4.25f, 1), (3.5f, 1), (1, 0.1f), (1, 0.15f), (1, 0.2f),
    };

    /// <summary>Sets the enemy's attack period and its chance to hit every slot; any other type changes nothing.</summary>
    public void AddAttackType(int type)
    {
        if (type < 0 || type >= AttackTypes.Length) return;
        _managerHeroes._cooldownAttackEnemyMax = AttackTypes[type].Period;
        _chanceAttackAll = AttackTypes[type].ChanceAll;
    }

    /// <summary>Copies the band's 20 weights into the working copy; other bands leave it as it was.</summary>
    public void GetOptionChances(Enums.Difficulty difficulty)
    {
        float[]? table = difficulty switch
        {
            Enums.Difficulty.Hell => _arrayChanceAdditionalOptionsHell,
            Enums.Difficulty.Crazy => _arrayChanceAdditionalOptionsCrazy,
            Enums.Difficulty.Morrik => _arrayChanceAdditionalOptionsMorrik,
            Enums.Difficulty.Void => _arrayChanceAdditionalOptionsVoid,
            Enums.Difficulty.Akashic => _arrayChanceAdditionalOptionsAkashic,
            _ => null,
        };
        if (table != null) Array.Copy(table, _arrayChanceAdditionalOptionsTemp, OptionCount);
    }
}
