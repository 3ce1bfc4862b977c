namespace IdleBattle;

/// <summary>The slot view's level, rank, learned skills and the gold its hero still needs; kept by the roster work.</summary>
public partial class ContainerHero
{
    public int _level;
    public int _levelMax;
    public string _rank = "E";
    public int _ableSkill0, _ableSkill1, _ableSkill2, _ableSkill3, _ableSkill4;
    /// <summary>Equipment mastery factors (1: none).</summary>
    public float _masteryItem = 1f, _masteryArtifact = 1f;
    public PartArtifactBonus? _bonusArtifact;
    /// <summary>Gold still needed for the unlearned skills and the levels up to the fifth-skill level.</summary>
    public long _costLevelUp100;

    /// <summary>Recomputes the hero's skill bonuses (stat work).</summary>
    public void UpdateSkillBonuses() { }

    /// <summary>Recomputes the hero's item bonuses (item work).</summary>
    public void UpdateItemBonuses() { }
}
