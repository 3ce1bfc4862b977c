using System.Collections;
using System.Globalization;
using IdleBattle.Engine;

namespace IdleBattle;

/// <summary>
/// Training: a dummy of the kind's level takes the stage enemy's place for 30 s (15 s for the mirror
/// dummy). Killing it in time clears the level and pays its reward; a time-out ends in a damage
/// report by source and hero, with averages over the last 50 timed-out trainings.
/// </summary>
public partial class ManagerDestroyer
{
    public const int TrainingKinds = 5;
    public const int TrainingLevelMax = 40;
    /// <summary>Trainings cleared up to this level pay a reward.</summary>
    public const int TrainingRewardLevels = 24;
    public const int HistorySize = 50;
    /// <summary>The dummy's model (the mirror dummy's too, when no hero can be copied).</summary>
    public const int DummyModel = 189;

    private static readonly Enums.DataPlay[] TrainingLevels =
    {
        Enums.DataPlay.TrainingLevel0, Enums.DataPlay.TrainingLevel1, Enums.DataPlay.TrainingLevel2,
        Enums.DataPlay.TrainingLevel3, Enums.DataPlay.TrainingLevel4,
    };

    private static readonly int[] RequiredStages =
    {
        Statics._requireStageTraining0, Statics._requireStageTraining1, Statics._requireStageTraining2,
        Statics._requireStageTraining3, Statics._requireStageTraining4,
    };

    private static readonly Enums.ColorTypeString[] KindColours =
    {
        Enums.ColorTypeString.Fame, Enums.ColorTypeString.Blue, Enums.ColorTypeString.Yellow, Enums.ColorTypeString.Red, Enums.ColorTypeString.Purple,
    };

    /// <summary>The report being built.</summary>
    public string _textTraining0 = "";

    // ---- the history of the last 50 timed-out trainings (memory only) ----
    public readonly float[] _arrayDmgRecordsDps = new float[HistorySize];
    public readonly float[] _arrayDmgRecordsClick = new float[HistorySize];
    public readonly float[] _arrayDmgRecordsLeader = new float[HistorySize];
    public readonly float[] _arrayDmgRecordsAutoClick = new float[HistorySize];
    public readonly float[] _arrayDmgRecordsExtraClick = new float[HistorySize];
    public readonly int[] _arrayDmgRecordsConverging = new int[HistorySize];
    public readonly int[] _arrayDmgRecordsBless = new int[HistorySize];
    public readonly int[] _arrayDmgRecordsCurse = new int[HistorySize];
    /// <summary>The next history entry to write.</summary>
    public int _indexDmgRecordsLast;

    public int GetTrainingLevel(int kind) => kind is >= 0 and < TrainingKinds ? Data.GetDataPlay(TrainingLevels[kind]) : 0;

    private static string? ButtonText(int kind) => kind is >= 0 and < TrainingKinds ? Book.Get("TrainingBtn" + kind.ToString(CultureInfo.InvariantCulture)) : null;

    // ---- choosing and starting ---------------------------------------------------------------

    /// <summary>The training chooser: kinds 0 and 1 start their fight; the other kinds, the close button and the time-out cancel.</summary>
    public IEnumerator ChooseTraining()
    {
        if (_isBusy) yield break;
        var play = Play;
        var enemy = Enemy;
        _isBusy = true;
        play._isBusy = true;
        enemy._isTraining = true;
        _managerHeroes._isPlaying = false;
        play.RefreshStageBtns(true);
        ClosePopups();

        var dialog = Dialog;
        if (dialog != null)
        {
            _managerScreen.BeforeOpenDialog(true);
            dialog.SetTimeout(60);
            yield return dialog.DialogLoop(Enums.DialogCharacter.Sara, ChooserQuestion(), ButtonText(1), ButtonText(0), true, true,
                ButtonText(2), ButtonText(3), ButtonText(4), "btnGreen", "btnBlue", "btnYellow", "btnRed", "btnPurple");
            Undim();
        }
        var answer = dialog?._answer ?? Enums.DialogAnswer.Timeout;
        if (answer is Enums.DialogAnswer.Answered0 or Enums.DialogAnswer.Answered1)
        {
            yield return Wait.Seconds(0.6f);
            StartRoutine(Training(answer == Enums.DialogAnswer.Answered0 ? 0 : 1));
            yield break;
        }
        _isBusy = false;
        play._isBusy = false;
        enemy._isTraining = false;
        ResumeStage();
    }

    /// <summary>A cancelled fight: play goes on, or the next wave comes when the stage enemy died meanwhile.</summary>
    private void ResumeStage()
    {
        var play = Play;
        _managerHeroes._isPlaying = true;
        play.RefreshStageBtns(false);
        if (Enemy._hp <= 0) play.StartRoutine(play.NextWave(false));
        else _managerHeroes._containerTimer?.TimerStart();
    }

    /// <summary>The chooser's text: the five kinds' levels, required stages and names.</summary>
    public string ChooserQuestion()
    {
        var values = new object[15];
        for (int k = 0; k < TrainingKinds; k++)
        {
            values[k] = Enums.ColorInt(GetTrainingLevel(k) + 1, Enums.ColorTypeString.Fame);
            values[5 + k] = RequiredStages[k];
            values[10 + k] = Enums.ColorString(ButtonText(k)!, KindColours[k]);
        }
        return Format("TrainingChoose", values);
    }

    /// <summary>The set-up of a chosen training, then its timer starts: 15 s for kind 1, 30 s for the others.</summary>
    public IEnumerator Training(int trainingType)
    {
        var play = Play;
        _managerHeroes._isPlaying = false;
        Enemy._isTraining = true;
        play.RefreshStageBtns(true);
        ClosePopups();
        PlayNormalMusic();
        yield return Wait.Seconds(0.5f);
        LoadTraining(trainingType);
        yield return Wait.Seconds(0.25f);
        EnemyView._modelCreature?.PlayAnimation(Enums.Animation.Attack, false);
        yield return Wait.Seconds(0.25f);
        _managerStatus.SetTraining(0);
        yield return Wait.Seconds(0.25f);
        var timer = _managerHeroes._containerTimer;
        timer?.SetSecond(trainingType == 1 ? 15 : 30);
        timer?.TimerStart();
        play._isBusy = false;
        _managerHeroes._isPlaying = true;
        play.RefreshStageBtns(false);
    }

    /// <summary>Sets the dummy of the kind's level on the enemy and asks for its model.</summary>
    public void LoadTraining(int trainingType)
    {
        var enemy = Enemy;
        enemy._isUpdate = enemy._isBoss = false;
        enemy._isTraining = true;
        enemy._isDestroyer = enemy._isDestroyerClick = enemy._isDestroyerSpace = false;
        int level = GetTrainingLevel(trainingType);
        _managerHeroes.InitBattle(true);
        if (EnemyView._hasMonster) EnemyView.Vanish();
        enemy._trainingType = trainingType;
        enemy._hpMax = GetTrainingHp(trainingType, level);
        if (enemy._labelName != null) enemy._labelName.Text = GetTrainingName(level, trainingType);
        if (trainingType is 0 or 1) SetDummy(enemy, trainingType == 1);
        enemy._hp = enemy._hpMax;
        enemy._hpShield = 0;
        enemy._hpShieldMax = 0;
        ClearRecords();
        _managerStatus.UpdateEnemyAmplify(enemy._currentStage);
        _managerHeroes.RefreshDebuff();
        RequestModel(MirroredModel() ?? enemy._model, model => LoadTrainingAfterModelInstantiated(0, level, 0), () => Enemy._isTraining);
    }

    /// <summary>
    /// Kind 0: a plain dummy. Kind 1: a copy of the hero with the most power-ups, hard to hit and
    /// resisting 90 %; with no hero placed it is the plain dummy's model, not mirrored.
    /// </summary>
    private void SetDummy(ManagerEnemy enemy, bool isMirror)
    {
        int target = isMirror ? World.Registry.Find<Core>()?._heroesMisc?.GetTargetMirroring(true) ?? -1 : -1;
        enemy._indexMirroring = target;
        enemy._isMirroring = isMirror && target != -1;
        enemy._model = DummyModel;
        enemy._block = isMirror ? 0.6f : 0;
        enemy._evasion = isMirror ? 0.4f : 0;
        enemy._terror = isMirror ? 0.2f : 0;
        enemy._absorb = isMirror ? 0.1f : 0;
        enemy._slower = enemy._weaker = enemy._factorShield = enemy._rebirth = enemy._rebirthMax = 0;
        _managerHeroes._cooldownAttackEnemyMax = 0;
        enemy._resistMagical = enemy._resistPhysical = enemy._resistClick = isMirror ? 0.1f : 1;
    }

    /// <summary>The model of the hero a mirroring enemy copies; null when it copies none.</summary>
    private int? MirroredModel()
    {
        var enemy = Enemy;
        if (!enemy._isMirroring || enemy._indexMirroring < 0) return null;
        return _managerHeroes._arrayHeroContainer[enemy._indexMirroring]?._modelCreature?._indexModel;
    }

    /// <summary>Makes the model under the enemy's container; it is dropped if the fight has ended before it is ready.</summary>
    private void RequestModel(int index, Action<ModelCreature> finish, Func<bool> isStillWanted)
    {
        var body = World.Registry.Find<Body>();
        var parent = Enemy._goContainer;
        if (body == null || parent == null) return;
        body.InstantiateModel(parent, index, Enums.ModelOwner.Enemy, Enemy._depthBase, Enums.SlotType.Hero, model =>
        {
            if (!isStillWanted())
            {
                body.DestroyModel(model, 0);
                return;
            }
            body.DestroyModel(EnemyView._modelCreature, 0);
            EnemyView._modelCreature = model;
            finish(model);
        });
    }

    /// <summary>Finishes the dummy once its model is ready: size, tint, scale by level, entrance and bars.</summary>
    public void LoadTrainingAfterModelInstantiated(int color, int level, int attachLoop) =>
        FinishModel(color, GetScaleModel(Enums.InvaderType.Training, level), Enums.EnemyType.Training);

    private void FinishModel(int color, float scale, Enums.EnemyType type)
    {
        var view = EnemyView;
        var model = view._modelCreature;
        if (model == null) return;
        view.InitModelValues();
        model.ChangeColor(ModelCreature.GetColor(color), 1);
        model.ChangeScale(false, true, scale);
        view.Spawn(type);
        Enemy.TweenHp(0.65f);
        Enemy.TweenShield(1f);
        _managerHeroes.UpdateFactorSlower();
        _managerHeroes.UpdateFactorWeaker();
    }

    /// <summary>
    /// The dummy's HP: 10,000,000 (10,000,000,000 for kind 1), doubled (×1.5) once per level in
    /// single-precision steps. A value past the 64-bit range stays at its largest value.
    /// </summary>
    public static long GetTrainingHp(int type, int level)
    {
        long hp = type == 1 ? 10_000_000_000L : 10_000_000L;
        float factor = type == 1 ? 1.5f : 2f;
        for (int i = 0; i < level; i++) hp = Numbers.ToLong((float)hp * factor);
        return hp;
    }

    /// <summary>"Lvl N" and the kind's name, coloured by the level's rank letter.</summary>
    public static string GetTrainingName(int level, int trainingType)
    {
        string rank = level < 3 ? "E" : level < 6 ? "D" : level < 9 ? "C" : level < 12 ? "B" : level < 15 ? "A" : level < 17 ? "S" : level < 19 ? "G" : "X";
        string name = "Lvl " + (level + 1).ToString(CultureInfo.InvariantCulture) + " " + ButtonText(trainingType) + " " + Book.Get("TrainingName");
        return Enums.ColorName(name, rank, -1);
    }

    /// <summary>The model grows 7 % a level for a dummy and 1 % a level for an invader.</summary>
    public static float GetScaleModel(Enums.InvaderType type, int level) =>
        type == Enums.InvaderType.Training ? 1 + 0.07f * level : 1 + 0.01f * level;

    // ---- the end -----------------------------------------------------------------------------

    /// <summary>The end of a training: the dummy killed clears its level; a time-out ends in the damage report.</summary>
    public IEnumerator EndOfTraining()
    {
        var enemy = Enemy;
        enemy._isTraining = false;
        Play._isBusy = true;
        StopHeroes();
        yield return Wait.Seconds(0.2f);
        int kind = enemy._trainingType;
        if (enemy._hp <= 0)
        {
            yield return EnemyView.Death();
            yield return TrainingCleared(kind);
        }
        else yield return TrainingTimedOut();
        FinishTraining();
    }

    private IEnumerator TrainingTimedOut()
    {
        float total = TotalDamage;
        RecordHistory();
        _textTraining0 = TrainingReport(total);
        Play._playGameService?.SubmitScore(Enums.Leaderboard.DmgTest, Numbers.ToLong(total));
        ReturnToStage();
        yield return Wait.Seconds(0.66f);
        var dialog = Dialog;
        if (dialog == null) { Play._isBusy = false; yield break; }
        _managerScreen.BeforeOpenDialog(true);
        Play._isBusy = false;
        dialog.SetTimeout(60);
        yield return dialog.DialogLoop(Enums.DialogCharacter.Kayla, _textTraining0, Book.Get("DialogAnswerOk"), null, true, true);
    }

    private IEnumerator TrainingCleared(int kind)
    {
        int level = Math.Min(GetTrainingLevel(kind), TrainingLevelMax - 1);
        Data.SetDataPlay(TrainingLevels[kind], level + 1);
        if (level < TrainingRewardLevels) DestroyerGettingReward(level, Enums.InvaderType.Training, kind);
        yield return Wait.Seconds(1f);
        ReturnToStage();
        yield return Wait.Seconds(0.66f);
        string text = level < TrainingRewardLevels
            ? Format("DmgTestClear", GetTrainingName(level, kind), DestroyerRewardString(level, _invaderType, kind),
                DestroyerBuffString2(level, _invaderType, kind), DestroyerETCString2(level, _invaderType, kind))
            : Format("DmgTestClear0", GetTrainingName(level, kind));
        yield return Notice(Enums.DialogCharacter.Kayla, text);
        Play._isBusy = false;
        RefreshBuff();
        World.Registry.Find<Core>()?._buff?.RefreshBuff();
    }

    private void FinishTraining()
    {
        Undim();
        Play.RefreshStageBtns(false);
        _isBusy = false;
    }

    /// <summary>Writes this time-out into the history ring (the 51st overwrites the oldest).</summary>
    public void RecordHistory()
    {
        int i = _indexDmgRecordsLast;
        _arrayDmgRecordsDps[i] = _dmgTestDPS;
        _arrayDmgRecordsClick[i] = _dmgTestClick;
        _arrayDmgRecordsLeader[i] = _arrayDmgTest[0] + _arrayDmgTestClick[0];
        _arrayDmgRecordsAutoClick[i] = _dmgTestAutoClick;
        _arrayDmgRecordsExtraClick[i] = _dmgTestExtraClick;
        _arrayDmgRecordsConverging[i] = _countConver;
        _arrayDmgRecordsBless[i] = _countBless;
        _arrayDmgRecordsCurse[i] = _countCurse;
        _indexDmgRecordsLast = (i + 1) % HistorySize;
    }

    /// <summary>The report of a timed-out training: the damage by source, the heroes, the special attacks and the averages.</summary>
    public string TrainingReport(float total)
    {
        _stringBuilder.Clear();
        _stringBuilder.Append(Format("PlayTraining0", Enemy._labelName?.Text ?? "", Damage(total), Damage(_dmgTestClick),
            _countClickTest.ToString("N0", CultureInfo.InvariantCulture), Damage(_dmgTestAutoClick),
            _countClickAuto.ToString("N0", CultureInfo.InvariantCulture), Damage(_dmgTestDPS), Damage(_dmgTestExtraClick)));
        _stringBuilder.Append(HeroLines()).Append(SpecialAttackLine());
        string averages = HistoryAverages();
        if (averages.Length > 0) _stringBuilder.Append("\n\n").Append(averages);
        return _stringBuilder.ToString();
    }

    /// <summary>The number of history entries that count: from the first on, up to the first whose hero damage is 0.</summary>
    public int CountedHistory()
    {
        int n = 0;
        while (n < HistorySize && _arrayDmgRecordsDps[n] != 0) n++;
        return n;
    }

    /// <summary>The averages over the counted history; nothing while no entry counts.</summary>
    public string HistoryAverages()
    {
        int n = CountedHistory();
        if (n == 0) return "";
        float dps = 0, click = 0, leader = 0, auto = 0, extra = 0;
        int converging = 0, bless = 0, curse = 0;
        for (int i = 0; i < n; i++)
        {
            dps += _arrayDmgRecordsDps[i];
            click += _arrayDmgRecordsClick[i];
            leader += _arrayDmgRecordsLeader[i];
            auto += _arrayDmgRecordsAutoClick[i];
            extra += _arrayDmgRecordsExtraClick[i];
            converging += _arrayDmgRecordsConverging[i];
            bless += _arrayDmgRecordsBless[i];
            curse += _arrayDmgRecordsCurse[i];
        }
        float avgTotal = (dps + click + auto + extra) / n, avgDps = dps / n, avgLeader = leader / n, avgAuto = auto / n, avgExtra = extra / n;
        float avgClick = avgExtra + avgAuto + click / n;
        string C(string text, Enums.ColorTypeString colour) => Enums.ColorString(text, colour);
        return Format("DmgTestAverage", Enums.ColorInt(n, Enums.ColorTypeString.Medal), C(Damage(avgTotal), Enums.ColorTypeString.Red),
            C(Share(avgClick, avgTotal), Enums.ColorTypeString.Coin), C(Damage(avgDps), Enums.ColorTypeString.Fame),
            C(Share(avgLeader, avgDps), Enums.ColorTypeString.Coin), C(Damage(avgClick), Enums.ColorTypeString.Blue),
            C(Share(avgAuto, avgClick), Enums.ColorTypeString.Coin), C(Share(avgExtra, avgClick), Enums.ColorTypeString.Coin),
            Enums.ColorInt(converging / n, Enums.ColorTypeString.Yellow), Enums.ColorInt(bless / n, Enums.ColorTypeString.Yellow),
            Enums.ColorInt(curse / n, Enums.ColorTypeString.Yellow));
    }
}
