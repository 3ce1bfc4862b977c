using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The recruit page: three recruit kinds (only the daily points recruit), the points and the recruit button.</summary>
public class PopupCommanderRecruit : CommanderPage
{
    public const string Green = "[64FF64]", Red = "[FF0000]", End = "[-]";

    [Wired] public DataCommander _dataCommander = null!;
    [Wired] public Label _labelRecruitPoint = null!;
    [Wired] public Label _labelRecruit = null!;
    [Wired] public Button _btnRecruit = null!;
    public Button[] _arrayBtnTap = new Button[3];

    /// <summary>0 daily points, 1 coin, 2 essence.</summary>
    public int _indexTypeRecruit;

    public override void Open()
    {
        base.Open();
        UpdateTap();
    }

    public void UpdateTap()
    {
        string[] on = { "btnYellowOn", "btnPurpleOn", "btnRedOn" }, off = { "btnYellow", "btnPurple", "btnRed" };
        for (int i = 0; i < _arrayBtnTap.Length; i++) ShellArt.SetButtonSprite(_arrayBtnTap[i], i == _indexTypeRecruit ? on[i] : off[i]);
        UpdateRecruit();
    }

    /// <summary>The points (or the price of the other kinds) and whether the button takes a tap.</summary>
    public void UpdateRecruit()
    {
        int p = _dataCommander.GetDataInfo(Enums.DataCommanderInfo.RecruitPoint);
        switch (_indexTypeRecruit)
        {
            case 0:
                _labelRecruitPoint.Text = Book.Get("PlayUiRecruitRecruitPoint") + " " + (p >= 1 ? Green : Red) + p + End + "/" + Statics._commanderRecruitPointBase;
                SetButton(p >= 1 ? "btnYellowOn" : "btnYellow", p >= 1);
                _labelRecruit.GameObject.SetActive(true);
                break;
            case 1:
                _labelRecruitPoint.Text = Book.Get("PopCommanderRecruitCost") + " : " + Book.Get("MiscCoin") + " " + Green + 0 + End;
                SetButton("btnPurple", false);
                _labelRecruit.GameObject.SetActive(false);
                break;
            case 2:
                _labelRecruitPoint.Text = Book.Get("PopCommanderRecruitCost") + " : " + Book.Get("MiscEssence") + " " + Green + 0 + End;
                SetButton("btnRed", false);
                _labelRecruit.GameObject.SetActive(false);
                break;
        }
    }

    private void SetButton(string sprite, bool enabled)
    {
        ShellArt.SetButtonSprite(_btnRecruit, sprite);
        _btnRecruit.IsEnabled = enabled;
    }
}
