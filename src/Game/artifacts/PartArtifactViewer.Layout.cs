/*
 * Builds the artifact detail panel for either of two hosts, the hero popup's artifact page or a
 * shop. Whether a shop is passed decides the mode of both the cell and the component. The text
 * lines and action buttons are created inside the component's setup callback and stored straight
 * into its fields. Their texts stay empty until Localization and AdjustAll run.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public partial class PartArtifactViewer
{
    public static readonly Vector2 Size = new(600, 230);

    /// <summary>
    /// The viewer's template: a framed panel with a close button, the artifact's cell, the name, rank and
    /// part lines, four effect lines on the left and four option lines on the right, and the six action
    /// buttons along the bottom. With a market page it is the shop's viewer (state ViewerShop, no buttons).
    /// </summary>
    public static PartArtifactViewer Build(GameObject parent, PopupHeroArtifact? page, IArtifactShop? shop = null, int? depth = null)
    {
        // The default base depth is four above the artifact grid's; a host with other layers
        // passes its own. Each piece is placed relative to d.
        int d = depth ?? ScenePlay.PopupDepth + 24;
        // Captured by the click handlers below and assigned only when the component has been
        // added, so it must stay a variable that they share.
        PartArtifactViewer? viewer = null;
        var go = Ui.Object(parent, "PartArtifactViewer", Vector2.Zero, d);
        ShellArt.Panel(go, "Frame", Vector2.Zero, Size + new Vector2(8, 8), new Rgba(0.55f, 0.35f, 0.65f, 0.95f), d - 2);
        ShellArt.Panel(go, "Back", Vector2.Zero, Size, new Rgba(0.08f, 0.07f, 0.14f, 0.98f), d - 1);
        go.AddComponent<BoxCollider>(c => c.Size = Size);
        var close = ShellArt.Button(go, "BtnClose", "btnRed", new Vector2(Size.X / 2 - 24, Size.Y / 2 - 24), new Vector2(38, 38), "X", d + 3, 20);
        close.Clicked += () => viewer?.ClickClose();
        bool isShop = shop != null;
        // The cell is 70 wide around x = -250 and so ends at -215, leaving 15 units before the
        // name, rank and part lines start at -200.
        var cell = PartArtifact.Build(go, "PartArtifact", new Vector2(-250, 64), 70, isShop ? ArtifactState.ViewerShop : ArtifactState.Viewer, 0, d + 1,
            page, shop);
        viewer = go.AddComponent<PartArtifactViewer>(v =>
        {
            v._partArtifact = cell;
            v._labelName = Line(go, "LabelName", new Vector2(-200, 88), 20, d);
            v._labelRank = Line(go, "LabelRank", new Vector2(-200, 64), 17, d);
            v._labelPart = Line(go, "LabelPart", new Vector2(-200, 40), 17, d);
            for (int j = 0; j < Lines; j++)
            {
                // The four rows sit at y = 10, -10, -30 and -50. Effects start at -288 and, at 290
                // wide, end at 2, before the options start at 8; those end at 298, just inside the
                // panel's edge at 300.
                v._aLabelEffect[j] = Line(go, "LabelEffect" + j, new Vector2(-288, 10 - j * 20), 15, d);
                v._aLabelOption[j] = Line(go, "LabelOption" + j, new Vector2(8, 10 - j * 20), 15, d);
            }
            (v._conBtnEquip, v._labelBtnEquip) = ActionButton(go, "BtnEquip", "btnGreen", 0, d, () => viewer?.ClickBtn(0));
            (v._conBtnUnequip, v._labelBtnUnequip) = ActionButton(go, "BtnUnequip", "btnRed", 1, d, () => viewer?.ClickBtn(1));
            (v._conBtnDecomposition, v._labelBtnDecomposition) = ActionButton(go, "BtnDecomposition", "btnPurple", 2, d, () => viewer?.ClickBtn(2));
            (v._conBtnWithdraw, v._labelBtnWithdraw) = ActionButton(go, "BtnWithdraw", "btnYellow", 3, d, () => viewer?.ClickBtn(4));
            (v._conBtnDeposit, v._labelBtnDeposit) = ActionButton(go, "BtnDeposit", "btnBlue", 4, d, () => viewer?.ClickBtn(3));
            (v._conBtnAltar, v._labelBtnAltar) = ActionButton(go, "BtnAltar", "btnPink", 5, d, () => viewer?.ClickBtn(5));
            // Set from the same test as the cell's state, so the two agree. It makes AdjustBtns
            // hide all six buttons and sends ClickClose to the shop instead of the page.
            v._isShop = isShop;
            v._page = page;
            v._shop = shop;
        });
        return viewer;
    }

    /// <summary>
    /// Because of the left pivot, the given position is the line's left edge. The box is 290 wide
    /// and 1.4 times the font size high, so size 20 gets 28; longer text shrinks to fit it.
    /// </summary>
    private static Label Line(GameObject parent, string name, Vector2 at, float size, int d)
    {
        var label = ShellArt.Text(parent, name, "", at, size, d + 2, null, TextAlignment.Left);
        label.Pivot = Pivot.Left;
        label.Size = new Vector2(290, size * 1.4f);
        label.Overflow = Overflow.ShrinkContent;
        return label;
    }

    /// <summary>An action button at one of six places along the bottom.</summary>
    private static (GameObject, Label) ActionButton(GameObject parent, string name, string sprite, int place, int d, Action click)
    {
        // Places 0 to 5 run from x = -245 to 245; a step of 98 with a width of 92 leaves gaps of
        // 6. The place sets only the position, not the action number: withdraw stands at place 3
        // but sends 4 to ClickBtn, and deposit stands at place 4 but sends 3.
        var button = ShellArt.Button(parent, name, sprite, new Vector2(-245 + place * 98, -88), new Vector2(92, 42), "", d + 2, 16);
        button.Clicked += click;
        // Relies on the button having a child named "Label". The label is returned beside the
        // button's object so that Localization can set its caption while AdjustBtns shows or hides
        // the whole button.
        var label = button.GameObject.Find("Label")!.GetComponent<Label>()!;
        label.Size = new Vector2(88, 36);
        label.Overflow = Overflow.ShrinkContent;
        return (button.GameObject, label);
    }
}
