/*
 * Shows the recruit tabs with their cost line and button, and plays the result of the last
 * recruit. _indexTypeRecruit selects the tab, and UpdateTap redraws what depends on it. The drawn
 * commanders come from the manager's _arrayRecruitedPieces, which must be filled before
 * LoadPieceAll, AppearPieces and ShowMsg present them. AppearPieces and DisappearPieces share
 * _hasPieces, which tells whether there is a result to clear. Opening the page clears an earlier
 * result at once.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The recruit page: three recruit kinds (only the daily points recruit), the points and the recruit button.</summary>
public class PopupCommanderRecruit : CommanderPage
{
    /// <summary>
    /// Colour tags for label text; End closes the colour opened before it, so the text that follows
    /// keeps its own.
    /// </summary>
    public const string Green = "[64FF64]", Red = "[FF0000]", End = "[-]";

    [Wired] public DataCommander _dataCommander = null!;
    [Wired] public Label _labelRecruitPoint = null!;
    [Wired] public Label _labelRecruit = null!;
    [Wired] public Button _btnRecruit = null!;
    [Wired] public ManagerCommander _managerCommander = null!;
    [Wired] public TweenFloatText _floatTextMsg = null!;
    [Wired] public Sprite _spriteDecoKnightEffect0 = null!;
    [Wired] public Sprite _spriteDecoKnightEffect1 = null!;
    public Button[] _arrayBtnTap = new Button[3];
    /// <summary>
    /// This array and the piece arrays below run in parallel: index i is the same place in each, so
    /// they need the same length and order.
    /// </summary>
    public TweenAlphaSprite[] _arrayTweenAlphaPiece = new TweenAlphaSprite[Statics._commanderRecruitPieceMax];
    public Panel[] _arrayContainerPiece = new Panel[Statics._commanderRecruitPieceMax];
    public Sprite[] _arraySpritePieceRarity = new Sprite[Statics._commanderRecruitPieceMax];
    public Sprite[] _arraySpritePieceCommander = new Sprite[Statics._commanderRecruitPieceMax];
    public Sprite[] _arraySpritePieceBackground = new Sprite[Statics._commanderRecruitPieceMax];
    public Sprite[] _arraySpritePieceJewel = new Sprite[Statics._commanderRecruitPieceMax];
    public Label[] _arrayLabelPieceName = new Label[Statics._commanderRecruitPieceMax];
    public bool _hasOpened;
    /// <summary>
    /// Turns true once AppearPieces has started its last fade, and false when the places are
    /// cleared.
    /// </summary>
    public bool _hasPieces;

    /// <summary>0 daily points, 1 coin, 2 essence.</summary>
    public int _indexTypeRecruit;

    public override void Open()
    {
        base.Open();
        _hasOpened = true;
        UpdateTap();
        StartRoutine(DisappearPieces(true));
    }

    public void LoadPieceAll()
    {
        // Each place reads the entry of the same index in the manager's array, which therefore
        // needs at least as many entries as there are places.
        for (int i = 0; i < _arrayContainerPiece.Length; i++) LoadPiece(i);
    }

    /// <summary>Fills one place from the last recruit; an empty entry hides the place.</summary>
    public void LoadPiece(int indexPiece)
    {
        int c = _managerCommander._arrayRecruitedPieces[indexPiece];
        var place = _arrayContainerPiece[indexPiece].GameObject;
        // An index past the table also hides the place, which keeps the row lookup below in range.
        if (c < 0 || c >= _dataCommander._commander.Count)
        {
            place.SetActive(false);
            return;
        }
        var row = _dataCommander._commander[c];
        // Read from the store at this moment, so a rank changed later shows only after the place
        // is loaded again.
        int rank = _dataCommander.GetDataCommander(c, Enums.DataCommander.Rank);
        string name = World.Registry.Find<Book>()!._commander!.GetCommanderName(c);
        place.SetActive(true);
        _arraySpritePieceCommander[indexPiece].SpriteName = row._icon.ToString(CultureInfo.InvariantCulture);
        ShellArt.SetSprite(_arraySpritePieceRarity[indexPiece], DataCommander.GetSpriteNameRarity(row._rarity));
        // A rank without a sprite name leaves the sprite the place already has.
        if (DataCommander.GetSpriteNameRankBackground(rank) is { } back) ShellArt.SetSprite(_arraySpritePieceBackground[indexPiece], back);
        if (DataCommander.GetSpriteNameRankJewel(rank) is { } jewel) ShellArt.SetSprite(_arraySpritePieceJewel[indexPiece], jewel);
        var jewelFrame = _arraySpritePieceJewel[indexPiece].GameObject;
        // Ranks 0 and 1 show a plain name without a jewel; ranks 2 to 9 show the jewel and colour
        // the name by rank. The jewel is switched in both branches because the place is reused and
        // may still carry the state of an earlier recruit.
        if (rank is 0 or 1)
        {
            jewelFrame.SetActive(false);
            _arrayLabelPieceName[indexPiece].Text = name;
        }
        else if (rank is >= 2 and <= 9)
        {
            jewelFrame.SetActive(true);
            _arrayLabelPieceName[indexPiece].Text = Enums.GetRankColor(Enums.GetRankStringFromInt(rank, true)) + name + End;
        }
    }

    /// <summary>The places fade in one after another, 0.05 s apart.</summary>
    public IEnumerator AppearPieces()
    {
        for (int i = 0; i < _arrayTweenAlphaPiece.Length; i++)
        {
            // A fade lasts longer than the gap between two starts, so neighbouring fades overlap.
            _arrayTweenAlphaPiece[i].Play(0, 1, 0.15f);
            // No wait follows the last place: 10 places would take nine waits, 0.45 s, before the
            // flag below is set.
            if (i < _arrayTweenAlphaPiece.Length - 1) yield return Wait.Seconds(0.05f);
        }
        _hasPieces = true;
    }

    /// <summary>Clears a shown result: at once, or fading the places out one after another.</summary>
    public IEnumerator DisappearPieces(bool isInstant)
    {
        // With no result shown there is nothing to clear, so a first opening ends here.
        if (!_hasPieces) yield break;
        if (isInstant)
        {
            // A fade still running would bring a place back after the reset.
            foreach (var fade in _arrayTweenAlphaPiece) fade.Stop();
            foreach (var place in _arrayContainerPiece) place.Alpha = 0;
            _hasPieces = false;
            yield break;
        }
        for (int i = 0; i < _arrayTweenAlphaPiece.Length; i++)
        {
            // With hasFrom false the fade runs from the alpha the place has now; starting from 0
            // would make it vanish at once.
            _arrayTweenAlphaPiece[i].Play(0, 0, 0.15f, 0, hasFrom: false);
            if (i < _arrayTweenAlphaPiece.Length - 1) yield return Wait.Seconds(0.05f);
        }
        // Cleared when the last fade starts, not when it ends.
        _hasPieces = false;
    }

    /// <summary>Floats the drawn commanders with their counts.</summary>
    public IEnumerator ShowMsg()
    {
        _floatTextMsg.ShowMild(MsgText(), new Vector3(17, 90, 0), 1f, 0.5f);
        // Makes the method an iterator, so calling it shows nothing until the returned routine is
        // run.
        yield break;
    }

    /// <summary>Each drawn commander once, in index order, with how many of its pieces came; indices past the table are skipped.</summary>
    public string MsgText()
    {
        // One counter per commander of the table, which gives both the grouping and the index
        // order: pieces 4, 2, 4 list commander 2 with x1, then commander 4 with x2.
        var counts = new int[_dataCommander._commander.Count];
        foreach (int c in _managerCommander._arrayRecruitedPieces)
            if (c >= 0 && c < counts.Length) counts[c]++;
        var texts = World.Registry.Find<Book>()!._commander!;
        var text = new StringBuilder();
        for (int c = 0; c < counts.Length; c++)
        {
            if (counts[c] == 0) continue;
            // The text is empty only before the first name, so the comma falls between names and
            // never leads.
            if (text.Length > 0) text.Append(", ");
            text.Append(texts.GetCommanderName(c)).Append(" x").Append("[FFD700]").Append(counts[c]).Append(End);
        }
        // With no valid piece only this ending is returned.
        return text.Append(" 획득!!").ToString();
    }

    /// <summary>
    /// Has to run after _indexTypeRecruit changes, since the tabs, effects, cost line and button
    /// are all drawn from it.
    /// </summary>
    public void UpdateTap()
    {
        string[] on = { "btnYellowOn", "btnPurpleOn", "btnRedOn" }, off = { "btnYellow", "btnPurple", "btnRed" };
        for (int i = 0; i < _arrayBtnTap.Length; i++) ShellArt.SetButtonSprite(_arrayBtnTap[i], i == _indexTypeRecruit ? on[i] : off[i]);
        UpdateDecorations();
        UpdateRecruit();
    }

    /// <summary>The two effects beside the recruit button: hidden for the points recruit, in the tab's colour for coin and essence.</summary>
    private void UpdateDecorations()
    {
        // Null hides both effects, a name shows them with that sprite, and the empty string, for
        // an index outside 0 to 2, leaves them as they are.
        string? effect = _indexTypeRecruit switch { 0 => null, 1 => "decoEffectPurple", 2 => "decoEffectRed", _ => "" };
        if (effect == "") return;
        foreach (var deco in new[] { _spriteDecoKnightEffect0, _spriteDecoKnightEffect1 })
        {
            deco.GameObject.SetActive(effect != null);
            if (effect != null) ShellArt.SetSprite(deco, effect);
        }
    }

    /// <summary>The points (or the price of the other kinds) and whether the button takes a tap.</summary>
    public void UpdateRecruit()
    {
        // Read from the store on each call, so this method must run again after points are gained
        // or spent.
        int p = _dataCommander.GetDataInfo(Enums.DataCommanderInfo.RecruitPoint);
        switch (_indexTypeRecruit)
        {
            case 0:
                // One point is enough to recruit: 0 reads red with the button off, 3 reads green
                // with it on.
                _labelRecruitPoint.Text = Book.Get("PlayUiRecruitRecruitPoint") + " " + (p >= 1 ? Green : Red) + p + End + "/" + Statics._commanderRecruitPointBase;
                SetButton(p >= 1 ? "btnYellowOn" : "btnYellow", p >= 1);
                // Brings back the label that the coin or essence tab hid.
                _labelRecruit.GameObject.SetActive(true);
                break;
            case 1:
                _labelRecruitPoint.Text = Book.Get("PopCommanderRecruitCost") + " : " + Book.Get("MiscCoin") + " " + Green + 0 + End;
                // The button stays disabled here and for essence, so these tabs can be viewed but
                // not used to recruit.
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
        // The sprite and the enabled state are set separately, so callers must pass a pair that
        // matches.
        ShellArt.SetButtonSprite(_btnRecruit, sprite);
        _btnRecruit.IsEnabled = enabled;
    }
}
