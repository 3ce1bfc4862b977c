using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The data-store singleton as the player state store reaches it: the stores it holds and the
/// registration on wake. The bank's own file adds the database load and the rest.
/// </summary>
public partial class Bank : Component
{
    public static Bank? _instance;
    public static Bank? _ins => _instance;

    public DataPlay? _play;
    public DataCreature? _creature;
    public DataSkill? _skill;
    public DataItem? _item;
    public DataArtifact? _artifact;
    public DataJewel? _jewel;
    public DataRandomHero? _randomHero;
    public DataInApp? _inApp;
    public DataTime? _time;
    public ManagerHeroesImprove? _heroesImprove;

    protected override void OnCreate()
    {
        GameObject.SurvivesSceneLoad = true;
        _instance = this;
    }
}
