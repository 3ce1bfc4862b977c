using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The viewed commander's specialty slots: six buttons (only the first three can hold a specialty) with
/// their learned levels, and an info box for the tapped slot with its name, story, effect, level of its
/// maximum and, for a hired commander below the maximum, the piece cost and the learn button.
/// </summary>
public class PopupCommanderSpecialty : Component
{
    public const int SlotCount = 6;

    [Wired] public PopupCommanderCommander _viewer = null!;
    public Button[] _arrayBtnSpecialty = new Button[SlotCount];
    public Label[] _arrayLabelSpecialtyLevel = new Label[SlotCount];
    [Wired] public Panel _containerInfo = null!;
    [Wired] public Label _labelName = null!;
    [Wired] public Label _labelStory = null!;
    [Wired] public Label _labelLevel = null!;
    [Wired] public GameObject _containerLearn = null!;
    [Wired] public Label _labelCost = null!;
    [Wired] public GameObject _containerBtnLearn = null!;
    [Wired] public Button _btnLearn = null!;
    [Wired] public Sprite _spriteBackground = null!;
    public int _indexSpecialtyOpen = -1;
    public bool _isOpen;

    private ManagerCommander Manager => _viewer._popupCommander._managerCommander;
    private int Commander => _viewer._indexCommander;
    private sDataCommander Row => Manager._dataCommander._commander[Commander];
    private StringCommander Texts => World.Registry.Find<Book>()!._commander!;
    private static bool IsBusy(World world) => world.Registry.Find<SM>() is { _isBusyCommander: true };
    private static string Invariant(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Closes the info box; the viewer runs it on every opening.</summary>
    public void Init()
    {
        _spriteBackground.GameObject.SetActive(false);
        _containerInfo.Alpha = 0;
        _containerInfo.GameObject.SetActive(false);
        _isOpen = false;
        _indexSpecialtyOpen = -1;
    }

    public void Close() => Init();

    public void Open()
    {
        _spriteBackground.GameObject.SetActive(true);
        _containerInfo.GameObject.SetActive(true);
        _containerInfo.Alpha = 1;
        _isOpen = true;
    }

    public void UpdateSpecialtyAll()
    {
        for (int i = 0; i < SlotCount; i++) UpdateSpecialty(i);
    }

    /// <summary>The slot's specialty icon and learned level, or a lock for a slot that holds none.</summary>
    public void UpdateSpecialty(int index)
    {
        if (index < 0 || index >= SlotCount) return;
        var button = _arrayBtnSpecialty[index];
        var level = _arrayLabelSpecialtyLevel[index];
        if (HoldsSpecialty(index) && SpecialtyOf(index) is { } specialty)
        {
            SetIcon(button, "specialties", Invariant(specialty._icon));
            level.GameObject.SetActive(true);
            level.Text = Invariant(Manager._commander[Commander].aSpecialtyLevel[index]);
        }
        else
        {
            SetIcon(button, ShellArt.UiAtlas, "lock");
            level.GameObject.SetActive(false);
        }
    }

    /// <summary>The slot button's picture: the specialty icon of its atlas, or the lock of the ui atlas.</summary>
    private static void SetIcon(Button button, string atlas, string name)
    {
        if (button.Target is Sprite icon)
        {
            icon.Atlas = atlas;
            icon.Color = Rgba.White;
            ShellArt.SetSprite(icon, name, new Rgba(0.45f, 0.45f, 0.5f));
        }
        button.NormalSprite = name;
    }

    /// <summary>
    /// Slots 0 to 2 hold a specialty when the commander's row gives them a maximum level above 0; a slot whose
    /// specialty is missing from the table (damaged data) shows as locked rather than an empty box.
    /// </summary>
    private bool HoldsSpecialty(int slot) =>
        slot >= 0 && slot < Statics._commanderSpecialtyMax && slot < Row._aSpecialtyLevel.Count && Row._aSpecialtyLevel[slot] != 0
        && SpecialtyOf(slot) != null;

    /// <summary>The specialty row of a slot; none when the commander row names one past the table.</summary>
    private sDataCommanderSpecialty? SpecialtyOf(int slot)
    {
        var rows = Manager._dataCommander._commanderSpecialty;
        if (slot >= Row._aSpecialty.Count) return null;
        int index = Row._aSpecialty[slot];
        return index >= 0 && index < rows.Count ? rows[index] : null;
    }

    /// <summary>Name, story and effect, level of the maximum, and the learn group while it can still be learned.</summary>
    public void UpdateSpecialtyPopup()
    {
        int slot = _indexSpecialtyOpen;
        if (slot < 0 || !HoldsSpecialty(slot) || SpecialtyOf(slot) is not { } specialty) return;
        var r = Manager._commander[Commander];
        int p = specialty._index;
        int level = r.aSpecialtyLevel[slot];
        int max = Row._aSpecialtyLevel[slot];
        _labelName.Text = Enums.ColorString(Texts.GetSpecialtyName(p), Enums.ColorTypeString.Blue);
        _labelStory.Text = Texts.GetSpecialtyStory(p) + "\n\n" + Texts.GetSpecialtyEffect(p, level);
        _labelLevel.Text = "등급 : [64FF64]" + Invariant(level) + "[-] / [007FFF]" + Invariant(max) + "[-]";
        if (r.rank >= 1 && level < max)
        {
            int cost = ManagerCommander.GetCostPieceSpecialtyLearn(level);
            int held = Manager._dataCommander.GetDataCommander(Commander, Enums.DataCommander.Piece);
            _containerLearn.SetActive(true);
            ShellArt.SetButtonSprite(_btnLearn, held < cost ? "btnRed" : "btnGreen");
            _labelCost.Text = string.Format(CultureInfo.InvariantCulture, Book.Get("CommanderSpecialtyLearn"), cost, held);
        }
        else _containerLearn.SetActive(false);
    }

    /// <summary>A slot: opens its info box, or closes the box on a second tap or a locked slot.</summary>
    public void ClickCommanderSpecialty(int indexBtn)
    {
        if (IsBusy(World)) return;
        PlayClick();
        if (indexBtn >= 0 && indexBtn < 3 && (!_isOpen || _indexSpecialtyOpen != indexBtn) && HoldsSpecialty(indexBtn))
        {
            _indexSpecialtyOpen = indexBtn;
            UpdateSpecialtyPopup();
            Open();
            return;
        }
        Init();
    }

    public void ClickBackground()
    {
        if (IsBusy(World) || !_isOpen) return;
        PlayClick();
        Init();
    }

    public void ClickLearn()
    {
        if (IsBusy(World)) return;
        Manager.LearnSpecialty(_indexSpecialtyOpen);
    }

    private void PlayClick() => World.Registry.Find<Core>()?._play?._globalSfx.PlaySfx(Enums.Sfx.InventoryClick);
}
