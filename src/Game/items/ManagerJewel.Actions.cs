using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The jewel actions: the drop roll of every enemy death from stage 1501 on, earning level-0 jewels,
/// combining two jewels of a level into one of the next, and socketing into the hero shown in the hero
/// popup, with the potential recompute and the redraw of the hero popup's panels that follow.
/// </summary>
public partial class ManagerJewel
{
    public const int TopLevel = 19;
    /// <summary>From this level up a combine asks first.</summary>
    public const int AskFromLevel = 8;

    private static readonly Jewel[] Types = { Jewel.Dmg, Jewel.DmgAll, Jewel.Click, Jewel.ClickAll, Jewel.Both };

    /// <summary>The hero popup's jewel panel while the hero popup is the open side popup.</summary>
    private PopupHeroJewel? OpenPanel =>
        World.Registry.Find<Core>()?._popups is { _popup: Popup.Hero, _popupHero: { IsDestroyed: false } hero } ? hero._viewer?._jewel : null;

    /// <summary>The jewel inventory of the open hero popup, when it is open.</summary>
    public PartJewelInventory? OpenInventory => _isOpenInventory ? OpenPanel?._partJewelInventory : null;

    /// <summary>One enemy death's roll: one draw per type, in type order; each below its chance drops that jewel.</summary>
    public void JewelDrop()
    {
        if (PlayStage < 1501) return;
        foreach (var type in Types)
        {
            float draw = World.Random.Value;
            if (draw >= CalDropChance(type)) continue;
            DisplayDropJewel(type, true, 0);
            Earn(type, false);
        }
        OpenInventory?.AdjustInventory();
    }

    public void Earn(Jewel type, bool isAdjustInventory) => EarnMultiple(type, 1, isAdjustInventory);

    /// <summary>Adds level-0 jewels of a type; with isAdjustInventory the open jewel inventory shows them.</summary>
    public void EarnMultiple(Jewel type, int amount, bool isAdjustInventory)
    {
        var jewels = Jewels;
        jewels.SetAmount((int)type, 0, jewels.GetAmount((int)type, 0) + amount);
        if (isAdjustInventory) OpenInventory?.AdjustInventory();
    }

    /// <summary>Two held jewels combine (four for combining all); the top level never does.</summary>
    public bool CanCombine(Jewel type, int level, bool isMultiple)
    {
        if (level >= TopLevel) return false;
        int held = Jewels.GetAmount((int)type, level);
        return isMultiple ? held >= 4 : held >= 2;
    }

    public void StartCombine(Jewel type, int level, bool isMultiple) => StartRoutine(Combine(type, level, isMultiple));

    /// <summary>
    /// Combines one pair (or every pair, for levels below 8) into jewels of the next level, after Reina's question
    /// from level 8 on. The amounts are read after the answer.
    /// </summary>
    public IEnumerator Combine(Jewel type, int level, bool isMultiple)
    {
        if (level >= TopLevel) yield break;
        if (level >= AskFromLevel)
        {
            var dialog = World.Registry.Find<Body>()?._dialog ?? throw new InvalidOperationException("No dialog on the service holder.");
            var panel = OpenPanel;
            string name = Jewels.GetName(panel?._typeInventoryJewelClicked ?? type, true, panel?._levelInventoryJewelClicked ?? level);
            yield return dialog.Simple(Enums.DialogCharacter.Reina, Book.Format(Book.Get("jewelQCombine"), name),
                Book.Get("DialogAnswerYes"), Book.Get("DialogAnswerNo"), true, true, "btnRed", "btnGreen");
            if (dialog._answer != Enums.DialogAnswer.Answered1) yield break;
        }
        var jewels = Jewels;
        int held = jewels.GetAmount((int)type, level);
        if (isMultiple ? held < 4 || level > 7 : held < 2) yield break;
        int above = jewels.GetAmount((int)type, level + 1);
        jewels.SetAmount((int)type, level, isMultiple ? held % 2 : held - 2);
        jewels.SetAmount((int)type, level + 1, above + (isMultiple ? held / 2 : 1));
        ShowCombined(level);
    }

    /// <summary>The open inventory redraws, selects the source level's cell (else the new jewel's) and plays the combine effect there.</summary>
    private void ShowCombined(int level)
    {
        if (OpenInventory is not { } inventory || OpenPanel is not { } panel) return;
        inventory.AdjustInventory();
        panel._indexInventory = inventory.FindSlotByLevel(level);
        int made = inventory.FindSlotByLevel(level + 1);
        if (World.Registry.Find<Body>()?._effect is { } effect && made >= 0 && inventory._aJewel[made] is { } cell)
        {
            var at = cell.GameObject.WorldPosition;
            StartRoutine(effect.PlayEffect(Enums.Effect.JewelCombine, new Vector3(at.X, at.Y, 0), 0, true));
        }
        if (panel._indexInventory == -1) panel._indexInventory = made;
        panel.AdjustSelection(panel._indexInventory);
        panel.OpenViewer(true);
        inventory.AdjustSelection(false);
    }

    /// <summary>Puts the jewel selected in the inventory into a socket of the shown hero; a jewel already there returns to the holding.</summary>
    public void Equip(int indexMerc, int slot, bool isRandomMerc)
    {
        if (OpenPanel is not { } panel) return;
        Jewels.Equip(indexMerc, slot, panel._typeInventoryJewelClicked, panel._levelInventoryJewelClicked, isRandomMerc);
        panel._stateClicked = JewelState.Merc;
        panel._typeMercJewelClicked = panel._typeInventoryJewelClicked;
        panel._levelMercJewelClicked = panel._levelInventoryJewelClicked;
        RecomputeShown(panel);
        panel.RedrawHero();
        panel._partJewelViewer?.AdjustAll();
        if (OpenInventory is { } inventory)
        {
            inventory.AdjustInventory();
            inventory.AdjustSelection(true);
        }
    }

    /// <summary>Takes the jewel out of a socket of the shown hero back into the holding and closes the viewer.</summary>
    public void Unequip(int indexMerc, int slot, bool isRandomMerc)
    {
        if (OpenPanel is not { } panel) return;
        Jewels.Unequip(indexMerc, slot, panel._typeMercJewelClicked, panel._levelMercJewelClicked, isRandomMerc);
        RecomputeShown(panel);
        panel.RedrawHero();
        panel.OpenViewer(false);
        OpenInventory?.AdjustInventory();
    }

    /// <summary>The shown slot's own potential, the party shares and totals, then the damage that reads them.</summary>
    private void RecomputeShown(PopupHeroJewel panel)
    {
        UpdatePotentialSlot(panel.IndexContainer);
        UpdateBonusesAll();
        var heroes = Heroes;
        heroes.UpdateDamageAll();
        heroes.UpdateDamageClickAll();
        heroes.RefreshStatus();
    }
}
