using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The jewel manager of the play scene. Its potentials turn the sockets of the placed heroes into
/// one damage and one click-damage factor per battle slot: the slot's own jewels plus a party-wide
/// share from the jewels of every placed hero, slots from 13 on weighted by the supporter factor.
/// The damage formulas multiply by 1 + <see cref="_aPotentialDmg"/> and 1 + <see cref="_aPotentialClick"/>.
/// Nothing is recomputed per frame: loads, roster changes and socket changes call these.
/// Drops, earning, combining and the socket actions are in ManagerJewel.Actions.cs.
/// </summary>
public partial class ManagerJewel : Component
{
    [Wired] public ManagerHeroes _managerHeroes = null!;
    [Wired] public DataJewel _dataJewel = null!;

    /// <summary>Each slot's own potential from its hero's five sockets.</summary>
    public sJewelPotentialSlot[] _aPotentialSlot = new sJewelPotentialSlot[Enums._totalSlots];
    /// <summary>Party damage share: weighted sum of dmgAll over the slots that hold a hero.</summary>
    public float _potentialBuffDmg;
    /// <summary>Party click share: weighted sum of clickAll over the slots that hold a hero.</summary>
    public float _potentialBuffClick;
    /// <summary>Each slot's total damage potential: its dmg + the party share; a slot without a hero keeps its last value.</summary>
    public float[] _aPotentialDmg = new float[Enums._totalSlots];
    /// <summary>Each slot's total click potential: its click + the party share.</summary>
    public float[] _aPotentialClick = new float[Enums._totalSlots];

    private ManagerHeroes Heroes => _managerHeroes;
    private DataJewel Jewels => _dataJewel;

    private ContainerHero? Container(int slot) => Heroes._arrayHeroContainer[slot];

    private bool HasHero(int slot) => Container(slot) is { _stateSlot: Enums.SlotState.HasHero };

    public void ResetPotentialSlot(int indexSlot) => _aPotentialSlot[indexSlot] = default;

    /// <summary>Adds the two effects of one socketed jewel (full in its own socket, half elsewhere) to the slot's potential.</summary>
    public void AddPotentialJewel(int indexSlot, int slot, Jewel type, int level)
    {
        if (type == Jewel.Empty || level < 0) return;
        bool right = slot == (int)type;
        float first = Jewels.GetEffect(type, level, 0, right);
        float second = Jewels.GetEffect(type, level, 1, right);
        ref var p = ref _aPotentialSlot[indexSlot];
        switch (type)
        {
            case Jewel.Dmg: p.dmg += first; p.dmgAll += second; break;
            case Jewel.DmgAll: p.dmgAll += first; p.clickAll += second; break;
            case Jewel.Click: p.click += first; p.clickAll += second; break;
            case Jewel.ClickAll: p.clickAll += first; p.dmgAll += second; break;
            case Jewel.Both: p.dmg += first; p.click += second; break;
        }
    }

    /// <summary>Recomputes one slot's own potential from the sockets of its hero (or random hero).</summary>
    public void UpdatePotentialSlot(int indexSlot)
    {
        ResetPotentialSlot(indexSlot);
        var c = Container(indexSlot);
        if (c == null) return;
        var jewels = Jewels;
        bool isRandom = c._typeSlot == Enums.SlotType.RandomHero;
        var sockets = isRandom ? jewels._aJewelRandomMerc : jewels._aJewelMerc;
        int index = isRandom ? c._indexRandomHero : c._index;
        if ((uint)index >= (uint)sockets.Length) return;
        var merc = sockets[index];
        for (int socket = 1; socket <= 5; socket++) AddPotentialJewel(indexSlot, socket, merc.TypeAt(socket), merc.LevelAt(socket));
    }

    public void UpdatePotentialSlotAll()
    {
        for (int slot = 0; slot < Enums._totalSlots; slot++)
            if (HasHero(slot)) UpdatePotentialSlot(slot);
    }

    public void UpdatePotentialBuffDmg() => _potentialBuffDmg = PartyShare(p => p.dmgAll);

    public void UpdatePotentialBuffClick() => _potentialBuffClick = PartyShare(p => p.clickAll);

    private float PartyShare(Func<sJewelPotentialSlot, float> share)
    {
        float sum = 0f;
        for (int slot = 0; slot < Enums._totalSlots; slot++)
            if (HasHero(slot)) sum += Weight(slot) * share(_aPotentialSlot[slot]);
        return sum;
    }

    private float Weight(int slot) => slot < Enums._totalHeroSlots ? 1f : Heroes._factorSupporterSlot;

    public void UpdatePotentialDmgAll()
    {
        for (int slot = 0; slot < Enums._totalSlots; slot++)
            if (HasHero(slot)) UpdatePotentialDmg(slot);
    }

    public void UpdatePotentialClickAll()
    {
        for (int slot = 0; slot < Enums._totalSlots; slot++)
            if (HasHero(slot)) UpdatePotentialClick(slot);
    }

    public void UpdatePotentialDmg(int indexSlot) => _aPotentialDmg[indexSlot] = _aPotentialSlot[indexSlot].dmg + _potentialBuffDmg;

    public void UpdatePotentialClick(int indexSlot) => _aPotentialClick[indexSlot] = _aPotentialSlot[indexSlot].click + _potentialBuffClick;

    /// <summary>The party shares, then every placed slot's totals; the slots' own potentials are not recomputed.</summary>
    public void UpdateBonusesAll()
    {
        UpdatePotentialBuffDmg();
        UpdatePotentialBuffClick();
        UpdatePotentialDmgAll();
        UpdatePotentialClickAll();
    }

    /// <summary>Shows a jewel drop over the enemy, after a random delay of up to 1 s for the drops of a kill.</summary>
    public void DisplayDropJewel(Jewel jewel, bool isRandomDelay, int level)
    {
        var view = World.Registry.Find<Core>()?._play?._containerEnemy;
        if (view == null) return;
        float delay = isRandomDelay ? World.Random.Range(0f, 1f) : 0f;
        view.StartRoutine(view.DisplayDropJewel(jewel, level, delay));
    }

    /// <summary>The hero popup's jewel inventory and jewel viewer are open (written by the jewel panel).</summary>
    public bool _isOpenInventory;
    public bool _isOpenViewer;
    /// <summary>The type whose inventory tab the jewel panel shows.</summary>
    public Jewel _inventoryTapType = Jewel.Dmg;

    /// <summary>Jewel drop bonuses: of every kind, of every kind from stage 2501 on, and of each kind (written by the stat pipeline).</summary>
    public float _bonusDropAll, _bonusDropAll2501, _bonusDropRuby, _bonusDropTopaz, _bonusDropSapphire, _bonusDropEmerald, _bonusDropAmethyst;

    /// <summary>The stage bands of the jewel drop chance: c + b × stage inside a band, none below stage 1501 or above 3000.</summary>
    private static readonly (int To, float C, float B)[] DropBands = [(2000, -0.001f, 0.000002f), (2500, -0.004f, 0.000004f), (3000, -0.14f, 0.00006f)];

    /// <summary>The play's current stage (the stored value, which a stage change writes before the enemy takes it).</summary>
    private int PlayStage =>
        (World.Registry.Find<Bank>()?._play ?? throw new InvalidOperationException("Bank._play is not set.")).GetDataPlay(Enums.DataPlay.CurrentStage);

    /// <summary>The drop chance of one jewel kind on the play's current stage, raised by the drop bonuses.</summary>
    public float CalDropChance(Jewel type)
    {
        int stage = PlayStage;
        if (stage < 1501 || stage > Statics._stageMax) return 0f;
        foreach (var (to, c, b) in DropBands)
            if (stage <= to) return (c + b * stage) * (1 + DropBonus(type));
        return 0f;
    }

    /// <summary>The drop bonus of a kind: every kind's, every kind's from stage 2501 on, and the kind's own.</summary>
    public float DropBonus(Jewel type) =>
        _bonusDropAll + ((World.Registry.Find<Core>()?._enemy?._currentStage ?? 0) > 2500 ? _bonusDropAll2501 : 0f) + KindBonus(type);

    private float KindBonus(Jewel type) => type switch
    {
        Jewel.Dmg => _bonusDropRuby, Jewel.DmgAll => _bonusDropTopaz, Jewel.Click => _bonusDropSapphire,
        Jewel.ClickAll => _bonusDropEmerald, Jewel.Both => _bonusDropAmethyst, _ => 0f,
    };
}
