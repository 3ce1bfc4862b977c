/*
 * Draws one commander's cell from that commander's stored record and its fixed data row, and
 * passes taps on to the commander popup. The update methods each redraw one piece of the cell and
 * read the record afresh, so a change to a record shows only after the matching update runs.
 * UpdateSelect sets the status line, the dark cover and the touch flag together, from the popup's
 * list state: 0 for browsing, 1 for choosing a commander for a position. That touch flag and the
 * hidden flag from SetHidden decide together whether the collider is on.
 */
using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// One commander's cell of the list: portrait, rarity and rank look, level and name, pieces, position and a
/// status line (can be hired, or can take the position being chosen for).
/// </summary>
public class PartCommanderList : Component
{
    /// <summary>
    /// Label colour markup: a bracketed RGB code starts a colour and End closes it, so each opening
    /// code in the strings below is paired with an End.
    /// </summary>
    public const string Fame = "[64FF64]", Red = "[FF0000]", Gold = "[FFFF00]", End = "[-]";

    [Wired] public PopupCommander _popupCommander = null!;
    [Wired] public PopupCommanderList _popupCommanderList = null!;
    [Wired] public PopupCommanderPosition _popupCommanderPosition = null!;
    [Wired] public Sprite _spriteIcon = null!;
    [Wired] public Sprite _spriteRarity = null!;
    [Wired] public Sprite _spriteFrameJewel = null!;
    [Wired] public Sprite _spriteBackground = null!;
    [Wired] public Sprite _spriteForeground = null!;
    [Wired] public Label _labelLvlName = null!;
    [Wired] public Label _labelPieces = null!;
    [Wired] public Label _labelPosition = null!;
    [Wired] public Label _labelSelect = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaSelect = null!;
    [Wired] public BoxCollider _boxCollider = null!;
    public bool _isInit;
    public int _indexCommander;
    private bool _hidden;

    private ManagerCommander Manager => _popupCommander._managerCommander;
    private sCommander Record => Manager._commander[_indexCommander];
    private StringCommander Texts => World.Registry.Find<Book>()!._commander!;
    private sDataCommander Row => Manager._dataCommander._commander[_indexCommander];

    /// <summary>
    /// Rarity comes from the data row, not from the changing record, so it is drawn once.
    /// _indexCommander must be set before the first call, since later calls return at once.
    /// </summary>
    public void Init()
    {
        if (_isInit) return;
        _isInit = true;
        ShellArt.SetSprite(_spriteRarity, DataCommander.GetSpriteNameRarity(Row._rarity));
    }

    public void UpdateIcon() => _spriteIcon.SpriteName = Row._icon.ToString(CultureInfo.InvariantCulture);

    public void UpdateRank()
    {
        int rank = Record.rank;
        // Ranks 0 and 1 hide the jewel frame and 2 to 9 show it; a rank outside 0 to 9 leaves it
        // as it was.
        if (rank is 0 or 1) _spriteFrameJewel.GameObject.SetActive(false);
        else if (rank is >= 2 and <= 9) _spriteFrameJewel.GameObject.SetActive(true);
        // A null name means there is no sprite for this rank, and the previous one stays.
        if (DataCommander.GetSpriteNameRankBackground(rank) is { } back) ShellArt.SetSprite(_spriteBackground, back);
        if (DataCommander.GetSpriteNameRankJewel(rank) is { } jewel) ShellArt.SetSprite(_spriteFrameJewel, jewel);
    }

    public void UpdateName() =>
        _labelLvlName.Text = "Lvl " + Record.level.ToString(CultureInfo.InvariantCulture) + " "
            + Enums.GetRankColorStringCommander(Texts.GetCommanderName(_indexCommander), Record.rank);

    public void UpdatePieces() => _labelPieces.Text = "x" + Gold + Record.pieces.ToString(CultureInfo.InvariantCulture) + End;

    public void UpdatePosition() => _labelPosition.Text = Record.position == -1 ? "" : Texts.GetPosition(Record.position);

    public bool CanDeploy() => Record.rank >= 1 && Record.position == -1;

    /// <summary>The status line, the cover and whether the cell takes touches, by browsing or choosing.</summary>
    public void UpdateSelect()
    {
        // A list state other than 0 or 1 leaves the cell as it was.
        switch (_popupCommander._stateCommanderList)
        {
            case 1:
                if (CanDeploy())
                {
                    ShowLine(Fame + Book.Get("PositionSelect") + End, pulse: true);
                    SetCover(false, touchable: true);
                }
                else
                {
                    HideLine();
                    SetCover(true, touchable: false);
                }
                break;
            case 0:
                if (Record.rank != 0)
                {
                    HideLine();
                    SetCover(false, touchable: true);
                    break;
                }
                // Rank 0 is a commander not hired yet. If the requirement were 10 pieces, 10 would
                // give the pulsing hire line with no cover, and 9 the red line under the cover.
                int required = DataCommander.RequirePieceCommander(0);
                string need = " : " + Gold + required.ToString(CultureInfo.InvariantCulture) + End;
                bool canHire = Record.pieces >= required;
                ShowLine(canHire ? Fame + Book.Get("CommanderCanHire") + End + need : Red + Book.Get("CommanderNotHired") + End + need, pulse: canHire);
                // The cell stays touchable even when covered, so a tap on an unhired commander
                // still reaches the popup.
                SetCover(!canHire, touchable: true);
                break;
        }
    }

    private void ShowLine(string text, bool pulse)
    {
        _labelSelect.Text = text;
        _labelSelect.GameObject.SetActive(true);
        if (pulse) _tweenAlphaSelect.PlayPingPong(1f, 0.7f, 0.7f);
        else
        {
            // The pulse can stop at a partly faded alpha, so full alpha is restored after stopping
            // it.
            _tweenAlphaSelect.Stop();
            _labelSelect.Alpha = 1;
        }
    }

    private void HideLine()
    {
        _tweenAlphaSelect.Stop();
        _labelSelect.Alpha = 1;
        _labelSelect.GameObject.SetActive(false);
    }

    /// <summary>
    /// What the last UpdateSelect allowed, kept apart from _hidden so that either can change
    /// without losing the other: a cell made touchable while hidden gets its collider back only at
    /// SetHidden(false).
    /// </summary>
    private bool _touchable = true;

    private void SetCover(bool shown, bool touchable)
    {
        _spriteForeground.GameObject.SetActive(shown);
        _touchable = touchable;
        _boxCollider.Enabled = _touchable && !_hidden;
    }

    /// <summary>Under the viewer the list stays active at alpha 0; its cells stop taking touches meanwhile.</summary>
    public void SetHidden(bool hidden)
    {
        _hidden = hidden;
        _boxCollider.Enabled = _touchable && !_hidden;
    }

    public void OnTap()
    {
        // Reads the record as it is now, so a commander deployed since the last UpdateSelect is
        // refused even if the collider is still on.
        if (_popupCommander._stateCommanderList == 1 && !CanDeploy()) return;
        _popupCommander.ClickCommanderList(_indexCommander);
    }

    public void OnTouch(bool isDown)
    {
        GameObject.TweenScale(isDown ? new Vector3(0.9f, 0.9f, 1) : Vector3.One, 0.1f);
        World.Registry.Find<Core>()?._play?._globalSfx.PlaySfx(isDown ? Enums.Sfx.BtnDown : Enums.Sfx.BtnUp);
    }
}
