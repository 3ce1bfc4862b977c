using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The temple and research managers, linked to the stores, the wallet and the play managers they use.</summary>
public static partial class ScenePlay
{
    private static Bank SceneBank(World world) => Required<Bank>(world, Persistent(world, DataBankBuilder.HolderName));

    private static void WireResearch(World world, ManagerResearch research, ManagerGold gold, ManagerHeroes heroes, ManagerTemple temple)
    {
        var bank = SceneBank(world);
        research._dataResearch = bank._research!;
        research._dataPlay = bank._play!;
        research._managerGold = gold;
        research._managerHeroes = heroes;
        research._managerTemple = temple;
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
        temple._managerScreen = Required<ManagerScreen>(world, Persistent(world, PanelScreen.Name));
        temple._managerGold = gold;
        temple._dataPlay = bank._play!;
        temple._dataCreature = bank._creature!;
        temple._dataTime = bank._time!;
        temple._managerEnemy = enemy;
        temple._managerPopups = popups;
        temple._dataResearch = bank._research!;
    }
}

/// <summary>The temple popup's template: the title and three statues (sword, goddess, wolf), each with its name, description and button.</summary>
public static partial class ScenePlay
{
    private static readonly Vector2 TempleSize = new(760, 640);

    private static PopupTemple BuildTemplePopup(GameObject parent)
    {
        int d = PopupDepth;
        var go = SidePopupFrame(parent, "PopupTemple", TempleSize);
        var popup = go.AddComponent<PopupTemple>(p => p._managerTemple = parent.World.Registry.Find<Core>()!._temple!);
        var gold = new Rgba(1f, 0.88f, 0.55f);
        popup._labelTempleTitle = ShellArt.Text(go, "LabelTempleTitle", "", new Vector2(0, 285), 34, d + 2, gold);
        (popup._labelSwordName, popup._labelSwordDescription, popup._btnPrayer, popup._labelTemplePrayer) = Statue(go, popup, "Sword", -250, 0, d);
        (popup._labelGoddess, popup._labelGoddessDescription, popup._btnGoddess, popup._labelTempleGoddess) = Statue(go, popup, "Goddess", 0, 1, d);
        var wolf = Ui.Object(go, "ContainerWolf", Vector2.Zero, d + 1);
        popup._containerWolf = wolf.AddComponent<Panel>();
        (popup._labelWolf, popup._labelWolfDescription, popup._btnWolf, popup._labelTempleBtnOrb) = Statue(wolf, popup, "Wolf", 250, 2, d);
        popup._labelWolfAvailable = ShellArt.Text(go, "LabelWolfAvailable", "", new Vector2(250, -140), 18, d + 4, new Rgba(1f, 0.55f, 0.45f));
        return popup;
    }

    /// <summary>One statue column: its name, its description and its button (which passes the statue's index to the temple).</summary>
    private static (Label Name, Label Description, TweenButton Button, Label Caption) Statue(GameObject parent, PopupTemple popup, string name,
        float x, int index, int d)
    {
        var column = Ui.Object(parent, "Statue" + name, new Vector2(x, 0), d + 2);
        ShellArt.Panel(column, "Back", new Vector2(0, -10), new Vector2(236, 520), new Rgba(0.14f, 0.15f, 0.24f, 0.95f), d + 2);
        var title = ShellArt.Text(column, "LabelName", "", new Vector2(0, 215), 24, d + 3, new Rgba(1f, 0.9f, 0.6f));
        var description = ShellArt.Text(column, "LabelDescription", "", new Vector2(0, 150), 18, d + 3, new Rgba(0.88f, 0.9f, 0.95f));
        description.Pivot = Pivot.Top;
        description.Width = 216;
        description.Overflow = Overflow.ResizeHeight;
        var button = ShellArt.Button(column, "Btn" + name, "btnGreen", new Vector2(0, -220), new Vector2(200, 64), "", d + 3, 22);
        button.Clicked += () => popup.ClickBtns(index);
        var tween = button.GameObject.AddComponent<TweenButton>(t => t._button = button);
        var caption = button.GameObject.Find("Label")!.GetComponent<Label>()!;
        return (title, description, tween, caption);
    }
}
