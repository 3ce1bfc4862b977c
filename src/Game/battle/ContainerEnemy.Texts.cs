using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Floating texts over the enemy from two rings of labels made once at start: 45 for damage
/// numbers, 9 for every other text; the oldest text of a ring gives way to the next. Least form,
/// replaced by the enemy view's float texts (its pooled tween widgets and damage numbers).
/// </summary>
public partial class ContainerEnemy
{
    private readonly Label?[] _textsDmg = new Label?[Statics._poolTextyDmg];
    private readonly Label?[] _texts = new Label?[Statics._poolTextyEnemy];
    public int _indexTextDmg = Statics._poolTextyDmg - 1;
    public int _indexText = Statics._poolTextyEnemy - 1;

    protected override void OnBegin() => MakeTextRings();

    private void MakeTextRings()
    {
        for (int i = 0; i < _texts.Length; i++) _texts[i] ??= MakeText("Text" + i, 30);
        for (int i = 0; i < _textsDmg.Length; i++) _textsDmg[i] ??= MakeText("TextDmg" + i, 20);
    }

    private Label MakeText(string name, float size)
    {
        var label = Ui.Label(GameObject, name, "", Vector2.Zero, size, GameObject.Depth + 20, Rgba.White);
        label.Effect = LabelEffect.Outline;
        label.Alpha = 0;
        return label;
    }

    public void ForEachDamageText(Action<Label> action)
    {
        foreach (var label in _textsDmg) if (label != null) action(label);
    }

    /// <summary>Shows a text at a point over the enemy for the duration; nothing while the screen is idle.</summary>
    public void PlayText(Vector3 position, string text, Rgba color, float duration, bool isDmg)
    {
        if (Body._ins?._screen is { _isIdle: true }) return;
        MakeTextRings();
        Label? label;
        if (isDmg)
        {
            _indexTextDmg = (_indexTextDmg + 1) % _textsDmg.Length;
            label = _textsDmg[_indexTextDmg];
        }
        else
        {
            _indexText = (_indexText + 1) % _texts.Length;
            label = _texts[_indexText];
        }
        if (label != null) Float(label, position, text, color, duration);
    }

    /// <summary>Pops in, rises 25 units and fades out after 0.4 s.</summary>
    private static void Float(Label label, Vector3 position, string text, Rgba color, float duration)
    {
        var go = label.GameObject;
        go.KillTweens();
        label.KillTweens();
        go.LocalPosition = position;
        go.LocalScale = new Vector3(0, 0, 1);
        label.Text = text;
        label.Color = color;
        label.Alpha = 1;
        go.TweenScale(new Vector3(1.75f, 1.75f, 1), 0.15f).SetEase(Ease.OutBack)
            .OnComplete(() => go.TweenScale(Vector3.One, 0.15f));
        go.TweenMoveY(position.Y + 25, duration + 0.4f);
        label.TweenAlpha(0, duration).SetDelay(0.4f);
    }

    /// <summary>The texts shown now (alpha above 0), for tests and the float-text clear.</summary>
    public IEnumerable<Label> ShownTexts(bool isDmg) => (isDmg ? _textsDmg : _texts).Where(l => l is { Alpha: > 0 })!;
}
