using System.Collections;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The rebirth flow. Stand-in: only its first gate is built. A rebirth the player asks for when it
/// is ready and the player has reborn more than 100 times first asks the attention question; a
/// wrong answer abandons it. The rebirth itself is later work, so a right answer ends there too.
/// </summary>
public partial class ManagerRebirth : Component
{
    public const int QuestionAboveRebirths = 100;

    /// <summary>The stage a rebirth needs now. Stand-in until the rebirth lands: the stage the shell keeps for the rebirth button.</summary>
    public int GetRequireRebirthStage() =>
        (Core._ins?._playActions ?? throw new InvalidOperationException("Core._playActions is not set."))._rebirthStage;

    public IEnumerator Rebirth(bool isAutomata)
    {
        var play = Core._ins?._play;
        var misc = play?._managerMisc;
        if (play == null || misc == null || play._isBusy || play._isRebirthing) yield break;
        misc.RefreshRebirthBtn(false);
        if (!misc._isRebirthStage || !misc._isRebirthMember) yield break;
        if (isAutomata || (play._dataPlay?.GetDataPlay(Enums.DataPlay.RebirthCount) ?? 0) <= QuestionAboveRebirths) yield break;
        var macro = play._preventMacro;
        var screen = play._managerScreen;
        if (macro == null || screen == null) yield break;
        play._isBusy = true;
        play._isRebirthing = true;
        yield return macro.CheckMacro();
        play._isBusy = false;
        play._isRebirthing = false;
        screen.StartRoutine(screen.AfterCloseDialog(true));
    }
}
