using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Marks an object the version gate may hide. Until the gate is evaluated the object stays as the
/// scene made it; then it is hidden, or this marker switches itself off and the object stays.
/// </summary>
public class QuillfenHidden : Component
{
    protected override void OnFrame(float dt)
    {
        if (QuillfenData.Instance._quillfenMN is not { _hiddenChk: true } manager) return;
        if (manager._hiddenValue) GameObject.SetActive(false);
        else Enabled = false;
    }
}
