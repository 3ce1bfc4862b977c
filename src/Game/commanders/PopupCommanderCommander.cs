using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The commander viewer, in the list's place: the chosen commander's portrait, level, name and pieces,
/// and its hire / rank-up button.
/// </summary>
public class PopupCommanderCommander : CommanderPage
{
    public const string Fame = "[64FF64]", Gold = "[FFFF00]", End = "[-]";

    [Wired] public Sprite _spriteIcon = null!;
    [Wired] public Label _labelName = null!;
    [Wired] public Label _labelPieces = null!;
    [Wired] public Label _labelSkill = null!;
    [Wired] public Button _btnRankUp = null!;
    [Wired] public Label _labelBtnRankUp = null!;
    public bool _isOpenNow;
    public int _indexPosition = -1;
    public int _indexCommander = -1;
    public int _indexTap;
    public int _indexEquip;

    private ManagerCommander Manager => _popupCommander._managerCommander;
    private StringCommander Texts => World.Registry.Find<Book>()!._commander!;

    public void Open(int indexCommander)
    {
        base.Open();
        _isOpenNow = true;
        _indexCommander = indexCommander;
        Manager._indexCommanderViewed = indexCommander;
        _indexPosition = Manager._commander[indexCommander].position;
        AdjustAll();
        if (World.Registry.Find<Core>()?._popups is { _isOpenCommanderPosition: true })
            _popupCommander._popupCommanderPosition.AdjustBtnAll();
    }

    public override void Close()
    {
        _isOpenNow = false;
        _indexPosition = -1;
        _indexCommander = -1;
        base.Close();
    }

    /// <summary>Redraws the viewed commander: after a hire or a deploy the manager calls it again.</summary>
    public void AdjustAll()
    {
        if (_indexCommander < 0 || _indexCommander >= Manager._commander.Length) return;
        var r = Manager._commander[_indexCommander];
        _indexPosition = r.position;
        _spriteIcon.SpriteName = Manager._dataCommander._commander[_indexCommander]._icon.ToString(CultureInfo.InvariantCulture);
        _labelName.Text = "Lvl " + r.level.ToString(CultureInfo.InvariantCulture) + " " + Enums.GetRankColorStringCommander(Texts.GetCommanderName(_indexCommander), r.rank);
        int required = DataCommander.RequirePieceCommander(r.rank);
        _labelPieces.Text = "x" + Gold + r.pieces.ToString(CultureInfo.InvariantCulture) + End;
        bool canHire = r.rank == 0 && r.pieces >= required;
        _labelSkill.Text = r.rank == 0 ? Book.Get(canHire ? "CommanderCanHire" : "CommanderNotHired") : "곧 업데이트 됩니다!!";
        ShellArt.SetButtonSprite(_btnRankUp, canHire ? "btnGreen" : "btnRed");
        _btnRankUp.IsEnabled = canHire;
        _labelBtnRankUp.Text = Book.Get("PopHireRankUp");
    }

    public void UpdateTap() { }

    public void UpdateEquipSelect() { }
}
