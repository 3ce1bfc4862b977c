using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The heroes' side of the battle: the 29 slot views, the per-slot battle state of the attacks
/// (cooldowns, double and second-attack flags, blessings, stacks), the hit reactions and the
/// resets around each fight; loading and moving the heroes of the line is the roster's. Every
/// per-slot array has an entry for all 29 slots, so that a partner standing in a supporter slot is
/// read and written like any other.
/// </summary>
public partial class ManagerHeroes : Component
{
    public const float CooldownFloor = 0.08f;

    /// <summary>Click damage of each slot's hero at its current level.</summary>
    public float[] _arrayDamageClick = new float[Enums._totalSlots];

    /// <summary>Click damage of each slot's hero at its next level.</summary>
    public float[] _arrayDamageClickNext = new float[Enums._totalSlots];

    /// <summary>The slot views, by slot number.</summary>
    [Wired] public ContainerHero[] _arrayHeroContainer = new ContainerHero[Enums._totalSlots];

    [Wired] public ManagerHeroesShelter _shelter = null!;

    // ---- battle state of each slot ----
    /// <summary>Double attacks in a row of the slot.</summary>
    public int[] _arrayDoubleCombos = new int[Enums._totalSlots];
    /// <summary>The slot's last attack was the first hit of a second attack.</summary>
    public bool[] _arrayIs2Attack = new bool[Enums._totalSlots];
    /// <summary>Another hero's converging attack hastened the slot; its next plain hit says so.</summary>
    public bool[] _arrayIsConvergingAttack = new bool[Enums._totalSlots];
    /// <summary>The slot's last attack was a double.</summary>
    public bool[] _arrayIsDoubleAnimation = new bool[Enums._totalSlots];
    /// <summary>Alternates the two plain attack animations.</summary>
    public bool[] _arrayBoolAttack = new bool[Enums._totalSlots];
    /// <summary>Attacks left before the countdown strike.</summary>
    public int[] _arrayCountdown = new int[Enums._totalSlots];
    /// <summary>Blessed multiplier of the slot's next hit: 1 is neutral, the next hit uses a raise up.</summary>
    public float[] _arrayBlessedAttack2 = GameUtility.InitArray(new float[Enums._totalSlots], 1f);
    /// <summary>The slot's stack multiplier against the present enemy.</summary>
    public float[] _arrayStackTimes2 = GameUtility.InitArray(new float[Enums._totalSlots], 1f);

    /// <summary>Unlocked hero slots counted from slot 0.</summary>
    public int _countOpenedSlots = 1;

    /// <summary>Which of the two last-hit texts shows next.</summary>
    public bool _isLastKillTextFirst = true;
    [Wired] public TweenFloatText _tweenFloatTextLastHit1 = null!, _tweenFloatTextLastHit2 = null!;

    private bool HasHeroWithModel(int slot) =>
        _arrayHeroContainer[slot] is var view && view._stateSlot == Enums.SlotState.HasHero && view._modelCreature != null;

    // ---- hit reactions, first attack and resets ----

    /// <summary>The delay a hit adds to the slot's next attack, shortened by its recovery.</summary>
    private float StruckDelay(int i)
    {
        float add = _managerEnemy._currentStage <= 1000 ? Enums._cooldownAddStruckCrazy : Enums._cooldownAddStruckHell;
        return add * (1 - _arrayRecovery[i]);
    }

    private bool CanReact(int i) => !IsHalted(_managerPlay) && HasHeroWithModel(i);

    /// <summary>The enemy hits the hero in slot i, unless it evades.</summary>
    public void Struck(int i)
    {
        if (!CanReact(i)) return;
        var hero = _arrayHeroContainer[i];
        if (World.Random.Value > 1 - _arrayEvasion[i])
        {
            hero.FxText(Enums.FxTextType.Evasion, 0, 0, 0, 0);
            return;
        }
        if (hero._index == 317)
        {
            int partner = FindMercOnSlot(379);
            if (partner != -1) Struck(partner);
        }
        float delay = StruckDelay(i);
        if (i == 0) _timerForAutoClick += delay;
        _arrayCooldownAttack[i] += delay;
        hero._modelCreature!.PlayAnimation(Enums.Animation.Struck, false);
        _arrayDoubleCombos[i] = 0;
        hero.FxText(Enums.FxTextType.Struck, 0, 0, 0, 0);
    }

    /// <summary>The hero in slot i blocks the enemy's attack; hero 372 strikes back with a soulburn.</summary>
    public void Block(int i)
    {
        if (!CanReact(i)) return;
        var hero = _arrayHeroContainer[i];
        var model = hero._modelCreature!;
        float delay = StruckDelay(i);
        if (i == 0) _timerForAutoClick += delay;
        _arrayCooldownAttack[i] += delay;
        model.PlayAnimation(model._hasBlockAnimation ? Enums.Animation.Block : Enums.Animation.Struck, false);
        _arrayDoubleCombos[i] = 0;
        hero.FxText(Enums.FxTextType.Block, 0, 0, 0, 0);
        if (hero._index != 372) return;
        bool isAbsorb = World.Random.Value > 1 - AbsorbChance(i);
        float soulburn = E1(721) * hero._demiGodFactor;
        bool killed = _managerEnemy.DealDamage(Enums.AttackType.Physical, 1, i, Enums.ClickType.Nothing, 0, 0, 0, soulburn, 0, isAbsorb, false, 0, 1);
        if (killed) LastKill(i);
    }

    /// <summary>The enemy's absorb chance against the slot, halved for the leader.</summary>
    private float AbsorbChance(int i)
    {
        float a = _managerEnemy._absorb - _bonusAbsorb;
        return i == 0 ? a / 2 : a;
    }

    /// <summary>A new wave: each slot with a first-attack chance may attack in the next frame.</summary>
    public void CheckFirstAttack()
    {
        var first = _bonus._aFirstAttack;
        for (int i = 0; i < Enums._totalAttackSlots; i++)
        {
            var hero = _arrayHeroContainer[i];
            if (hero._stateSlot != Enums.SlotState.HasHero || first[i] == 0) continue;
            if (World.Random.Value > first[i]) continue;
            _arrayCooldownAttack[i] = 0;
            hero.FxText(Enums.FxTextType.FirstAttack, 0, 0, 0, 0);
        }
    }

    /// <summary>
    /// The per-enemy reset: the curse and the stack multipliers always; before a training or invader
    /// fight also every cooldown, double counter, blessing, countdown and flag.
    /// </summary>
    public void InitBattle(bool isDestroyer)
    {
        if (isDestroyer)
        {
            for (int i = 0; i < Enums._totalAttackSlots; i++)
            {
                _arrayCooldownAttack[i] = _arrayCooldownAttackMax[i];
                _arrayDoubleCombos[i] = 0;
                _arrayBlessedAttack2[i] = 1;
                _arrayCountdown[i] = _arrayCountdownMax[i] - 1;
                _arrayIs2Attack[i] = false;
                _arrayIsConvergingAttack[i] = false;
            }
            _timerForAutoClick = _timerForAutoClickMax;
            if (_cooldownTempestMax != 0) _cooldownTempest = _cooldownTempestMax;
        }
        InitCurse();
        InitStackTimes();
    }

    /// <summary>Ends the curse: no duration, no curse mark, the enemy's HP bar in its own colour.</summary>
    public void InitCurse()
    {
        _durationCurseEnemy = 0;
        _managerPlay._managerStatus!._labelCurse!.GameObject.SetActive(false);
        _managerEnemy._progressBarHP!.SetColor(Enums.Colors.Original);
    }

    public void InitStackTimes()
    {
        for (int i = 0; i < Enums._totalAttackSlots; i++) _arrayStackTimes2[i] = 1;
    }

    /// <summary>An attack slot starts a full attack period; other slots are left alone.</summary>
    public void ResetAttackCooldown(int slot)
    {
        using var call = Record();
        if (slot < Enums._totalAttackSlots) _arrayCooldownAttack[slot] = _arrayCooldownAttackMax[slot];
    }

    public void ResetCooldownAll()
    {
        using var call = Record();
        for (int i = 0; i < Enums._totalAttackSlots; i++) ResetAttackCooldown(i);
    }
}
