using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The enemy's animator switch and looping effect. Stand-in: they keep what was asked (the
/// particle systems are later presentation work).
/// </summary>
public partial class ManagerEffect
{
    /// <summary>The enemy's animator runs.</summary>
    public bool _isEnemyAnimatorOn = true;
    /// <summary>The looping effect attached to the enemy.</summary>
    public Enums.AttachLoop _attachEnemy;

    public void OnOffEnemyAnimator(bool isOn) => _isEnemyAnimatorOn = isOn;

    /// <summary>The looping effect of a row's code (0: none).</summary>
    public Enums.AttachLoop GetAttachEffect(int code) =>
        Enum.IsDefined(typeof(Enums.AttachLoop), code) ? (Enums.AttachLoop)code : Enums.AttachLoop.Nothing;

    public void AttachEnemyEffect(Enums.AttachLoop loop) => _attachEnemy = loop;
}
