using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Jewels and their potentials. Stand-in: jewels are later jewel work; until then no slot has a
/// potential (every entry 0) and the recomputes change nothing.
/// </summary>
public partial class ManagerJewel : Component
{
    /// <summary>Jewel potential of each slot's hero damage and click damage (the formulas multiply by 1 + it).</summary>
    public float[] _aPotentialDmg = new float[Enums._totalSlots];
    public float[] _aPotentialClick = new float[Enums._totalSlots];

    public void UpdateBonusesAll() { }

    /// <summary>Jewel drop bonuses: of every kind, of every kind from stage 2501 on, and of each kind (written by the stat pipeline).</summary>
    public float _bonusDropAll, _bonusDropAll2501, _bonusDropRuby, _bonusDropTopaz, _bonusDropSapphire, _bonusDropEmerald, _bonusDropAmethyst;

    /// <summary>The stage bands of the jewel drop chance: c + b × stage inside a band, none below stage 1501 or above 3000.</summary>
    private static readonly (int To, float C, float B)[] DropBands = [(2000, -0.001f, 0.000002f), (2500, -0.004f, 0.000004f), (3000, -0.14f, 0.00006f)];

    /// <summary>The drop chance of one jewel kind on the enemy's current stage, raised by the drop bonuses.</summary>
    public float CalDropChance(Jewel type)
    {
        int stage = (Core._ins?._enemy ?? throw new InvalidOperationException("Core._enemy is not set."))._currentStage;
        if (stage < 1501 || stage > Statics._stageMax) return 0f;
        var (_, c, b) = DropBands.First(band => stage <= band.To);
        return (c + b * stage) * (1 + _bonusDropAll + (stage >= 2501 ? _bonusDropAll2501 : 0f) + KindBonus(type));
    }

    private float KindBonus(Jewel type) => type switch
    {
        Jewel.Dmg => _bonusDropRuby, Jewel.DmgAll => _bonusDropTopaz, Jewel.Click => _bonusDropSapphire,
        Jewel.ClickAll => _bonusDropEmerald, Jewel.Both => _bonusDropAmethyst, _ => 0f,
    };

    /// <summary>The jewel drop rolls of a boss's first clear (least form for the kill routine: the jewel stores come with the jewel work, so nothing drops yet).</summary>
    public void JewelDrop() { }

    /// <summary>Shows a jewel drop over the enemy, after a random delay of up to 1 s for the drops of a kill.</summary>
    public void DisplayDropJewel(Jewel jewel, bool isRandomDelay, int level)
    {
        var view = Core._ins?._play?._containerEnemy;
        if (view == null) return;
        float delay = isRandomDelay ? World.Random.Range(0f, 1f) : 0f;
        view.StartRoutine(view.DisplayDropJewel(jewel, level, delay));
    }
    // Least forms for the effects' battle-covered test; the jewel inventory and viewer views set them.
    public bool _isOpenInventory;
    public bool _isOpenViewer;
    // The potentials that follow the supporter weight (none until the jewel work lands).
    public void UpdatePotentialBuffDmg() { }
    public void UpdatePotentialBuffClick() { }
    public void UpdatePotentialDmgAll() { }
    public void UpdatePotentialClickAll() { }
    public void UpdatePotentialSlot(int slot) { }
}
