using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle.Tests.DataPack;

/// <summary>
/// The game's own damage rules over the packaged database: a headless play scene in which heroes
/// are placed in the hero slots at a level and the hero manager computes each slot's attack period,
/// hit damage and tap damage (no upgrades, items, skills or other bonus sources yet).
/// </summary>
public sealed class HeroLine : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly ManagerHeroes _heroes;
    private readonly DataCreature _creature;
    private readonly DataPlay _play;

    public HeroLine()
    {
        Log.ToStandardError = false;
        _host = new HeadlessHost();
        var world = _host.World;
        GeneratedAssets.Install(world); // the sounds and art the services play and show
        var bank = DataBankBuilder.Create(world, File.ReadAllBytes(IdleBattle.DataPack.DatabaseFile));
        bank.Init();
        bank._creature!.Load();
        bank._skill!.Load();
        // The play scene on the services the opening makes, without the opening itself; the effects
        // (which the hero load plays) stay off.
        // (the services are the opening's part without the opening, so its links to the opening stay empty).
        world.BuildPart(() => SceneOpening.BuildServices(world, null)).Effect._isEffectOn = false;
        world.Build(() => { ScenePlay.Build(world); return 0; });
        var core = Core._ins!;
        core._play!.InitManager();
        _heroes = core._heroes!;
        _creature = bank._creature;
        _play = bank._play!;
    }

    /// <summary>
    /// Places the heroes in hero slots 0, 1, … at the level and returns what each deals per second by
    /// its own attacks (hit damage over attack period) and what one tap of the leader deals.
    /// </summary>
    public (float[] Dps, float Tap) Party(IReadOnlyList<int> heroes, int level)
    {
        for (int slot = 0; slot < Enums._totalHeroSlots; slot++)
        {
            int hero = slot < heroes.Count ? heroes[slot] : -1;
            if (hero >= 0) _creature.SetDataCreature(hero, Enums.DataCreature.Level, level);
            _play.SetIndexHeroInSlot(slot, hero);
            if (hero >= 0) _heroes.LoadHeroInSlot(slot, true);
            else _heroes.InitHeroInSlot(slot, true);
        }
        _heroes.UpdateBonuses();
        var dps = Enumerable.Range(0, heroes.Count).Select(i => _heroes._arrayDamage[i] / _heroes._arrayCooldownAttackMax[i]).ToArray();
        return (dps, _heroes._arrayDamageClick[0]);
    }

    public float HeroDps(int hero, int level) => Party([hero], level).Dps[0];

    public void Dispose() => _host.Dispose();
}
