using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The float texts over the enemy, from two rotating pools so that no text allocates during play
/// (damage numbers, and everything else), and the two-line banner that types out a new area's
/// name (and the boss's name on a boss stage).
/// </summary>
public partial class ContainerEnemy
{
    [Wired] public TweenFloatText[] _tweenFloatTextDmg = new TweenFloatText[17];
    [Wired] public TweenFloatText[] _tweenFloatText = new TweenFloatText[3];
    /// <summary>Last used entry of each pool; the next text takes the entry after it.</summary>
    public int _indexTextDmg = Statics._poolTextyDmg - 1, _indexText = Statics._poolTextyEnemy - 1;

    [Wired] public Label _labelTextNewArea = null!, _labelTextBoss = null!;
    [Wired] public TweenAlphaSprite _tweenAlphaTextNewArea = null!, _tweenAlphaTextBoss = null!;
    [Wired] public Typewriter _typewriterEffectTextNewArea = null!, _typewriterEffectTextBoss = null!;
    /// <summary>Letters a second the banner types (a scene value).</summary>
    public float _typewriterSpeed = 12f;

    public void ForEachDamageText(Action<Label> action)
    {
        foreach (var text in _tweenFloatTextDmg) action(text._label!);
    }

    /// <summary>Hides every text of both pools at once; the pool indexes stay where they are.</summary>
    public void ClearFloatTexts()
    {
        for (int i = 0; i < Statics._poolTextyDmg; i++) _tweenFloatTextDmg[i].Hide();
        for (int i = 0; i < Statics._poolTextyEnemy; i++) _tweenFloatText[i].Hide();
    }

    /// <summary>A floating text from the next widget of its pool (the oldest gives way); nothing while the screen is idle.</summary>
    public void PlayText(Vector3 position, string text, Rgba color, float duration, bool isDmg)
    {
        if (IsIdle) return;
        TweenFloatText widget;
        if (isDmg)
        {
            _indexTextDmg = (_indexTextDmg + 1) % Statics._poolTextyDmg;
            widget = _tweenFloatTextDmg[_indexTextDmg];
        }
        else
        {
            _indexText = (_indexText + 1) % Statics._poolTextyEnemy;
            widget = _tweenFloatText[_indexText];
        }
        widget.Show(text, position, color, duration);
    }

    /// <summary>Colours of the damage numbers by attack type.</summary>
    private static Rgba DamageColour(Enums.AttackType type) => type switch
    {
        Enums.AttackType.Physical => new Rgba(0.5f, 0.8f, 1),
        Enums.AttackType.Magical => new Rgba(1, 0.5f, 1),
        Enums.AttackType.Mixed => new Rgba(0.5f, 0.5f, 1),
        Enums.AttackType.Chaos => new Rgba(0, 1, 0),
        Enums.AttackType.ClickCritical => new Rgba(1, 0, 0),
        Enums.AttackType.Holy => new Rgba(1, 0, 1),
        Enums.AttackType.Pure => new Rgba(0.2f, 0.2f, 0.2f),
        Enums.AttackType.Trinity => new Rgba(1, 0.5f, 0),
        _ => new Rgba(1, 1, 1),
    };

    /// <summary>One damage number around the model's top: blue for a heal, purple for a blessed hit, else by attack type.</summary>
    public void DisplayDmgText(Enums.AttackType attackType, float dmg, float blessedAttack)
    {
        var colour = dmg < 0 ? new Rgba(0, 0, 1) : blessedAttack > 1 ? new Rgba(0.6f, 0.21f, 1) : DamageColour(attackType);
        string text = _managerPlay._managerMisc!._typeFonts == 2 ? Enums.LongToKorean(Numbers.ToLong(dmg)) : DamageText(dmg);
        var random = World.Random;
        float x = random.Range(-75, 75);
        float y = MathF.Min(_height, MaxDamageTextHeight) + random.Range(-90, 10);
        PlayText(new Vector3(x, y, 0), text, colour, 0.2f, true);
    }

    /// <summary>The damage rounded to a whole number with group separators; a damage beyond the 64-bit range is written from its saturated value.</summary>
    public static string DamageText(float dmg) =>
        Math.Abs(dmg) < 9.2e18f ? Numbers.Grouped(dmg) : Numbers.Grouped(Numbers.ToLong(dmg));

    /// <summary>
    /// The new-area banner: the area name typed out and, on a boss stage, the boss's name on a
    /// second line; every time is scaled by factorAnimationSpeed.
    /// </summary>
    public IEnumerator PlayTypewriterEffectTextNewArea(bool isBoss, string textArea, string? textBoss, float duration, float factorAnimationSpeed)
    {
        if (IsIdle || Popups.IsPopallOpen()) yield break;
        float s = factorAnimationSpeed;
        var area = _labelTextNewArea;
        var boss = _labelTextBoss;
        area.GameObject.LocalPosition = new Vector3(0, 250, 0);
        boss.GameObject.LocalPosition = new Vector3(0, 205, 0);
        ShowLine(area, _tweenAlphaTextNewArea, _typewriterEffectTextNewArea, textArea, s);
        if (!isBoss)
        {
            yield return Wait.Seconds(duration * s);
            HideLine(area, _tweenAlphaTextNewArea, _typewriterEffectTextNewArea, s);
            yield break;
        }
        yield return Wait.Seconds(0.5f * s);
        ShowLine(boss, _tweenAlphaTextBoss, _typewriterEffectTextBoss, textBoss ?? "", s);
        yield return Wait.Seconds(duration * s);
        HideLine(area, _tweenAlphaTextNewArea, _typewriterEffectTextNewArea, s);
        yield return Wait.Seconds(0.25f * s);
        HideLine(boss, _tweenAlphaTextBoss, _typewriterEffectTextBoss, s);
    }

    private void ShowLine(Label label, TweenAlphaSprite alpha, Typewriter typewriter, string text, float s)
    {
        label.GameObject.KillTweens();
        label.Alpha = 1;
        label.Text = text;
        typewriter.CharsPerSecond = _typewriterSpeed;
        typewriter.Enabled = true;
        typewriter.Restart();
        alpha.Play(0, 1, 1.25f * s);
    }

    /// <summary>The line fades and rises; once risen it is hidden.</summary>
    private static void HideLine(Label label, TweenAlphaSprite alpha, Typewriter typewriter, float s)
    {
        typewriter.Enabled = false;
        alpha.Play(1, 0, 1.25f * s);
        label.GameObject.TweenMoveY(270, 0.5f * s).OnComplete(() =>
        {
            alpha.Stop();
            label.Alpha = 0;
        });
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
    public IEnumerable<Label> ShownTexts(bool isDmg) => (isDmg ? _tweenFloatTextDmg : _tweenFloatText).Select(t => t._label!).Where(l => l.Alpha > 0);
}
