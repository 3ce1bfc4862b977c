using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Training and invader fights. Stand-in: no fight is offered yet (the invader type stays
/// Training and the fight routines end at once); the fights themselves are later battle work.
/// </summary>
public partial class ManagerDestroyer : Component
{
    public DataPlay? _dataPlay;
    public DataString? _dataString;
    public ManagerEffect? _managerEffect;
    public ManagerScreen? _managerScreen;
    public bool _isBusy;
    public Enums.InvaderType _invaderType = Enums.InvaderType.Training;
    /// <summary>Converging, blessed and cursed attacks made during an invader or training fight.</summary>
    public int _countConver, _countBless, _countCurse;

    // The damage records of a training or invader fight, kept by the enemy's hit resolution.
    public int[] _arrayCountAttack = new int[Enums._totalSlots];
    public float _dmgTestDPS;
    public float[] _arrayDmgTest = new float[Enums._totalSlots];
    public float _dmgTestExtraClick;
    public float[] _arrayDmgTestClick = new float[Enums._totalSlots];
    public float _dmgTestAutoClick;
    public int _countClickAuto;
    public float _dmgTestClick;
    public int _countClickTest;

    public void RefreshBuff() { }
    public void UpdateInvaderType() { }
    public IEnumerator Destroyer(bool isAutomata) { yield break; }
    public IEnumerator ChooseTraining() { yield break; }
    public IEnumerator EndOfTraining() { yield break; }
    public IEnumerator DestroyerEnd() { yield break; }
}
