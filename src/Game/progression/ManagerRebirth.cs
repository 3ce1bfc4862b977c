using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>The rebirth flow. Stand-in: rebirth is later work; asking for it does nothing.</summary>
public partial class ManagerRebirth : Component
{
    public IEnumerator Rebirth(bool isAutomata) { yield break; }
}
