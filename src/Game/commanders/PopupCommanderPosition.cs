/*
 * Shows the commander position cells and the team's buff multipliers, which it reads from the buff
 * manager without recalculating them. Open prepares the cells, fills them, writes the percentages
 * and only then raises the open flag in the popup manager; Close lowers that flag. While the page
 * is up, LoadPosition redraws one cell, AdjustBtnAll only the buttons and UpdateBonus only the
 * percentages.
 */
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The position page: the three position cells and the leader team's six multipliers in percent.</summary>
public class PopupCommanderPosition : CommanderPage
{
    [Wired] public ManagerPopups _managerPopups = null!;
    [Wired] public ManagerCommanderBuff _managerCommanderBuff = null!;
    public ContainerCommanderPosition[] _aContainer = new ContainerCommanderPosition[1];
    [Wired] public Label _labelBonusPhysical = null!;
    [Wired] public Label _labelBonusMagic = null!;
    [Wired] public Label _labelBonusChaos = null!;
    [Wired] public Label _labelBonusHoly = null!;
    [Wired] public Label _labelBonusPure = null!;
    [Wired] public Label _labelBonusClick = null!;
    public int _positionSelected;

    public override void Open()
    {
        base.Open();
        InitAll();
        LoadPositionAll();
        UpdateBonus();
        _managerPopups._isOpenCommanderPosition = true;
    }

    public override void Close()
    {
        // Hides the page itself without calling base.Close, so work added to the base's Close does
        // not run for this page.
        _widget.Alpha = 0;
        _managerPopups._isOpenCommanderPosition = false;
        GameObject.SetActive(false);
    }

    public void InitAll()
    {
        foreach (var cell in _aContainer) cell.Init();
    }

    public void LoadPosition(int indexPosition)
    {
        // An index without a cell is ignored, such as the -1 that a commander without a position
        // carries.
        if (indexPosition < 0 || indexPosition >= _aContainer.Length) return;
        var cell = _aContainer[indexPosition];
        cell.LoadPosition();
        cell.UpdateIcon();
        cell.UpdateName();
        cell.UpdateRank();
        cell.UpdateRarity();
        cell.UpdateBtn();
        // Set before TogglePanel runs, so the toggle starts from the same state on every load,
        // whatever the cell showed before.
        cell._togglePosition = true;
        cell.TogglePanel();
    }

    public void LoadPositionAll()
    {
        for (int p = 0; p < _aContainer.Length; p++) LoadPosition(p);
    }

    public void AdjustBtnAll()
    {
        foreach (var cell in _aContainer) cell.UpdateBtn();
    }

    public void UpdateBonus()
    {
        var b = _managerCommanderBuff;
        // The value is shown as it stands, with no 1 taken off: 0.1 reads 10% and 1 reads 100%.
        _labelBonusPhysical.Text = Percent(b._multiplierPhysical);
        _labelBonusMagic.Text = Percent(b._multiplierMagic);
        _labelBonusChaos.Text = Percent(b._multiplierChaos);
        _labelBonusHoly.Text = Percent(b._multiplierHoly);
        _labelBonusPure.Text = Percent(b._multiplierPure);
        _labelBonusClick.Text = Percent(b._multiplierClick);
    }

    /// <summary>A multiplier as a percentage with at most two decimals: 0.04848 reads 4.85%.</summary>
    public static string Percent(float multiplier) => (multiplier * 100f).ToString("0.##", CultureInfo.InvariantCulture) + "%";
}
