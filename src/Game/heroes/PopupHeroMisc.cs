using System.Globalization;
using System.Text;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The viewer's detail panel: the slot's damage split by attack type, its 24 bonus rows, the hero's
/// background, the items made for it, and for a random hero the random-hero buttons and the rename
/// field. Its buttons start the demigod, awakening and Morrik routines and the hero-data dialog; it
/// decides nothing itself and keeps no state: every refresh rewrites its labels.
/// </summary>
public partial class PopupHeroMisc : Component
{
    /// <summary>Characters a random hero's name may hold (the rename field's own limit).</summary>
    public const int NameLimit = 12;

    [Wired] public PopupMercViewer _viewer = null!;
    [Wired] public GameObject _goRandomBtns = null!, _goInputName = null!, _goBtnRankUp = null!, _goDmgTop = null!, _goDmgBottom = null!;
    [Wired] public InputField _inputName = null!;
    [Wired] public Label _labelDmgPhysical = null!, _labelDmgMagic = null!, _labelDmgChaos = null!, _labelDmgTotal = null!;
    [Wired] public Label _labelDmgClick = null!, _labelDmgHoly = null!, _labelDmgPure = null!, _labelCooldown = null!;
    [Wired] public Label[] _aLabelBonuses = null!, _aLabelOwnedItem = null!;
    [Wired] public Label _labelStory = null!, _labelRace = null!, _labelGender = null!, _labelHouse = null!, _labelReligion = null!, _labelLocation = null!, _labelIndividuality = null!;
    public readonly StringBuilder _stringBuilder = new();

    private Core Managers => World.Registry.Find<Core>() ?? throw new InvalidOperationException("No play scene registry: the detail panel runs in the play scene.");
    private ManagerHeroes Heroes => Managers._heroes!;
    private Bank Data => World.Registry.Find<Bank>() ?? throw new InvalidOperationException("No data holder: the detail panel runs after the start scene.");
    private PopupMercViewer Viewer => _viewer;
    private ContainerHero Merc => Viewer._merc!;
    private int Slot => Viewer._indexContainer;
    private bool IsRandom => Viewer._typeSlot == Enums.SlotType.RandomHero;
    private bool IsSupporter => Viewer._typeSlot == Enums.SlotType.Supporter;

    /// <summary>The slot's damage split by attack type, its click, holy and pure damage and its attack period.</summary>
    public void AdjustDmg()
    {
        bool shown = !IsSupporter;
        _goDmgTop.SetActive(shown);
        _goDmgBottom.SetActive(shown);
        if (!shown) return;
        var heroes = Heroes;
        int i = Slot;
        float total = heroes._arrayDamage[i];
        var (physical, magic, chaos) = SplitDamage(total, Merc._attackType);
        _labelDmgPhysical.Text = Big(physical);
        _labelDmgMagic.Text = Big(magic);
        _labelDmgChaos.Text = Big(chaos);
        _labelDmgTotal.Text = Big(total);
        _labelDmgClick.Text = Big(heroes._arrayDamageClick[i]);
        _labelDmgHoly.Text = Big(heroes._arrayDmgHoly[i]);
        _labelDmgPure.Text = Big(heroes._arrayDmgPure[i]);
        _labelCooldown.Text = heroes._arrayCooldownAttackMax[i].ToString("0.##", CultureInfo.InvariantCulture);
    }

    /// <summary>Physical, magic and chaos shares of a total: halves for a mixed hero, thirds for a trinity hero, none for holy or pure.</summary>
    public static (float Physical, float Magic, float Chaos) SplitDamage(float total, Enums.AttackType type) => type switch
    {
        Enums.AttackType.Physical => (total, 0, 0),
        Enums.AttackType.Magical => (0, total, 0),
        Enums.AttackType.Mixed => (total * 0.5f, total * 0.5f, 0),
        Enums.AttackType.Chaos => (0, 0, total),
        Enums.AttackType.Trinity => (total * 0.3333f, total * 0.3333f, total * 0.3333f),
        _ => (0, 0, 0),
    };

    private static string Big(float value) => Tools.NumberToString(value, Enums.ColorTypeString.Nothing);
    private static string Pct(float value) => (value * 100).ToString("0.##", CultureInfo.InvariantCulture) + "%";
    private static string Num(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>How a bonus row writes its values: one value, or two followed by a unit.</summary>
    private enum RowForm { Big, Pct, PctTimes, PctDamage, PctSec }

    private readonly record struct BonusRow(string Caption, RowForm Form);

    private static readonly BonusRow[] Rows =
    {
        new("PopDmgAdd", RowForm.Big), new("PopDmgBase", RowForm.Pct), new("PopDmgFinal", RowForm.Pct), new("wordFirstAttack", RowForm.Pct),
        new("PopBash", RowForm.PctTimes), new("WordDeadly", RowForm.PctTimes), new("PopDouble", RowForm.PctDamage),
        new("wordDoubleAttack", RowForm.Pct), new("PopLuck", RowForm.PctTimes), new("PopExtraClick", RowForm.PctDamage),
        new("wordSoulburn", RowForm.Pct), new("wordClickburn", RowForm.Pct), new("wordStackTimes", RowForm.Pct), new("PopAttacked", RowForm.Pct),
        new("PopEvasion", RowForm.Pct), new("wordBlock", RowForm.Pct), new("PlayStatus21", RowForm.Pct), new("wordConverging", RowForm.Pct),
        new("wordBless", RowForm.Pct), new("wordCurse", RowForm.Pct), new("wordAmplifyDmg", RowForm.Pct), new("wordAmplifyDmgClick", RowForm.Pct),
        new("PopAutoClick", RowForm.PctSec), new("PopSoulClick", RowForm.PctTimes),
    };

    /// <summary>Rows 0 to 21 from the slot's arrays (grey captions for a supporter); rows 22 and 23 only for the leader's slot.</summary>
    public void AdjustBonusAll()
    {
        var heroes = Heroes;
        var bonus = heroes._bonus!;
        int i = Slot;
        var values = new (float, float)[]
        {
            (heroes._arrayDmgAdd[i], 0), (heroes._arrayBaseDmgBuff[i], 0), (heroes._arrayFinalDmgBuff[i], 0), (bonus._aFirstAttack[i], 0),
            (heroes._arrayBashChance[i], heroes._arrayBashTimes[i]), (bonus._aDeadlyChance[i], bonus._aDeadlyTimes[i]),
            (heroes._arrayDoubleChance[i], heroes._arrayDoubleTimes[i]), (heroes._array2AttackChance[i], 0),
            (heroes._arrayLuckChance[i], heroes._arrayLuckTimes[i]), (heroes._arrayClick2Chance[i], heroes._arrayClick2Damage[i]),
            (heroes._arraySoulburn[i], 0), (heroes._arrayClickburn[i], 0), (heroes._arrayStackTimes[i], 0), (heroes._arrayRecovery[i], 0),
            (heroes._arrayEvasion[i], 0), (heroes._arrayBlock[i], 0), (heroes._arrayTerror[i], 0), (heroes._arrayConvergingAttack[i], 0),
            (heroes._arrayBlessedAttack[i], 0), (heroes._arrayCursedAttack[i], 0), (bonus._aAmplifyDmg[i], 0), (bonus._aAmplifyDmgClick[i], 0),
        };
        for (int r = 0; r < values.Length; r++)
        {
            var (e0, e1) = IsSupporter ? (0f, 0f) : values[r];
            AdjustBonus(r, e0, e1);
        }
        bool isLeader = i == 0 && !IsSupporter;
        _aLabelBonuses[22].GameObject.SetActive(isLeader);
        _aLabelBonuses[23].GameObject.SetActive(isLeader);
        if (!isLeader) return;
        AdjustBonus(22, heroes._chanceAutoClick, heroes._timerForAutoClickMax);
        AdjustBonus(23, heroes._bonusSoulChance, Enums._soulClickTimes + heroes._bonusSoulTimes);
    }

    /// <summary>One row: its caption alone in grey while the first value is 0, else the caption with its values.</summary>
    public void AdjustBonus(int index, float effect0, float effect1)
    {
        if ((uint)index >= (uint)Rows.Length)
        {
            if ((uint)index < (uint)_aLabelBonuses.Length) SetRow(_aLabelBonuses[index], "", Enums.Colors.Original);
            return;
        }
        var label = _aLabelBonuses[index];
        var row = Rows[index];
        string caption = Book.Get(row.Caption);
        if (effect0 == 0)
        {
            SetRow(label, caption, Enums.Colors.Gray);
            return;
        }
        string text = row.Form switch
        {
            RowForm.Big => F1(caption, Big(effect0)),
            RowForm.Pct => F1(caption, Pct(effect0)),
            RowForm.PctTimes => F2(caption, Pct(effect0), Num(effect1), "EnumTimes"),
            RowForm.PctDamage => F2(caption, Pct(effect0), Pct(effect1), "WordDamage"),
            _ => F2(caption, Pct(effect0), Num(effect1), "EnumSec"),
        };
        SetRow(label, text, Enums.Colors.Original);
    }

    private static string F1(string caption, string value) => caption + " [64FF64]" + value + "[-]";

    private static string F2(string caption, string value0, string value1, string unit) =>
        caption + " [64FF64]" + value0 + "[-], [64FF64]" + value1 + "[-] " + Book.Get(unit);

    private static void SetRow(Label label, string text, Enums.Colors colour)
    {
        label.GameObject.SetActive(true);
        label.Text = text;
        label.Color = Tools.GetColor(colour);
    }

    /// <summary>The hero's story and background; a random hero's story, its buttons and (with the Illusionist product) the rename field.</summary>
    public void AdjustInfo()
    {
        if (IsRandom)
        {
            _labelStory.Text = Data._randomHero!.GetStory(Merc._indexRandomHero);
            foreach (var label in Background) label.Text = "-";
            _goRandomBtns.SetActive(true);
            AdjustBtnRankUp();
            _goInputName.SetActive(Data._play!.GetDataProductPurchased(Enums.ProductPurchased.Illusionist) == 1);
            UpdateInputName();
            return;
        }
        var strings = Heroes._dataString!;
        var row = Data._creature!._lData[Merc._index];
        _labelStory.Text = strings.GetHeroStory(Merc._index);
        _labelRace.Text = strings.GetRace(row._typeRace);
        _labelGender.Text = strings.GetGender(row._typeGender);
        _labelHouse.Text = strings.GetHouse(row._typeHouse);
        _labelReligion.Text = strings.GetReligion(row._typeReligion);
        _labelLocation.Text = strings.GetLocation(row._typeLocation);
        _labelIndividuality.Text = strings.GetIndividuality(row._typeIndividuality);
        _goRandomBtns.SetActive(false);
        _goInputName.SetActive(false);
    }

    private Label[] Background => new[] { _labelRace, _labelGender, _labelHouse, _labelReligion, _labelLocation, _labelIndividuality };

    /// <summary>A random hero below rank Z can rank up; at rank X only after 5000 re-rolls.</summary>
    public void AdjustBtnRankUp()
    {
        string rank = Merc._rank;
        bool shown = IsRandom && rank != "Z"
                     && (rank != "X" || Data._randomHero!._countRandomize[Merc._indexRandomHero] >= Enums._requireRandomRankH);
        _goBtnRankUp.SetActive(shown);
    }

    /// <summary>Up to six items made for the hero (the lowest item indexes), white with a mark while it wears them.</summary>
    public void AdjustItemOwner()
    {
        foreach (var label in _aLabelOwnedItem) label.GameObject.SetActive(false);
        if (Merc._typeSlot == Enums.SlotType.RandomHero) return;
        int hero = Merc._index;
        var items = Data._item!._items;
        int row = 0;
        for (int n = 0; n < items.Count && row < _aLabelOwnedItem.Length; n++)
        {
            var item = items[n];
            if (item.specializedEffect == 0 || !IsMadeFor(item, hero)) continue;
            AdjustOwnedItem(row++, n);
        }
    }

    private static bool IsMadeFor(sDataItem item, int hero) =>
        item.specializedHero0 == hero || item.specializedHero1 == hero || item.specializedHero2 == hero
        || item.specializedHero3 == hero || item.specializedHero4 == hero || item.specializedHero5 == hero;

    public void AdjustOwnedItem(int index, int indexItem)
    {
        var label = _aLabelOwnedItem[index];
        var data = Data._item!;
        string text = string.Format(CultureInfo.InvariantCulture, "{0} - {1} [64FF64]{2}%[-]", Book.Get("wordOwnedItem"),
            data.GetStringItemName(indexItem, 0), (data._items[indexItem].specializedEffect * 100).ToString("0.##", CultureInfo.InvariantCulture));
        bool worn = Enumerable.Range(0, 6).Any(s => data.GetIndexItemInHero(Merc._index, s) == indexItem);
        SetRow(label, worn ? text + " (" + Book.Get("wordEquipped") + ")" : text, worn ? Enums.Colors.Original : Enums.Colors.Gray);
    }

    /// <summary>A random value tag "(value)" in the colour of its rank; without a colour outside 1 to 9.</summary>
    public string GetStringRandomValue(int value)
    {
        string? letter = value is >= 1 and <= 9 ? "EDCBASGXZ"[value - 1].ToString() : null;
        _stringBuilder.Clear().Append('(');
        if (letter != null) _stringBuilder.Append(Enums.GetRankColor(letter));
        return _stringBuilder.Append(value.ToString(CultureInfo.InvariantCulture)).Append("[-])").ToString();
    }

    /// <summary>The rename field shows for a random hero with the Illusionist product: the stored name, or the placeholder.</summary>
    public void UpdateInputName()
    {
        bool shown = IsRandom && Data._play!.GetDataProductPurchased(Enums.ProductPurchased.Illusionist) == 1
                     && Managers._popups!._heroInfoType == 0;
        var input = _inputName;
        input.GameObject.SetActive(shown);
        if (!shown) return;
        string name = Heroes._dataRandomHero!._name[Merc._indexRandomHero];
        input.MaxLength = NameLimit;
        if (name.Length > 0)
        {
            input.Value = name;
            input.DefaultText = name;
        }
        else
        {
            input.Value = "";
            input.DefaultText = Book.Get("PlayPopHeroInputName");
        }
    }

    /// <summary>
    /// Stores the typed name without double quotes and backslashes (the field keeps it within its
    /// limit; the store writes it as a parameter, never into a command) and shows it on the viewer
    /// and on the slot.
    /// </summary>
    public void ChangeName()
    {
        int r = Merc._indexRandomHero;
        var random = Heroes._dataRandomHero!;
        // A double quote or a backslash would shift every later value of the saved game: neither is taken.
        var input = _inputName;
        if (!CloudArray.IsCarriable(input.Value)) input.Value = CloudArray.Carriable(input.Value);
        random.SetStringRandomHero(r, (int)Enums.DataRandomHero.name, input.Value);
        var slot = Heroes._arrayHeroContainer[Merc._indexContainer];
        slot._name = random.GetName(r);
        Viewer.AdjustName();
        slot.UpdateLvName();
    }

    /// <summary>The popup busy or the stage chooser open: no button of the panel does anything.</summary>
    private bool IsPanelRefused() => Viewer._root!._isBusy || Managers._popups!._isPopupStageChooseOpen;

    /// <summary>The improvement buttons and the hero tap also wait while play is busy.</summary>
    private bool IsImproveRefused() => IsPanelRefused() || Managers._play!._isBusy;

    public void ClickDemiGod()
    {
        if (IsImproveRefused()) return;
        Heroes.StartCoroutineG(Merc._index, Slot, Viewer._isAbleG);
    }

    public void ClickAwaken()
    {
        if (IsImproveRefused()) return;
        Heroes.StartCoroutineAwaken(Merc._index, Slot, Merc._indexRandomHero, Viewer._isAbleAwaken, Viewer._typeSlot);
    }

    public void ClickMorrik()
    {
        if (IsImproveRefused()) return;
        Heroes.StartCoroutineMorrik(Merc._index, Slot);
    }

    /// <summary>The viewed model swings, the popup waits, and the hero-data dialog opens (its first answer frees the popup).</summary>
    public void ClickHero()
    {
        if (IsImproveRefused()) return;
        Viewer._root!._isBusy = true;
        if (Viewer._model is { IsDestroyed: false } model)
            model.PlayAnimation(model._hasCriticalAnimation ? Enums.Animation.Critical : Enums.Animation.Attack, false);
        StartRoutine(Managers._playActions!.GetHeroData());
    }
}
