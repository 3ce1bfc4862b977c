/*
 * Builds the hero popup's skill panel in code and wires its buttons. Build adds the component to
 * the page and fills its fields in the initializer, creating the child objects as it goes, then
 * hooks up the learn button and the five icons. Taps on those go to the panel itself, while the
 * three random-skill buttons call the misc part and have their captions stored on the viewer. Both
 * the viewer and the misc part must therefore exist before Build is called.
 */
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

public partial class PopupMercSkill
{
    /// <summary>
    /// Centre x of the panel's column; texts, icons and buttons are all placed relative to it, so
    /// changing it shifts the whole panel.
    /// </summary>
    private const float Right = 175f;

    /// <summary>The skill panel at the top of the popup's right half: icons, name, description, the learn and random-hero buttons.</summary>
    public static PopupMercSkill Build(GameObject page, PopupMercViewer viewer, PopupHeroMisc misc)
    {
        int d = page.Depth + 1;
        var panel = page.AddComponent<PopupMercSkill>(s =>
        {
            s._viewer = viewer;
            s._aSpriteSkill = new Sprite[5];
            s._aSpriteSkillFrame = new Sprite[5];
            // The icons, name and description form one view that a random hero's skill question lifts above the dim.
            var list = s._goSkillViewer = Ui.Object(page, "SkillViewer", Vector2.Zero, d);
            s._goParentSkillViewer = page;
            for (int k = 0; k < 5; k++)
            {
                // Slot 2 sits on the column centre and the others step 64 to either side: slot 0
                // at 175 - 128 = 47, slot 4 at 303. Frames are 60 wide, which leaves a gap of 4.
                var at = new Vector2(Right + (k - 2) * 64, 330);
                s._aSpriteSkillFrame[k] = ShellArt.Sprite(list, "SkillFrame" + k, ShellArt.UiAtlas, "frameSkillGray", at, new Vector2(60, 60),
                    new Rgba(0.6f, 0.6f, 0.6f), d);
                s._aSpriteSkill[k] = Ui.Sprite(list, "Skill" + k, "skills0", "000", at, d + 1, new Vector2(50, 50));
            }
            s._labelSkillName = Text(list, "LabelSkillName", new Vector2(Right, 284), 20, d, new Vector2(330, 28));
            s._labelSkillDescription = Text(list, "LabelSkillDescription", new Vector2(Right, 238), 15, d, new Vector2(330, 62));
            // Parented to the page, as are the buttons below, so it stays in place when the skill
            // view is lifted.
            s._labelSkillRequireLevel = Text(page, "LabelSkillRequireLevel", new Vector2(Right, 196), 15, d, new Vector2(330, 22));
            var learn = s._btnLearn = ShellArt.Button(page, "BtnLearn", "btnBlue", new Vector2(Right, 160), new Vector2(220, 46), null, d);
            s._goBtnLearn = learn.GameObject;
            ShellArt.Sprite(s._goBtnLearn, "SpriteCost", ShellArt.UiAtlas, "decoGold", new Vector2(-85, 0), new Vector2(22, 22), new Rgba(0.9f, 0.75f, 0.2f), d + 1);
            s._labelRequireGoldSkill = Text(s._goBtnLearn, "LabelRequireGoldSkill", new Vector2(10, 0), 18, d + 1, new Vector2(170, 26));
            // These three share the learn button's row at y 160 and overlap it.
            var random = ShellArt.Button(page, "BtnRandomSkill", "btnPurple", new Vector2(Right - 110, 160), new Vector2(104, 46), null, d);
            var save = ShellArt.Button(page, "BtnRandomSave", "btnGreen", new Vector2(Right, 160), new Vector2(104, 46), null, d);
            var previous = ShellArt.Button(page, "BtnRandomPrevious", "btnBlue", new Vector2(Right + 110, 160), new Vector2(104, 46), null, d);
            viewer._localRandomSkill = Text(random.GameObject, "Label", Vector2.Zero, 15, d + 1, new Vector2(96, 40));
            viewer._localRandomSkillSave = Text(save.GameObject, "Label", Vector2.Zero, 15, d + 1, new Vector2(96, 40));
            viewer._localRandomSkillLoad = Text(previous.GameObject, "Label", Vector2.Zero, 15, d + 1, new Vector2(96, 40));
            random.Clicked += misc.ClickRandomSkill;
            save.Clicked += misc.ClickSaveSkill;
            previous.Clicked += misc.ClickPreviousSkill;
            (s._goBtnRandomSkill, s._goBtnRandomSave, s._goBtnRandomPrevious) = (random.GameObject, save.GameObject, previous.GameObject);
        });
        panel._btnLearn!.Clicked += panel.ClickLearn;
        for (int k = 0; k < 5; k++)
        {
            // A copy per pass: the handlers would otherwise share k, which is 5 once the loop
            // ends, and every tap would ask for slot 5.
            int slot = k;
            var tap = panel._aSpriteSkill![k].GameObject.AddComponent<Button>(b => b.ColorTint = false);
            // Matches the 60 by 60 frame, so a tap on the border around the 50 by 50 icon counts
            // too.
            tap.Collider.Size = new Vector2(60, 60);
            tap.Clicked += () => panel.ClickSkill(slot);
        }
        return panel;
    }

    /// <summary>
    /// Starts empty, with a fixed box into which longer texts are shrunk.
    /// </summary>
    private static Label Text(GameObject parent, string name, Vector2 at, float size, int depth, Vector2 box)
    {
        var label = ShellArt.Text(parent, name, "", at, size, depth);
        label.Size = box;
        label.Overflow = Overflow.ShrinkContent;
        return label;
    }
}
