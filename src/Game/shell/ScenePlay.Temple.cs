/*
 * Links the research and temple managers to their stores and fellow managers, and builds the
 * temple popup. WireResearch and WireTemple take the stores from the Bank component on the data
 * holder and the other managers as parameters. BuildTemplePopup makes the frame, then for each
 * statue calls Statue for the column and a Build method for the figure, storing the widgets in
 * PopupTemple's fields. Depth is passed down as d and raised at each level, which decides what
 * covers what. A click on a column's button goes back to the popup with the statue's index.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The temple and research managers, linked to the stores, the wallet and the play managers they use.</summary>
public static partial class ScenePlay
{
    /// <summary>
    /// The bank sits on the same holder object as the other data components; a missing holder or a
    /// missing bank throws, so callers get a usable reference.
    /// </summary>
    private static Bank SceneBank(World world) => Required<Bank>(world, Persistent(world, DataBankBuilder.HolderName));

    /// <summary>
    /// Fills in the research manager's references and puts its two bonus components on the same
    /// game object, each pointing back to it. Each call adds new components, so it should run once
    /// per manager.
    /// </summary>
    private static void WireResearch(World world, ManagerResearch research, ManagerGold gold, ManagerHeroes heroes, ManagerTemple temple)
    {
        var bank = SceneBank(world);
        // The ! does not check anything at run time: the bank's stores must be filled in before
        // this call, or a null is handed on and shows only where the manager uses it.
        research._dataResearch = bank._research!;
        research._dataPlay = bank._play!;
        research._managerGold = gold;
        research._managerHeroes = heroes;
        research._managerTemple = temple;
        // The chained assignment puts one instance in both the manager's field and the local. Its
        // _top is set after AddComponent returns, so it is not available to anything the component
        // does while being added.
        var bonus = research._bonus = research.GameObject.AddComponent<ManagerResearchBonus>();
        bonus._top = research;
        var lore = research._loreBonus = research.GameObject.AddComponent<ManagerLoreBonus>();
        lore._top = research;
    }

    /// <summary>
    /// Gives the temple its fellow managers from the parameters, its stores from the bank and the
    /// screen panel by a lookup in the world. The temple receives the research store, not the
    /// research manager, while the research manager does hold the temple.
    /// </summary>
    private static void WireTemple(World world, ManagerTemple temple, ManagerPlay play, ManagerHeroes heroes, ManagerTime time,
        ManagerGold gold, ManagerEnemy enemy, ManagerPopups popups)
    {
        var bank = SceneBank(world);
        temple._managerPlay = play;
        temple._managerHeroes = heroes;
        temple._managerTime = time;
        // The screen is found by name, so its object must exist by now; otherwise the build stops
        // here with the links below still unset.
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

/// <summary>
/// The temple popup's template: the title and three statue columns (sword, goddess, wolf), each with its
/// name, description, carved statue and button. The statues' moving parts sit under their animators.
/// </summary>
public static partial class ScenePlay
{
    /// <summary>
    /// The columns are 236 wide and centred at -250, 0 and 250, so the outer ones end at 368, 12
    /// short of the panel's half width of 380, with gaps of 14 between columns.
    /// </summary>
    private static readonly Vector2 TempleSize = new(760, 640);
    private static readonly Vector2 StatueAt = new(0, -40);
    /// <summary>The statues are laid out at a base size and shown a quarter larger to fill their columns.</summary>
    private const float StatueScale = 1.25f;
    private static readonly Rgba StoneFallback = new(0.7f, 0.7f, 0.72f);

    /// <summary>
    /// Builds the popup and returns it with its texts still empty. Each statue's index must match
    /// its column, because it is the only thing the click handler passes on: 0 sword, 1 goddess, 2
    /// wolf.
    /// </summary>
    private static PopupTemple BuildTemplePopup(GameObject parent)
    {
        int d = PopupDepth;
        var go = SidePopupFrame(parent, "PopupTemple", TempleSize);
        // The manager is read from the registered Core in the set-up callback, so Core must be
        // registered and hold its temple before the popup is built.
        var popup = go.AddComponent<PopupTemple>(p => p._managerTemple = parent.World.Registry.Find<Core>()!._temple!);
        var gold = new Rgba(1f, 0.88f, 0.55f);
        popup._labelTempleTitle = ShellArt.Text(go, "LabelTempleTitle", "", new Vector2(0, 285), 34, d + 2, gold);
        // The tuple's order, name, description, button and caption, is what sends each widget to
        // the right popup field in the line below. The two labels share a type, so swapping them
        // would still compile.
        var sword = Statue(go, popup, "Sword", -250, 0, d);
        (popup._labelSwordName, popup._labelSwordDescription, popup._btnPrayer, popup._labelTemplePrayer) = sword.Texts;
        // Statues start at d + 3, above the column's back panel at d + 2.
        BuildSwordStatue(sword.Column, popup, d + 3);
        var goddess = Statue(go, popup, "Goddess", 0, 1, d);
        (popup._labelGoddess, popup._labelGoddessDescription, popup._btnGoddess, popup._labelTempleGoddess) = goddess.Texts;
        BuildGoddessStatue(goddess.Column, popup, d + 3);
        // The wolf column gets a container with its own panel, unlike the other two. The container
        // sits at zero, so the column's x of 250 still counts from the popup's centre.
        var wolf = Ui.Object(go, "ContainerWolf", Vector2.Zero, d + 1);
        popup._containerWolf = wolf.AddComponent<Panel>();
        var wolfColumn = Statue(wolf, popup, "Wolf", 250, 2, d);
        (popup._labelWolf, popup._labelWolfDescription, popup._btnWolf, popup._labelTempleBtnOrb) = wolfColumn.Texts;
        BuildWolfStatue(wolfColumn.Column, popup, d + 3);
        // This label is a child of the popup and not of the wolf container, so it does not depend
        // on that container's state. Its height clears the head: scaled by 1.25 and moved down 40,
        // the head is centred at 52.5 and reaches 102.5, below the label's 122.
        popup._labelWolfAvailable = ShellArt.Text(go, "LabelWolfAvailable", "", new Vector2(250, 122), 18, d + 8, new Rgba(1f, 0.55f, 0.45f));
        return popup;
    }

    /// <summary>One statue column: its name, its description and its button (which passes the statue's index to the temple).</summary>
    private static (GameObject Column, (Label Name, Label Description, TweenButton Button, Label Caption) Texts) Statue(GameObject parent,
        PopupTemple popup, string name, float x, int index, int d)
    {
        var column = Ui.Object(parent, "Statue" + name, new Vector2(x, 0), d + 2);
        ShellArt.Panel(column, "Back", new Vector2(0, -10), new Vector2(236, 520), new Rgba(0.14f, 0.15f, 0.24f, 0.95f), d + 2);
        var title = ShellArt.Text(column, "LabelName", "", new Vector2(0, 215), 24, d + 3, new Rgba(1f, 0.9f, 0.6f));
        var description = ShellArt.Text(column, "LabelDescription", "", new Vector2(0, 188), 18, d + 3, new Rgba(0.88f, 0.9f, 0.95f));
        // With the pivot at the top and a height that follows the text, a longer description grows
        // downwards from 188 and leaves the name above it alone. The width of 216 keeps 10 free on
        // each side of the 236 wide back.
        description.Pivot = Pivot.Top;
        description.Width = 216;
        description.Overflow = Overflow.ResizeHeight;
        var button = ShellArt.Button(column, "Btn" + name, "btnGreen", new Vector2(0, -220), new Vector2(200, 64), "", d + 3, 22);
        // The index is a parameter, so each column's handler captures its own value.
        button.Clicked += () => popup.ClickBtns(index);
        var tween = button.GameObject.AddComponent<TweenButton>(t => t._button = button);
        // The caption is the button's child named Label; if the button art stopped making one
        // under that name, this lookup would throw.
        var caption = button.GameObject.Find("Label")!.GetComponent<Label>()!;
        return (column, (title, description, tween, caption));
    }

    /// <summary>A statue's animator object in its column, switched off until the popup opens, on its plinth.</summary>
    private static (GameObject Root, StatueAnimator Animator) StatueBase(GameObject column, string name, int d)
    {
        var root = Ui.Object(column, "Anim" + name, StatueAt, d);
        // The scale applies to all children, so their positions and sizes are in base units. The
        // plinth's 176 becomes 220, inside the 236 wide column, and its lower edge lands at -40 -
        // 1.25 * (92 + 25) = -186.25, just above the button's top edge at -188.
        root.LocalScale = new Vector3(StatueScale, StatueScale, 1);
        var animator = root.AddComponent<StatueAnimator>(a => a.Enabled = false);
        ShellArt.Sprite(root, "SpritePlinth", ShellArt.UiAtlas, "statuePlinth", new Vector2(0, -92), new Vector2(176, 50), StoneFallback, d);
        return (root, animator);
    }

    /// <summary>
    /// Makes one carved piece from the shared atlas with the common stone colour. The position is
    /// relative to the given parent, so a piece placed under another piece moves with it.
    /// </summary>
    private static Sprite StatuePart(GameObject parent, string name, string sprite, Vector2 at, Vector2 size, int d) =>
        ShellArt.Sprite(parent, name, ShellArt.UiAtlas, sprite, at, size, StoneFallback, d);

    /// <summary>The sword floats above its plinth, its jewel set in the guard.</summary>
    private static void BuildSwordStatue(GameObject column, PopupTemple popup, int d)
    {
        var (root, animator) = StatueBase(column, "Sword", d);
        popup._animSword = animator;
        var sword = StatuePart(root, "SpriteSword", "statueSword", new Vector2(0, 16), new Vector2(86, 164), d + 1);
        // The jewel is a child of the sword, so the motion added to the sword carries it along,
        // while the plinth, a child of the root, stays still.
        popup._spriteJewel = StatuePart(sword.GameObject, "SpriteJewel", "swordJewelRed", new Vector2(0, 35), new Vector2(24, 24), d + 2);
        animator.Add(sword.GameObject, StatueAnimator.Motion.Float, 7, 1.6f);
    }

    /// <summary>The goddess and her gold overlay; arrows behind her shoulders, hands raised, winged feet, a jewel at her breast.</summary>
    private static void BuildGoddessStatue(GameObject column, PopupTemple popup, int d)
    {
        var (root, animator) = StatueBase(column, "Goddess", d);
        popup._animGoddess = animator;
        // The pieces of the goddess hang on this one object, so a single Float moves them together
        // and leaves the plinth at rest.
        var figure = Ui.Object(root, "Figure", new Vector2(0, 10), d + 1);
        // The arrows at d + 1 lie behind the body at d + 2, the gold cover follows at d + 3, and
        // hands and feet come in front at d + 4. The right arrow has the opposite x, flip and
        // tilt, which makes the pair symmetrical.
        popup._goGoddessArrowLeft = Mirrored(StatuePart(figure, "ArrowLeft", "statueGoddessArrow", new Vector2(-30, 34), new Vector2(26, 84), d + 1), false, 18);
        popup._goGoddessArrowRight = Mirrored(StatuePart(figure, "ArrowRight", "statueGoddessArrow", new Vector2(30, 34), new Vector2(26, 84), d + 1), true, -18);
        StatuePart(figure, "SpriteGoddess", "statueGoddess", Vector2.Zero, new Vector2(98, 168), d + 2);
        popup._spriteGoddessCover = StatuePart(figure, "SpriteGoddessCover", "statueGoddessCover", Vector2.Zero, new Vector2(98, 168), d + 3);
        popup._goGoddessHandLeft = Mirrored(StatuePart(figure, "HandLeft", "statueGoddessHand", new Vector2(-44, 22), new Vector2(28, 35), d + 4), false, 12);
        popup._goGoddessHandRight = Mirrored(StatuePart(figure, "HandRight", "statueGoddessHand", new Vector2(44, 22), new Vector2(28, 35), d + 4), true, -12);
        // For the feet the flip is the other way round from the arrows and hands: here the left
        // one is mirrored and the right one is not.
        popup._goGoddessFootLeft = Mirrored(StatuePart(figure, "FootLeft", "statueGoddessFoot", new Vector2(-26, -78), new Vector2(36, 22), d + 4), true, 0);
        popup._goGoddessFootRight = Mirrored(StatuePart(figure, "FootRight", "statueGoddessFoot", new Vector2(26, -78), new Vector2(36, 22), d + 4), false, 0);
        popup._spriteJewelGoddess = StatuePart(figure, "SpriteJewelGoddess", "goddessJewel", new Vector2(0, 26), new Vector2(22, 22), d + 5);
        popup._spriteJewelCoverGoddess = StatuePart(figure, "SpriteJewelCoverGoddess", "goddessJewelOn", new Vector2(0, 26), new Vector2(30, 30), d + 6);
        // Add reads the popup's fields, so the motions come after the pieces are stored. The
        // arrows sway with opposite signs to stay symmetrical, on top of the figure's float.
        animator.Add(figure, StatueAnimator.Motion.Float, 5, 2.2f)
            .Add(popup._goGoddessArrowLeft, StatueAnimator.Motion.Sway, 6, 1.4f)
            .Add(popup._goGoddessArrowRight, StatueAnimator.Motion.Sway, -6, 1.4f)
            .Add(popup._spriteJewelCoverGoddess.GameObject, StatueAnimator.Motion.Breathe, 0.15f, 0.8f);
    }

    /// <summary>A part drawn for the left side, turned the other way for the right, and tilted.</summary>
    private static GameObject Mirrored(Sprite part, bool mirror, float tilt)
    {
        // Returns the game object because the popup keeps these pieces as objects, not sprites.
        // The flip replaces the local scale instead of multiplying it, so it suits only pieces
        // that have no scale of their own.
        var go = part.GameObject;
        if (mirror) go.LocalScale = new Vector3(-1, 1, 1);
        go.RotationZ = tilt;
        return go;
    }

    /// <summary>The wolf sitting on its plinth; its chariot and four wheels under it, its head tinted and tilting.</summary>
    private static void BuildWolfStatue(GameObject column, PopupTemple popup, int d)
    {
        var (root, animator) = StatueBase(column, "Wolf", d);
        popup._animWolf = animator;
        popup._spriteWolfBottom = StatuePart(root, "SpriteWolfBottom", "statueWolfBottom", new Vector2(0, -58), new Vector2(172, 38), d + 2);
        var wheels = new Sprite[4];
        // The wheels stand at x -63, -21, 21 and 63, centred under the chariot. At 32 wide they
        // leave gaps of 10, and the outer edges at 79 stay within the chariot's half width of 86.
        for (int i = 0; i < wheels.Length; i++)
            wheels[i] = StatuePart(root, "SpriteWolfWheel" + i, "statueWolfWheel", new Vector2(-63 + i * 42, -72), new Vector2(32, 32), d + 3);
        (popup._spriteWolfWheel0, popup._spriteWolfWheel1, popup._spriteWolfWheel2, popup._spriteWolfWheel3) = (wheels[0], wheels[1], wheels[2], wheels[3]);
        StatuePart(root, "SpriteWolf", "statueWolf", new Vector2(0, 0), new Vector2(128, 120), d + 4);
        // The head is a separate sprite from the body, so it can sway alone; it is drawn above the
        // body at d + 4 and below the jewel at d + 6.
        popup._spriteWolfHead = StatuePart(root, "SpriteWolfHead", "statueWolfHead", new Vector2(0, 74), new Vector2(80, 80), d + 5);
        popup._spriteWolfJewel = StatuePart(root, "SpriteWolfJewel", "statueWolfJewel", new Vector2(0, 40), new Vector2(20, 20), d + 6);
        animator.Add(popup._spriteWolfHead.GameObject, StatueAnimator.Motion.Sway, 6, 1.2f);
        // Each wheel is registered by itself and so turns about its own place, while the chariot
        // and body have no motion.
        foreach (var wheel in wheels) animator.Add(wheel.GameObject, StatueAnimator.Motion.Spin, 0, 2.5f);
    }
}
