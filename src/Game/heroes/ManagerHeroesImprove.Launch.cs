using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The improvement object's links. It lives on the data holder across scenes: the data stores are
/// wired once with the holder, the play managers again at every play start (ManagerPlay.InitManager).
/// When it begins it hands itself to the ad relay, which answers the last-hit transfer's ads.
/// </summary>
public partial class ManagerHeroesImprove
{
    [Wired] public DataString _dataString = null!;
    [Wired] public DataPlay _dataPlay = null!;
    [Wired] public DataRandomHero _dataRandomHero = null!;
    [Wired] public DataCreature _dataCreature = null!;
    public ManagerPlay? _managerPlay;
    public ManagerHeroes? _managerHeroes;
    public ManagerGold? _managerGold;

    private DataCreature Creature => _dataCreature;
    private DataPlay PlayData => _dataPlay;
    private DataRandomHero RandomHeroes => _dataRandomHero;
    private ManagerHeroes Heroes => _managerHeroes ?? throw Unwired(nameof(_managerHeroes));
    private ManagerGold Wallet => _managerGold ?? throw Unwired(nameof(_managerGold));

    private static InvalidOperationException Unwired(string link) =>
        new($"ManagerHeroesImprove.{link} is not wired: the data holder and the play start set it.");

    protected override void OnBegin()
    {
        if (QuillfenData.Instance._quillfenMN is { } relay) relay._managerHeroesImprove = this;
    }
}
