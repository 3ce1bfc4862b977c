using System.Collections;
using System.Numerics;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// The enemy on screen: its creature model, its name, its HP bar and the tap that deals click
/// damage. Stand-in: reactions, damage texts and the tap limits are later battle work.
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

    /// <summary>Height in design units an enemy's figure is drawn at, whatever its model's own size; bosses stand taller.</summary>
    public const float EnemyHeight = 250f, BossHeight = 330f;

    public void Show(ManagerEnemy enemy)
    {
        _hasMonster = true;
        _figure?.SetActive(true);
        if (_figure != null)
        {
            _figure.LocalScale = new Vector3(0.6f, 0.6f, 1);
            _figure.TweenScale(enemy._isBoss ? 1.25f : 1f, 0.25f).SetEase(Ease.OutBack);
            ShowModel(ModelNumber(enemy), enemy._isBoss);
        }
        if (_labelName != null) _labelName.Text = EnemyName(enemy);
        ShowHp(enemy);
    }

    /// <summary>Puts the creature of a model number in the figure, facing the heroes on the left.</summary>
    private void ShowModel(int number, bool isBoss)
    {
        if (_modelCreature is { IsDestroyed: false } current && current._indexModel == number) return;
        var body = Body._ins;
        if (body == null || _figure == null || number < 0) return;
        body.DestroyModel(_modelCreature, 0);
        _modelCreature = null;
        var figure = _figure;
        body.InstantiateModel(figure, number, isBoss ? Enums.ModelOwner.Boss : Enums.ModelOwner.Enemy, figure.Depth, Enums.SlotType.Hero, model =>
        {
            if (_modelCreature != null || IsDestroyed) { body.DestroyModel(model, 0); return; }
            _modelCreature = model;
            if (model._model == null) return;
            _height = isBoss ? BossHeight : EnemyHeight;
            model.ChangeScale(true, false, _height / Math.Max(1f, model._model.Design.Height));
            model._model.FacingRight = false;
        });
    }

    /// <summary>The model number of the wave's enemy: the stage's boss on a boss stage, else the wave's monster.</summary>
    private static int ModelNumber(ManagerEnemy enemy)
    {
        var bank = Bank._ins;
        var stages = bank?._stage;
        if (stages == null || stages._lData.Count == 0) return -1;
        int stage = Math.Max(1, enemy._currentStage);
        if (enemy._isBoss)
        {
            var bosses = bank!._boss?._lData;
            int boss = stage > Statics._stageMax ? DataStage.PlaceholderBoss : stages.GetStage(stage)._boss;
            return bosses != null && boss >= 0 && boss < bosses.Count ? bosses[boss]._model : -1;
        }
        var row = stages.GetStage(Math.Min(stage, Statics._stageMax));
        if (row._monster == null || row._monster.Count == 0) return -1;
        int monster = row._monster[(enemy._currentWave - 1 + row._monster.Count) % row._monster.Count];
        var enemies = bank!._enemy?._lData;
        return enemies != null && monster >= 0 && monster < enemies.Count ? enemies[monster]._model : -1;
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
        var result = _managerHeroes.ClickAttack(Enums.ClickType.Normal, 0, 1, false, -1);
        _managerEffects?.PlayClickEffect(0, Enums.ClickType.Normal, result, BattlePoint(World.Input.LastHitPoint), 0);
    }

    /// <summary>A design-space point in the battle layer's local space (the enemy view's parent).</summary>
    private Vector3 BattlePoint(Vector2 point)
    {
        var parent = GameObject.Parent;
        if (parent == null || !System.Numerics.Matrix3x2.Invert(parent.LocalToWorld, out var inverse)) return new Vector3(point, 0);
        return new Vector3(Vector2.Transform(point, inverse), 0);
    }

    /// <summary>
    /// An attack slot's hit on the enemy: the hero's attack effect (or its strong-hit effect) over the
    /// enemy's body. Stand-in for the enemy view's own, which spreads the effects by kind.
    /// </summary>
    public void InstanceEffectAttack(int indexContainer, int effectAttack, bool isSecondEffect)
    {
        var effects = _managerEffects;
        if (effects == null || !_hasMonster) return;
        var at = GameObject.LocalPosition + new Vector3(0, _height * 0.1f, 0);
        effects.StartRoutine(effects.PlayAttackEffect(indexContainer, Enums.GetAttackEffect(effectAttack), 0, at, isSecondEffect));
    }

    private Rgba? _colourHpBar;

    /// <summary>The HP bar turns green while the enemy is cursed and back to its own colour after.</summary>
    public void SetCursedLook(bool isCursed)
    {
        if (_barHp?.Bar is not { } bar) return;
        _colourHpBar ??= bar.Color;
        bar.Color = isCursed ? new Rgba(0.35f, 0.85f, 0.35f) : _colourHpBar.Value;
    }
}
