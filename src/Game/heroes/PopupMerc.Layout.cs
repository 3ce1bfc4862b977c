using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public partial class PopupMerc
{
    /// <summary>The hero popup's template: its frame, the viewer page with the hero's lines and buttons, and the list page.</summary>
    public static PopupMerc Build(GameObject parent)
    {
        int d = ScenePlay.PopupDepth;
        var go = Ui.Object(parent, "PopupHero", Vector2.Zero, d);
        ShellArt.Panel(go, "Back", Vector2.Zero, new Vector2(760, 640), new Rgba(0.1f, 0.11f, 0.18f, 0.96f), d + 1);
        ShellArt.Panel(go, "Frame", Vector2.Zero, new Vector2(772, 652), new Rgba(0.55f, 0.45f, 0.25f, 0.9f), d);
        ShellArt.Text(go, "LabelTitle", Book.Get("PlayUiHired"), new Vector2(0, 270), 36, d + 2, new Rgba(1f, 0.88f, 0.55f));
        // Touches on the panel stay on the panel (they must not reach the screen collider behind it).
        go.AddComponent<BoxCollider>(c => c.Size = new Vector2(760, 640));

        var page = Ui.Object(go, "Viewer", Vector2.Zero, d + 2);
        var viewer = page.AddComponent<PopupMercViewer>(v =>
        {
            v._labelName = Line(page, "LabelName", 180, 30);
            v._labelLevel = Line(page, "LabelLevel", 120, 24);
            v._btnLevelUp = ShellArt.Button(page, "BtnLevelUp", "btnGreen", new Vector2(-180, -10), new Vector2(300, 96), Book.Get("PlayUiLevelUp"), d + 3, 32);
            v._labelHint = ShellArt.Text(page, "LabelHint", Book.Get("MercHoldLeap"), new Vector2(-180, -80), 18, d + 3, new Rgba(0.75f, 0.78f, 0.85f));
        });
        SceneValues.Apply(viewer, "Flags", "PopupMercViewer");
        var skill = page.AddComponent<PopupMercSkill>(s =>
        {
            s._labelSkill = Line(page, "LabelSkill", 65, 22);
            s._btnLearn = ShellArt.Button(page, "BtnLearn", "btnBlue", new Vector2(180, -10), new Vector2(300, 96), Book.Get("MercBtnLearn"), d + 3, 32);
        });

        // The random-hero buttons (shown for random-hero slots only).
        PopupHeroMisc.BuildRandomHeroButtons(page, new Vector2(0, -262));

        var listPage = Ui.Object(go, "List", Vector2.Zero, d + 2);
        var list = PartPopupMercList.Build(listPage);
        listPage.SetActive(false);

        var popup = go.AddComponent<PopupMerc>(p =>
        {
            p._viewer = viewer;
            p._skill = skill;
            p._list = list;
            p._goViewer = page;
            p._btnToShelter = ShellArt.Button(page, "BtnToShelter", "btnYellow", new Vector2(-240, -180), new Vector2(210, 76), Book.Get("PlayUiShelter"), d + 3, 26);
            p._btnDismiss = ShellArt.Button(page, "BtnDismiss", "btnRed", new Vector2(0, -180), new Vector2(210, 76), Book.Get("MercBtnDismiss"), d + 3, 26);
            p._btnUnequip = ShellArt.Button(page, "BtnUnequip", "btnPurple", new Vector2(240, -180), new Vector2(210, 76), Book.Get("WordUnequip"), d + 3, 26);
        });
        viewer._popup = skill._popup = popup;
        skill._btnLearn!.Clicked += skill.ClickLearn;
        popup._btnToShelter!.Clicked += popup.ClickToShelter;
        popup._btnDismiss!.Clicked += popup.ClickDismiss;
        popup._btnUnequip!.Clicked += popup.ClickUnequip;
        var close = ShellArt.Button(go, "BtnClose", "btnRed", new Vector2(340, 280), new Vector2(60, 60), "X", d + 3, 30);
        close.Clicked += () => Core._ins?._popups?.ClosePopup(true);
        return popup;
    }

    private static Label Line(GameObject parent, string name, float y, float size)
    {
        var label = ShellArt.Text(parent, name, "", new Vector2(0, y), size, ScenePlay.PopupDepth + 3);
        label.Size = new Vector2(700, size * 1.6f);
        label.Overflow = Overflow.ShrinkContent;
        return label;
    }
}
