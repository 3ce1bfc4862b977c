using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Floating texts over the enemy. Stand-in: a plain label rises and fades; the rings of damage and
/// other texts are battle work.
/// </summary>
public partial class ContainerEnemy
{
    /// <summary>The damage-number labels (none until the battle's damage texts exist).</summary>
    private readonly List<Label> _damageTexts = new();

    public void ForEachDamageText(Action<Label> action)
    {
        foreach (var label in _damageTexts) action(label);
    }

    /// <summary>The earn display of an orb (0) or a token (1). Stand-in until the kill displays land: nothing is shown.</summary>
    public System.Collections.IEnumerator DisplayEarnGoods(int type) { yield break; }

    /// <summary>A floating text at a point over the enemy; nothing while the screen is idle.</summary>
    public void PlayText(Vector3 position, string text, Rgba color, float duration, bool isDmg)
    {
        if (Body._ins?._screen is { _isIdle: true }) return;
        var label = Ui.Label(GameObject, "FloatText", text, new Vector2(position.X, position.Y), 30, GameObject.Depth + 20, color);
        label.Effect = LabelEffect.Outline;
        label.GameObject.TweenMoveY(position.Y + 60, duration);
        label.TweenAlpha(0, duration * 0.4f).SetDelay(duration * 0.6f).OnComplete(() => label.GameObject.Destroy());
    }
}
