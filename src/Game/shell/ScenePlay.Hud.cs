using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The play scene's status panels, buff row, floating texts and the stage chooser's template.</summary>
public static partial class ScenePlay
{
    private static readonly Rgba PanelBack = new(0.03f, 0.04f, 0.08f, 0.55f);
    private static readonly Rgba TitleColour = new(0.82f, 0.86f, 0.95f);

    /// <summary>The commander manager and team bonuses, wired to the managers they use and the HUD commander icon (the data stores come with the services).</summary>
    private static void WireCommanders(GameObject root, Core core)
    {
        var (commander, buff) = (core._commander!, core._commanderBuff!);
        commander._managerCommanderBuff = buff;
        commander._managerHeroes = core._heroes!;
        commander._managerGold = core._gold!;
        commander._managerTime = core._time!;
        commander._containerCommanderIcon = BuildCommanderIcon(root, core._popups!);
        buff._managerCommander = commander;
        buff._managerCounts = core._counts!;
    }

    /// <summary>The HUD commander icon at the top right: the leader's portrait on its rank background, its name to the left.</summary>
    private static ContainerCommanderIcon BuildCommanderIcon(GameObject root, ManagerPopups popups)
    {
        var go = Ui.Object(root, "ContainerCommanderIcon", new Vector2(725, 398), HudDepth);
        var back = ShellArt.Sprite(go, "SpriteCommanderBack", ShellArt.UiAtlas, "backgroundE", Vector2.Zero, new Vector2(84, 84), new Rgba(0.3f, 0.3f, 0.35f), HudDepth + 1);
        var portrait = ShellArt.Sprite(go, "SpriteCommander", "commanders", "0", Vector2.Zero, new Vector2(76, 76), new Rgba(0.6f, 0.55f, 0.5f), HudDepth + 2);
        var label = ShellArt.Text(go, "LabelCommander", "", new Vector2(-56, 0), 24, HudDepth + 3, null, TextAlignment.Right);
        label.Pivot = Pivot.Right;
        label.Effect = LabelEffect.Outline;
        portrait.GameObject.SetActive(false);
        label.GameObject.SetActive(false);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector2(84, 84));
        var button = go.AddComponent<Button>(b => b.Target = back);
        var icon = go.AddComponent<ContainerCommanderIcon>(c =>
        {
            c._managerPopups = popups;
            c._spriteCommander = portrait;
            c._spriteCommanderBack = back;
            c._labelCommander = label;
        });
        button.Clicked += icon.OnTap;
        button.Pressed += icon.OnTouch;
        return icon;
    }

    /// <summary>The DPS panel (top left), the buff row under it, the bonus panel (bottom left) and the enemy panel (right).</summary>
    private static void BuildStatusPanels(GameObject root, ManagerStatus status, ManagerBuff buff)
    {
        BuildDpsPanel(root, status);
        BuildBuffRow(root, status, buff);

        var bonus = StackPanel(root, "PanelBonus", new Vector2(-780, -190), BonusCell.X, BonusCell.Y, 4);
        Label L(string name) => PanelLabel(bonus, name, 19, new Rgba(0.75f, 0.95f, 0.75f), BonusCell);
        status._labelGoldBonus = L("LabelGoldBonus");
        status._labelMaxHpBonus = L("LabelMaxHpBonus");
        status._labelAmplifyP = L("LabelAmplifyP");
        status._labelAmplifyM = L("LabelAmplifyM");
        status._labelAmplifyC = L("LabelAmplifyC");
        status._labelAmplifyChaos = L("LabelAmplifyChaos");
        status._labelPenetration = L("LabelPenetration");
        status._labelPrecision = L("LabelPrecision");
        status._labelOvercome = L("LabelOvercome");
        status._labelAbsorb = L("LabelAbsorb");
        status._labelSlower = L("LabelSlower");
        status._labelWeaker = L("LabelWeaker");
        foreach (var label in bonus.ChildLabels()) if (label != status._labelGoldBonus) label.GameObject.SetActive(false);

        var enemy = StackPanel(root, "PanelEnemy", new Vector2(EnemyPanelX, 290), 0, EnemyCell.Y, 0);
        Label E(string name) => PanelLabel(enemy, name, 19, new Rgba(1f, 0.8f, 0.7f), EnemyCell);
        status._labelEnemyAmplifyP = E("LabelEnemyAmplifyP");
        status._labelEnemyAmplifyM = E("LabelEnemyAmplifyM");
        status._labelEnemyAmplifyC = E("LabelEnemyAmplifyC");
        status._labelEnemyBlock = E("LabelEnemyBlock");
        status._labelEssenceChance = E("LabelEssenceChance");
        status._labelEnemyAttack = E("LabelEnemyAttack");
        status._labelEnemyEvasion = E("LabelEnemyEvasion");
        status._labelEnemyTerror = E("LabelEnemyTerror");
        status._labelEnemyAbsorb = E("LabelEnemyAbsorb");
        status._labelEnemySlower = E("LabelEnemySlower");
        status._labelEnemyWeaker = E("LabelEnemyWeaker");
        status._labelEnemyShield = E("LabelEnemyShield");
        status._labelEnemyRebirth = E("LabelEnemyRebirth");
        foreach (var label in enemy.ChildLabels()) label.GameObject.SetActive(false);

        var curse = ShellArt.Text(root, "LabelCurse", "", new Vector2(330, -225), 24, HudDepth + 2, new Rgba(0.75f, 0.3f, 1f));
        curse.GameObject.SetActive(false);
        status._labelCurse = curse;
    }

    private static Label[] ChildLabels(this GameObject go) =>
        go.Children.Select(c => c.GetComponent<Label>()).Where(l => l != null).ToArray()!;

    /// <summary>A panel whose shown children stack in cells (wrapping after perLine; 0: one column).</summary>
    private static GameObject StackPanel(GameObject root, string name, Vector2 at, float cellWidth, float cellHeight, int perLine)
    {
        var go = Ui.Object(root, name, at, HudDepth + 1);
        go.AddComponent<Grid>(g =>
        {
            g.CellWidth = cellWidth;
            g.CellHeight = cellHeight;
            g.MaxPerLine = perLine;
            g.Arrangement = perLine == 0 ? GridArrangement.Vertical : GridArrangement.Horizontal;
        });
        go.AddComponent<StackRefresh>();
        return go;
    }

    /// <summary>The cells of the bonus panel (four to a line) and of the enemy panel (one column); a plate fills each but a gap.</summary>
    public static readonly Vector2 BonusCell = new(190, 54), EnemyCell = new(200, 54);
    public static readonly Vector2 EntryPadding = new(8, 4);
    private const float EntryGap = 6, EnemyPanelX = 800 - 200 - 16;

    /// <summary>
    /// One entry of a status panel: a caption with its value on the line under it, on a plate of the
    /// cell's size, so the two read together and apart from the next entry.
    /// </summary>
    private static Label PanelLabel(GameObject parent, string name, float size, Rgba colour, Vector2 cell)
    {
        var label = ShellArt.Text(parent, name, "", Vector2.Zero, size, HudDepth + 2, colour, TextAlignment.Left);
        label.Pivot = Pivot.TopLeft;
        // The plate reaches a padding beyond the text's corner and fills its cell but a gap to the next.
        ShellArt.Plate(label, PanelBack, EntryPadding, cell - new Vector2(EntryGap, EntryGap));
        return label;
    }

    private static void BuildDpsPanel(GameObject root, ManagerStatus status)
    {
        var panel = Ui.Object(root, "PanelDps", new Vector2(-640, 255), HudDepth);
        ShellArt.Panel(panel, "Back", Vector2.Zero, new Vector2(330, 162), PanelBack, HudDepth);
        var tap = panel.AddComponent<Button>(b => { b.ColorTint = false; });
        tap.Collider.Size = new Vector2(330, 162);
        tap.Clicked += status.ClickToggleDps;
        const float left = -150, right = 150;
        for (int i = 0; i < 5; i++)
        {
            float y = 60 - i * 30;
            var row = Ui.Object(panel, "Row" + i, new Vector2(0, y), HudDepth + 1);
            status._arrayGoDps[i] = row;
            status._arraySpriteDps[i] = ShellArt.Sprite(row, "Icon", ShellArt.UiAtlas, "decoSword", new Vector2(left + 12, 0), new Vector2(24, 24),
                new Rgba(0.6f, 0.6f, 0.7f), HudDepth + 2);
            var title = ShellArt.Text(row, "LabelTitle", "", new Vector2(left + 30, 0), 19, HudDepth + 2, TitleColour, TextAlignment.Left);
            title.Pivot = Pivot.Left;
            status._arrayLabelDpsTitle[i] = title;
            var value = ShellArt.Text(row, "LabelValue", "", new Vector2(right - 4, 0), 21, HudDepth + 2, null, TextAlignment.Right);
            value.Pivot = Pivot.Right;
            status._arrayLabelDps[i] = value;
        }
        var critical = status._arrayGoDps[4];
        var chance = ShellArt.Text(critical, "LabelCriticalChance", "", new Vector2(72, 0), 21, HudDepth + 2, new Rgba(1f, 0.85f, 0.3f), TextAlignment.Right);
        chance.Pivot = Pivot.Right;
        status._labelCriticalChance = chance;
        status._goCriticalTimesConst = ShellArt.Text(critical, "LabelCriticalTimesConst", "x", new Vector2(92, 0), 19, HudDepth + 2, TitleColour).GameObject;
        var times = ShellArt.Text(critical, "LabelCriticalTimes", "", new Vector2(right - 4, 0), 21, HudDepth + 2, new Rgba(1f, 0.85f, 0.3f), TextAlignment.Right);
        times.Pivot = Pivot.Right;
        status._labelCriticalTimes = times;

        var total = Ui.Object(panel, "RowTotal", new Vector2(0, 45), HudDepth + 1);
        status._goDpsTotal = total;
        status._spriteDpsTotal = ShellArt.Sprite(total, "SpriteGrade", ShellArt.UiAtlas, "decoDpsTotalE", new Vector2(left + 22, 0), new Vector2(44, 44),
            new Rgba(0.8f, 0.7f, 0.3f), HudDepth + 2);
        var totalValue = ShellArt.Text(total, "LabelDpsTotal", "", new Vector2(right - 4, 0), 30, HudDepth + 2, new Rgba(1f, 0.5f, 0.5f), TextAlignment.Right);
        totalValue.Pivot = Pivot.Right;
        status._labelDpsTotal = totalValue;
        total.SetActive(false);
    }

    private static void BuildBuffRow(GameObject root, ManagerStatus status, ManagerBuff buff)
    {
        var anchor = Ui.Object(root, "BuffAnchor", new Vector2(-790, 150), HudDepth);
        var row = Ui.Object(anchor, "ContainerBuff", new Vector2(0, 6), HudDepth + 1);
        status._containerBuff = row;
        // Two rows of ten: the permanent buffs first, then the timed ones and the two invader icons.
        for (int i = 0; i < ManagerBuff.BarSlots; i++)
        {
            var icon = ShellArt.Sprite(row, "Buff" + i, ShellArt.UiAtlas, "buffDps", new Vector2(20 + i % 10 * 40, -(i / 10) * 40), new Vector2(36, 36),
                new Rgba(0.4f, 0.6f, 0.9f), HudDepth + 2);
            icon.GameObject.AddComponent<BoxCollider>(c => c.Size = new Vector2(36, 36));
            int index = i;
            buff._arrayContainerBuff[i] = icon.GameObject.AddComponent<ContainerBuff>(b => { b._managerBuff = buff; b._sprite = icon; b._index = index; });
            icon.GameObject.SetActive(false);
        }
    }

    /// <summary>The ring of floating overlay texts, hidden until used.</summary>
    /// <summary>The floating texts show over the full-screen popups too (the recruit screen's fame gains), under the dim layer.</summary>
    private const int TextyDepth = PopallDepth + 400;

    private static void BuildTexty(GameObject root, ManagerMisc misc)
    {
        var ring = Ui.Object(root, "Texty", Vector2.Zero, TextyDepth);
        for (int i = 0; i < misc._aTexty.Length; i++)
        {
            var label = ShellArt.Text(ring, "Texty" + i, "", Vector2.Zero, 30, TextyDepth);
            label.Effect = LabelEffect.Outline;
            label.GameObject.SetActive(false);
            misc._aTexty[i] = label;
        }
    }

    /// <summary>The stage chooser: the typed stage, its name, a go and a close button.</summary>
    private static PopupStageChoose BuildStageChooser(GameObject parent)
    {
        int d = PopupDepth + 50;
        var go = Ui.Object(parent, "PopupStageChoose", Vector2.Zero, d);
        ShellArt.Panel(go, "Back", Vector2.Zero, new Vector2(560, 300), new Rgba(0.1f, 0.11f, 0.18f, 0.97f), d + 1);
        ShellArt.Panel(go, "Frame", Vector2.Zero, new Vector2(572, 312), new Rgba(0.55f, 0.45f, 0.25f, 0.9f), d);
        go.AddComponent<BoxCollider>(c => c.Size = new Vector2(572, 312));
        var panel = go.AddComponent<Panel>();
        var popup = go.AddComponent<PopupStageChoose>();
        // One fade for the whole popup: an empty widget carries the alpha the panel follows.
        var fader = Ui.Object(go, "Fader", Vector2.Zero, d).AddComponent<Sprite>(s => s.Size = Vector2.Zero);
        popup._tweenAlpha = fader.GameObject.AddComponent<TweenAlphaSprite>(t => t._widget = fader);
        go.AddComponent<PanelAlpha>(p => { p._panel = panel; p._source = fader; });

        ShellArt.Text(go, "LabelTitle", Book.Get("PlayUiStageChoose"), new Vector2(0, 112), 30, d + 2, new Rgba(1f, 0.88f, 0.55f));
        var input = Ui.Input(go, "InputStage", new Vector2(-60, 30), new Vector2(300, 64), 6, d + 3);
        ShellArt.Panel(input.GameObject, "Back", Vector2.Zero, new Vector2(300, 64), new Rgba(0, 0, 0, 0.6f), d + 2);
        input.DefaultText = Book.Get("PlayUiStageChooseInput");
        input.FontSize = 30; // the entry makes its label when the build ends
        popup._inputStage = input;
        popup._labelInputStage = input.Label;
        input.Changed += _ => popup.OnInputChange();
        input.Submitted += _ => popup.ClickStageGo();
        popup._labelStageName = ShellArt.Text(go, "LabelStageName", "-", new Vector2(0, -45), 26, d + 2, new Rgba(0.85f, 0.9f, 1f));

        var goButton = ShellArt.Button(go, "BtnGo", "btnGreen", new Vector2(180, 30), new Vector2(140, 64), Book.Get("PlayUiStageGo"), d + 3, 28);
        goButton.Clicked += popup.ClickStageGo;
        popup._tweenBtnGo = goButton.GameObject.AddComponent<TweenButton>(t => t._button = goButton);
        popup._tweenBtnGo.Disable(true);
        var close = ShellArt.Button(go, "BtnClose", "btnRed", new Vector2(0, -110), new Vector2(200, 60), Book.Get("PlayUiRecruitBtnClose"), d + 3, 26);
        close.Clicked += popup.ClickClose;
        return popup;
    }
}

/// <summary>Lays its grid out again whenever the set of shown children changes.</summary>
public sealed class StackRefresh : Component
{
    private int _shown = -1;
    // Which children were shown at the last layout (one bit each).
    // The world's hierarchy count and the child count at the last look: while neither moves, no child
    // was shown, hidden, moved or destroyed, and none was added.
    private long _seenVersion = -1;
    private int _seenChildren = -1;

    protected override void OnFrame(float dt)
    {
        long version = World.HierarchyVersion;
        int children = GameObject.Children.Count;
        if (version == _seenVersion && children == _seenChildren) return;
        _seenVersion = version;
        _seenChildren = children;
        int shown = 0, index = 0;
        foreach (var child in GameObject.Children)
        {
            if (child.ActiveSelf) shown |= 1 << (index % 31);
            index++;
        }
        if (shown == _shown) return;
        _shown = shown;
        GameObject.GetComponent<Grid>()?.Reposition();
    }
}

/// <summary>Keeps a panel's alpha on one widget's alpha, so one fade shows or hides the whole popup.</summary>
public sealed class PanelAlpha : Component
{
    [Wired] public Panel _panel = null!;
    [Wired] public Widget _source = null!;

    protected override void OnFrame(float dt)
    {
        _panel.Alpha = _source.Alpha;
    }
}
