/*
 * Builds the detail panel's column from top to bottom and wires it to the panel and the viewer.
 * Build passes one running height, y, by ref through the helpers; each places its part at y and
 * lowers y by the space it takes, so the order of the calls is the order on screen. Value labels
 * go to the panel and most captions to the viewer. Labels start empty: the panel's Adjust methods
 * fill the values later, and positions are not computed again.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public partial class PopupHeroMisc
{
    /// <summary>
    /// Line is the height of one text row. With Mid at 170, a Width of 320 spans x 10 to 330, a
    /// margin of 10 on each side of the 340 wide view.
    /// </summary>
    private const float Line = 22f, Width = 320f;
    /// <summary>The scroll content's origin is the view's top-left corner: the column's centre line.</summary>
    private const float Mid = 170f;
    private static readonly Rgba Caption = new(0.78f, 0.8f, 0.88f);

    /// <summary>The detail panel: a scrolling column under the skill panel in the popup's right half.</summary>
    public static PopupHeroMisc Build(GameObject page, PopupMercViewer viewer)
    {
        int d = page.Depth + 1;
        // The content object is made here: inside a template build the scroll view makes its own only once the build ends.
        var holder = Ui.Object(page, "Misc", new Vector2(175, -84), d);
        var content = Ui.Object(holder, "Content", Vector2.Zero, d);
        holder.AddComponent<ScrollView>(s => s.ViewSize = new Vector2(340, 420));
        var misc = page.AddComponent<PopupHeroMisc>(m =>
        {
            m._viewer = viewer;
            // Heights grow downwards as negative numbers: DmgTop sits at -14 and takes 4 lines of
            // 22, so DmgBottom starts at -102.
            float y = -14;
            m._goDmgTop = Group(content, "DmgTop", ref y, 4, d);
            (viewer._localDmgPhysical, m._labelDmgPhysical) = Pair(m._goDmgTop, 0, d);
            (viewer._localDmgMagic, m._labelDmgMagic) = Pair(m._goDmgTop, 1, d);
            (viewer._localDmgChaos, m._labelDmgChaos) = Pair(m._goDmgTop, 2, d);
            (viewer._localDmgTotal, m._labelDmgTotal) = Pair(m._goDmgTop, 3, d);
            // Five lines are reserved but four are filled; the spare one separates the damage
            // figures from the bonus rows.
            m._goDmgBottom = Group(content, "DmgBottom", ref y, 5, d);
            (viewer._localDmgClick, m._labelDmgClick) = Pair(m._goDmgBottom, 0, d);
            (viewer._localDmgHoly, m._labelDmgHoly) = Pair(m._goDmgBottom, 1, d);
            (viewer._localDmgPure, m._labelDmgPure) = Pair(m._goDmgBottom, 2, d);
            (viewer._localCooldown, m._labelCooldown) = Pair(m._goDmgBottom, 3, d);
            // One label per entry of Rows, in the same order, because AdjustBonus uses one index
            // for both arrays.
            m._aLabelBonuses = new Label[Rows.Length];
            for (int r = 0; r < Rows.Length; r++) m._aLabelBonuses[r] = Row(content, "Bonus" + r, ref y, d);
            y -= Line / 2;
            m._labelStory = Block(content, "LabelStory", ref y, 4, d);
            var background = new Label[6];
            var captions = new Label[6];
            // The loop index fixes the order from race to individuality; both assignments below
            // must list their fields in that order, or a caption would stand beside another
            // field's value.
            for (int b = 0; b < 6; b++)
            {
                var group = Group(content, "Background" + b, ref y, 1, d);
                (captions[b], background[b]) = Pair(group, 0, d);
            }
            (viewer._localRace, viewer._localGender, viewer._localHouse, viewer._localReligion, viewer._localLocation, viewer._localIndividuality) =
                (captions[0], captions[1], captions[2], captions[3], captions[4], captions[5]);
            (m._labelRace, m._labelGender, m._labelHouse, m._labelReligion, m._labelLocation, m._labelIndividuality) =
                (background[0], background[1], background[2], background[3], background[4], background[5]);
            y -= Line / 2;
            // AdjustItemOwner stops at this array's length, so the count here is also the limit of
            // items listed.
            m._aLabelOwnedItem = new Label[6];
            for (int i = 0; i < 6; i++) m._aLabelOwnedItem[i] = Row(content, "OwnedItem" + i, ref y, d);
            // These two groups come last, so hiding them for a hero that is not random leaves no
            // gap above other content.
            m._goRandomBtns = RandomButtons(m, content, viewer, ref y, d);
            m._goInputName = NameInput(m, content, viewer, ref y, d);
        });
        return misc;
    }

    /// <summary>
    /// The lines argument only reserves height; Pair places its texts by their own n, so an n
    /// beyond the reserved lines would overlap what follows.
    /// </summary>
    private static GameObject Group(GameObject content, string name, ref float y, int lines, int d)
    {
        var group = Ui.Object(content, name, new Vector2(0, y), d);
        y -= lines * Line;
        return group;
    }

    /// <summary>A caption at the left and its value at the right of line n of a group.</summary>
    private static (Label, Label) Pair(GameObject group, int n, int d)
    {
        var caption = ShellArt.Text(group, "Local" + n, "", new Vector2(Mid - Width / 2, -n * Line), 15, d, Caption, TextAlignment.Left);
        caption.Pivot = Pivot.Left;
        var value = ShellArt.Text(group, "Label" + n, "", new Vector2(Mid + Width / 2, -n * Line), 15, d, null, TextAlignment.Right);
        value.Pivot = Pivot.Right;
        return (caption, value);
    }

    private static Label Row(GameObject content, string name, ref float y, int d)
    {
        var label = ShellArt.Text(content, name, "", new Vector2(Mid - Width / 2, y), 15, d, null, TextAlignment.Left);
        label.Pivot = Pivot.Left;
        label.Size = new Vector2(Width, Line);
        label.Overflow = Overflow.ShrinkContent;
        y -= Line;
        return label;
    }

    private static Label Block(GameObject content, string name, ref float y, int lines, int d)
    {
        // The label is placed by its centre while y is the middle of its first line, hence the
        // shift: 4 lines move it down 3 * 22 / 2 = 33.
        var label = ShellArt.Text(content, name, "", new Vector2(Mid, y - (lines - 1) * Line / 2), 14, d, Caption);
        label.Size = new Vector2(Width, lines * Line);
        label.Overflow = Overflow.ShrinkContent;
        y -= lines * Line;
        return label;
    }

    private static GameObject RandomButtons(PopupHeroMisc m, GameObject content, PopupMercViewer viewer, ref float y, int d)
    {
        // Buttons are 40 high and centred on y, so they reach 20 above it; the extra line keeps
        // them off the last item row.
        y -= Line;
        var group = Ui.Object(content, "RandomBtns", new Vector2(Mid, y), d);
        var rank = Button(group, "BtnRandomRank", "btnRed", new Vector2(-80, 0), d, out viewer._localRandomRank);
        var stat = Button(group, "BtnRandomStat", "btnGreen", new Vector2(80, 0), d, out viewer._localRandomStat);
        var model = Button(group, "BtnRandomModel", "btnPurple", new Vector2(-80, -48), d, out viewer._localRandomModel);
        var free = Button(group, "BtnRandomModelFree", "btnBlue", new Vector2(80, -48), d, out viewer._localRandomModelFree);
        // Only this button is kept by itself, since AdjustBtnRankUp shows or hides it apart from
        // the group.
        m._goBtnRankUp = rank.GameObject;
        rank.Clicked += m.ClickRandomRank;
        stat.Clicked += m.ClickRandomStat;
        model.Clicked += () => m.ClickRandomModel(false);
        free.Clicked += () => m.ClickRandomModel(true);
        // Passes the second button row, 48 lower, and then one and a half lines more.
        y -= 48 + Line * 1.5f;
        return group;
    }

    private static Button Button(GameObject parent, string name, string sprite, Vector2 at, int d, out Label? caption)
    {
        var button = ShellArt.Button(parent, name, sprite, at, new Vector2(150, 40), null, d);
        var label = ShellArt.Text(button.GameObject, "Label", "", Vector2.Zero, 15, d + 1);
        label.Size = new Vector2(140, 34);
        label.Overflow = Overflow.ShrinkContent;
        caption = label;
        return button;
    }

    /// <summary>The rename field: its caption and a one-line entry of at most <see cref="NameLimit"/> characters; Enter stores it.</summary>
    private static GameObject NameInput(PopupHeroMisc m, GameObject content, PopupMercViewer viewer, ref float y, int d)
    {
        var group = Ui.Object(content, "InputName", new Vector2(Mid, y), d);
        viewer._localNameChanger = ShellArt.Text(group, "LocalNameChanger", "", Vector2.Zero, 15, d, Caption);
        var input = m._inputName = Ui.Input(group, "Input", new Vector2(0, -34), new Vector2(Width, 40), NameLimit, d);
        ShellArt.Panel(input.GameObject, "Back", Vector2.Zero, new Vector2(Width, 40), new Rgba(0.05f, 0.05f, 0.08f, 0.9f), d - 1);
        // Selecting the field reloads the stored name, replacing text typed but not submitted;
        // losing the selection stores nothing.
        input.SelectionChanged += isSelected => { if (isSelected) m.UpdateInputName(); };
        // The event's argument is ignored because ChangeName reads the field itself and may first
        // rewrite its value.
        input.Submitted += _ => m.ChangeName();
        y -= 34 + 40;
        return group;
    }
}
