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

    public void RefreshBuff() { }

    /// <summary>Rescales the stored invader HP for a new invader-HP upgrade level. Stand-in until the invader fights land: no invader HP is kept yet.</summary>
    public void AdjustCurrentDestroyerHp(int upgradeInvaderHp) { }

    /// <summary>The bonus an invader level gives. Stand-in until the invader fights land: the text of "MiscNone".</summary>
    public string DestroyerBuffString2(int level, Enums.InvaderType type, int trainingType) => Book.Get("MiscNone");
    public void UpdateInvaderType() { }
    public IEnumerator Destroyer(bool isAutomata) { yield break; }
    public IEnumerator ChooseTraining() { yield break; }
    public IEnumerator EndOfTraining() { yield break; }
    public IEnumerator DestroyerEnd() { yield break; }
}
