using IdleBattle.Engine;

namespace IdleBattle;

// Least form until the hero popup lands: the viewer page's slot binding and its jewel panel link, read
// from today's hero popup. The hero popup's own viewer declares these itself; this file then goes.
public partial class PopupMercViewer
{
    /// <summary>The jewel panel of the viewer page.</summary>
    [Wired] public PopupHeroJewel? _jewel;
    public int _indexContainer => _popup!._indexContainer;
    public ContainerHero _merc => _popup!.Viewed;
    public Enums.SlotType _typeSlot => _merc._typeSlot;
}
