using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>One item dex card: the item's back by rank, picture (black while nobody holds it), name, main effect, owner, count, specialisation and options.</summary>
public class ContainerItemDex : Component
{
    public int _indexDex, _indexItem;
    public string _rankOriginal = "E", _rank = "E";
    public bool _isUpgraded;
    public int _icon, _type, _powerUp;
    public int _option0 = -1, _option1 = -1, _option2 = -1;
    public string _name = "", _effect = "", _owner = "", _count = "", _special = "";

    [Wired] public Label _labelName = null!, _labelOwner = null!, _labelCount = null!, _labelEffect = null!, _labelSpecial = null!;
    [Wired] public Sprite _spriteItem = null!, _spriteBackground = null!, _spriteBackTop = null!;
    [Wired] public GameObject _goOption0 = null!, _goOption1 = null!, _goOption2 = null!;
    [Wired] public Label _labelOption0 = null!, _labelOption1 = null!, _labelOption2 = null!;
    [Wired] public Sprite _spriteOption0 = null!, _spriteOption1 = null!, _spriteOption2 = null!;
    public ManagerItemDex? _managerItemDex;
    public DataItem? _dataItem;

    private DataItem Items => _dataItem!;

    /// <summary>Draws the card from its prepared fields and names it so the grid sorts by main type, rank, then table order.</summary>
    public void Init()
    {
        ShellArt.SetSprite(_spriteBackground, "backItem" + DisplayLetter(_rank));
        _spriteBackTop.Color = _rank == "X" ? new Rgba(0, 0, 0, 1) : new Rgba(1, 1, 1, 1);
        _labelName.Text = _name;
        _labelEffect.Text = _effect;
        _labelOwner.Text = _owner;
        _labelCount.Text = _count;
        _spriteItem.Atlas = Items.GetAtlas(_icon);
        _spriteItem.SpriteName = _icon.ToString("000", CultureInfo.InvariantCulture);
        GameObject.Name = CardName(_type, _rankOriginal, _indexDex);
        bool unheld = _owner == Book.Get("DexItemNoOwner");
        _spriteItem.Color = unheld ? new Rgba(0, 0, 0, 1) : new Rgba(1, 1, 1, 1);
        _labelSpecial.Text = unheld ? "" : _special;
        int rows = _rank switch { "E" or "D" => 1, "C" or "B" => 2, _ => 3 };
        _goOption1.SetActive(rows >= 2);
        _goOption2.SetActive(rows >= 3);
        int optionRank = (int)Items.GetItemOptionRank(_indexItem);
        var optionRankKind = Items.GetItemOptionRank(_indexItem);
        SetOption(_labelOption0, _spriteOption0, _option0, optionRank, optionRankKind);
        if (rows >= 2) SetOption(_labelOption1, _spriteOption1, _option1, optionRank, optionRankKind);
        if (rows >= 3) SetOption(_labelOption2, _spriteOption2, _option2, optionRank, optionRankKind);
    }

    private void SetOption(Label label, Sprite sprite, int option, int optionRank, Enums.ItemOptionRank kind)
    {
        label.Text = Items.GetOptionString(option, optionRank) ?? "";
        ShellArt.SetSprite(sprite, Items.GetStringOptionSpriteName(option, kind));
    }

    /// <summary>The back's letter: the table letter (H is the rank after X among items).</summary>
    private static string DisplayLetter(string rank) => rank;

    /// <summary>Main type x 10000 + rank number x 1000 + card index, in eight digits.</summary>
    public static string CardName(int type, string rankOriginal, int indexDex) =>
        (type * 10000 + GetNumberRank(rankOriginal) * 1000 + indexDex).ToString("00000000", CultureInfo.InvariantCulture);

    /// <summary>E 0, D 1, C 2, B 3, A 4, S 5, G 6, X 7, H 8, O 9; any other 0.</summary>
    public static int GetNumberRank(string rank) => rank switch
    {
        "E" => 0, "D" => 1, "C" => 2, "B" => 3, "A" => 4, "S" => 5, "G" => 6, "X" => 7, "H" => 8, "O" => 9, _ => 0,
    };
}
