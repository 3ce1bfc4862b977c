using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The enemy on screen: its name, its HP bar and the tap that deals click damage. Stand-in: a
/// plain figure stands for the model; the model, reactions, damage texts and the tap limits are
/// later battle work.
/// </summary>
public partial class ContainerEnemy : Component, ITouchHandler
{
    public DataItem? _dataItem;
    public DataPlay? _dataPlay;
    public DataString? _dataString;
    public ManagerEffect? _managerEffects;
    public ManagerHeroes? _managerHeroes;
    public ManagerEnemy? _managerEnemy;
    public ModelCreature? _modelCreature;
    public bool _hasMonster;
    public float _height = 200f;

    public Label? _labelName;
    public GameObject? _figure;
    public ProgressBar? _barHp;
    public Label? _labelHp;
    public Label? _labelBanner;

    public void Show(ManagerEnemy enemy)
    {
        _hasMonster = true;
        _figure?.SetActive(true);
        if (_figure != null)
        {
            _figure.LocalScale = new Vector3(0.6f, 0.6f, 1);
            _figure.TweenScale(enemy._isBoss ? 1.25f : 1f, 0.25f).SetEase(Ease.OutBack);
        }
        if (_labelName != null) _labelName.Text = EnemyName(enemy);
        ShowHp(enemy);
    }

    private string EnemyName(ManagerEnemy enemy)
    {
        var strings = Book._ins?._global;
        var stages = Bank._ins?._stage;
        if (strings == null || stages == null || stages._lData.Count == 0) return "";
        if (enemy._isBoss) return stages.GetBossName(enemy._currentStage) ?? "";
        var row = stages.GetStage(Math.Clamp(enemy._currentStage, 1, Statics._stageMax));
        if (row._monster == null || row._monster.Count == 0) return "";
        int monster = row._monster[(enemy._currentWave - 1 + row._monster.Count) % row._monster.Count];
        return strings.GetMonsterName(monster);
    }

    public void ShowHp(ManagerEnemy enemy)
    {
        if (_barHp != null) _barHp.Value = enemy._hpMax <= 0 ? 0 : enemy._hp / enemy._hpMax;
        if (_labelHp != null) _labelHp.Text = Numbers.ToLong(Math.Ceiling(enemy._hp)).ToString("N0");
    }

    public void Hide()
    {
        _hasMonster = false;
        _figure?.SetActive(false);
        if (_labelName != null) _labelName.Text = "";
    }

    /// <summary>The new-area banner: the area name typed out, and the boss name on a boss stage.</summary>
    public IEnumerator PlayTypewriterEffectTextNewArea(bool isBoss, string textArea, string? textBoss, float duration, float factorAnimationSpeed)
    {
        if (_labelBanner == null) yield break;
        string text = isBoss && !string.IsNullOrEmpty(textBoss) ? textArea + "\n" + textBoss : textArea;
        _labelBanner.Text = text;
        _labelBanner.Alpha = 1;
        int count = Math.Max(1, _labelBanner.CharacterCount);
        float step = duration / count;
        for (int i = 0; i <= count; i++)
        {
            _labelBanner.VisibleCharacters = i;
            yield return Wait.Seconds(step);
        }
        _labelBanner.VisibleCharacters = -1;
        yield return Wait.Seconds(1f * factorAnimationSpeed);
        _labelBanner.TweenAlpha(0, 0.5f);
    }

    public void OnPress(bool isDown)
    {
        if (!isDown || _managerHeroes == null) return;
        var play = _managerHeroes._managerPlay;
        if (play == null || play._isBusy || !_managerHeroes._isPlaying) return;
        _managerHeroes.ClickAttack(Enums.ClickType.Normal, 0, 1, false, -1);
    }
}
