using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public partial class PopupMerc
{
    public static readonly Vector2 PanelSize = new(700, 860);
    /// <summary>The space a page's text keeps from the panel's edge.</summary>
    public const float TextMargin = 40;

    /// <summary>
    /// The hero popup's template: the frame with its tabs along the top and the action buttons along
    /// the bottom, the Viewer page (viewer on the left; skill and detail panels on the right), the List
    /// page and the Info page.
    /// </summary>
    public static PopupMerc Build(GameObject parent)
    {
        int d = ScenePlay.PopupDepth;
        var go = Ui.Object(parent, "PopupHero", Vector2.Zero, d);
        ShellArt.Panel(go, "Frame", Vector2.Zero, PanelSize + new Vector2(12, 12), new Rgba(0.55f, 0.45f, 0.25f, 0.9f), d);
        ShellArt.Panel(go, "Back", Vector2.Zero, PanelSize, new Rgba(0.1f, 0.11f, 0.18f, 0.97f), d + 1);
        // Touches on the panel stay on the panel (they must not reach the screen collider behind it).
        go.AddComponent<BoxCollider>(c => c.Size = PanelSize);

        var viewerPage = Ui.Object(go, "Viewer", Vector2.Zero, d + 2);
        var listPage = Ui.Object(go, "List", Vector2.Zero, d + 2);
        var infoPage = Ui.Object(go, "Info", Vector2.Zero, d + 2);
        var popup = go.AddComponent<PopupMerc>(p =>
        {
            p._goViewer = viewerPage;
            p._goList = listPage;
            p._goInfo = infoPage;
        });
        var viewer = BuildViewerPage(viewerPage, popup);
        popup._viewer = viewer;
        popup._list = PartPopupMercList.Build(listPage);
        popup._info = PopupMercInfo.Build(infoPage);
        popup._info._root = popup;
        listPage.SetActive(false);
        infoPage.SetActive(false);
        BuildTabs(popup, go, d + 3);
        BuildActions(popup, go, d + 3);
        var close = ShellArt.Button(go, "BtnClose", "btnRed", new Vector2(322, 400), new Vector2(46, 46), "X", d + 3, 24);
        close.Clicked += () => popup.World.Registry.Find<Core>()?._popups?.ClosePopup(true);
        return popup;
    }

    /// <summary>The viewer with its sub-panels; the improvement icons and the model start the detail panel's actions.</summary>
    private static PopupMercViewer BuildViewerPage(GameObject page, PopupMerc popup)
    {
        var viewer = PopupMercViewer.Build(page, popup);
        var misc = PopupHeroMisc.Build(page, viewer);
        var skill = PopupMercSkill.Build(page, viewer, misc);
        viewer._misc = misc;
        viewer._skill = skill;
        // The socket row runs along the bottom of the page, under both columns.
        viewer._jewel = PopupHeroJewel.Build(page, viewer, new Vector2(-20, -143));
        // The four worn artifact slots stand in a column at the right edge of the hero's picture, their
        // title (the completed set) along its top.
        viewer._artifact = PopupHeroArtifact.Build(page, viewer, new Vector2(-40, 194), new Vector2(-175, 288));
        // The six equipment cells sit under the detail column, drawn small to fit its width.
        var equips = viewer._equips = ContainerEquips.Build(page, new Vector2(175, -330), page.Depth + 4, viewer);
        equips.GameObject.LocalScale = new Vector3(0.62f, 0.62f, 1);
        viewer._goBtnDemiGod!.GetComponent<Button>()!.Clicked += misc.ClickDemiGod;
        viewer._goBtnAwaken!.GetComponent<Button>()!.Clicked += misc.ClickAwaken;
        viewer._goBtnMorrik!.GetComponent<Button>()!.Clicked += misc.ClickMorrik;
        var hero = Ui.Object(page, "BtnHero", new Vector2(-175, 195), page.Depth + 4).AddComponent<Button>(b => b.ColorTint = false);
        hero.Collider.Size = new Vector2(300, 190);
        hero.Clicked += misc.ClickHero;
        return viewer;
    }

    /// <summary>The list tab and the five statistics tabs along the top.</summary>
    private static void BuildTabs(PopupMerc popup, GameObject go, int d)
    {
        var list = Tab(go, "BtnMercList", 0, Book.Get("PlayUiHired"), d, out var listCaption);
        popup._goBtnMercList = list.GameObject;
        popup._localMercList = listCaption;
        list.Clicked += popup.ClickList;
        var tabs = new GameObject[5];
        var captions = new Label[5];
        for (int t = 0; t < 5; t++)
        {
            int type = t;
            var tab = Tab(go, "BtnInfo" + t, t + 1, "", d, out captions[t]);
            tab.Clicked += () => popup.ClickInfo(type);
            tabs[t] = tab.GameObject;
        }
        (popup._goBtnInfo, popup._goBtnRecord, popup._goBtnCountDemigod, popup._goBtnCountAwaken, popup._goBtnCountMorrik) =
            (tabs[0], tabs[1], tabs[2], tabs[3], tabs[4]);
        (popup._localBtnInfo, popup._localBtnRecord, popup._localBtnCountDemigod, popup._localBtnCountAwaken, popup._localBtnCountMorrik) =
            (captions[0], captions[1], captions[2], captions[3], captions[4]);
    }

    private static Button Tab(GameObject go, string name, int n, string caption, int d, out Label label)
    {
        var tab = ShellArt.Button(go, name, "btnBlack", new Vector2(-300 + n * 102, 400), new Vector2(96, 40), null, d);
        label = Caption(tab.GameObject, caption, d + 1, 92);
        return tab;
    }

    /// <summary>The six action buttons of the viewed hero along the bottom.</summary>
    private static void BuildActions(PopupMerc popup, GameObject go, int d)
    {
        (string Name, string Sprite, Action Click)[] actions =
        {
            ("BtnToShelter", "btnYellow", popup.ClickToShelter), ("BtnPowerUp", "btnPurple", popup.ClickPowerUp),
            ("BtnTransPower", "btnGreen", popup.ClickTransPower), ("BtnTransLastHit", "btnBlue", popup.ClickTransLastHit),
            ("BtnUnequip", "btnPink", popup.ClickUnequip), ("BtnDismiss", "btnRed", popup.ClickDismiss),
        };
        var objects = new GameObject[6];
        var captions = new Label[6];
        for (int a = 0; a < actions.Length; a++)
        {
            var button = ShellArt.Button(go, actions[a].Name, actions[a].Sprite, new Vector2(-290 + a * 116, -402), new Vector2(110, 44), null, d);
            captions[a] = Caption(button.GameObject, "", d + 1, 104);
            button.Clicked += actions[a].Click;
            objects[a] = button.GameObject;
        }
        (popup._goBtnToShelter, popup._goBtnPowerUp, popup._goBtnTransPower, popup._goBtnTransLastHit, popup._goBtnUnequip, popup._goBtnDismiss) =
            (objects[0], objects[1], objects[2], objects[3], objects[4], objects[5]);
        (popup._localToShelter, popup._localPowerUp, popup._localTransPower, popup._localTransLastHit, popup._localBtnUnequip, popup._localDismiss) =
            (captions[0], captions[1], captions[2], captions[3], captions[4], captions[5]);
    }

    private static Label Caption(GameObject button, string text, int d, float width)
    {
        var label = ShellArt.Text(button, "Label", text, Vector2.Zero, 16, d);
        label.Size = new Vector2(width, 36);
        label.Overflow = Overflow.ShrinkContent;
        return label;
    }
}
