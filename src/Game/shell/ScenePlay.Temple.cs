using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The temple and research managers, linked to the stores, the wallet and the play managers they use.</summary>
public static partial class ScenePlay
{
    private static Bank SceneBank(World world) =>
        world.Registry.Find<Bank>() ?? throw new InvalidOperationException("The play scene needs the data holder.");

    private static void WireResearch(World world, ManagerResearch research, ManagerGold gold, ManagerHeroes heroes)
    {
        var bank = SceneBank(world);
        research._dataResearch = bank._research!;
        research._dataPlay = bank._play!;
        research._managerGold = gold;
        research._managerHeroes = heroes;
        var bonus = research._bonus = research.GameObject.AddComponent<ManagerResearchBonus>();
        bonus._top = research;
        var lore = research._loreBonus = research.GameObject.AddComponent<ManagerLoreBonus>();
        lore._top = research;
    }

    private static void WireTemple(World world, ManagerTemple temple, ManagerPlay play, ManagerHeroes heroes, ManagerTime time,
        ManagerGold gold, ManagerEnemy enemy, ManagerPopups popups)
    {
        var bank = SceneBank(world);
        temple._managerPlay = play;
        temple._managerHeroes = heroes;
        temple._managerTime = time;
        temple._managerScreen = world.FindObject(PanelScreen.Name)!.GetComponent<ManagerScreen>()!;
        temple._managerGold = gold;
        temple._dataPlay = bank._play!;
        temple._dataCreature = bank._creature!;
        temple._dataTime = bank._time!;
        temple._managerEnemy = enemy;
        temple._managerPopups = popups;
    }
}
