using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The research manager and its two bonus holders, linked to the research store and the wallet.</summary>
public static partial class ScenePlay
{
    private static void WireResearch(World world, ManagerResearch research, ManagerGold gold, ManagerHeroes heroes)
    {
        var bank = world.Registry.Find<Bank>() ?? throw new InvalidOperationException("The play scene needs the data holder.");
        research._dataResearch = bank._research!;
        research._dataPlay = bank._play!;
        research._managerGold = gold;
        research._managerHeroes = heroes;
        var bonus = research._bonus = research.GameObject.AddComponent<ManagerResearchBonus>();
        bonus._top = research;
        var lore = research._loreBonus = research.GameObject.AddComponent<ManagerLoreBonus>();
        lore._top = research;
    }
}
