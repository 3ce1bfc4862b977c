using System.Globalization;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>One entry of the page: its texts, price, lock and buy button, and the tap and hold that buy.</summary>
public partial class PopupUpgrade
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The colour of the maximum caption, by currency.</summary>
    private static readonly Rgba[] MaxColours =
    {
        new(1f, 0.85f, 0f), new(1f, 0.5f, 1f), new(1f, 0.5f, 0f), new(1f, 0f, 0f), new(0f, 0.4f, 0.25f),
    };

    /// <summary>Name, level, price (or the maximum caption), icon and effect text of slot index.</summary>
    public void RefreshSlot(int index)
    {
        var kind = KindAt(index);
        int p = Position(index);
        int level = Data.GetDataUpgrade(kind);
        var upgrades = Upgrades;
        bool isMax = _arrayIsMaxLevel[index] = upgrades.IsMaxLevel(kind, level);
        var strings = Play._dataString ?? throw new InvalidOperationException("ManagerPlay._dataString is not wired.");
        _arrayLabelName[index].Text = strings.GetUpgradeName(p, _upgradeType) ?? "";
        _arrayLabelLevel[index].Text = "Lvl " + level.ToString(Invariant);
        if (isMax)
        {
            ShowButton(index, false);
            var max = _arrayLabelMaxLevel[index];
            max.Color = MaxColours[(int)_upgradeType];
            max.Alpha = 1;
        }
        else
        {
            _arrayLabelMaxLevel[index].Alpha = 0;
            int price = _arrayRequirePrice[index] = upgrades.GetUpgradePrice(kind);
            _arrayLabelPrice[index].Text = Play._managerMisc._typeFonts == 2 ? Enums.LongToKorean(price) : price.ToString("N0", Invariant);
        }
        var icon = _arraySprite[index];
        icon.SpriteName = p < Icons.Length ? Icons[p] : "";
        icon.Grayscale = level < 1;
        _arrayLabelDescription[index].Text = Description(index, kind, level, isMax);
    }

    /// <summary>The story, then the effect now (or at the maximum) and below the maximum the effect of the next level.</summary>
    private string Description(int index, Enums.Upgrade kind, int level, bool isMax)
    {
        var strings = Play._dataString!;
        int p = Position(index);
        var format = p < Formats.Length ? Formats[p] : FormatType.Int;
        var upgrades = Upgrades;
        var sb = _stringBuilder.Clear().Append(strings.GetUpgradeStory(p, _upgradeType)).Append('\n')
            .Append(Book.Get(isMax ? "MiscEffect" : "MiscNow")).Append(" : [00FF7f]").Append(EffectText(upgrades.GetUpgradeEffect(kind, level), format));
        if (!isMax)
            sb.Append("[-], ").Append(Book.Get("MiscNext")).Append(" [00FF7f]").Append(EffectText(upgrades.GetUpgradeEffect(kind, level + 1), format));
        return sb.ToString();
    }

    /// <summary>An effect printed by its format; the two point formats print nothing.</summary>
    private static string EffectText(float effect, FormatType format) => format switch
    {
        FormatType.Int => effect.ToString("N0", Invariant) + "[-]",
        FormatType.DPS => (effect * Enums._dpsMultiplier).ToString("0.###", Invariant) + "[-]",
        FormatType.Float => effect.ToString("0.###", Invariant) + "[-]",
        FormatType.Percent => (effect * 100f).ToString("0.##", Invariant) + "%[-]",
        _ => "",
    };

    /// <summary>The buy button takes taps only while the currency can pay the slot's price.</summary>
    public void RefreshSlotBtn(int index)
    {
        _arrayTweenBtn[index].Disable(!CanPay(_arrayRequirePrice[index]));
    }

    private bool CanPay(int price)
    {
        var wallet = Wallet;
        return _upgradeType switch
        {
            Enums.UpgradeType.Gold => wallet.IsPurchaseableGold(price, false),
            Enums.UpgradeType.MorrikCoin => wallet.IsPurchaseableCoin(price, false),
            Enums.UpgradeType.MorrikMedal => wallet.IsPurchaseableMedal(price, false),
            Enums.UpgradeType.MorrikEssence => wallet.IsPurchaseableEssence(price, false),
            _ => wallet.IsPurchaseablePiece(price, false),
        };
    }

    /// <summary>
    /// Locks by stage (the gold popup against this run's cleared stage, the others against the best): an
    /// empty entry is hidden, a maximal one shows without a button, a locked one dims and names its stage.
    /// </summary>
    public void RefreshRequireLevel()
    {
        int reference = Data.GetDataPlay(_upgradeType == Enums.UpgradeType.Gold ? Enums.DataPlay.ClearedStage : Enums.DataPlay.ClearedStageMax);
        var stages = Stages;
        for (int j = 0; j < SlotCount; j++)
        {
            int p = Position(j);
            var stageLabel = _arrayLabelRequireStage[j];
            if (KindAt(j) == Enums.Upgrade.Nothing)
            {
                SetAlpha(_arrayContainerUpgrade[j], 0);
                continue;
            }
            int required = p < stages.Length ? stages[p] : 0;
            bool locked = !_arrayIsMaxLevel[j] && reference < required;
            SetAlpha(_arrayContainerUpgrade[j], locked ? 0.5f : 1f);
            if (stageLabel != null)
            {
                stageLabel.GameObject.SetActive(locked);
                if (locked) stageLabel.Text = Book.Format(Book.Get("PopUpgReq"), required);
            }
            ShowButton(j, !_arrayIsMaxLevel[j] && !locked);
        }
    }

    private static void SetAlpha(Panel? panel, float alpha)
    {
        if (panel != null) panel.Alpha = alpha;
    }

    /// <summary>A hidden buy button is switched off too, so it takes no presses.</summary>
    private void ShowButton(int index, bool shown)
    {
        var container = _arrayContainerBtn[index];
        container.Alpha = shown ? 1 : 0;
        container.GameObject.SetActive(shown);
    }

    /// <summary>The slot pressed last, after its purchase.</summary>
    public void RefreshCurrentSlot()
    {
        if (_currentUpgrade < 0 || _currentUpgrade >= SlotCount) return;
        RefreshSlot(_currentUpgrade);
        RefreshSlotBtn(_currentUpgrade);
    }

    /// <summary>Where the purchase effect of a slot plays: on its icon.</summary>
    public Vector3 EffectPoint(int slot) =>
        new(slot >= 0 && slot < SlotCount ? _arraySprite[slot].GameObject.WorldPosition : GameObject.WorldPosition, 0);

    // ---- buying ------------------------------------------------------------------------------------

    public void PressStart(int btn)
    {
        _currentUpgrade = btn;
        _isPressed = true;
        _flagUpgrade = false;
        _timerForPress = _timeForPress;
    }

    /// <summary>A hold past its time buys one leap, on the first frame after the time has run out.</summary>
    protected override void OnFrame(float dt)
    {
        if (!_isPressed || _flagUpgrade) return;
        if (_timerForPress > 0)
        {
            _timerForPress -= dt;
            return;
        }
        _flagUpgrade = true;
        Upgrade(true);
    }

    /// <summary>A release that has not leapt buys one level.</summary>
    public void PressEnd()
    {
        _isPressed = false;
        if (!_flagUpgrade) Upgrade(false);
    }

    /// <summary>Buys the pressed slot's kind at its shown price when the currency can pay it, with the purchase effect.</summary>
    public void Upgrade(bool isLeap)
    {
        int s = _currentUpgrade;
        if (s < 0 || s >= SlotCount) return;
        int price = _arrayRequirePrice[s];
        if (!CanPay(price)) return;
        if (!Upgrades.Upgrade(KindAt(s), price, isLeap)) return;
        if (Play._managerEffect is { } effect) effect.StartRoutine(effect.PlayEffect(Enums.Effect.Upgrade, EffectPoint(s), 0, true));
    }
}
