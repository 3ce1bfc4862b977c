using System.Collections;

namespace IdleBattle;

/// <summary>
/// The hero side of a fight as the battle clock and the enemy reach it, until the hero attacks
/// land: an attack that does nothing, hit reactions of slots that hold no hero, and the resets of
/// the curse and the stack multipliers. The hero attacks replace this file.
/// </summary>
public partial class ManagerHeroes
{
    /// <summary>Per attack slot: the hero's current stack multiplier (1 after each reset).</summary>
    public float[] _arrayStackTimes2 = GameUtility.InitArray(new float[Enums._totalSlots], 1f);

    /// <summary>The attack routine of attack slot i; it does nothing until the hero attacks land.</summary>
    public IEnumerator Attack(int i)
    {
        yield break;
    }

    /// <summary>The hero in slot i blocks the enemy's attack (no hero stands in a slot until the hero attacks land).</summary>
    public void Block(int i) { }

    /// <summary>The hero in slot i is struck by the enemy (no hero stands in a slot until the hero attacks land).</summary>
    public void Struck(int i) { }

    public void CheckFirstAttack() { }

    /// <summary>Ends the curse on the enemy.</summary>
    public void InitCurse()
    {
        _durationCurseEnemy = 0;
        _managerPlay!._managerStatus!._labelCurse!.GameObject.SetActive(false);
        _managerEnemy!._progressBarHP!.SetColor(Enums.Colors.Original);
    }

    /// <summary>Every attack slot's stack multiplier back to 1.</summary>
    public void InitStackTimes() => Array.Fill(_arrayStackTimes2, 1f);

    /// <summary>Ends the curse and resets the stack multipliers; the slot resets of a training or invader fight come with the hero attacks.</summary>
    public void InitBattle(bool isDestroyer)
    {
        InitCurse();
        InitStackTimes();
    }
}
