using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The viewed hero's socket row: five socket cells (opened by demigod step), the selection frame and the two jewel potentials.</summary>
public class PartJewelMerc : Component
{
    [Wired] public PopupMercViewer _viewer = null!;
    [Wired] public Label _conDmg = null!, _conClick = null!, _labelPotentialDmg = null!, _labelPotentialClick = null!;
    [Wired] public PartJewel[] _aJewel = new PartJewel[5];
    [Wired] public Sprite _spriteSelection = null!;

    private PopupHeroJewel Panel => _viewer._jewel;
    private ManagerJewel Manager => World.Registry.Find<Core>()?._jewel ?? throw new InvalidOperationException("Core._jewel is not set.");

    public void Init()
    {
        Localization();
        AdjustPotential();
        AdjustSelection(false);
        AdjustSlots();
    }

    public void Localization()
    {
        _conDmg.Text = Book.Get("WordDamage");
        _conClick.Text = Book.Get("WordClick");
    }

    /// <summary>The viewed slot's damage and click potentials as percentages ("12.5%" for 0.125).</summary>
    public void AdjustPotential()
    {
        int slot = Panel.IndexContainer;
        _labelPotentialDmg.Text = Percent(Manager._aPotentialDmg[slot]);
        _labelPotentialClick.Text = Percent(Manager._aPotentialClick[slot]);
    }

    public static string Percent(float value) => string.Format(CultureInfo.InvariantCulture, "{0}%", (value * 100f).ToString("0.###", CultureInfo.InvariantCulture));

    /// <summary>The frame over the selected socket; with isReset the socket selection is cleared first.</summary>
    public void AdjustSelection(bool isReset)
    {
        var panel = Panel;
        if (isReset) panel._typeMercSlotClicked = Jewel.Empty;
        var frame = _spriteSelection.GameObject;
        if (panel._typeMercSlotClicked == Jewel.Empty)
        {
            frame.SetActive(false);
            return;
        }
        frame.LocalPosition = _aJewel[(int)panel._typeMercSlotClicked - 1]!.GameObject.LocalPosition;
        frame.SetActive(true);
    }

    public void AdjustSlots()
    {
        var panel = Panel;
        for (int socket = 1; socket <= 5; socket++) _aJewel[socket - 1]!.Adjust(panel.TypeInSocket(socket), panel.LevelInSocket(socket), 1);
    }

    /// <summary>The Dmg socket always; DmgAll from demigod step 3, Click from 4, ClickAll from 5, Both from 6.</summary>
    public void CheckOpenSlots(int demiGod)
    {
        for (int k = 0; k < 5; k++) _aJewel[k]!.GameObject.SetActive(k == 0 || demiGod > k + 1);
    }

    public void DisableAllColliders()
    {
        foreach (var cell in _aJewel)
            if (cell?._collider != null) cell._collider.Enabled = false;
    }
}
