namespace IdleBattle;

/// <summary>
/// The second aggregator's per-slot arrays the battle reads (force kill, deadly strikes, first
/// attack, amplify and cooldown cut), one entry per slot 0 to 28, and its party-wide element and
/// automatic-click values. Neutral (0) until the stat pipeline fills them.
/// </summary>
public partial class ManagerHeroesBonus
{
    public float[] _aForcekill = new float[Enums._totalSlots];
    public float[] _aDeadlyChance = new float[Enums._totalSlots];
    public float[] _aDeadlyTimes = new float[Enums._totalSlots];
    public float[] _aDeadlyDelay = new float[Enums._totalSlots];
    public float[] _aFirstAttack = new float[Enums._totalSlots];
    public float[] _aAmplifyDmg = new float[Enums._totalSlots];
    public float[] _aAmplifyDmgClick = new float[Enums._totalSlots];
    public float[] _aCooldownReduce = new float[Enums._totalSlots];
    public float _clickAutoDmg;
    public float _dmgPlant, _dmgEarth, _dmgXarfax, _dmgClickPlant, _dmgClickEarth;
}
