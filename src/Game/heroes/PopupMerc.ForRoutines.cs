using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Least form until the hero popup family lands: the viewer members the improvement routines read and
/// redraw through (<see cref="_typeSlot"/>, <see cref="_indexContainer"/>, <see cref="_merc"/>, <see cref="_skill"/>,
/// <see cref="_misc"/>, <see cref="_model"/>, <see cref="AdjustPower"/>, <see cref="AdjustDemiGod"/>, <see cref="AdjustAwaken"/>). The viewer
/// of this popup shows no power, demigod or awakening panel, so those redraw the whole page.
/// </summary>
public partial class PopupMercViewer
{
    public Enums.SlotType _typeSlot => Merc._typeSlot;
    public int _indexContainer => Slot;
    public ContainerHero _merc => Merc;
    public PopupMercSkill _skill => _popup!._skill!;
    public PopupHeroMisc _misc => GameObject.GetComponent<PopupHeroMisc>() ?? GameObject.AddComponent<PopupHeroMisc>();
    /// <summary>The model on show; this popup shows none yet.</summary>
    public ModelCreature? _model => null;

    public void AdjustPower() => _popup!.RedrawHero();
    public void AdjustDemiGod() { }
    public void AdjustAwaken() { }
}

/// <summary>Least form until the hero detail panel lands: its damage split and bonus rows, which this popup does not show.</summary>
public partial class PopupHeroMisc : Component
{
    public void AdjustDmg() { }
    public void AdjustBonusAll() { }
}
