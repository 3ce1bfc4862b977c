using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The developer panels, built only when the world's <see cref="DeveloperOptions"/> are on: on the
/// opening, the save test panel (load and back up a cloud-save text, check the tables, generate the
/// balance tables, start afresh); in play, a toggle that opens the grant and hero panel with an
/// animation viewer. Without the option none of these objects exists. Their captions are Korean,
/// with the English in the comments beside.
/// </summary>
public static class DeveloperPanels
{
    public const string SavePanelName = "DeveloperSave";
    public const string PlayToggleName = "BtnDeveloper";
    public const string PlayPanelName = "DeveloperPlay";
    private const int OpeningDepth = 70;
    // Above the popups and the floating texts, below the dialogs and toasts.
    private const int PlayDepth = 950;
    private static readonly Rgba PanelColour = new(0.05f, 0.06f, 0.1f, 1f);

    public static bool IsEnabled(World world) => world.Registry.Get<DeveloperOptions>().Enabled;

    // ---- the opening -------------------------------------------------------------------------------

    /// <summary>The save test panel; the loader shows it once the stores are bound.</summary>
    public static void BuildOpening(World world, GameObject root, ManagerOpening opening, Init init)
    {
        if (!IsEnabled(world)) return;
        var holder = ScenePlay.Persistent(world, DataBankBuilder.HolderName);
        var panel = Ui.Object(root, SavePanelName, new Vector2(-620, 20), OpeningDepth);
        ShellArt.Panel(panel, "Back", Vector2.Zero, new Vector2(300, 520), PanelColour, OpeningDepth);
        Ui.Blocker(panel, "Blocker", OpeningDepth, new Vector2(300, 520));
        ShellArt.Text(panel, "LabelTitle", "개발자 도구", new Vector2(0, 228), 24, OpeningDepth + 1, new Rgba(1f, 0.85f, 0.4f)); // Developer tools
        var status = ShellArt.Text(panel, "LabelStatus", "", new Vector2(0, -232), 17, OpeningDepth + 1);
        status.Width = 280;

        var save = panel.AddComponent<TesterSave>(t => t._managerOpening = opening);
        var checker = panel.AddComponent<DataChecker>(c =>
        {
            c._dataCreature = ScenePlay.Required<DataCreature>(world, holder);
            c._dataSkill = ScenePlay.Required<DataSkill>(world, holder);
            c._dataItem = ScenePlay.Required<DataItem>(world, holder);
            c._dataArtifact = ScenePlay.Required<DataArtifact>(world, holder);
            c._dataRandomHero = ScenePlay.Required<DataRandomHero>(world, holder);
            c._isCheckingModels = c._isCheckingCreatures = c._isCheckingSkills = true;
            c._isCheckingItems = c._isCheckingArtifacts = c._isCheckingRandomModels = true;
        });
        var tables = panel.AddComponent<TesterInit>(t =>
        {
            t._dataPlay = ScenePlay.Required<DataPlay>(world, holder);
            t._dataCreature = ScenePlay.Required<DataCreature>(world, holder);
            t._dataCommander = ScenePlay.Required<DataCommander>(world, holder);
            t._dataBoss = ScenePlay.Required<DataBoss>(world, holder);
        });

        (string Name, string Caption, Action Click)[] buttons =
        {
            ("BtnLoadCloud", "세이브 텍스트 불러오기", () => { save.ReadLoadFile(); status.Text = save.LoadCloud() ? "불러옴" : "불러오지 않음"; }), // Load the save text (developer-save.txt): loaded / not loaded
            ("BtnBackUpCloud", "세이브 백업", () => { save.BackUpCloud(); save.WriteBackUpFile(); status.Text = "백업 " + save._cloudSaveBackUp.Length.ToString("N0", CultureInfo.InvariantCulture) + "자"; }), // Back up: N characters
            ("BtnCheck", "데이터 검사", () => { checker.Check(); status.Text = "검사 끝 (로그)"; }), // Check the data: done (see the log)
            ("BtnLevelUpCost", "레벨업 비용표", () => { tables.CalLevelUpCost(); status.Text = "레벨업 비용표 생성"; }), // Level-up cost table: generated
            ("BtnCommanderExp", "지휘관 경험치표", () => { tables.CalCommanderRequireExp(); status.Text = "지휘관 경험치표 생성"; }), // Commander experience table: generated
            ("BtnFreshStart", "새로 시작 (파일 보관)", () => { checker.FreshStart(); status.Text = "저장 파일을 옮겼습니다. 다시 시작하세요."; }), // Fresh start (file kept): moved the save file, restart
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, caption, click) = buttons[i];
            var button = ShellArt.Button(panel, name, i == buttons.Length - 1 ? "btnRed" : "btnBlue", new Vector2(0, 160 - i * 66), new Vector2(260, 56), caption, OpeningDepth + 2, 20);
            button.Clicked += click;
        }
        panel.SetActive(false);
        init._goSaveTest = panel;
        init._isUserSave = true;
        init._dataChecker = checker;
    }

    // ---- play --------------------------------------------------------------------------------------

    /// <summary>The toggle at the top right and the panel it opens and closes.</summary>
    public static void BuildPlay(World world, GameObject root, Core core)
    {
        if (!IsEnabled(world)) return;
        var holder = ScenePlay.Persistent(world, DataBankBuilder.HolderName);
        var panel = Ui.Object(root, PlayPanelName, new Vector2(160, 10), PlayDepth);
        ShellArt.Panel(panel, "Back", Vector2.Zero, new Vector2(1000, 700), PanelColour, PlayDepth);
        Ui.Blocker(panel, "Blocker", PlayDepth, new Vector2(1000, 700));
        ShellArt.Text(panel, "LabelTitle", "개발자 도구", new Vector2(0, 320), 24, PlayDepth + 1, new Rgba(1f, 0.85f, 0.4f)); // Developer tools

        var data = panel.AddComponent<TesterData>(t =>
        {
            t._managerPlay = core._play;
            t._managerGold = core._gold;
            t._managerHeroes = core._heroes;
            t._managerEnemy = core._enemy;
            t._managerCouponReward = core._play._managerCouponReward;
            t._managerJewel = core._jewel;
            t._managerArtifact = core._artifact;
            t._managerBuff = core._buff;
            t._managerAutomata = core._automata;
            t._memoryOptimizer = core._optimizer;
            t._dataPlay = ScenePlay.Required<DataPlay>(world, holder);
            t._dataCreature = ScenePlay.Required<DataCreature>(world, holder);
            t._dataArtifact = ScenePlay.Required<DataArtifact>(world, holder);
            t._indexArtifact = 0;
            t._clearedStage = 100;
            t._countHired = t._countDemigod = t._countAwaken = t._countMorrik = 1;
            t._timerCheck = Statics._timerCheck;
        });
        core._play._testerData = data;
        BuildGrants(panel, data);
        BuildAnimations(panel, holder);

        var toggle = ShellArt.Button(root, PlayToggleName, "btnBlack", new Vector2(430, 395), new Vector2(120, 50), "개발", ScenePlay.HudDepth + 2, 20); // Developer
        toggle.Clicked += () => panel.SetActive(!panel.ActiveSelf);
        panel.SetActive(false);
    }

    /// <summary>The grants, the hero counters, the stage and the butler's timer, as a scrolling grid of buttons.</summary>
    private static void BuildGrants(GameObject panel, TesterData t)
    {
        (string Caption, Action Click)[] grants =
        {
            ("코인 5000", t.GetCoin), ("메달 5000", t.GetMedal), ("정수 5000", t.GetEssence), // coins, medals, essence
            ("조각 5000", t.GetPiece), ("명성 5000", t.GetFame), ("오브 50", t.GetOrb), ("토큰 50", t.GetToken), // pieces, fame, orbs, tokens
            ("초대장 C", t.EarnInvitationC), ("초대장 B", t.EarnInvitationB), ("초대장 A", t.EarnInvitationA), // invitations
            ("초대장 S", t.EarnInvitationS), ("초대장 G", t.EarnInvitationG),
            ("주머니", t.EarnEquipBox9), ("하급상자", t.EarnEquipBox0), ("중급상자", t.EarnEquipBox1), // pouch, boxes
            ("상급상자", t.EarnEquipBox2), ("신급상자", t.EarnEquipBox3), ("Morrik상자", t.EarnEquipBox4),
            ("쥬얼", t.EarnJewel), ("유물", t.EarnArtifact), ("유물 드롭", t.DropArtifact), // jewel, artifact, artifact drop
            ("환생", t.EarnRebirth), ("고용 횟수", t.SetHired), ("반신", t.SetDemigod), // rebirth, hired count, demigod
            ("각성", t.SetAwaken), ("Morrik", t.SetMorrik), ("스테이지 클리어", t.ClearStage), // awakening, Morrik, clear stage
            ("최대 체력", () => t.GetMaxHp()), ("점검 타이머", t.SetTimerCheck), // max HP, check timer
            ("쿠폰 보상", t.GetCoupon), // the reward of the coupon code and amount set on the tester
        };
        const float cellWidth = 190, cellHeight = 62;
        var view = Ui.ScrollView(panel, "ScrollGrants", new Vector2(180, -20), new Vector2(600, 600), ScrollMovement.Vertical, PlayDepth + 1);
        // Inside a build the view wakes at its end, so its content object is made here for the view to adopt.
        var content = view.GameObject.Find("Content") ?? view.World.CreateObject("Content", view.GameObject);
        // The content starts at the view's top left corner.
        var gridObject = Ui.Object(content, "Grid", new Vector2(cellWidth / 2 + 5, -cellHeight / 2), PlayDepth + 2);
        var grid = gridObject.AddComponent<Grid>(g =>
        {
            g.CellWidth = cellWidth;
            g.CellHeight = cellHeight;
            g.MaxPerLine = 3;
            g.Arrangement = GridArrangement.Horizontal;
            g.Sorting = GridSorting.ByName;
        });
        for (int i = 0; i < grants.Length; i++)
        {
            var (caption, click) = grants[i];
            var button = ShellArt.Button(gridObject, "Grant" + i.ToString("00", CultureInfo.InvariantCulture), "btnGreen", Vector2.Zero,
                new Vector2(cellWidth - 10, cellHeight - 8), caption, PlayDepth + 3, 20);
            button.Clicked += click;
        }
        // The cells are laid out when the panel first shows: the view then starts at the first row.
        grid.Repositioned += view.ResetPosition;
        panel.AddComponent<TestScrollView>(s => { s._scrollView = view; s._grid = grid; });
    }

    /// <summary>A viewer of one hero model with a button per animation; the model is made when the panel first opens.</summary>
    private static void BuildAnimations(GameObject panel, GameObject holder)
    {
        var stage = Ui.Object(panel, "AnimationStage", new Vector2(-330, 110), PlayDepth + 2);
        var label = ShellArt.Text(panel, "LabelAnimation", "", new Vector2(-330, -60), 22, PlayDepth + 3);
        var tester = panel.AddComponent<TesterAnimation>(t => t._labelAnimation = label);
        panel.AddComponent<DeveloperModel>(m => { m._tester = tester; m._stage = stage; m._dataCreature = ScenePlay.Required<DataCreature>(holder.World, holder); });
        var animations = new[]
        {
            Enums.Animation.Attack, Enums.Animation.Struck, Enums.Animation.Critical, Enums.Animation.Double,
            Enums.Animation.Attack2, Enums.Animation.Special, Enums.Animation.Block, Enums.Animation.Random,
        };
        for (int i = 0; i < animations.Length; i++)
        {
            var animation = animations[i];
            var button = ShellArt.Button(panel, "Btn" + animation, "btnBlue", new Vector2(-420 + (i % 2) * 180, -110 - (i / 2) * 60),
                new Vector2(170, 52), animation.ToString(), PlayDepth + 3, 20);
            button.Clicked += () => tester.PlayAnimation(animation);
        }
    }
}

/// <summary>Makes the animation viewer's model (the first hero's) the first time the developer panel is shown.</summary>
public class DeveloperModel : Component
{
    [Wired] public TesterAnimation _tester = null!;
    [Wired] public GameObject _stage = null!;
    [Wired] public DataCreature _dataCreature = null!;
    private bool _asked;

    protected override void OnEnabled()
    {
        if (_asked || World.Registry.Find<Body>() is not { } body) return;
        _asked = true;
        int model = _dataCreature._lData.Count > 0 ? _dataCreature._lData[0]._model : 0;
        body.InstantiateModel(_stage, model, Enums.ModelOwner.Viewer, PlayDepthOfModel, Enums.SlotType.Hero, made => _tester._modelCreature = made);
    }

    private const int PlayDepthOfModel = 954;
}
